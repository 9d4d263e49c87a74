/*
 * Holds a table of body plans and masses, and builds a drivable traffic car from one row. Template
 * takes the chassis measurements from the same plan that shapes the body, so the two agree in
 * size. It then hangs a tyre and a rim on each wheel that TrafficCar.Build made, and last adds the
 * child that chooses the paint.
 */
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Cars;

/// <summary>
/// Everyday cars for the roads. Each is a plain body on wheels of the layer "Traffic" that a shove moves; its paint is named
/// with "Body", and a child picks the colour afresh for every car.
/// </summary>
internal static class TrafficCars
{
    private const string Rim = "Rim_01";

    private static readonly BodyDetails Plain = new() { Grille = new(0.5f, 0.26f), CalliperColour = 0x4A4D52 };

    /// <summary>
    /// Must stay below Plain: static fields are set in the order they are written, and these rows
    /// copy it. The saloon and the wagon start from the same player's car, but the wagon has its
    /// own roofline and cabin.
    /// </summary>
    private static readonly (string Label, BodyPlan Plan, float Mass)[] Models =
    [
        ("Traffic_Hatch", Basis("Sumiko_Compact_Vehicle") with { Details = Plain }, 950f),
        ("Traffic_Saloon", Basis("Imai_Oakley_Vehicle") with { Details = Plain with { TailLamps = LampStyle.Band } }, 1150f),
        ("Traffic_Wagon", Basis("Imai_Oakley_Vehicle") with
        {
            Details = Plain with { HeadLamps = LampStyle.Slim },
            Top = [new(-2.175f, 0.98f), new(-1.95f, 1.02f), new(0.85f, 0.98f), new(1.3f, 0.92f), new(2.275f, 0.76f)],
            Cabin = new CabinPlan { ScreenBase = 0.9f, RoofFront = 0.1f, RoofBack = -1.8f, RearBase = -2.05f, RoofHeight = 1.46f, Tumblehome = 0.84f },
        }, 1250f),
        ("Traffic_Van", new BodyPlan
        {
            Length = 4.7f, Width = 1.9f, Wheelbase = 2.9f, Track = 1.64f, WheelRadius = 0.33f, BodyOffset = 0.1f, Floor = 0.24f,
            Top = [new(-2.25f, 1.05f), new(-2.1f, 1.1f), new(1.4f, 1.08f), new(1.9f, 0.98f), new(2.45f, 0.82f)],
            NoseSquareness = 3f, TailSquareness = 9f,
            Cabin = new CabinPlan { ScreenBase = 1.45f, RoofFront = 0.85f, RoofBack = -2.05f, RearBase = -2.2f, RoofHeight = 1.98f, BaseWidth = 0.95f, Tumblehome = 0.92f, SolidRearPillar = true },
            Details = Plain with { HeadLamps = LampStyle.Wide, Grille = new(0.6f, 0.3f) },
        }, 1600f),
    ];

    public static IEnumerable<string> Labels => Models.Select(model => model.Label);

    public static Template Template(string label)
    {
        // The label must match a row exactly; First throws for any other, here and not later when
        // the template is built.
        var (_, plan, mass) = Models.First(model => model.Label == label);
        return new Template(label, root =>
        {
            CarBody body = Bodies.Of(plan, CarMaterials.TrafficBody);
            var chassis = new Chassis
            {
                Mass = mass,
                Size = new Vector3(plan.Width, plan.Cabin.RoofHeight, plan.Length),
                BodyOffset = plan.BodyOffset,
                Wheelbase = plan.Wheelbase,
                Track = plan.Track,
                WheelRadius = plan.WheelRadius,
            };
            TrafficCar car = TrafficCar.Build(root, chassis);
            car.Body.AngularDamping = 0.5f;
            // Far off, this body draws the wheels itself and the vanishing parts below draw
            // nothing. It takes the same rim as they do, so the wheels keep their look across the
            // change.
            body.OnWheels(Rim).AddUnder(root);
            ContactShadow.AddUnder(root, plan);
            Model tyre = WheelParts.Vanishing(WheelParts.UnitTyre);
            Model rimModel = WheelParts.Vanishing(RimDesigns.Of(Rim));
            // Rims are modelled at 0.225 m, so a plan with a rim radius of 0.18 m gives a scale of
            // 0.8.
            float rimScale = plan.RimRadius / RimDesigns.Radius;
            foreach (PlayerWheel wheel in car.Wheels)
            {
                bool isLeft = wheel.Model.LocalPosition.X < 0f;
                // The tyre is modelled with a radius of 1 m, so the wheel's radius is itself the
                // scale: 0.33 for the van.
                tyre.AddUnder(wheel.Model.SceneObject).Transform.LocalScale = new Vector3(plan.WheelRadius);
                SceneObject rim = wheel.Model.SceneObject.AddChild("Rim");
                rim.Transform.LocalScale = new Vector3(rimScale);
                // Rims face +x, which is outward only on the right, so a left wheel's rim is
                // turned half round. The rim has its own object because this turn and its scale
                // must not reach the tyre.
                rim.Transform.LocalRotation = isLeft ? Quaternion.Euler(0f, 180f, 0f) : Quaternion.Identity;
                rimModel.AddTo(rim);
            }

            root.AddChild("Paint").Add<TrafficUpgrade>();
        });
    }

    private static BodyPlan Basis(string label) => PlayerCars.All.First(car => car.Label == label).Body;
}
