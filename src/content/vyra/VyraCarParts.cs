using Plover.Driving;
using Vyra;

namespace Plover.Content;

/// <summary>What a kit car carries besides its body and wheels: the parts that damage reaches, its lamps, sounds and effects.</summary>
internal static class VyraCarParts
{
    private const uint HeadLamp = 0xFFF4D6;
    private const uint TailLamp = 0xE3221B;
    private const uint ReverseLamp = 0xF4F4F4;
    private const uint Indicator = 0xFFA11A;

    public static void AddDamage(CarController car, VyraCarShape shape, Bounds drawn)
    {
        SceneObject root = car.SceneObject;
        var damage = root.Add(new VehicleDamageController { DamageFactor = 2.5f, MaxDeformRadiusInMaxMag = 6f, DamageDistanceCurve = Curve.Linear((0f, 1f), (1f, 0f)) });
        foreach (Wheel wheel in car.Wheels)
        {
            damage.IgnoreDeformMeshes.AddRange(wheel.WheelView!.GetAllInChildren<MeshRenderer>());
        }

        SceneObject glass = root.AddChild("Glass");
        VyraCarModels.Cabin(shape).AddTo(glass);
        glass.Add(new GlassDO
        {
            Health = 2f,
            GlassMaterialIndex = 0,
            BrokenGlassMaterial = VyraCarModels.CrackedGlass,
            DestroyClip = ImpactSounds.GlassShatter[0],
            ShardsParticles = VyraEffects.Shards(glass.AddChild("Shards", shape.Cabin.Foot + Vector3.UnitY * 0.3f)),
        });

        Vector2 hinge = shape.Profile[3], nose = shape.Profile[4];
        float length = Vector2.Distance(hinge, nose);
        float tilt = MathF.Atan2(hinge.Y - nose.Y, nose.X - hinge.X) * Scalar.RadToDeg;
        SceneObject bonnet = root.AddChild("Bonnet", new Vector3(0f, hinge.Y + 0.005f, hinge.X));
        bonnet.Transform.LocalRotation = Quaternion.Euler(tilt, 0f, 0f);
        VyraCarModels.Bonnet(shape, length).AddTo(bonnet);
        bonnet.Add(new BoxCollider { Center = new Vector3(0f, 0.02f, length / 2f), Size = new Vector3(shape.HalfWidth * 1.7f, 0.05f, length), Enabled = false });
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

        car.EngineDamageableObject = root.AddChild("Engine", new Vector3(0f, 0.5f, shape.FrontAxle)).Add(new DamageableObject { Health = 100f });
    }

    public static void AddLamps(CarController car, Bounds drawn)
    {
        SceneObject root = car.SceneObject;
        root.Add<CarLighting>();
        float front = drawn.Max.Z - 0.03f, back = drawn.Min.Z + 0.03f, side = drawn.Extents.X - 0.2f;
        foreach (float x in (float[])[-side, side])
        {
            SceneObject head = Lamp(root, "Head Lamp", CarLightType.Main, HeadLamp, new Vector3(x, 0.6f, front), new Vector3(0.34f, 0.1f, 0.06f));
            head.Get<LightObject>()!.LightGO = Beam(head, new Light { Kind = LightKind.Spot, Range = 35f, SpotAngle = 55f, Intensity = 2.2f, Color = Color.Hex(HeadLamp), CastsShadows = false });
            SceneObject brake = Lamp(root, "Brake Lamp", CarLightType.Brake, TailLamp, new Vector3(x, 0.68f, back), new Vector3(0.36f, 0.09f, 0.06f));
            brake.Get<LightObject>()!.IsSoftSwitch = true;
            brake.Get<LightObject>()!.LightGO = Beam(brake, new Light { Kind = LightKind.Point, Range = 4f, Intensity = 1.2f, Color = Color.Hex(TailLamp), CastsShadows = false });
            Lamp(root, "Reverse Lamp", CarLightType.Reverse, ReverseLamp, new Vector3(x * 0.55f, 0.5f, back), new Vector3(0.14f, 0.06f, 0.05f));
            CarLightType turn = x < 0f ? CarLightType.TurnLeft : CarLightType.TurnRight;
            Lamp(root, "Indicator", turn, Indicator, new Vector3(x * 1.18f, 0.52f, front - 0.08f), new Vector3(0.1f, 0.06f, 0.1f));
            Lamp(root, "Indicator", turn, Indicator, new Vector3(x * 1.18f, 0.58f, back + 0.06f), new Vector3(0.1f, 0.06f, 0.08f));
        }
    }

    public static void AddSounds(CarController car)
    {
        SceneObject sounds = car.SceneObject.AddChild("Sounds");
        EngineSounds engine = EngineSounds.Of(EngineVoice.InlineFour);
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
            OtherEffectsSource = sounds.Add(new SoundSource { SpatialBlend = 1f }),
        });
    }

    public static void AddEffects(CarController car, Bounds drawn)
    {
        SceneObject effects = car.SceneObject.AddChild("Effects");
        var pipe = new Vector3(0.45f, 0.28f, drawn.Min.Z - 0.05f);
        var bonnet = new Vector3(0f, drawn.Max.Y - 0.3f, drawn.Max.Z - 0.9f);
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

    private static SceneObject Lamp(SceneObject root, string name, CarLightType type, uint hex, Vector3 position, Vector3 size)
    {
        SceneObject lamp = root.AddChild(name, position);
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

    private static SceneObject Beam(SceneObject lamp, Light light)
    {
        SceneObject beam = lamp.AddChild("Light");
        beam.Add(light);
        beam.SetActive(false);
        return beam;
    }

    private static SoundSource Loop(SceneObject holder, SoundClip? clip, bool playing, float volume) =>
        holder.Add(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = playing, Volume = volume, SpatialBlend = 1f, MinDistance = 3f });
}
