/*
 * Loads the engine's recordings, builds a looping source for each and mixes them as the engine
 * speed changes. LoadEngineClips fills the clip arrays, CreateCelerationLayers turns them into
 * sources and matching records, and UpdateEngine then passes the records through UpdateEngineJob
 * and applies the results. That is also the order the steps need, with engineCenter and
 * exhaustsCenter set before the layers are created. Sources and records pair up by index, and both
 * keep the ascending rpm order of the clips, on which the job's cross-fade rests.
 */
using System.Globalization;
using static Kestrel.Core.VehicleEngine.AudioModule;

namespace Kestrel.Core;

// The engine's sound: recorded loops, each at its own engine speed, cross-faded by the speed the engine runs at.
public partial class Vehicle
{
    public sealed partial class SFXSheet
    {
        private const float LayerNearDistance = 5f;
        private const float LayerFarDistance = 75f;
        private const string EngineSide = "Engine";
        private const string ExhaustSide = "Exhaust";

        /// <summary>
        /// Loads just the sides that the engine's outputs call for; a side left out keeps whatever
        /// its clip fields held.
        /// </summary>
        private void LoadEngineClips(VehicleEngine engine)
        {
            VehicleEngine.AudioModule audio = engine.Audio;
            // The engine's name stands in when no folder is named. Separators are made uniform
            // here because CelerationClipInitialize converts just the platform's main one to a
            // slash.
            string folder = Path.Combine(Settings.EngineSFXFolderPath, audio.folderName.IsNullOrEmpty() ? engine.Name : audio.folderName)
                .Replace(Path.AltDirectorySeparatorChar, Path.DirectorySeparatorChar);
            bool separated = audio.celerationType == CelerationType.Separated;
            if (audio.outputs != OutputType.Exhaust)
            {
                (engineAccelerationClips, engineDecelerationClips) = LoadSide(Path.Combine(folder, EngineSide), separated);
            }

            if (!vehicle.IsElectric && audio.outputs != OutputType.Engine)
            {
                (exhaustsAccelerationClips, exhaustsDecelerationClips) = LoadSide(Path.Combine(folder, ExhaustSide), separated);
            }
        }

        /// <summary>
        /// Unseparated recordings go into the acceleration slot with null for deceleration,
        /// matching the job, which then gives the acceleration layer the whole volume.
        /// </summary>
        private static (CelerationClip[]?, CelerationClip[]?) LoadSide(string side, bool separated) => separated
            ? (CelerationClipInitialize(Path.Combine(side, "Accel")), CelerationClipInitialize(Path.Combine(side, "Decel")))
            : (CelerationClipInitialize(side), null);

        /// <summary>The clips directly in a resource folder, evenly thinned to the settings' limit and sorted by engine speed.</summary>
        private static CelerationClip[]? CelerationClipInitialize(string resources)
        {
            // The closing slash keeps a folder such as Engine from also matching Engine2, and the
            // test for a further slash below leaves out subfolders such as Accel.
            string prefix = resources.Replace(Path.DirectorySeparatorChar, '/').TrimEnd('/') + "/";
            SoundClip[] clips =
            [
                .. Catalogue.Current.ResourcePaths
                    .Where(path => path.StartsWith(prefix, StringComparison.Ordinal) && !path.AsSpan(prefix.Length).Contains('/'))
                    .Select(Resources.Load<SoundClip>)
                    .OfType<SoundClip>(),
            ];
            if (clips.Length == 0)
            {
                // Null rather than an empty array tells CelerationSourcesInitialize that there is
                // no layer to build.
                return null;
            }

            // Clips are thinned in catalogue order, before the sort by speed, so the even spread
            // is over their places in the folder and not over their speeds. A limit of 0 gives an
            // empty array, and a negative one throws.
            int slots = Math.Min(clips.Length, Settings.maxEngineSFXClips);
            var picked = new CelerationClip[slots];
            for (int i = 0; i < slots; i++)
            {
                // First and last clips are kept. Ten clips in four slots give indices 0, 3, 6 and
                // 9; in five slots 2.25, 4.5 and 6.75 round to 2, 4 and 7. A single slot takes
                // clip 0, which avoids dividing by zero.
                int index = slots < 2 ? 0 : (int)MathF.Round(Utility.Lerp(0f, clips.Length - 1, (float)i / (slots - 1)), MidpointRounding.ToEven);
                picked[i] = new CelerationClip(clips[index], RPMOf(clips[index].Name));
            }

            // A stable sort: clips of one speed keep the folder's order.
            return [.. picked.OrderBy(clip => clip.rpm)];
        }

