/*
 * Brings a light to a known dark, closed state and works out which lights of the vehicle share its
 * parts. Restart first undoes the previous run, then reads the closed pose, finds the light's
 * index, sorts the sharers by that index, checks the emission settings and restarts the engine
 * light. Awaken is set last, and Update does nothing until then.
 */
namespace Kestrel.Base;

// Waking a light: its closed pose, its place in the vehicle's list, and the lights it shares parts with.
public sealed partial class VehicleLight
{
    /// <summary>
    /// Brightest colour channel at or below which a glow is reported as too weak.
    /// </summary>
    private const float DimChannel = 0.5f;

    public void Restart()
    {
        // Stays false if the method leaves early, which keeps Update from running without a
        // vehicle.
        Awaken = false;
        Initialize();
        if (HasInternalErrors || VehicleInstance is not { } vehicle)
        {
            return;
        }

        trailerInstance = vehicle as VehicleTrailer;
        if (DynamicTransform is { } part)
        {
            // Initialize has just put the part back, so this reads the closed pose even if the
            // light was restarted while open.
            orgLocalPosition = part.LocalPosition;
            orgLocalRotation = part.LocalRotation;
            if (!App.IsPlaying)
            {
                // An open pose never set starts out equal to the closed one, so the part stays put
                // until someone edits it.
                dynamicLocalPosition = dynamicLocalPosition == Vector3.Zero ? orgLocalPosition : dynamicLocalPosition;
                dynamicLocalRotation = dynamicLocalRotation.IsIdentity ? orgLocalRotation : dynamicLocalRotation;
            }
        }

        VehicleLight[] lights = vehicle.Lights;
        // -1 when the vehicle does not list this light. FindSharers depends on it, so it must come
        // first.
        indexOfLight = Array.IndexOf(lights, this);
        FindSharers(lights);
        CheckEmission();
        source.OrNull()?.Restart();
        Awaken = true;
    }

    /// <summary>Closes an open pop-up part, so that its closed pose is read afresh.</summary>
    private void Initialize()
    {
        trailerInstance = null;
        lightsWithCommonDynamicTransform = [];
        lightsWithCommonRenderer = [];
        lightsInferiorWithCommonRenderer = [];
        lightsWithCommonEmissiveRenderer = [];
        materialEmissionColorPropertyName = "";
        isOn = false;
        indexOfLight = -1;
        if (DynamicTransform is { } part)
        {
            // Zero and the identity read as "never taken".
            if (orgLocalPosition != Vector3.Zero)
            {
                part.LocalPosition = orgLocalPosition;
            }

            if (!orgLocalRotation.IsIdentity)
            {
                part.LocalRotation = orgLocalRotation;
            }

            orgLocalPosition = Vector3.Zero;
            orgLocalRotation = Quaternion.Identity;
        }

        if (source.IsAlive() && source.Enabled)
        {
            source.Enabled = false;
        }
    }

    /// <summary>
    /// Sharers are split by their place in the list, which settles who writes to a shared renderer.
    /// With lights 0, 1 and 2 on one material, light 1 takes 0 as a common light and 2 as an
    /// inferior one.
    /// </summary>
    private void FindSharers(VehicleLight[] lights)
    {
        if (DynamicTransform is { } part && indexOfLight >= 0)
        {
            foreach (VehicleLight other in lights)
            {
                if (other != this && other.DynamicTransform == part)
                {
                    lightsWithCommonDynamicTransform.Add(other);
                }
            }
        }

        if (renderer.IsAlive())
        {
            renderer.SceneObject.SetActive(true);
        }

        for (int index = 0; index < lights.Length; index++)
        {
            VehicleLight other = lights[index];
            if (other == this || other is null)
            {
                continue;
            }

            // Swapping meshes affects the whole renderer, so any light on it shares it; a colour
            // affects one material, so the index must match too.
            bool sharesRenderer = renderer.IsAlive() && other.renderer == renderer
                && (emission == EmissionType.SwitchObjects || (emission == EmissionType.Color && other.materialIndex == materialIndex));
            if (indexOfLight >= 0 && index < indexOfLight)
            {
                if (sharesRenderer)
                {
                    lightsWithCommonRenderer.Add(other);
                }

                if (emission == EmissionType.SwitchObjects && emissiveRenderer.IsAlive() && other.emissiveRenderer == emissiveRenderer)
                {
                    lightsWithCommonEmissiveRenderer.Add(other);
                }
            }
            else if (index > indexOfLight && renderer.IsAlive() && other.renderer == renderer
                && (emission != EmissionType.Color || other.materialIndex == materialIndex))
            {
                lightsInferiorWithCommonRenderer.Add(other);
            }
        }
    }

    private void CheckEmission()
    {
        if (emission == EmissionType.SwitchObjects)
        {
            if (renderer.IsAlive())
            {
                renderer.Enabled = true;
            }

            if (emissiveRenderer.IsAlive())
            {
                // The object is activated but its renderer switched off: from here on only Enabled
                // decides whether the lit mesh shows.
                emissiveRenderer.SceneObject.SetActive(true);
                emissiveRenderer.Enabled = false;
            }
            else
            {
                ToolkitDebug.Warning(
                    $"A {GetTypeName()} doesn't have an emissive renderer as the `Emission` value is set to \"Switch Game Objects\".",
                    writeToLog: true);
            }

            return;
        }

        if (!renderer.IsAlive())
        {
            return;
        }

        // Of 3 materials, index 7 becomes 2 and -1 becomes 0. A renderer with no materials also
        // gives 0, so later readers still check the range.
        materialIndex = Math.Max(0, Math.Min(materialIndex, renderer.SharedMaterials.Length - 1));
        if (Utility.Max(emissionColor.R, emissionColor.G, emissionColor.B) <= DimChannel)
        {
            ToolkitDebug.Log(
                $"The emission color of a \"{GetTypeName()}\" is not powerful enough to illuminate, emission might not take place as it should.",
                writeToLog: true);
        }
    }
}
