using Kestrel.UI;
using Meter = Kestrel.UI.VehicleUIController.SpeedMeter;

namespace Plover.Content.Kit;

/// <summary>
/// The yard's dashboard at the bottom right: road speed on a needle, engine speed on a ring with its red zone, the gear,
/// nitrous and boost bars, and the aids' lamps. Its on-screen controls lie along the edges, each showing its key.
/// </summary>
public static class KitDashboard
{
    private const float DialSize = 150f;
    private const float PanelWidth = 400f;
    private const float PanelHeight = 236f;
    private const float LampSize = 15f;

    // Lamp colours are opaque: a lamp's colours are kept without their alpha.
    private static readonly Color LampOff = Color.Hex(0x3A4460);
    private static readonly Color LampMissing = Color.Hex(0x1A2030);

    /// <summary>Puts the dashboard controller on the kit's game controller, with one dashboard and one layout.</summary>
    public static void Build(SceneObject gameController)
    {
        UiRect screen = Widgets.Screen("Dashboard");
        new SceneObject("Pointer Input").Add<PointerDispatcher>();
        var controller = gameController.Add<VehicleUIController>();
        controller.SpeedMeters = [Dials(screen)];
        controller.MobilePresets = [KitScreenControls.Build(screen)];
    }

    private static Meter Dials(UiRect screen)
    {
        UiRect panel = screen.Panel("Dials", PanelWidth, PanelHeight).PlaceAtMargin(Anchor.BottomRight);
        var meter = new Meter { group = panel };
        SpeedDial(meter, panel.Box("Speed Dial", DialSize, DialSize).Place(Anchor.TopLeft, Theme.Padding, 34f));
        RevDial(meter, panel.Box("Rev Dial", DialSize, DialSize).Place(Anchor.TopRight, Theme.Padding, 34f));
        Bars(meter, panel);
        Lamps(meter, panel);
        return meter;
    }

    /// <summary>A needle that runs clockwise round the open dial: a value of 0 points to its start, 1 to its end.</summary>
    private static void SpeedDial(Meter meter, UiRect dial)
    {
        dial.Backdrop("Ticks", Shapes.Ticks, Theme.Muted.WithAlpha(0.7f));
        Image groove = dial.Dial("Groove", DialSize, Theme.Groove);
        groove.FillAmount = 1f;
        Image needle = dial.Backdrop("Needle", Shapes.Needle, Theme.AccentLight);
        meter.SpeedNeedle = new Meter.NeedleModule(meter.group)
        {
            type = Meter.Type.Radial,
            Needle = needle,
            Offset = -Widgets.DialStart / 360f,
            Fill = Widgets.DialSweep / 360f,
            InvertRotation = true,
        };
        meter.SpeedText = ReadOut(meter, dial.Figure("000 km/h", 24f).Place(Anchor.Center, 0f, -8f), "000");
        dial.Caption("SPEED").Place(Anchor.Bottom, 0f, 6f);
    }

    /// <summary>The ring fills with engine speed; the red zone grows back from the ring's end while the engine runs.</summary>
    private static void RevDial(Meter meter, UiRect dial)
    {
        meter.RPMNeedle = new Meter.NeedleModule(meter.group) { Needle = dial.Dial("Revs", DialSize) };
        Image redZone = dial.Shape("Over Rev", Shapes.Ring, DialSize, DialSize, Theme.Bad);
        (redZone.Fill, redZone.FillStartAngle, redZone.FillSweep, redZone.FillAmount) =
            (FillKind.Anticlockwise, Widgets.DialStart + Widgets.DialSweep, Widgets.DialSweep, 0f);
        meter.RPMOverRevNeedle = new Meter.NeedleModule(meter.group) { Needle = redZone };
        meter.GearText = ReadOut(meter, dial.Figure("N", 52f).Place(Anchor.Center, 0f, 10f), "");
        meter.RPMText = ReadOut(meter, dial.Caption("0000 RPM").Place(Anchor.Bottom, 0f, 6f), "0000");
    }

    private static void Bars(Meter meter, UiRect panel)
    {
        const float BarWidth = 150f;
        UiRect row = panel.Row("Bars", Theme.Gap * 2f).Place(Anchor.Bottom, 0f, 16f);
        meter.NOSNeedle = Bar(meter, row, "NOS", Theme.Nitro);
        meter.BoostNeedle = Bar(meter, row, "BOOST", Theme.Accent);

        Meter.NeedleModule Bar(Meter meter, UiRect row, string caption, Color colour)
        {
            UiRect cell = row.Column(caption, 2f);
            cell.Caption(caption, 12f);
            return new Meter.NeedleModule(meter.group) { Needle = cell.Bar($"{caption} Bar", BarWidth, 8f, colour, segmented: true) };
        }
    }

    private static void Lamps(Meter meter, UiRect panel)
    {
        UiRect row = panel.Row("Lamps", Theme.Gap * 1.5f).Place(Anchor.Top, 0f, 10f);
        meter.LeftSideSignalLightSprite = ArrowLamp(meter, row, Icons.ArrowLeft);
        meter.ABSSprite = WordLamp(meter, row, "ABS", Theme.AccentLight);
        meter.ESPSprite = WordLamp(meter, row, "ESP", Theme.AccentLight);
        meter.TCSSprite = WordLamp(meter, row, "TCS", Theme.AccentLight);
        meter.HandbrakeSprite = WordLamp(meter, row, "(P)", Theme.Bad);
        meter.RightSideSignalLightSprite = ArrowLamp(meter, row, Icons.ArrowRight);
    }

    private static Meter.SpriteModule WordLamp(Meter meter, UiRect row, string word, Color lit) =>
        Coloured(new Meter.SpriteModule(meter.group) { type = Meter.SpriteModule.SpriteType.Text, Text = row.Title(word, LampSize).Tinted(LampOff) }, lit);

    private static Meter.SpriteModule ArrowLamp(Meter meter, UiRect row, Sprite arrow) =>
        Coloured(new Meter.SpriteModule(meter.group) { Image = row.Icon(arrow, LampSize + 4f, LampOff) }, Theme.Good);

    private static Meter.SpriteModule Coloured(Meter.SpriteModule lamp, Color lit)
    {
        (lamp.NormalColor, lamp.ActiveColor, lamp.DisabledColor) = (LampOff, lit, LampMissing);
        return lamp;
    }

    private static Meter.TextModule ReadOut(Meter meter, Label label, string pattern) => new(meter.group, pattern) { Text = label };
}
