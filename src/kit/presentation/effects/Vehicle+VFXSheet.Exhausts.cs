/*
 * Builds a vehicle's exhaust smoke, flames and nitrous flames, along with the lights they cast,
 * and colours those lights as the flames fill. CreateExhaustEffects fills arrays indexed by
 * exhaust, while CreateExhaustLights fills exhaustLights by group of neighbouring exhausts. The
 * flameLights lists tie the two together by holding each group's exhaust indices, so both methods
 * need the same exhausts in the same order. ColorLights follows those lists, measures the emitters
 * with Fill and blends the colours that TakeFlameColors stored.
 */
namespace Kestrel.Core;

// Making the exhausts' smoke, flames and lights.
public partial class Vehicle
{
    public sealed partial class VFXSheet
    {
        /// <summary>Metres within which exhausts share one light.</summary>
        private const float SharedLightDistance = 0.25f;

        /// <summary>None when every template that the exhausts need is there.</summary>
        private string? MissingTemplateWarning(int exhaustsCount)
        {
            bool materialMode = Settings.NOSFlameOverrideMode == ToolkitSettings.VFXOverrideMode.Material;
            // The first gap found is the one reported. The exhaust flame is needed in material
            // mode too, because the nitrous flame is then a copy of it.
            string? problem = Settings.exhaustSmoke is null ? ". The exhaust smoke particle system object seems to be missing!"
                : Settings.exhaustFlame is null ? ". The exhaust flame particle system object seems to be missing!"
                : !materialMode && Settings.NOSFlame is null ? ". The NOS flame particle system object seems to be missing!"
                : materialMode && Settings.NOSFlameMaterial is null ? ". The NOS flame material seems to be missing!"
                : null;
            if (problem is null)
            {
                return null;
            }

            // Only missing smoke changes this opening; a missing nitrous template with two
            // exhausts still begins "We couldn't create the exhaust flames".
            string effect = Settings.exhaustSmoke is null ? "We couldn't create the exhaust smoke particle" : "We couldn't create the exhaust flame";
            return $"{effect}{(exhaustsCount >= 2 ? "s" : "")} for {vehicle.Name}{problem}";
        }

        private void CreateExhaustEffects(VehicleChassis chassis, VehicleExhaust[] exhausts)
        {
            int count = exhausts.Length;
            // Smoke is for diesel and flames are for petrol, so the array that does not apply
            // stays null; nitrous flames are made for either.
            exhaustSmokes = IsDiesel ? new ParticleEmitter?[count] : null;
            orgExhaustSmokesEmissionRates = IsDiesel ? new float[count] : [];
            exhaustFlames = IsGas ? new ParticleEmitter?[count] : null;
            NOSFlames = new ParticleEmitter?[count];
            Transform? model = chassis.ExhaustModel;
            for (int i = 0; i < count; i++)
            {
                VehicleExhaust exhaust = exhausts[i];
                Vector3 position = chassis.Transform.PointToWorld(exhaust.localPosition);
                // The half turn about Y applies first, so the effect faces opposite to the
                // exhaust's own forward direction.
                Quaternion rotation = chassis.Transform.Rotation * Quaternion.Euler(exhaust.localEulerAngles) * Quaternion.Euler(0f, 180f, 0f);
                Vector2 size = exhaust.LocalScale;
                // An exhaust has only width and height, so depth takes their mean: 0.1 by 0.2
                // gives 0.15.
                Vector3 scale = new(size.X, size.Y, (size.X + size.Y) / 2f);
                if (model is not null)
                {
                    // Cancels the model's own scale: under a model scaled by 2, a wanted 0.1
                    // becomes a local 0.05.
                    scale = Utility.Divide(scale, model.WorldScale);
                }

                // Uses this exhaust's pose and scale. It may return null, which leaves an empty
                // slot that readers such as Fill must accept.
                ParticleEmitter? Make(Template? template, string name, bool loop)
                {
                    ParticleEmitter? made = model is not null
                        ? VehicleVisuals.NewParticleSystem(model, template, name, position, rotation, loop, false, true)
                        : VehicleVisuals.NewParticleSystem(vehicle, template, name, position, rotation, loop, false, true);
                    made?.Transform.LocalScale = scale;

                    // A backfire comes at random, mid-race: its particles must have room by then.
                    foreach (ParticleEmitter emitter in made?.GetAllInChildren<ParticleEmitter>(includeInactive: true) ?? [])
                    {
                        emitter.Reserve();
                    }

                    return made;
                }

                if (IsGas)
                {
                    exhaustFlames![i] = Make(Settings.exhaustFlame, "ExhaustFlame", loop: false);
                }
                else
                {
                    // The rate comes from the template and shares the smoke's index; it is 0 when
                    // the template's root has no emitter.
                    orgExhaustSmokesEmissionRates[i] = Settings.exhaustSmoke?.Root.Get<ParticleEmitter>()?.RateOverTime ?? 0f;
                    exhaustSmokes![i] = Make(Settings.exhaustSmoke, "ExhaustSmoke", loop: false);
                }

                if (Settings.NOSFlameOverrideMode == ToolkitSettings.VFXOverrideMode.Material)
                {
                    NOSFlames[i] = Make(Settings.exhaustFlame, "NOSFlame", loop: true);
                    NOSFlames[i]?.SharedMaterial = Settings.NOSFlameMaterial;
                }
                else
                {
                    NOSFlames[i] = Make(Settings.NOSFlame, "NOSFlame", loop: true);
                }
            }
        }

