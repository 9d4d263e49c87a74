using System.Collections.Concurrent;

namespace Plover.Content.Cars;

/// <summary>The garage's pictures of the cars and rims, rendered from the models themselves. Each is drawn when it is first shown.</summary>
internal static class CarIcons
{
    private static readonly ConcurrentDictionary<string, Sprite> Made = [];

    private static readonly Vector2 VehicleSize = new(320f, 180f);
    private static readonly Vector2 PosterSize = new(640f, 360f);

    /// <summary>The room kept round a car in a picture of <see cref="VehicleSize"/>, in units of that picture.</summary>
    private const float Margin = 8f;
    private static readonly Vector2 RimSize = new(128f, 128f);

    /// <summary>From the front left, a little above.</summary>
    private static readonly Quaternion FrontQuarter = Quaternion.LookRotation(-new Vector3(-0.62f, 0.36f, 0.7f), Vector3.Up);

    /// <summary>Face on, from the side the rim faces.</summary>
    private static readonly Quaternion RimFace = Quaternion.LookRotation(-Vector3.Right, Vector3.Up);

    /// <summary>
    /// The light falls on a rim from where it falls on a car in the car's picture, seen from the camera: above and to the left of
    /// it. Fixed to the car's space it came from behind a rim seen face on, which left a dark rim all but blank.
    /// </summary>
    private static readonly Vector3 RimLight = RimFace * (FrontQuarter.Inverted * IconPainter.DefaultLight);

    public static Sprite Vehicle(PlayerCarSpec car) => Made.GetOrAdd(car.Label, _ => Vehicle(car, FrontQuarter));

    /// <summary>The garage's picture at twice its size, for the cards that show a car large.</summary>
    public static Sprite Poster(PlayerCarSpec car) => Made.GetOrAdd($"{car.Label} poster", _ => Vehicle(car, FrontQuarter, PosterSize));

    /// <summary>A picture of a car from any side.</summary>
    public static Sprite Vehicle(PlayerCarSpec car, Quaternion view) => Vehicle(car, view, VehicleSize);

    private static Sprite Vehicle(PlayerCarSpec car, Quaternion view, Vector2 size) => Sprite.Drawing($"{car.Label} Icon", size, canvas =>
    {
        var paint = CarPaints.Named(car.DefaultPaint);
        var painter = new IconPainter(view, new ColorUpgradeTones(paint.color, paint.colorDark));
        BodyPlan plan = car.Body;
        painter.Add(Bodies.Of(plan, CarMaterials.Paint).Model, Matrix4x4.Identity);
        WheelModels wheels = WheelModels.Of(plan, plan.Details.CalliperColour);
        Model rim = RimDesigns.Of(car.DefaultRim);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            foreach (float axle in (ReadOnlySpan<float>)[plan.Wheelbase / 2f, -plan.Wheelbase / 2f])
            {
                var hub = Matrix4x4.CreateTranslation(side * plan.Track / 2f, plan.WheelRadius, axle);
                Matrix4x4 mirror = Matrix4x4.CreateScale(side, 1f, 1f);
                painter.Add(wheels.Tyre, hub);
                painter.Add(wheels.Disc, mirror * hub);
                painter.Add(wheels.Calliper, mirror * hub);
                painter.Add(rim, Matrix4x4.CreateScale(plan.RimRadius / RimDesigns.Radius) * mirror * hub);
            }
        }

        var ground = new Vector3(0f, 0f, plan.BodyOffset);
        painter.Draw(canvas, size, Margin * size.X / VehicleSize.X, ground, new Vector2(plan.Width * 0.62f, plan.Length * 0.55f));
    });

    public static Sprite Rim(string label) => Made.GetOrAdd(label, _ => DrawRim(label));

    private static Sprite DrawRim(string label) => Sprite.Drawing($"{label} Icon", RimSize, canvas =>
    {
        var painter = new IconPainter(RimFace, new ColorUpgradeTones(Color.White, Color.Hex(0x808080)), RimLight);
        const float TyreRadius = RimDesigns.Radius / 0.66f;
        painter.Add(WheelParts.Tyre(TyreRadius, RimDesigns.Radius), Matrix4x4.Identity);
        painter.Add(RimDesigns.Of(label), Matrix4x4.Identity);
        painter.Draw(canvas, RimSize, 4f, Vector3.Zero, Vector2.Zero);
    });
}
