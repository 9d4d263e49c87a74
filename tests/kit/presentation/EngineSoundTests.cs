/*
 * Tests the engine's loops in two ways: by listening to the mixed output of a driving car, and by
 * calling UpdateCeleration directly on records made by Worked. The listening test registers pure
 * tones as an engine's clips, so pitch, level and clicks can be measured from the samples. The
 * direct tests check volume, pitch and the enabled flag without a scene. The rest cover
 * allocations, reading engine speeds from clip names and thinning out a folder with too many
 * clips.
 */
using Kestrel;
using Kestrel.Core;
using Utilities;
using Xunit.Abstractions;
using static Kestrel.Core.VehicleEngine.AudioModule;
using static Plover.Kit.Tests.TestDrive;

namespace Plover.Kit.Tests;

/// <summary>The engine's layered loops, heard through the mixer and worked out by their step.</summary>
public sealed class EngineSoundTests(ITestOutputHelper output)
{
    private const string ToneFolder = "Audio/SFX/Engines/TestTone/Engine";

    /// <summary>Each loop is a pure tone of a tenth of its engine speed, so the mix must sound at a tenth of the engine's.</summary>
    private static readonly int[] ToneRPMs = [1000, 2500, 4500, 6500];

    [Fact]
    public void The_engine_pitch_follows_its_speed_through_the_gears_and_the_loops_cross_fade_without_a_gap_or_a_click()
    {
        using var stage = new KitStage(
            settings =>
            {
                // The engine is pointed at the test folder before the car is spawned, so the car
                // builds its loops from the tones registered below.
                VehicleEngine boxer = Array.Find(settings.Engines, engine => engine.Name == "Boxer")!;
                boxer.Audio.folderName = "TestTone";
                boxer.Audio.outputs = OutputType.Engine;

                // Distortion squares the tones off, and so steepens them as a click would.
                boxer.Audio.maxRPMDistortion = boxer.Audio.overRPMDistortion = 0f;
            },
            catalogue =>
            {
                foreach (int rpm in ToneRPMs)
                {
                    catalogue.AddResource($"{ToneFolder}/Tone_{rpm}", () => Tone($"Tone_{rpm}", rpm / 10f));
                }
            });
        Vehicle car = stage.Spawn("Tuner");
        // All but the acceleration loops are muted, so that nothing else adds crossings or steps
        // to the samples. Inactive sources are included, as one could start sounding later in the
        // run.
        foreach (VehicleAudioSource other in car.GetAllInChildren<VehicleAudioSource>(includeInactive: true).Where(source => !source.Name.StartsWith("EngineAccel", StringComparison.Ordinal)))
        {
            other.source!.Mute = true;
        }

        Press(car, throttle: 1f);
        const int Window = 6;
        var (rms, heardHertz, expectedHertz) = (new List<float>(), new List<float>(), new List<float>());
        float highestRPM = 0f, largestStep = 0f;
        int gearChanges = 0, lastGear = car.Stats.CurrentGear;
        for (int window = 0; window < 20 * Time.FramesPerSecond / Window; window++)
        {
            float rpmSum = 0f;
            var left = new List<float>();
            for (int frame = 0; frame < Window; frame++)
            {
                float[] samples = stage.Listen();
                // The two channels are interleaved, so the even indexes pick out the left one.
                left.AddRange(samples.Where((_, index) => index % 2 == 0));
                rpmSum += car.Stats.EngineRPM;
                gearChanges += car.Stats.CurrentGear != lastGear ? 1 : 0;
                lastGear = car.Stats.CurrentGear;
            }

            float rpm = rpmSum / Window;
            highestRPM = MathF.Max(highestRPM, rpm);
            // The first eleven windows and low engine speeds are left out of pitch and level,
            // while the click check below covers every window.
            if (window > 10 && rpm > 1500f)
            {
                // A pure tone crosses zero upwards once per cycle, so crossings divided by the
                // window's seconds give hertz. At 4500 rpm the answer should be near 450.
                int upwards = left.Zip(left.Skip(1)).Count(pair => pair.First < 0f && pair.Second >= 0f);
                heardHertz.Add(upwards / (Window / (float)Time.FramesPerSecond));
                expectedHertz.Add(rpm / 10f);
                rms.Add(MathF.Sqrt(left.Average(sample => sample * sample)));
            }

            float biggestStep = left.Zip(left.Skip(1)).Max(pair => MathF.Abs(pair.Second - pair.First));
            // The floor of 1e-3 keeps a silent window from dividing by zero.
            largestStep = MathF.Max(largestStep, biggestStep / MathF.Max(left.Max(MathF.Abs), 1e-3f));
            // The limit is 15% of the window's peak, so it scales with loudness, and the small
            // constant lets near silence pass.
            Assert.True(biggestStep < 0.15f * MathF.Max(left.Max(MathF.Abs), 1e-3f) + 1e-3f, $"A click of {biggestStep} at {rpm:0} rpm in window {window}, peak {left.Max(MathF.Abs)}");
        }

        // Without several gear changes and a speed near the highest tone, the run would not have
        // crossed all the loops and the checks below would prove little.
        Assert.True(gearChanges >= 3, $"only {gearChanges} gear changes");
        Assert.True(highestRPM > ToneRPMs[^1] * 0.9f, $"the engine reached only {highestRPM:0} rpm");
        for (int i = 0; i < heardHertz.Count; i++)
        {
            Assert.InRange(heardHertz[i], expectedHertz[i] * 0.85f, expectedHertz[i] * 1.15f);
        }

        float median = rms.Order().ElementAt(rms.Count / 2);
        float worstPitch = heardHertz.Zip(expectedHertz).Max(pair => MathF.Abs((pair.First / pair.Second) - 1f));
        output.WriteLine($"{gearChanges} gear changes up to {highestRPM:0} rpm; pitch within {worstPitch:P1} of a tenth of the engine speed; "
            + $"level never under {rms.Min() / median:P0} of its median; largest step {largestStep:P1} of the peak");
        // Comparing with the median instead of a fixed level makes a gap between two loops stand
        // out whatever the overall volume is.
        Assert.True(rms.Min() > 0.3f * median, $"the sound dips to {rms.Min() / median:P0} of its usual level");
    }

