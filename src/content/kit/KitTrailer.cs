/*
 * Assembles a one-axle trailer from drawn models and the kit's physics parts, and gives a car the
 * point that tows it. Build makes the chassis first, since the drawbar and the stand hang from it,
 * then adds wheels, springs, weight and stand. AddHitch works on the car alone. Both use
 * HitchHeight, so the ball and the trailer's joint meet at one level.
 */
using Kestrel.Base;
using Kestrel.Core;

namespace Plover.Content.Kit;

/// <summary>A small box trailer on one axle, and the hitch that a car needs to tow it.</summary>
public static class KitTrailer
{
    private const float Weight = 450f;
    private const float HitchHeight = 0.42f;

    /// <summary>Metres from the axle forwards to the hitch.</summary>
    public const float Reach = 2.6f;

    /// <summary>
    /// The right-hand hub, which AddAxle mirrors for the left. At one wheel radius up, the tyre
    /// just touches the ground.
    /// </summary>
    private static readonly Vector3 Hub = new(0.9f, StandIns.WheelRadius, 0f);
    /// <summary>
    /// Lies between the box's front at 1.3 and the hitch at 2.6.
    /// </summary>
    private static readonly Vector3 StandTop = new(0f, HitchHeight, 2f);

    private static readonly Model Box = Model.Build("Trailer", mesh => mesh
        .Use(Surfaces.Gloss).Paint(0xD9DDE2).Box(new Vector3(0f, 0.72f, 0.15f), new Vector3(1.5f, 0.62f, 2.3f))
        .Use(Surfaces.Matte).Paint(0x2F6DB5).Taper(new Vector3(0f, 1.03f, 0.15f), new Vector2(1.5f, 2.3f), new Vector2(1.3f, 2.1f), 0.22f)
        .Paint(0x2A2D33).BothSides(() => mesh.Box(new Vector3(0.9f, 0.74f, 0f), new Vector3(0.3f, 0.04f, 0.8f))));

    private static readonly Model Drawbar = Model.Build("Drawbar", mesh => mesh.Use(Surfaces.Metal).Paint(0x55595F)
        .BothSides(() => mesh.Beam(new Vector3(0.5f, HitchHeight, 1.3f), new Vector3(0f, HitchHeight, Reach), 0.07f)));

    /// <summary>
    /// Drawn downwards from its origin, so that turning the leg swings it about its top. Its length
    /// equals the height of StandTop, which brings the foot to the ground.
    /// </summary>
    private static readonly Model Stand = Model.Build("Stand", mesh => mesh.Use(Surfaces.Metal).Paint(0xE0A526)
        .Cylinder(Vector3.Zero, Vector3.Down * HitchHeight, 0.04f));

    private static readonly Model TowBar = Model.Build("Tow Bar", mesh => mesh.Use(Surfaces.Metal).Paint(0x55595F)
        .Beam(Vector3.Zero, Vector3.Forward * 0.3f, 0.06f).Sphere(Vector3.Zero, 0.06f));

    /// <summary>Builds the trailer on an unrotated root whose origin is on the ground under the axle.</summary>
    public static VehicleTrailer Build(SceneObject root)
    {
        var trailer = root.Add<VehicleTrailer>();
        trailer.Behaviour.CurbWeight = Weight;
        trailer.Joint.Position = new Vector3(0f, HitchHeight, Reach);
        KitFrame.AddChassis(trailer, Box);
        // Kept out of the Box model because AddChassis sizes the collider from that mesh.
        Drawbar.AddUnder(trailer.Chassis!.SceneObject);
        trailer.Wheels = KitFrame.AddAxle(trailer, "Wheel", StandIns.Wheel, Hub);
        // The one axle is sprung for the full weight: 225 kg a wheel gives a stiffness of 225 × 12
        // × 12 = 32400 and a damper of 2 × 0.55 × 225 × 12 = 2970.
        KitFrame.Spring(trailer.RearSuspension, Weight);

        // Just ahead of the axle, so that the parked trailer leans on its stand.
        KitFrame.PlaceWeight(trailer, rearShare: 0.64f, height: 0.55f);
        AddStand(trailer);
        return trailer;
    }

    public static VehicleTrailerLink AddHitch(Vehicle car)
    {
        // The car needs its chassis by now. A rear end at z -2.12 puts the ball at -2.37; the 0.3
        // m bar bridges the 0.25 m gap and runs 0.05 m into the body.
        var ball = new Vector3(0f, HitchHeight, car.ChassisBounds.Min.Z - 0.25f);
        TowBar.AddUnder(car.Chassis!.SceneObject, ball);
        return car.SceneObject.Add(new VehicleTrailerLink { LinkPoint = ball });
    }

    private static void AddStand(VehicleTrailer trailer)
    {
        SceneObject leg = Stand.AddUnder(trailer.Chassis!.SceneObject, StandTop).SceneObject;
        leg.Add(new BoxCollider { Center = Vector3.Down * (HitchHeight * 0.5f), Size = new Vector3(0.1f, HitchHeight, 0.1f) });
        trailer.Stands = leg.Transform;
        // A quarter turn about x brings the upright leg level.
        trailer.StandsLiftedLocalRotation = Quaternion.Euler(90f, 0f, 0f);
        trailer.StandsLiftTime = 1f;
    }
}
