using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Cars;

// The other parts of PlayerCarTemplate: PlayerCarTemplate.Parts.cs.

/// <summary>
/// Builds a player's car: the controller on a body that rides on its wheels, and everything that the race, the garage and the
/// showroom look for on it. Its origin is the middle of the body, as the autopilot's rays expect.
/// </summary>
internal static partial class PlayerCarTemplate
{
    private const int LeftFront = 0;
    private const int RightFront = 1;
    private const int LeftRear = 2;

    public static Template Of(PlayerCarSpec design) => new(design.Label, root => Build(root, design));

    private static void Build(SceneObject root, PlayerCarSpec design)
    {
        CarBody body = Bodies.Of(design.Body, CarMaterials.Paint);
        var chassis = new Chassis
        {
            Mass = design.Mass,
            Size = new Vector3(design.Body.Width, design.Body.Cabin.RoofHeight, design.Body.Length),
            BodyOffset = design.Body.BodyOffset,
            Wheelbase = design.Body.Wheelbase,
            Track = design.Body.Track,
            WheelRadius = design.Body.WheelRadius,
        };
        PlayerCar car = PlayerCar.Build(root, chassis, design.BaseTuning);
        MeshRenderer shell = body.Model.AddUnder(root);
        Transform[] mounts = FitWheels(root, car.Wheels, design);
        DriverFigure.Seat(root, body.Shape);
        ContactShadow.AddUnder(root, design.Body);

        root.Add(new VehicleUpgrade
        {
            rimMeshs = mounts,
            vehicleBound = shell,
            wheelMeshFL = Spinner(car.Wheels[LeftFront]),
            wheelMeshFR = Spinner(car.Wheels[RightFront]),
            bakeMeshFL = car.Wheels[LeftFront].Calliper!.Children[0],
            bakeMeshFR = car.Wheels[RightFront].Calliper!.Children[0],
            smokeParticle = AddSmoke(root, design.Body),
            nitros = [.. body.PipeEnds.Select(end => AddNitroFlame(root, end))],
            rearLeftAnimator = AddSpinner(car.Wheels[LeftRear]),
            nitroBodyColor = Color.Hex(0x3CB4FF),
            coinBodyColor = Color.Hex(0xFFD23C),
        });
        root.Add(new VehicleFollowPathRace { Enabled = false });
        root.Add<VehicleCameraSetting>();
        root.Add(new VehicleStuntDetect { brakeLens = AddBrakeLights(root, body).Transform, headLight = AddHeadLights(root, body) });
        AddEngineSound(root, design.Engine);
        AddCloseCallVolume(root, design.Body);
        design.Stats.ApplyTo(root);

        Rebase(root, new Vector3(0f, shell.Bounds.Center.Y, design.Body.BodyOffset));
    }

    /// <summary>Gives each wheel its tyre, brake and rim mount, and returns the mounts in the order of the wheels.</summary>
    private static Transform[] FitWheels(SceneObject root, PlayerWheel[] wheels, PlayerCarSpec design)
    {
        BodyPlan plan = design.Body;
        WheelModels parts = WheelModels.Of(plan, plan.Details.CalliperColour);
        var mounts = new Transform[wheels.Length];
        for (int i = 0; i < wheels.Length; i++)
        {
            Transform model = wheels[i].Model;
            bool isLeft = model.LocalPosition.X < 0f;
            SceneObject spin = model.SceneObject.AddChild("Spin");
            WheelParts.UnitTyre.AddUnder(spin).Transform.LocalScale = new Vector3(plan.WheelRadius);
            SceneObject mount = spin.AddChild("Rim Mount");
            mount.Transform.LocalScale = new Vector3(plan.RimRadius / RimDesigns.Radius);
            mount.Transform.LocalRotation = isLeft ? Quaternion.Euler(0f, 180f, 0f) : Quaternion.Identity;
            Rims.Fit(design.DefaultRim, mount.AddChild(design.DefaultRim));
            mounts[i] = mount.Transform;

            SceneObject brake = root.AddChild($"Brake {model.Name}", model.LocalPosition);
            // Held upside down, so that the showroom's turn of the callipers the other way from the wheels turns them with the wheels.
            // The disc is drawn with the calliper.
            MeshRenderer calliper = AddMirrored(parts.UpsideDownBrake, brake, isLeft);
            calliper.Transform.LocalRotation = Quaternion.Euler(0f, 0f, 180f);
            wheels[i].Calliper = brake.Transform;
        }

        return mounts;
    }

    private static MeshRenderer AddMirrored(Model model, SceneObject parent, bool isLeft)
    {
        MeshRenderer renderer = model.AddUnder(parent);
        renderer.Transform.LocalScale = isLeft ? new Vector3(-1f, 1f, 1f) : Vector3.One;
        return renderer;
    }

    /// <summary>The part of a wheel that carries its tyre and rim; the showroom turns it to show the front wheels steered.</summary>
    private static Transform Spinner(PlayerWheel wheel) => wheel.Model.Children[0];

    /// <summary>Moves everything under the root, colliders and the centre of mass included, so that the root lies at a point.</summary>
    private static void Rebase(SceneObject root, Vector3 origin)
    {
        foreach (Transform child in root.Transform.Children.ToArray())
        {
            child.LocalPosition -= origin;
        }

        foreach (BoxCollider box in root.GetAll<BoxCollider>())
        {
            box.Center -= origin;
        }

        Body body = root.Require<Body>();
        body.CenterOfMass -= origin;
    }
}
