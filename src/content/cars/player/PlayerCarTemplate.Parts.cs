/*
 * Adds the effects, lamps, engine sound and close-call trigger to a car while PlayerCarTemplate
 * builds it. Build calls these methods after the wheels are fitted and before Rebase, so positions
 * here are measured from midway between the axles, not from the finished car's origin. Most of
 * what they make starts switched off, and the returned references go into VehicleUpgrade and
 * VehicleStuntDetect, through which it is reached later.
 */
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Cars;

// The effects, lamps and sounds that a player's car carries.
internal static partial class PlayerCarTemplate
{
    private const float HeadLightRange = 45f;

    private static ParticleEmitter AddSmoke(SceneObject root, BodyPlan plan)
    {
        // Minus half the wheelbase is the rear axle. One emitter serves both rear wheels, since
        // its box is 0.3 m wider than the track.
        SceneObject smoke = root.AddChild("Tyre Smoke", new Vector3(0f, 0.15f, -plan.Wheelbase / 2f));
        smoke.Transform.LocalRotation = Quaternion.Euler(-60f, 180f, 0f);
        // Nothing is emitted until the emitter is told to play. At 45 particles a second living at
        // most 2.4 s, about 108 exist at once, well under the cap of 300.
        return smoke.Add(new ParticleEmitter
        {
            SharedMaterial = CarMaterials.Smoke,
            PlayOnEnable = false,
            Loop = true,
            RateOverTime = 45f,
            MaxParticles = 300,
            Shape = EmitterShape.Box(new Vector3(plan.Track + 0.3f, 0.1f, 0.4f), angle: 30f),
            StartLifetime = new Spread(1.4f, 2.4f),
            StartSpeed = new Spread(0.6f, 1.8f),
            StartSize = new Spread(0.7f, 1.3f),
            StartRotation = new Spread(0f, 360f),
            Spin = new Spread(-40f, 40f),
            StartColor = Color.Hex(0xE4E6EA, 0.5f),
            SizeOverLife = Curve.Linear((0f, 0.6f), (1f, 2.6f)),
            ColorOverLife = new Gradient((0f, Color.White), (0.7f, Color.White.WithAlpha(0.6f)), (1f, Color.White.WithAlpha(0f))),
            GravityScale = -0.04f,
            Drag = 1.2f,
        });
    }

    /// <summary>A blue-cored flame from a tail pipe, off until nitro fires.</summary>
    private static SceneObject AddNitroFlame(SceneObject root, Vector3 pipeEnd)
    {
        SceneObject flame = root.AddChild("Nitro", pipeEnd);
        flame.Transform.LocalRotation = Quaternion.Euler(0f, 180f, 0f);
        flame.Add(new ParticleEmitter
        {
            SharedMaterial = CarMaterials.Flame,
            CarriesParticles = true,
            RateOverTime = 70f,
            MaxParticles = 80,
            Shape = EmitterShape.Cone(6f, 0.02f),
            StartLifetime = new Spread(0.1f, 0.18f),
            StartSpeed = new Spread(5f, 8f),
            StartSize = new Spread(0.22f, 0.3f),
            StartColor = Color.Hex(0x5AB4FF),
            SizeOverLife = Curve.Linear((0f, 1f), (1f, 0.2f)),
            ColorOverLife = new Gradient((0f, Color.Hex(0xDDF2FF)), (0.4f, Color.Hex(0x4A8CFF)), (1f, Color.Hex(0xFF7A2A, 0f))),
        });
        flame.Add(new Halo { Size = 0.7f, Color = Color.Hex(0x6AB8FF, 0.7f) });
        // NitroFlame looks up the race component each time it is enabled and switches this object
        // off in any frame where isNitro is false. Whoever switches the flame on must therefore
        // have isNitro set by its next frame, or it goes straight out.
        flame.Add<NitroFlame>();
        flame.SetActive(false);
        return flame;
    }

