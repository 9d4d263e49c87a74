/*
 * Compares the cost of running a scene full of playing loops with and without pulling its sound
 * mix. The scene is registered as the scenario's own content, launched, then timed over a set
 * number of frames, first with no output and then with one attached. Both figures include the
 * game's own frame, so the mixing itself costs the difference.
 */
using System.Diagnostics;
using Plover.Content.Sounds;

namespace Plover.Playtest;

/// <summary>Times the mixer with a grid's worth of filtered engine loops, most of them silent.</summary>
public sealed class SoundBenchScenario : Scenario
{
    private const string SceneName = "loops";
    private const int Loops = 300;
    private const int Audible = 40;

    public override string Name => "sound-bench";

    public override string Description => $"Prints what {Loops} loops cost, of which {Audible} are audible, with and without mixing.";

    public override bool IsListened => false;

    public override void AddContent(Catalogue catalogue) => catalogue.AddScene(SceneName, _ => Build());

    public override void Play(Playthrough game)
    {
        game.Launch(SceneName);
        game.Report("sound unmixed", $"{ShareOfCore(game, null):P2} of a core");

        var output = SoundSystem.Output = new SoundOutput();
        // The result of this pass is dropped, so that one-time costs of the first mixing stay out
        // of the reported figure.
        ShareOfCore(game, output);
        game.Report("sound mixed", $"{ShareOfCore(game, output):P2} of a core");
    }

    private static void Build()
    {
        new SceneObject("Ears").Add<SoundListener>();
        for (int index = 0; index < Loops; index++)
        {
            var clip = EngineSounds.Of(EngineVoice.All[index % EngineVoice.All.Count]).Steady;
            _ = clip.Samples;
            var car = new SceneObject("Loop");
            car.Transform.Position = new Vector3(index % 7, 0f, index % 11);
            // Pitches climb from 0.7 to just under 1.7; sources from index 40 on have zero volume
            // yet are still set to play.
            car.Add(new SoundSource
            {
                Clip = clip,
                Loop = true,
                PlayOnEnable = true,
                SpatialBlend = 1f,
                Pitch = 0.7f + ((float)index / Loops),
                Volume = index < Audible ? 0.5f : 0f,
            });
            car.Add<DistortionFilter>();
            car.Add<LowPassFilter>();
        }
    }

    private static double ShareOfCore(Playthrough game, SoundOutput? output)
    {
        int seconds = game.Options.IsShort ? 1 : 20;
        float[] samples = new float[SoundOutput.SampleRate / Time.FramesPerSecond * SoundOutput.Channels];
        var clock = Stopwatch.StartNew();
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            game.Step();
            output?.Pull(samples);
        }

        // Real time over played time: 20 played seconds run in 0.5 real ones give 0.025, or 2.5
        // per cent.
        return clock.Elapsed.TotalSeconds / seconds;
    }
}
