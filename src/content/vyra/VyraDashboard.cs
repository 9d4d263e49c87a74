/*
 * Builds the driver's instruments as a tree of widgets and hands those that change to one
 * CarStateUI, which is returned. Build makes two groups on a single screen: the gauge cluster on
 * the right and the damage plan on the left, both at the top on a phone and at the bottom
 * otherwise. No gauge is moved here; the angles, fills and colours set on the component are the
 * ranges it works with.
 */
using Vyra;

namespace Plover.Content.Vyra;

/// <summary>
/// The dashboard of the kit's player: a tachometer with the gear in its middle and the speed under it, turbo and boost gauges,
/// and a plan of the car coloured by the health of its wheels and engine.
/// </summary>
public static class VyraDashboard
{
    /// <summary>
    /// Other sizes follow from this one: the backing disc is 190 + 26 = 216 across, which leaves a
    /// rim of 13 around the dial.
    /// </summary>
    private const float DialSize = 190f;
    private const float PlanSize = 120f;

    /// <param name="mobile">On a phone the gauges go to the top corners, clear of the driving buttons.</param>
    public static CarStateUI Build(Transform parent, bool mobile)
    {
        UiRect screen = Widgets.Screen("Dashboard", sortOrder: 5, parent);
        UiRect cluster = screen.Box("Cluster", 330f, 250f).Place(mobile ? Anchor.TopRight : Anchor.BottomRight, Theme.Margin, Theme.Margin);
        cluster.Shape("Backing", Shapes.Disc, DialSize + 26f, DialSize + 26f, Theme.Panel).Place(Anchor.Center, 40f, 18f);
        // The dial repeats the backing's offset of 40, 18, and the speed and units reuse the 40,
        // so all of them stay centred on one vertical line. Move them together.
        UiRect dial = cluster.Box("Tachometer", DialSize, DialSize).Place(Anchor.Center, 40f, 18f);
        dial.Shape("Ticks", Shapes.Ticks, DialSize, DialSize, Theme.Muted);
        // At 190 - 18 = 172 across, the rev fill lies within the ring of ticks.
        Image fill = dial.Dial("Revs", DialSize - 18f, Theme.Accent);
        Image needleImage = dial.Shape("Needle", Shapes.Needle, DialSize, DialSize, Color.White);
        Image circle = dial.Shape("Gear Circle", Shapes.Ring, 64f, 64f, Color.White);
        Label gear = dial.Figure("N", 44f).Place(Anchor.Center, 0f, 2f).Named("Gear");
        Label speed = cluster.Figure("0", 46f).Place(Anchor.Bottom, 40f, -8f).Named("Speed");
        Label units = cluster.Caption("kmh").Place(Anchor.Bottom, 40f, -30f).Named("Units");

        UiRect turbo = cluster.Box("Turbo", 76f, 76f).Place(Anchor.BottomLeft, 0f, 20f);
        turbo.Shape("Face", Shapes.Disc, 76f, 76f, Theme.Panel);
        turbo.Shape("Ring", Shapes.Ring, 70f, 70f, Theme.Groove);
        Image turboNeedle = turbo.Shape("Needle", Shapes.Needle, 70f, 70f, Theme.Nitro);
        turbo.Caption("TURBO", 12f).Place(Anchor.Bottom, 0f, -16f);

        UiRect boost = cluster.Box("Boost", 150f, 34f).Place(Anchor.TopLeft, 0f, 0f);
        boost.Caption("BOOST", 13f).Place(Anchor.Left, 0f, 10f);
        boost.Shape("Groove", Shapes.Slanted, 150f, 12f, Theme.Groove).Place(Anchor.Bottom);
        // Has the same size and anchor as the groove, so the groove shows wherever the bar is not
        // filled.
        Image boostFill = boost.Bar("Fill", 150f, 12f, Theme.Nitro).Place(Anchor.Bottom);

        UiRect planPanel = screen.Panel("Damage", PlanSize + 40f, PlanSize * 1.5f + 40f).Place(mobile ? Anchor.TopLeft : Anchor.BottomLeft, Theme.Margin, Theme.Margin);
        UiRect plan = planPanel.Box("Plan", PlanSize, PlanSize * 1.5f);
        plan.Shape("Outline", Shapes.Rounded, 44f, 96f, Theme.Groove);
        Image wheel = plan.Shape("Wheel", Shapes.Rounded, 14f, 26f, Theme.Good);
        Image engine = plan.Shape("Engine", Icons.Engine, 26f, 26f, Theme.Good).Place(Anchor.Center, 0f, 30f);

        // Comes last because the initialiser needs the widgets made above. The needle's angles are
        // the negated start and end of the dial, so it turns through DialSweep in all while the
        // fill goes from 0 to 1. The turbo needle has its own range of 240 degrees, from 120 to
        // -120.
        return screen.SceneObject.Add(new CarStateUI
        {
            UpdateSpeedTime = 0.1f,
            CurrentSpeedText = speed,
            CurrentGearText = gear,
            MeasurementUnits = units,
            GearCircleImage = circle,
            ArrowImage = needleImage,
            ArrowRotateTransform = needleImage.Transform,
            ZeroRpmArrowAngle = -Widgets.DialStart,
            MaxRpmArrowAnle = -(Widgets.DialStart + Widgets.DialSweep),
            FillTachometrImage = fill,
            ZeroRpmFill = 0f,
            MaxRpmFill = 1f,
            LowRpmColor = Color.White,
            MediumRpmColor = Theme.AccentLight,
            HighRpmColor = Theme.Bad,
            TurboStateGO = turbo.SceneObject,
            TurboArrowTransform = turboNeedle.Transform,
            ZeroTurboAngle = 120f,
            MaxTurboAngle = -120f,
            BoostStateGO = boost.SceneObject,
            BoostFillImage = boostFill,
            FullHPPartColor = Theme.Good,
            HightHPPartColor = Theme.Gold,
            LowHPPartColor = Theme.Bad,
            DeadPartColor = Color.Hex(0x4A4F5A),
            MaxLocalDistanceBetweenWheels = 56f,
            WheelImageRef = wheel,
            EngineImage = engine,
        });
    }
}
