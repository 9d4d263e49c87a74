/*
 * Updates a light at most once a frame, in a fixed order: IsWanted decides from the vehicle and
 * scene, MovePopUp moves the part and may hold the light back, and Emit shows the result on the
 * mesh before the engine light is updated. Lights that share parts read each other through IsOn,
 * which runs the other light's Update first if it has not run this frame.
 */
namespace Kestrel.Base;

// Once a rendered frame: whether the light is on, its pop-up part, its glow and its engine light.
public sealed partial class VehicleLight
{
    /// <summary>A pop-up light shines once its part is this far open.</summary>
    private const float LitOpening = 0.95f;

    /// <summary>Brake input above which an AI driver's brake lights show; it rests its foot on the pedal.</summary>
    private const float AIBrakeThreshold = 0.25f;

    public void Update()
    {
        if (!Awaken || lastUpdateFrame == Time.Frame)
        {
            return;
        }

        // Marked before the work starts: sharers ask each other for IsOn, and without this two of
        // them would call each other without end.
        lastUpdateFrame = Time.Frame;
        isOn = IsWanted(vehicleInstance!);
        MovePopUp();
        Emit();
        source.OrNull()?.OnUpdate();
    }

    /// <summary>Whether a fuel engine is cranking, when the lights flicker.</summary>
    internal static bool IsCranking(Vehicle vehicle) =>
        !vehicle.IsElectric && vehicle.Stats is { IsEngineStarting: true, IsEngineRunning: false };

    private bool IsWanted(Vehicle vehicle)
    {
        ref readonly Vehicle.StatsAccess stats = ref vehicle.Stats;
        bool engineOn = stats.IsEngineRunning || stats.IsEngineStarting || stats.IsEngineStall;
        // Only night mode looks at this: a trailer standing alone stays dark at night unless its
        // lights are switched on or it is in a dark zone.
        bool isHitchedOrNoTrailer = trailerInstance is null || trailerInstance.Joint.ConnectedVehicle is not null;
        bool lightsNeeded = (Manager is { nightMode: true } && isHitchedOrNoTrailer) || stats.IsLightsOn || stats.InDarknessWeatherZone;
        bool fogNeeded = Manager is { fogTime: true } || stats.InFogWeatherZone;
        bool active = engineOn || lightsNeeded;
        bool left = side == Side.Left;
        bool signal = left ? stats.IsSignalLeftLightsOn : stats.IsSignalRightLightsOn;

        // Signals ignore the engine and work on a parked vehicle. A brake pedal at 0.2 lights the
        // lamps for a player but not for an AI driver. Tail lights also answer to a fog zone,
        // though not to the scene's fog time.
        return type switch
        {
            Type.Headlight => (HeadlightBehaviour)behaviour switch
            {
                HeadlightBehaviour.DaytimeRunning => active || fogNeeded,
                HeadlightBehaviour.Fog => fogNeeded && active,
                HeadlightBehaviour.HighBeam => active && stats.IsHighBeamHeadlightsOn,
                HeadlightBehaviour.Indicator => signal,
                _ => lightsNeeded,
            },
            Type.InteriorLight => stats.IsInteriorLightsOn,
            Type.SideSignalLight => signal,
            _ => (RearLightBehaviour)behaviour switch
            {
                RearLightBehaviour.Brake => active && vehicle.Inputs.BrakePedal > (vehicle.AI is null ? 0f : AIBrakeThreshold),
                RearLightBehaviour.DaytimeRunning => active,
                RearLightBehaviour.Fog => fogNeeded && active,
                RearLightBehaviour.Indicator => signal,
                RearLightBehaviour.LicensePlate => lightsNeeded,
                RearLightBehaviour.Reverse => active && stats.IsReversing,
                _ => lightsNeeded || stats.InFogWeatherZone,
            },
        };
    }

