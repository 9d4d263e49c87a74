/*
 * Builds the instruments and touch controls of a level and registers them as popups, so that the
 * race can open and close each group by name. AddDrivingPanels is the way in: it calls one builder
 * per panel, and each hangs its widgets under the canvas's shelf and returns the outermost UiRect,
 * which the popup takes together with its entrance. Along the way the builders store the labels,
 * pictures and buttons that change during play in fields of CanvasGame. The pause and nitro
 * buttons and the map store nothing there; the two buttons work through a ButtonName instead.
 */
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Game;

// What the player drives by: the speedometer, the rank and clock, the pedals and the map.
internal static partial class GameCanvas
{
    /// <summary>
    /// NitroPad measures its distance from the edge by this too, so a larger dial pushes the nitro
    /// pad further left.
    /// </summary>
    private const float DialSize = 184f;
    private const float SteeringPadSize = 100f;
    private const float PedalSize = 84f;
    private const float GasPadSize = 100f;
    private const float NitroPadSize = 92f;

    /// <summary>Points from the dial's middle to its start, down and to the left, where the revolutions are at idle.</summary>
    private static readonly Sprite RevNeedle = Sketch.Square("Rev Needle", 100f, pen => pen.Stroke("M50 50L24 76", 4.5f).Disc(50f, 50f, 6f));

    private static void AddDrivingPanels(PopupCanvas canvas, CanvasGame game)
    {
        canvas.Popup(PopupGame.SpeedInfo).With(Speedometer(canvas.Shelf, game), Entrance.FromRight);
        // Rank and clock stay apart from the speedometer because StuntLevelControls opens
        // SpeedInfo alone on ramp and jump levels.
        canvas.Popup(PopupGame.SpeedRank).With(Standing(canvas.Shelf, game), Entrance.FromLeft).With(Clock(canvas.Shelf, game), Entrance.FromAbove);
        canvas.Popup(PopupGame.GameButtons)
            .With(SteeringPads(canvas.Shelf, game), Entrance.FromLeft)
            .With(Pedals(canvas.Shelf, game), Entrance.FromRight)
            .With(PauseButton(canvas.Shelf), Entrance.FromAbove);
        canvas.Popup(PopupGame.GasButton).With(NitroPad(canvas.Shelf), Entrance.Pop);
        canvas.Popup(PopupGame.MiniMap).With(Map(canvas.Shelf), Entrance.FromRight);
    }

    private static UiRect Speedometer(UiRect shelf, CanvasGame game)
    {
        // The box is 40 wider than the dial, 20 on each side, so taking 20 off the margin puts the
        // dial's own edge at Theme.Margin. The extra 56 of height holds the nitro meter above the
        // dial.
        UiRect box = shelf.Box(PopupGame.SpeedInfo, DialSize + 40f, DialSize + 56f).Place(Anchor.BottomRight, Theme.Margin - 20f, 128f);
        UiRect dial = box.Shape("Dial", Shapes.Disc, DialSize, DialSize, Theme.Panel).Place(Anchor.Bottom).UiRect;
        // A full ring that serves as a groove; no field keeps it, as the needle shows the
        // revolutions.
        dial.Dial("Revolutions", DialSize - 16f, Theme.Groove).FillAmount = 1f;
        dial.Picture("Ticks", Shapes.Ticks, DialSize - 44f, DialSize - 44f).Tinted(Theme.Muted);
        // The picture is 160 wide for a 100-unit drawing, so the needle reaches about 37 × 1.6 =
        // 59 from the middle, inside the ticks' radius of 70.
        game.imageSliderRPM = dial.Picture("Needle", RevNeedle, DialSize - 24f, DialSize - 24f).Tinted(Theme.Accent);
        game.textSpeed = dial.Figure("0", 58f).Named("Speed").Place(Anchor.Center, 0f, 6f);
        dial.Caption("KM/H").Place(Anchor.Center, 0f, -30f);
        UiRect gear = dial.Plate("Gear", 54f, 30f, Theme.Raised).Place(Anchor.Bottom, 0f, 10f);
        game.textGear = gear.Title("1", Theme.HeadingSize).Named("Gear Number");

        UiRect nitro = box.Row("Nitro Meter", 6f).Place(Anchor.Top);
        game.nitroIcon = nitro.Icon(Icons.Nitro, 26f, Theme.Nitro);
        (game.nitroOn, game.nitroOff) = (Icons.Nitro, Icons.Clock);
        game.nitroImage = nitro.Bar("Nitro", 160f, 14f, Theme.Nitro, segmented: true);
        // The meter starts empty until the game fills it.
        game.nitroImage.FillAmount = 0f;
        // Appends to what the array already holds, so it must not be null here. Standing adds its
        // plate the same way; a plain assignment in either would drop the other's entry.
        game.shakeImages = [.. game.shakeImages, dial];
        return box;
    }

