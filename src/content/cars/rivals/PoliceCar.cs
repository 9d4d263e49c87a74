using Kestrel.Core;
using PloverGame.Ultilities;

namespace Plover.Content.Cars;

/// <summary>
/// The police car of a chase, "Diablo_Police_AI". It spawns unparented, so its root holds both the car, as the child "Vehicle",
/// and beside it the trigger that plays the entrance when the player drives in.
/// </summary>
internal static class PoliceCar
{
    public const string Label = "Diablo_Police_AI";

    private const float CutSceneSeconds = 3.2f;
    private const float FirstShotSeconds = 1.5f;

    /// <summary>What the trigger covers: the road beside the lay-by where the car waits, and some way behind it.</summary>
    private static readonly Vector3 TriggerSize = new(26f, 8f, 36f);

    private static readonly Material Livery = KitShapes.Livery("Police", 0xF4F5F7, 0x8E96A4);

    /// <summary>Metres along the door and up it.</summary>
    private static readonly Vector2 LetteringSize = new(1.15f, 0.2f);

    private static readonly Material Lettering = new()
    {
        Name = "Police Lettering",
        Blend = BlendMode.Cutout,
        MainTexture = Texture.Draw("Police Lettering", 512, 90, canvas => canvas.Letter("POLICE", 256f, 45f, 86f, 490f, 0xFFFFFF)),
    };

    private static BodyPlan Plan { get; } = PlayerCars.All.First(car => car.Label == "Imai_Oakley_Vehicle").Body with
    {
        Details = new BodyDetails { HeadLamps = LampStyle.Slim, LowerTone = 0x15171C, Splitter = true, Grille = new(0.6f, 0.28f), CalliperColour = 0x2A2C30 },
    };

    public static Template Template() => new(Label, root =>
    {
        SceneObject vehicle = root.AddChild("Vehicle");
        KitCarShape shape = KitShapes.Of(Plan, Livery, "Rim_04");
        Vehicle car = KitCar.Build(vehicle, shape with { Body = Lettered(shape.Body) }, KitCarTuning.Named("Police"));
        ContactShadow.AddUnder(car.Chassis!.SceneObject, Plan);
        KitCarLights.Fit(car, Bodies.Of(Plan, Livery));
        KitDrivers.AddPolice(car);
        vehicle.Add<PoliceAI>();
        AddLightBar(vehicle);
        vehicle.Add(new SoundSource
        {
            Clip = CarSounds.Siren,
            Loop = true,
            PlayOnEnable = true,
            SpatialBlend = 1f,
            Volume = 0.7f,
            HoldsWhileTimeStands = true,
        });
        AddTrigger(root);
    });

    /// <summary>The body with "POLICE" on both doors.</summary>
    private static Model Lettered(Model body) => body.Remade(plain => Model.Build(plain.Mesh.Name, mesh =>
    {
        var shape = new BodyShape(Plan);
        float z = float.Lerp(shape.RearAxle, shape.FrontAxle, 0.52f);
        Vector2[] outline = shape.Section(z);
        float y = float.Lerp(outline[3].Y, outline[4].Y, 0.5f);
        float x = float.Lerp(outline[3].X, outline[4].X, 0.5f) + 0.008f;
        mesh.Append(plain).Use(Lettering).Paint(0x142A6A)
            .Rectangle(new Vector3(x, y, z), Vector3.Forward * LetteringSize.X, Vector3.Up * LetteringSize.Y)
            .Rectangle(new Vector3(-x, y, z), Vector3.Back * LetteringSize.X, Vector3.Up * LetteringSize.Y);
    }));

    private static void AddLightBar(SceneObject vehicle)
    {
        CabinPlan cabin = Plan.Cabin;
        var top = new Vector3(0f, cabin.RoofHeight + 0.02f, float.Lerp(cabin.RoofBack, cabin.RoofFront, 0.55f));
        SceneObject bar = vehicle.AddChild("Light Bar", top);
        Model.Build("Light Bar", mesh => mesh
            .Use(CarMaterials.Trim).Paint(0x1A1B1E).Box(new Vector3(0f, 0.03f, 0f), new Vector3(1.1f, 0.06f, 0.26f))
            .Use(CarMaterials.TailLamp).Paint(0x8A1016).Box(new Vector3(-0.27f, 0.09f, 0f), new Vector3(0.46f, 0.07f, 0.2f))
            .Paint(0x10308A).Box(new Vector3(0.27f, 0.09f, 0f), new Vector3(0.46f, 0.07f, 0.2f))).AddTo(bar);
        bar.Add(new LightBar { Red = Lamp(bar, "Red", -1f, 0xFF1A22), Blue = Lamp(bar, "Blue", 1f, 0x1E5AFF) });
    }

    private static SceneObject Lamp(SceneObject bar, string name, float side, uint colour)
    {
        SceneObject lamp = bar.AddChild(name, new Vector3(side * 0.27f, 0.09f, 0f));
        Model.Build($"{name} Lamp", mesh => mesh.Use(CarMaterials.Lamp).Paint(colour).Box(Vector3.Zero, new Vector3(0.48f, 0.08f, 0.22f))).AddTo(lamp);
        lamp.Add(new Halo { Size = 1.8f, Color = Color.Hex(colour, 0.8f) });
        lamp.Add(new Light { Kind = LightKind.Point, Color = Color.Hex(colour), Intensity = 2.5f, Range = 12f, CastsShadows = false });
        return lamp;
    }

    /// <summary>The trigger, with the cut-scene that it plays and the two cameras of that cut-scene, which wait switched off.</summary>
    private static void AddTrigger(SceneObject root)
    {
        SceneObject trigger = root.AddChild("Police Trigger");
        trigger.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0f, TriggerSize.Y / 2f - 1f, -4f), Size = TriggerSize });
        VirtualCamera front = ShotCamera(trigger, "Police Camera Front", new Vector3(2.4f, 0.8f, 6f));
        VirtualCamera side = ShotCamera(trigger, "Police Camera Side", new Vector3(-4.5f, 1.6f, -3.5f));
        // It cuts back to the chase camera: by then the player's car is far down the road, and a swing round to it would whip the
        // view through half a turn just as the controls come back.
        trigger.Add(new CutScene { Duration = CutSceneSeconds })
            .Shot(front, 0f, FirstShotSeconds, blendIn: 0.35f)
            .Shot(side, FirstShotSeconds, CutSceneSeconds, blendIn: 0.5f, blendOut: 0f);
        trigger.Add(new PoliceTrigger { vCam1 = front, vCam2 = side });
    }

    private static VirtualCamera ShotCamera(SceneObject trigger, string name, Vector3 offset)
    {
        SceneObject holder = trigger.AddChild(name, offset);
        var camera = holder.Add(new VirtualCamera { FieldOfView = 38f, LookOffset = Vector3.Up * 0.6f });
        holder.Add(new CameraFollow { Offset = offset, TurnsWithTarget = true, Lag = 0.1f });
        holder.SetActive(false);
        return camera;
    }
}