    private void MovePopUp()
    {
        if (positionType != Position.Dynamic || DynamicTransform is not { } part)
        {
            return;
        }

        float frameTime = Time.Delta;
        if (positionInterpolationType == Interpolation.Linear)
        {
            if (isOn && dynamicMovementTimer < dynamicInterpolationTime)
            {
                dynamicMovementTimer += frameTime;
            }
            else if (!isOn && dynamicMovementTimer > 0f)
            {
                dynamicMovementTimer -= frameTime;
            }

            // Cuts off the overshoot of the last step, so the factor stays within 0 and 1; 0.5 s
            // into a 2 s opening gives 0.25.
            dynamicMovementTimer = Utility.Clamp(dynamicMovementTimer, 0f, dynamicInterpolationTime);
            dynamicActiveFactor = dynamicMovementTimer / dynamicInterpolationTime;
        }
        else
        {
            // Closes a share of the remaining gap each frame: at rate 5 and 0.02 s that is a
            // tenth, so the timer goes 0, 0.1, 0.19. It nears the end ever more slowly.
            dynamicMovementTimer += ((isOn ? 1f : 0f) - dynamicMovementTimer) * Utility.Clamp01(frameTime * dynamicInterpolationTime);
            dynamicActiveFactor = dynamicMovementTimer;
        }

        maxDynamicActiveFactor = dynamicActiveFactor;
        foreach (VehicleLight other in lightsWithCommonDynamicTransform)
        {
            maxDynamicActiveFactor = Utility.Max(maxDynamicActiveFactor, other.dynamicActiveFactor);
        }

        // Only the light with the widest opening moves a shared part, so one that is closing
        // cannot pull it away from one that is open.
        if (dynamicActiveFactor == maxDynamicActiveFactor && dynamicActiveFactor != currentActiveFactor)
        {
            float opening = Utility.Clamp01(dynamicActiveFactor);
            part.LocalPosition = orgLocalPosition + ((dynamicLocalPosition - orgLocalPosition) * opening);
            part.LocalRotation = Quaternion.LerpClamped(orgLocalRotation, dynamicLocalRotation, dynamicActiveFactor);
        }

        currentActiveFactor = dynamicActiveFactor;
        // Comes last because the timer above must see the wish to shine, or a closed part would
        // never open. A linear 2 s opening lights up at 1.9 s, while a light switched off goes
        // dark before its part closes.
        isOn &= maxDynamicActiveFactor >= LitOpening;
    }

    private void Emit()
    {
        switch (emission)
        {
            case EmissionType.Color:
                EmitColour();
                break;
            case EmissionType.SwitchObjects:
                SwitchObjects();
                break;
        }
    }

    private void EmitColour()
    {
        // One light writes a shared material: the first lit one in the list. An unlit light also
        // steps back for a later lit one; with none lit, all of them fade it towards dark.
        if (!renderer.IsAlive() || AnyOn(lightsWithCommonRenderer) || (!isOn && AnyOn(lightsInferiorWithCommonRenderer)))
        {
            return;
        }

        if (GetMaterialEmissionColorPropertyName() is not { Length: > 0 } property || (uint)materialIndex >= (uint)renderer.SharedMaterials.Length)
        {
            return;
        }

        Color target = emissionColor * (isOn ? 1f : 0f);
        if (IsCranking(vehicleInstance!))
        {
            // A new random factor each frame makes the glow flicker while the engine cranks; an
            // unlit light stays at zero.
            target *= Rng.Value;
        }

        Material material = renderer.Materials[materialIndex];
        Color current = material.GetColor(property);
        // A lamp covers part of the way to its target each frame, a LED all of it at once.
        Color next = technologyType == Technology.LED
            ? target
            : current + ((target - current) * Utility.Clamp01(Time.Delta * Settings.lampLightsIntensityDamping));
        material.SetColor(property, next);
    }

    private void SwitchObjects()
    {
        if (!emissiveRenderer.IsAlive())
        {
            return;
        }

        if (renderer.IsAlive())
        {
            renderer.Enabled = !isOn && !AnyOn(lightsWithCommonRenderer);
        }

        // The list holds only earlier lights, so when lights update in list order the last sharer
        // writes the state for all of them.
        emissiveRenderer.Enabled = isOn || AnyOn(lightsWithCommonEmissiveRenderer);
    }

    /// <summary>
    /// Reads IsOn and not the field, so each light asked is up to date for this frame.
    /// </summary>
    private static bool AnyOn(List<VehicleLight> lights)
    {
        foreach (VehicleLight light in lights)
        {
            if (light.IsOn)
            {
                return true;
            }
        }

        return false;
    }
}
