using Kestrel;
using Kestrel.Core;
using Plover.Content.Kit;
using Plover.Content.Sounds;

namespace Plover.Kit.Tests;

/// <summary>
/// A kit car on mapped asphalt, with the game's clips and effects, a listener riding along and the mix pulled as a
/// sound device would.
/// </summary>
internal sealed class KitStage : IDisposable
{
    public const int SamplesPerFrame = SoundOutput.SampleRate / Time.FramesPerSecond * SoundOutput.Channels;

    public KitStage(Action<ToolkitSettings>? adjust = null, Action<Catalogue>? addResources = null)
    {
        Host = new TestHost(catalogue =>
        {
            KitContent.Register(catalogue);
            SoundLibrary.Register(catalogue);
            addResources?.Invoke(catalogue);
        });
        SoundSystem.Output = Output;
        Settings = ToolkitSettings.LoadData()!;

        // As a loading screen would, let every clip be made before the first one plays.
        foreach (SoundClip clip in KitSounds.Clips(Settings))
        {
            _ = clip.Samples;
        }

        Settings.engineStartMode = ToolkitSettings.EngineStartMode.Always;
        adjust?.Invoke(Settings);
        var ground = new SceneObject("Asphalt") { Layer = GameLayersOfGround };
        ground.Transform.Position = Vector3.Down;
        ground.Add(new BoxCollider { Size = new Vector3(20000f, 2f, 20000f) });
        Ground = ground.Add(new VehicleGroundMapper { map = [KitGrounds.Asphalt] });
        Listener = new SceneObject("Ears").Add<SoundListener>();
    }

    public TestHost Host { get; }

    public ToolkitSettings Settings { get; }

    public VehicleGroundMapper Ground { get; }

    public SoundOutput Output { get; } = new();

    public SoundListener Listener { get; }

    private static int GameLayersOfGround => Plover.Driving.GameLayers.GroundSurfaces;

    public Vehicle Spawn(string tuning = "Tuner", Vector3 at = default, float yaw = 0f) => Spawn(KitCarTuning.Named(tuning), at, yaw);

    public Vehicle Spawn(KitCarTuning tuning, Vector3 at = default, float yaw = 0f)
    {
        Vehicle car = KitCar.Template("Car", TestDrive.Shape, tuning).Instantiate(at, Quaternion.Euler(0f, yaw, 0f)).Require<Vehicle>();
        Listener.Transform.SetParent(car.Transform, keepWorldPose: false);
        Listener.Transform.LocalPosition = new Vector3(0f, 1.5f, -4f);
        Host.Run(0.5f);
        return car;
    }

    /// <summary>Steps a frame and pulls its share of the mix: left and right interleaved.</summary>
    public float[] Listen(int frames = 1)
    {
        float[] samples = new float[frames * SamplesPerFrame];
        for (int frame = 0; frame < frames; frame++)
        {
            Host.Step();
            Output.Pull(samples.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }

        return samples;
    }

    /// <summary>The kit's sound object of that name on the car, or none.</summary>
    public static VehicleAudioSource? Sound(Component owner, string name) =>
        Array.Find(owner.GetAllInChildren<VehicleAudioSource>(includeInactive: true), source => source.Name == name);

    public static IEnumerable<VehicleAudioSource> Sounds(Component owner, string startingWith) =>
        owner.GetAllInChildren<VehicleAudioSource>(includeInactive: true).Where(source => source.Name.StartsWith(startingWith, StringComparison.Ordinal));

    public void Dispose()
    {
        SoundSystem.Output = null;
        Host.Dispose();
    }
}