        /// <summary>The largest number among the parts of a clip's name; 0 when there is none.</summary>
        internal static float RPMOf(string name)
        {
            float rpm = 0f;
            // Taking the largest number keeps small ones, such as a take or cylinder count, from
            // passing for the speed: parts reading 4, 02 and 3500 give 3500. Starting at 0 drops
            // negative numbers, and a clip left at 0 is later kept silent.
            foreach (string part in name.Split(Settings.engineSFXNameSplitter, StringSplitOptions.RemoveEmptyEntries))
            {
                // The invariant culture reads a point as the decimal mark whatever the machine's
                // language.
                if (float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out float number))
                {
                    rpm = MathF.Max(rpm, number);
                }
            }

            return rpm;
        }

        /// <summary>
        /// Deceleration clips get their own parent but share the centre and mixer of their side. An
        /// electric vehicle skips the exhaust sources.
        /// </summary>
        private void CreateCelerationLayers(Transform acceleration, Transform deceleration)
        {
            engineAccelerationSources = CelerationSourcesInitialize(false, engineAccelerationClips, acceleration, engineCenter, Mixers.Engine);
            engineDecelerationSources = CelerationSourcesInitialize(false, engineDecelerationClips, deceleration, engineCenter, Mixers.Engine);
            if (!vehicle.IsElectric)
            {
                exhaustsAccelerationSources = CelerationSourcesInitialize(true, exhaustsAccelerationClips, acceleration, exhaustsCenter, Mixers.Exhaust);
                exhaustsDecelerationSources = CelerationSourcesInitialize(true, exhaustsDecelerationClips, deceleration, exhaustsCenter, Mixers.Exhaust);
            }

            // Built from the finished sources and not from the clips, because a clip whose source
            // could not be made is missing from the sources and would shift the indices.
            engineAccelerationSourcesAccess = CelerationSourcesAccessInitialize(engineAccelerationSources);
            engineDecelerationSourcesAccess = CelerationSourcesAccessInitialize(engineDecelerationSources);
            exhaustsAccelerationSourcesAccess = CelerationSourcesAccessInitialize(exhaustsAccelerationSources);
            exhaustsDecelerationSourcesAccess = CelerationSourcesAccessInitialize(exhaustsDecelerationSources);
        }

        /// <summary>One silent, disabled loop per clip, each with its own distortion and low-pass filters.</summary>
        private CelerationSource[]? CelerationSourcesInitialize(bool exhaustSource, CelerationClip[]? clips, Transform parent, Vector3 localPosition, MixerGroup? mixer)
        {
            // A trailer gets no engine sources even when clips were loaded.
            if (clips is null || vehicle.IsTrailer)
            {
                return null;
            }

            var sources = new List<CelerationSource>(clips.Length);
            foreach (CelerationClip clip in clips)
            {
                string name = string.Format(CultureInfo.InvariantCulture, "{0}Accel{1}SFX", exhaustSource ? ExhaustSide : EngineSide, clip.rpm);
                if (VehicleAudio.NewAudioSource(vehicle, name, LayerNearDistance, LayerFarDistance, 0f, clip.clip, true, false, true, 0f, mixer) is not { source: { } sound } made)
                {
                    continue;
                }

                DistortionFilter distortion = made.SceneObject.Add(new DistortionFilter { Level = 0f });
                LowPassFilter lowPass = made.SceneObject.Add(new LowPassFilter { Cutoff = LowPassFilter.Open });
                // The parent's frame is the one that localPosition is measured in, so the source
                // sits at the engine or exhaust centre relative to that parent.
                made.Transform.SetParent(parent, keepWorldPose: false);
                made.Transform.LocalPosition = localPosition;
                sound.Enabled = false;
                sound.Volume = 0f;
                sound.Pitch = 0f;
                sources.Add(new CelerationSource(made, distortion, lowPass, clip.rpm));
            }

            return [.. sources];
        }

        /// <summary>
        /// Null becomes an empty array so that the job can loop over the records of a missing layer
        /// without a check.
        /// </summary>
        private static CelerationSourceAccess[] CelerationSourcesAccessInitialize(CelerationSource[]? sources) =>
            sources is null ? [] : Array.ConvertAll(sources, source => new CelerationSourceAccess(source.rpm));