    /// <summary>The player's place and how far along the track they are.</summary>
    private static UiRect Standing(UiRect shelf, CanvasGame game)
    {
        UiRect row = shelf.Row("Standing", Theme.Gap).PlaceAtMargin(Anchor.TopLeft);
        UiRect position = row.Plate("Position", 150f, 64f);
        position.Caption("POS").Place(Anchor.Left, 22f, 12f);
        game.textPos = position.Figure("1/1", 40f).Named("Rank").Place(Anchor.Right, 20f);
        UiRect progress = row.Plate("Progress", 130f, 46f);
        progress.Icon(Icons.Flag, 24f, Theme.Muted).Place(Anchor.Left, 16f);
        game.textRacePercent = progress.Title("%0", Theme.HeadingSize).Named("Percent").Place(Anchor.Right, 18f);
        // Only the position plate joins the shaken parts; the progress plate beside it keeps
        // still.
        game.shakeImages = [.. game.shakeImages, position];
        return row;
    }

    private static UiRect Clock(UiRect shelf, CanvasGame game)
    {
        UiRect clock = shelf.Plate("Clock", 250f, 44f).Place(Anchor.Top, 0f, Theme.Margin);
        clock.Icon(Icons.Stopwatch, 24f, Theme.AccentLight).Place(Anchor.Left, 18f);
        game.textTime = clock.Title("TIME: 00:00:00", Theme.HeadingSize).Named("Time").Place(Anchor.Center, 14f);
        return clock;
    }

    private static UiRect SteeringPads(UiRect shelf, CanvasGame game)
    {
        UiRect row = shelf.Row("Steering", Theme.Gap * 2f).PlaceAtMargin(Anchor.BottomLeft);
        // The key letters are written out here, whereas the pedals take theirs from ControlTable,
        // so a change of steering keys has to be made here as well.
        game.left = Driving(row.Pad("Left", Icons.Left, "A", SteeringPadSize));
        game.right = Driving(row.Pad("Right", Icons.Right, "D", SteeringPadSize));
        return row;
    }

    private static UiRect Pedals(UiRect shelf, CanvasGame game)
    {
        UiRect row = shelf.Row("Pedals", Theme.Gap).PlaceAtMargin(Anchor.BottomRight);
        game.handBrake = Driving(row.Pad("Handbrake", Icons.Handbrake, ControlTable.Handbrake.Label, PedalSize));
        game.brake = Driving(row.Pad("Brake", Icons.Brake, ControlTable.BrakeAndReverse.Label, PedalSize));
        // Last in the row and larger than the other two, which puts the gas nearest the corner.
        game.thorttle = Driving(row.Pad("Gas", Icons.Throttle, ControlTable.Throttle.Label, GasPadSize));
        return row;
    }

    private static UiRect PauseButton(UiRect shelf)
    {
        Button pause = shelf.IconButton("Pause", Icons.Pause, height: 48f).Command(ButtonName.ToSetting);
        // Ties the key to this same button, so key and click share one command.
        pause.SceneObject.Add(new KeyControl { Binding = ControlTable.PauseAndBack });
        return pause.UiRect.PlaceAtMargin(Anchor.TopRight);
    }

    private static UiRect NitroPad(UiRect shelf)
    {
        // The dial ends at Theme.Margin + 184, so the extra 36 leaves a gap of 36 to the dial and
        // 16 to its wider box.
        UiRect pad = shelf.Pad("Nitro", Icons.Nitro, ControlTable.Nitro.Label, NitroPadSize).Place(Anchor.BottomRight, Theme.Margin + DialSize + 36f, 150f);
        // Registered as held rather than as a single command, unlike the pause button.
        pad.Holds(ButtonName.Nitro).SceneObject.Add(new KeyControl { Binding = ControlTable.Nitro });
        pad.Require<Image>().Tinted(Theme.Nitro.Shaded(0.5f).WithAlpha(0.75f));
        return pad;
    }

    private static UiRect Map(UiRect shelf)
    {
        const float Size = 196f;
        // Dropped 96 from the top to leave the corner to the pause button, which is 48 high.
        UiRect frame = shelf.Shape("Map Frame", Shapes.Disc, Size, Size, Theme.Panel).Place(Anchor.TopRight, Theme.Margin, 96f).UiRect;
        MinimapView.Build(frame.Box("Map Holder", Size - 12f, Size - 12f));
        // A child of the frame, not of the map holder, so the heading mark stays put whatever the
        // map does beneath it.
        frame.Icon(Icons.Heading, 26f, Theme.Accent);
        frame.Backdrop("Rim", Shapes.Circle, Theme.Text.WithAlpha(0.5f));
        return frame;
    }

    /// <summary>
    /// Returns the new component itself, as that is what the CanvasGame fields for steering and
    /// pedals hold.
    /// </summary>
    private static DrivingButton Driving(UiRect pad) => pad.SceneObject.Add<DrivingButton>();
}