    [Fact]
    public void A_cruising_car_with_everything_sounding_allocates_nothing()
    {
        using var stage = new KitStage();
        Vehicle car = stage.Spawn("Hatch");
        Press(car, throttle: 0.7f, steer: 0.2f);

        // Round and round, until it holds its gear.
        stage.Listen(25 * Time.FramesPerSecond);
        // Makes sure that engine loops are really playing, so that the zero below is not measured
        // on a silent car.
        Assert.Contains(KitStage.Sounds(car, "EngineAccel"), layer => layer.source!.IsPlaying);
        Assert.Equal(0, stage.Host.BytesAllocatedIn(300));
    }

    [Theory]
    [InlineData(new[] { 1000f, 2500f, 4500f, 6500f })]
    [InlineData(new[] { 1000f, 3000f })]
    [InlineData(new[] { 2000f })]
    public void The_layers_weights_add_up_to_the_whole_at_every_speed(float[] rpms)
    {
        foreach (float engineRPM in Enumerable.Range(0, 90).Select(step => step * 100f))
        {
            CelerationSourceAccess[] records = Worked(rpms, engineRPM);
            // Below the lowest loop the sum fades in, so 500 rpm with a first loop of 1000 gives
            // 0.5, and from there on it is 1. A single loop keeps full volume at every speed, even
            // at 0.
            float expected = rpms.Length == 1 ? 1f : Utility.Clamp01(engineRPM / rpms[0]);
            Assert.Equal(expected, records.Sum(record => record.volume), 3);
            // The pitch stretches a loop from its own speed to the engine's: a 1000 rpm loop at
            // 2000 rpm plays at 2. Only enabled records are held to this.
            Assert.All(records.Where(record => record.enabled), record => Assert.Equal(engineRPM / record.rpm, record.pitch, 3));
        }
    }

