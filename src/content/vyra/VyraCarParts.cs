/*
 * Fits a car that already has its controller, body model and wheels with the parts that break,
 * shine, sound and smoke. VyraCar.Build calls the four Add methods in turn; AddDamage relies on
 * the "Body" child and the wheel views made before it, while the others need only the controller
 * and, for lamps and effects, the body's shape. Each method hangs new children on the car's root
 * and hands references to them to a component. Lamp, Beam and Loop hold the settings that the
 * lamps and sound sources have in common.
 */
using Plover.Driving;
using Vyra;

namespace Plover.Content.Vyra;

/// <summary>What a kit car carries besides its body and wheels: the parts that damage reaches, its lamps, sounds and effects.</summary>
internal static class VyraCarParts
{
    /// <summary>
    /// Each colour serves both states of a lamp: VyraCarModels.Lens dims it to 45% for the unlit
    /// lens, and the lit material uses it in full.
    /// </summary>
    private const uint HeadLamp = 0xFFF4D6;
    private const uint TailLamp = 0xE3221B;
    private const uint ReverseLamp = 0xF4F4F4;
    private const uint Indicator = 0xFFA11A;

    /// <summary>
    /// Call it after the wheels and the "Body" child exist: a missing view or body is a null
    /// reference here, not a skipped part.
    /// </summary>
    public static void AddDamage(CarController car, CarBody body, VyraCarShape shape)
    {
        SceneObject root = car.SceneObject;
        // The curve falls in a straight line from 1 at distance 0 to 0 at distance 1, so a point
        // halfway out gets 0.5.
        var damage = root.Add(new VehicleDamageController { DamageFactor = 2.5f, MaxDeformRadiusInMaxMag = 6f, DamageDistanceCurve = Curve.Linear((0f, 1f), (1f, 0f)) });
        foreach (Wheel wheel in car.Wheels)
        {
            // Lists the tyre and rim renderers under each view, so that dents in the body leave
            // the wheels round.
            damage.IgnoreDeformMeshes.AddRange(wheel.WheelView!.GetAllInChildren<MeshRenderer>());
        }

        // The glass is a slot of the body's own materials; a break swaps it for crazed glass.
        SceneObject shell = root.Transform.Find("Body")!.SceneObject;
        // The slot is looked up, not fixed, because it depends on the order of the body model's
        // materials. The shards start 0.3 below the roof, at about window height.
        shell.Add(new GlassDO
        {
            Health = 2f,
            GlassMaterialIndex = IndexOf(body.Model, CarMaterials.Glass),
            BrokenGlassMaterial = VyraCarModels.CrackedGlass,
            DestroyClip = ImpactSounds.GlassShatter[0],
            ShardsParticles = VyraEffects.Shards(shell.AddChild("Shards", new Vector3(0f, body.Shape.Plan.Cabin.RoofHeight - 0.3f, 0f))),
        });

        AddBonnet(root, body, shape);
        // Placed over the front axle, the same distance along the car as the smoke and fire in
        // AddEffects, so move them together.
        car.EngineDamageableObject = root.AddChild("Engine", new Vector3(0f, 0.5f, body.Shape.FrontAxle)).Add(new DamageableObject { Health = 100f });
    }

    public static void AddLamps(CarController car, CarBody body)
    {
        SceneObject root = car.SceneObject;
        root.Add<CarLighting>();
        BodyPlan plan = body.Shape.Plan;
        float tail = plan.TailZ;
        // Each head lamp brings its own indicator, set 0.2 further out. A lamp at X = -0.6 has
        // side -1, so its indicator lands at -0.8 and is a left one; a lamp at X = 0 would get a
        // right one with no shift.
        foreach (Vector3 centre in body.HeadLamps)
        {
            SceneObject head = Lamp(root, "Head Lamp", CarLightType.Main, HeadLamp, centre + Vector3.UnitZ * 0.02f, new Vector3(0.3f, 0.09f, 0.05f));
            // Lamp leaves LightGO unset, so lamps that cast light have it filled in afterwards.
            head.Get<LightObject>()!.LightGO = Beam(head, new Light { Kind = LightKind.Spot, Range = 35f, SpotAngle = 55f, Intensity = 2.2f, Color = Color.Hex(HeadLamp), CastsShadows = false });
            float side = MathF.Sign(centre.X);
            Lamp(root, "Indicator", side < 0f ? CarLightType.TurnLeft : CarLightType.TurnRight, Indicator,
                new Vector3(centre.X + side * 0.2f, centre.Y - 0.06f, centre.Z - 0.02f), new Vector3(0.08f, 0.05f, 0.06f));
        }

        // Reverse lamps and rear indicators are made per brake light, so a body without brake
        // lights has neither.
        foreach ((Model tailLamp, Vector3 centre) in body.BrakeLights)
        {
            SceneObject brake = root.AddChild("Brake Lamp", centre);
            tailLamp.AddTo(brake).SharedMaterials = [VyraCarModels.Lens(TailLamp)];
            // Built by hand instead of through Lamp, because it uses the body's own lamp model and
            // a soft switch. The fade needs SoftLens, whose texture tints a grey emission; LitLens
            // has a fixed colour.
            brake.Add(new LightObject { CarLightType = CarLightType.Brake, OnLightMaterial = VyraCarModels.SoftLens(TailLamp), GlassMaterialIndex = 0, Health = 8f, IsSoftSwitch = true, DestroyClip = ImpactSounds.GlassCrack[0] });
            brake.Get<LightObject>()!.LightGO = Beam(brake, new Light { Kind = LightKind.Point, Range = 4f, Intensity = 1.2f, Color = Color.Hex(TailLamp), CastsShadows = false });
            float side = MathF.Sign(centre.X);
            // Set inwards at 45% of the brake light's offset, so 0.6 becomes 0.27, but measured
            // from the tail along the car.
            Lamp(root, "Reverse Lamp", CarLightType.Reverse, ReverseLamp, new Vector3(centre.X * 0.45f, centre.Y - 0.12f, tail + 0.02f), new Vector3(0.12f, 0.05f, 0.05f));
            Lamp(root, "Indicator", side < 0f ? CarLightType.TurnLeft : CarLightType.TurnRight, Indicator,
                new Vector3(centre.X + side * 0.05f, centre.Y - 0.11f, centre.Z), new Vector3(0.14f, 0.04f, 0.05f));
        }
    }