    /// <summary>Spins the rear left wheel for the showroom's burnout; off until the showroom asks for it.</summary>
    private static Animator AddSpinner(PlayerWheel wheel)
    {
        // A full turn in 0.25 s is four turns a second. The last key is the same pose as the
        // first, so the loop has no visible jump.
        var clip = new AnimationClip("Wheel Spin", loop: true).Rotation("", (0f, Vector3.Zero), (0.25f, new Vector3(360f, 0f, 0f)));
        // The animator sits on the wheel's "Spin" child, which FitWheels adds, so the wheels must
        // be fitted first. Tyre and rim turn with it, while the calliper, which hangs from the
        // root, stays still.
        return Spinner(wheel).SceneObject.Add(new Animator { Controller = new AnimatorController("Wheel Spin").State(clip), Enabled = false });
    }

    /// <summary>The lights that come on when the brake is pressed: the children of the returned object, each off at first.</summary>
    private static SceneObject AddBrakeLights(SceneObject root, CarBody body)
    {
        SceneObject lens = root.AddChild("Brake Lens");
        // Only lamps go directly under the lens, because its children are what the brake switches.
        // Each glow hangs under its lamp, so it goes on and off with it.
        foreach ((Model light, Vector3 centre) in body.BrakeLights)
        {
            MeshRenderer lamp = light.AddUnder(lens, centre);
            lamp.SceneObject.AddChild("Glow", -Vector3.Forward * 0.05f).Add(new Halo { Size = 0.6f, Color = Color.Hex(0xFF2A1E, 0.55f) });
            lamp.SceneObject.SetActive(false);
        }

        return lens;
    }

    /// <summary>Beams and glows for night levels; the race switches them on.</summary>
    private static SceneObject AddHeadLights(SceneObject root, CarBody body)
    {
        SceneObject lights = root.AddChild("Head Lights");
        for (int i = 0; i < body.HeadLamps.Count; i++)
        {
            Vector3 lamp = body.HeadLamps[i];
            SceneObject glow = lights.AddChild($"Lamp {i + 1}", lamp + (Vector3.Forward * 0.04f));
            glow.Add(new Halo { Size = 0.55f, Color = Color.Hex(0xFFF4DC, 0.4f), ShinesForward = true });
            // Each lamp glows, but only the first two cast a spot light: four lamps give four
            // halos and two beams. The beams dip by 6 degrees and turn 4 degrees to either side,
            // by the sign of the lamp's X.
            if (i < 2)
            {
                SceneObject beam = lights.AddChild($"Beam {i + 1}", lamp);
                beam.Transform.LocalRotation = Quaternion.Euler(6f, lamp.X > 0f ? 4f : -4f, 0f);
                beam.Add(new Light { Kind = LightKind.Spot, Color = Color.Hex(0xFFF0D8), Intensity = 2.6f, Range = HeadLightRange, SpotAngle = 55f, CastsShadows = false });
            }
        }

        // The group is switched off as a whole and its lamps stay active within it, so one switch
        // on the returned object lights them all.
        lights.SetActive(false);
        return lights;
    }

    private static void AddEngineSound(SceneObject root, EngineVoice voice)
    {
        // The same voice sets the top engine speed in PlayerCarSpec.BaseTuning, so the sound and
        // the gearbox follow one choice.
        EngineSounds sounds = EngineSounds.Of(voice);
        root.Add(new engineAudio
        {
            lowAccelClip = sounds.LowAccel,
            lowDecelClip = sounds.LowDecel,
            highAccelClip = sounds.HighAccel,
            highDecelClip = sounds.HighDecel,
        });
    }

    /// <summary>A volume a little larger than the car that notices traffic passing close, and nothing else.</summary>
    private static void AddCloseCallVolume(SceneObject root, BodyPlan plan)
    {
        // The volume needs an object of its own, because the layer applies to the whole object and
        // the car's body must still meet other things. CarLayers.Install limits this layer to
        // traffic.
        SceneObject volume = root.AddChild("Close Call");
        volume.Layer = CarLayers.CloseCall;
        // It reaches 1.2 m beyond each side and 0.6 m beyond each end: a car 1.74 m by 3.95 m gets
        // 4.14 m by 5.15 m. As a trigger it reports contact without pushing anything.
        volume.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new Vector3(0f, 0.7f, plan.BodyOffset),
            Size = new Vector3(plan.Width + 2.4f, 1.4f, plan.Length + 1.2f),
        });
        volume.Add<OnPlayerPassBy>();
    }
}