    [Fact]
    public void A_stopped_engine_disables_every_loop_and_keeps_its_last_volume()
    {
        float[] rpms = [1000f, 3000f, 5000f];
        CelerationSourceAccess[] records = Worked(rpms, 2000f);
        float[] before = [.. records.Select(record => record.volume)];
        // The same records are worked again at the same speed, with only the running flag changed,
        // so any difference comes from stopping the engine.
        var job = new Vehicle.SFXSheet.UpdateEngineJob { stats = new Vehicle.StatsAccess { EngineRPM = 2000f, IsEngineRunning = false } };
        for (int i = 0; i < records.Length; i++)
        {
            job.UpdateCeleration(records, i, 1f, exhaustSource: false);
        }

        Assert.All(records, record => Assert.False(record.enabled));
        Assert.Equal(before, records.Select(record => record.volume));
    }

    /// <summary>
    /// Of 1000 and 2 the larger wins. The 8 in V8 does not count, being joined to a letter, so that
    /// name gives 0. Fractions and doubled underscores are accepted.
    /// </summary>
    [Theory]
    [InlineData("Engine_1000_2", 1000f)]
    [InlineData("V8_idle", 0f)]
    [InlineData("4500", 4500f)]
    [InlineData("Loop__800.5_", 800.5f)]
    public void A_clips_engine_speed_is_the_largest_number_in_its_name(string name, float rpm)
    {
        using var stage = new KitStage();
        Assert.Equal(rpm, Vehicle.SFXSheet.RPMOf(name));
    }

    [Fact]
    public void A_folder_of_more_clips_than_allowed_keeps_the_first_the_last_and_an_even_pick()
    {
        using var stage = new KitStage(
            settings =>
            {
                settings.maxEngineSFXClips = 5;
                Array.Find(settings.Engines, engine => engine.Name == "Boxer")!.Audio.folderName = "TestPick";
            },
            catalogue =>
            {
                for (int rpm = 1000; rpm <= 6000; rpm += 1000)
                {
                    // The clip is created later, and a for loop's variable is shared by all its
                    // lambdas. Without this copy each one would see the loop's final value, 7000.
                    int speed = rpm;
                    catalogue.AddResource($"Audio/SFX/Engines/TestPick/Engine/Pick_{speed}", () => Tone($"Pick_{speed}", 100f));
                }
            });
        Vehicle car = stage.Spawn("Tuner");
        string[] layer = [.. KitStage.Sounds(car, "EngineAccel").Select(source => source.Name)];
        // Five picks spread over indexes 0 to 5 fall at 0, 1.25, 2.5, 3.75 and 5. The expected
        // names match 0, 1, 2, 4 and 5, so 4000 is the one left out.
        Assert.Equal(["EngineAccel1000SFX", "EngineAccel2000SFX", "EngineAccel3000SFX", "EngineAccel5000SFX", "EngineAccel6000SFX"], layer);
    }

    private static CelerationSourceAccess[] Worked(float[] rpms, float engineRPM)
    {
        CelerationSourceAccess[] records = Array.ConvertAll(rpms, rpm => new CelerationSourceAccess(rpm));
        var job = new Vehicle.SFXSheet.UpdateEngineJob { stats = new Vehicle.StatsAccess { EngineRPM = engineRPM, IsEngineRunning = true } };
        for (int i = 0; i < records.Length; i++)
        {
            // Each call works out one record but is given the whole array, and the results are
            // written back into it.
            job.UpdateCeleration(records, i, 1f, exhaustSource: false);
        }

        return records;
    }

    private static SoundClip Tone(string name, float hertz)
    {
        float[] samples = new float[SoundOutput.SampleRate];
        for (int i = 0; i < samples.Length; i++)
        {
            // The clip lasts one second, so a tone of whole hertz ends on a full cycle and loops
            // without a step. The tones used here, 100 to 650 Hz, are all whole.
            samples[i] = 0.5f * MathF.Sin(MathF.Tau * hertz * i / SoundOutput.SampleRate);
        }

        return new SoundClip(name, samples);
    }
}