        /// <summary>
        /// A colour is replaced only when its material is found; otherwise the earlier value stays.
        /// </summary>
        private void TakeFlameColors()
        {
            if (FirstMaterialOf(Settings.exhaustFlame) is { } flame)
            {
                exhaustFlameColor = flame.Color;
            }

            Material? nitrous = Settings.NOSFlameOverrideMode == ToolkitSettings.VFXOverrideMode.Material
                ? Settings.NOSFlameMaterial
                : FirstMaterialOf(Settings.NOSFlame);
            if (nitrous is not null)
            {
                NOSFlameColor = nitrous.Color;
            }
        }

        /// <summary>
        /// Looks at the emitter on the template's root only, not at those on its children.
        /// </summary>
        private static Material? FirstMaterialOf(Template? template) =>
            template?.Root.Get<ParticleEmitter>()?.SharedMaterials is { Length: > 0 } materials ? materials[0] : null;

        /// <summary>Exhausts close together share a light, placed at their mean.</summary>
        private void CreateExhaustLights(VehicleChassis chassis, VehicleExhaust[] exhausts, Template lightTemplate)
        {
            var positions = new List<Vector3>();
            var angles = new List<Vector3>();
            for (int i = 0; i < exhausts.Length; i++)
            {
                // Compares with each group's running mean, and the latest group in range wins.
                // Exhausts at x = 0, 0.2 and 0.4 make two groups: the second joins the first and
                // moves its mean to 0.1, which leaves the third 0.3 away.
                int group = positions.FindLastIndex(position => Vector3.Distance(position, exhausts[i].localPosition) <= SharedLightDistance);
                if (i == 0 || group < 0)
                {
                    positions.Add(exhausts[i].localPosition);
                    angles.Add(exhausts[i].localEulerAngles);
                    // Groups are appended, so flameLights must be empty when this method starts,
                    // or its indices no longer match those of positions and exhaustLights.
                    flameLights.Add([i]);
                    continue;
                }

                // Averages the old mean with the newcomer, so later exhausts weigh more: x = 0,
                // 0.1 and 0.2 give 0.05, then 0.125.
                positions[group] = Utility.Average(positions[group], exhausts[i].localPosition);
                angles[group] = Utility.Average(angles[group], exhausts[i].localEulerAngles);
                flameLights[group].Add(i);
            }

            vehicle.VFXParent = EffectContainers.FindOrCreate(chassis.Transform, EffectContainers.Visuals);
            exhaustLights = new Light?[positions.Count];
            for (int group = 0; group < positions.Count; group++)
            {
                Vector3 position = chassis.Transform.PointToWorld(positions[group]);
                Quaternion rotation = vehicle.Transform.Rotation * Quaternion.Euler(angles[group]);
                // Null when the template's root has no light; ColorLights skips such a slot.
                exhaustLights[group] = lightTemplate.Instantiate(position, rotation, vehicle.VFXParent).Get<Light>();
            }
        }

        /// <summary>A petrol engine's lights glow as full as their flames, from the exhaust flame's colour to the nitrous flame's.</summary>
        private void ColorLights(float balance, float towardsNOS)
        {
            for (int group = 0; group < exhaustLights.Length; group++)
            {
                if (!exhaustLights[group].IsAlive() || exhaustLights[group] is not { } light)
                {
                    continue;
                }

                // Only this branch uses balance, and only the petrol path below uses towardsNOS.
                if (!IsGas)
                {
                    light.Color = NOSFlameColor * balance;
                    continue;
                }

                float flames = 0f, nitrous = 0f;
                foreach (int exhaust in flameLights[group])
                {
                    flames += Fill(exhaustFlames?[exhaust]);
                    nitrous += Fill(NOSFlames?[exhaust]);
                }

                // Never zero, because each group starts with the exhaust that opened it.
                int size = flameLights[group].Count;
                // The fuller kind of flame sets the brightness: exhaust flames at 1 and 0.5 with
                // nitrous at 0.2 each give 0.75, not a sum.
                float glow = MathF.Max(nitrous / size, flames / size);
                // At 0 this is the exhaust flame's colour, at 1 the nitrous flame's.
                Color tone = exhaustFlameColor + (NOSFlameColor - exhaustFlameColor) * towardsNOS;
                light.Color = new Color(tone.R * glow, tone.G * glow, tone.B * glow, 1f);
            }
        }

        /// <summary>
        /// Half the maximum already counts as full: 25 particles of 100 give 0.5, and 50 or more
        /// give 1. A missing or dead emitter counts as empty. The float factor comes first, so the
        /// division is not a whole-number one.
        /// </summary>
        private static float Fill(ParticleEmitter? emitter) =>
            emitter.IsAlive() ? Utility.Clamp01(2f * emitter.ParticleCount / emitter.MaxParticles) : 0f;
    }
}
