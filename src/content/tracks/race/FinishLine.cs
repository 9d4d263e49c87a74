using PloverGame.Ultilities;

namespace Plover.Content.Tracks;

/// <summary>The triggers that end a race and stop the car, and the confetti.</summary>
internal static class FinishLine
{
    /// <summary>Metres from the line to where the player's car is stopped.</summary>
    private const float RunOut = 230f;

    private const float TriggerDepth = 8f;
    private const float TriggerHeight = 30f;

    public static void Add(Site site)
    {
        Station line = site.Road[site.Road.Race.Last];
        AddGate(site.Root, nameof(FinishTrigger), line).Add(new FinishTrigger { finishEffect = AddConfetti(site.Root, line) });

        // In open country a car may come this way without having finished.
        if (!site.Track.IsOpenCountry)
        {
            AddGate(site.Root, nameof(StopTrigger), site.Road[site.Road.Race.Last + Road.Steps(RunOut)]).Add<StopTrigger>();
        }
    }

    /// <summary>A trigger from barrier to barrier that begins at a station.</summary>
    private static SceneObject AddGate(SceneObject level, string name, Station station)
    {
        SceneObject gate = level.AddChild(name, station.Position);
        gate.Transform.LocalRotation = station.Rotation;
        var size = new Vector3((station.HalfWidth + Land.Verge) * 2f, TriggerHeight, TriggerDepth);
        gate.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0f, (size.Y / 2f) - 1f, size.Z / 2f), Size = size });
        return gate;
    }

    private static SceneObject AddConfetti(SceneObject level, Station line)
    {
        SceneObject confetti = level.AddChild("Confetti", line.Position + (line.Forward * 45f) + (Vector3.UnitY * 5f));
        confetti.Transform.LocalRotation = line.Rotation;
        confetti.Add(new ParticleEmitter
        {
            SharedMaterial = new Material(Shaders.Unlit) { Name = confetti.Name, DoubleSided = true },
            Loop = false,
            RateOverTime = 0f,
            Bursts = [new Burst(900)],
            Shape = EmitterShape.Box(new Vector3(line.HalfWidth * 2f, 7f, 100f), angle: 180f),
            StartLifetime = new Spread(2.5f, 4f),
            StartSpeed = new Spread(1f, 5f),
            StartSize = new Spread(0.12f, 0.24f),
            StartRotation = new Spread(0f, 360f),
            Spin = new Spread(-400f, 400f),
            Palette = new Gradient((0f, Color.Hex(0xFF3C64)), (0.33f, Color.Hex(0xFFD21E)), (0.66f, Color.Hex(0x28D88C)), (1f, Color.Hex(0x3C9CFF))),
            GravityScale = 0.3f,
            Drag = 1.5f,
        });
        confetti.SetActive(false);
        return confetti;
    }
}