        /// <summary>Works out every layer's clips for this frame's engine speed, and hands the results to their sounds.</summary>
        private void UpdateEngine()
        {
            float engineRPM = Stats.EngineRPM;
            // A previous speed of 0 would make the first reading look like a hard acceleration, so
            // the current speed is used and the change comes out as 0. This has to happen before
            // the job copies the value.
            if (oldEngineRPM == 0f)
            {
                oldEngineRPM = engineRPM;
            }

            // Without a listener the position is a placeholder zero, which the job does not use
            // because its listener flag is false.
            SoundListener? listener = ToolkitBehaviour.Listener;
            var job = new UpdateEngineJob
            {
                engineAccelerationSourcesAccess = engineAccelerationSourcesAccess,
                engineDecelerationSourcesAccess = engineDecelerationSourcesAccess,
                exhaustsAccelerationSourcesAccess = exhaustsAccelerationSourcesAccess,
                exhaustsDecelerationSourcesAccess = exhaustsDecelerationSourcesAccess,
                accelRPMLowPassFreq = accelRPMLowPassFreq,
                engine = vehicle.engineAccess,
                stats = Stats,
                isElectric = vehicle.IsElectric,
                listener = listener is not null,
                listenerLocalPosition = listener is null ? Vector3.Zero : vehicle.Transform.PointToLocal(listener.Transform.Position),
                engineCenter = engineCenter,
                exhaustsCenter = exhaustsCenter,
                SFXVolume = SFX,
                engineVolume = Mixers.EngineVolume,
                exhaustVolume = Mixers.ExhaustVolume,
                rawFuel = Inputs.RawFuel,
                oldEngineRPM = oldEngineRPM,
                deltaTime = Utility.DeltaTime,
            };
            // Stored after the job has taken its copy of the previous speed; any earlier and the
            // job would see no change.
            oldEngineRPM = engineRPM;
            job.Execute();
            // The job is a struct, so its scalar results are lost unless copied back, and damping
            // would then start from the same cutoff in each frame. The records need no copying, as
            // the arrays are shared.
            accelRPMLowPassFreq = job.accelRPMLowPassFreq;

            UpdateCeleration(engineAccelerationSources, engineAccelerationSourcesAccess);
            UpdateCeleration(engineDecelerationSources, engineDecelerationSourcesAccess);
            if (!vehicle.IsElectric)
            {
                UpdateCeleration(exhaustsAccelerationSources, exhaustsAccelerationSourcesAccess);
                UpdateCeleration(exhaustsDecelerationSources, exhaustsDecelerationSourcesAccess);
            }
        }

        private static void UpdateCeleration(CelerationSource[]? sources, CelerationSourceAccess[] records)
        {
            // A layer that was not built is skipped, and so is one whose arrays differ in length,
            // where the indices would no longer pair up.
            if (sources is null || sources.Length == 0 || sources.Length != records.Length)
            {
                return;
            }

            for (int i = 0; i < sources.Length; i++)
            {
                ref readonly CelerationSourceAccess record = ref records[i];
                // A source that is gone is passed over, and the rest of the layer still gets its
                // update.
                if (sources[i].instance.OrNull()?.source.OrNull() is not { } sound)
                {
                    continue;
                }

                if (record.rpm < 1f)
                {
                    // The job leaves records below 1 RPM alone, so their enabled flag says nothing
                    // and the sound is stopped outright.
                    if (sound.IsPlaying)
                    {
                        sound.Stop();
                    }
                }
                else if (record.enabled)
                {
                    // Enabled before it is resumed or played, undoing the disabling below.
                    sound.Enabled = true;
                    // A paused loop goes on from where it stopped, whereas Play is for one that
                    // has not started yet or has ended.
                    if (sound.IsPaused)
                    {
                        sound.Resume();
                    }
                    else if (!sound.IsPlaying)
                    {
                        sound.Play();
                    }
                }
                else if (sound.Enabled)
                {
                    // Paused, a loop keeps its voice while disabled, so that coming back costs nothing.
                    sound.Pause();
                    sound.Enabled = false;
                }

                // Written for disabled sounds too, so a loop that comes back has current settings.
                // The distortion filter may be missing, but the low-pass filter must be there.
                sources[i].distortionFilter?.Level = record.distortionLevel;
                sources[i].lowPassFilter.Cutoff = record.cutOffFrequency;
                sound.Volume = record.volume;
                sound.Pitch = record.pitch;
            }
        }
    }
}