    public static void AddSounds(CarController car)
    {
        SceneObject sounds = car.SceneObject.AddChild("Sounds");
        EngineSounds engine = EngineSounds.Of(EngineVoice.InlineFour);
        // Only the engine and turbo loops play from the start, the turbo at volume 0, so it stays
        // unheard until its volume is raised. The wheel source begins without a clip. The three
        // wall bands meet at 6 and 15 without a gap, so a hit of 10 falls in the medium one; hits
        // on layers outside the masks match none of them.
        sounds.Add(new CarSFX
        {
            EngineSource = Loop(sounds, engine.Steady, playing: true, 0.55f),
            WheelsEffectSourceRef = Loop(sounds, null, playing: false, 0f),
            FrictionEffectSourceRef = Loop(sounds, ImpactSounds.MetalFences[0], playing: false, 0f),
            DefaultFrictionClip = ImpactSounds.MetalFences[0],
            DefaultCollisionClip = ImpactSounds.Cars.Medium[0],
            CollisionEvents =
            [
                new(ImpactSounds.Walls.Low[0], LayerMask.Of(GameLayers.Barriers, Layers.Default), 0f, 6f),
                new(ImpactSounds.Walls.Medium[0], LayerMask.Of(GameLayers.Barriers, Layers.Default), 6f, 15f),
                new(ImpactSounds.Walls.High[0], LayerMask.Of(GameLayers.Barriers, Layers.Default), 15f, float.PositiveInfinity),
            ],
            TurboSource = Loop(sounds, ChargerSounds.Turbo.Active, playing: true, 0f),
            TurboBlowOffClip = ChargerSounds.Turbo.GearBlowout,
            BoostSource = Loop(sounds, DrivetrainSounds.NitroLoops[0], playing: false, 0.6f),
            BackFireClips = [.. ExhaustSounds.Road.Pops],
            OtherEffectsSource = sounds.Add(new SoundSource { SpatialBlend = 1f, HoldsWhileTimeStands = true }),
        });
    }

    public static void AddEffects(CarController car, CarBody body)
    {
        SceneObject effects = car.SceneObject.AddChild("Effects");
        BodyPlan plan = body.Shape.Plan;
        // Only the first pipe end is used, for exhaust, back-fire and boost alike; a body that
        // lists none gets a point just behind the tail.
        Vector3 pipe = body.PipeEnds.Count > 0 ? body.PipeEnds[0] : new Vector3(0.45f, 0.28f, plan.TailZ - 0.05f);
        var bonnet = new Vector3(0f, body.Shape.Crown(body.Shape.FrontAxle) + 0.05f, body.Shape.FrontAxle);
        effects.Add(new CarVFX
        {
            ExhaustParticles = [VyraEffects.Exhaust(effects.AddChild("Exhaust", pipe))],
            BackFireParticles = [VyraEffects.Flame(effects.AddChild("Back-fire", pipe), Color.Hex(0xFF8A1F))],
            BoostParticles = [VyraEffects.Flame(effects.AddChild("Boost", pipe), Color.Hex(0x5AB8FF))],
            EngineHealth75Particles = VyraEffects.EngineSmoke(effects.AddChild("Engine Smoke Light", bonnet), Color.Hex(0xDADADA, 0.35f)),
            EngineHealth50Particles = VyraEffects.EngineSmoke(effects.AddChild("Engine Smoke Heavy", bonnet), Color.Hex(0x3A3A3A, 0.6f)),
            EngineHealth25Particles = VyraEffects.Flame(effects.AddChild("Engine Fire", bonnet), Color.Hex(0xFF5A14), looping: true),
            DefaultCollisionParticles = VyraEffects.Sparks(effects.AddChild("Sparks")),
            TrailRef = VyraEffects.SkidMark(effects.AddChild("Skid Mark")),
        });
    }

    /// <summary>A bonnet laid over the body from the screen's foot to the nose, hinged at its back edge.</summary>
    private static void AddBonnet(SceneObject root, CarBody body, VyraCarShape shape)
    {
        BodyShape form = body.Shape;
        float back = form.Plan.Cabin.ScreenBase + 0.08f, front = form.Plan.NoseZ - 0.25f;
        // These vectors are a side view of the car: X holds the distance along it and Y the
        // height. The extra 0.008 keeps the panel clear of the body's surface.
        var hinge = new Vector2(back, form.Crown(back) + 0.008f);
        var nose = new Vector2(front, form.Crown(front) + 0.008f);
        float length = Vector2.Distance(hinge, nose);
        // HalfWidth times 1.5 is three quarters of the full width at the bonnet's middle: a half
        // width of 0.8 gives 1.2 out of 1.6.
        float width = form.HalfWidth((back + front) / 2f) * 1.5f;
        SceneObject bonnet = root.AddChild("Bonnet", new Vector3(0f, hinge.Y, hinge.X));
        // A nose lower than the hinge gives a positive angle, which tips the front down. With a
        // drop of 0.2 over a run of 1 it is about 11.3 degrees, and the length is 1.02, measured
        // along the slope.
        bonnet.Transform.LocalRotation = Quaternion.Euler(MathF.Atan2(hinge.Y - nose.Y, nose.X - hinge.X) * Scalar.RadToDeg, 0f, 0f);
        VyraCarModels.Bonnet(shape.Name, shape.PaintMaterial, width, length).AddTo(bonnet);
        // Starts disabled, like the wheels' solids, so that it does not collide while the bonnet
        // lies on the car.
        bonnet.Add(new BoxCollider { Center = new Vector3(0f, 0.02f, length / 2f), Size = new Vector3(width, 0.05f, length), Enabled = false });
        // The joint turns about the bonnet's own origin, so the model must keep its back edge
        // there. The check point is 80% of the way to the nose, where a frontal hit lands.
        bonnet.Add(new DetachableObject
        {
            Mass = 14f,
            LooseForce = 5f,
            BreakForce = 600f,
            DamageCheckPoints = [new Vector3(0f, 0f, length * 0.8f)],
            Joints = [new PartJoint { hingeAxis = Vector3.UnitX, useLimits = true, minLimit = -10f, maxLimit = 75f, bounciness = 0.2f }],
            SetNewLayerAfterDetach = true,
            LayerAfterDetach = GameLayers.Props,
        });
    }

    /// <summary>
    /// Gives the first matching slot, or -1 when the model does not use the material.
    /// </summary>
    private static int IndexOf(Model model, Material material)
    {
        for (int slot = 0; slot < model.Materials.Count; slot++)
        {
            if (model.Materials[slot] == material)
            {
                return slot;
            }
        }

        return -1;
    }

    private static SceneObject Lamp(SceneObject root, string name, CarLightType type, uint hex, Vector3 position, Vector3 size)
    {
        SceneObject lamp = root.AddChild(name, position);
        // Replacing the whole list with one lens makes it slot 0, which is what GlassMaterialIndex
        // below refers to.
        VyraCarModels.Lamp(name, size).AddTo(lamp).SharedMaterials = [VyraCarModels.Lens(hex)];
        lamp.Add(new LightObject
        {
            CarLightType = type,
            OnLightMaterial = VyraCarModels.LitLens(hex),
            GlassMaterialIndex = 0,
            Health = 8f,
            DestroyClip = ImpactSounds.GlassCrack[0],
        });
        return lamp;
    }

    private static SceneObject Beam(SceneObject lamp, Light light, Vector3 place = default)
    {
        SceneObject beam = lamp.AddChild("Light", place);
        beam.Add(light);
        // Starts switched off, to match the unlit lens that the lamp begins with.
        beam.SetActive(false);
        return beam;
    }

    /// <summary>
    /// The clip may be null for a source that is given its sound later.
    /// </summary>
    private static SoundSource Loop(SceneObject holder, SoundClip? clip, bool playing, float volume) =>
        holder.Add(new SoundSource
        {
            Clip = clip,
            Loop = true,
            PlayOnEnable = playing,
            Volume = volume,
            SpatialBlend = 1f,
            MinDistance = 3f,
            HoldsWhileTimeStands = true,
        });
}
