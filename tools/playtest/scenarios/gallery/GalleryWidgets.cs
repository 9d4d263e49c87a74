/*
 * Lays out two interface exhibits and plays one of them. Controls puts a sample of the widgets
 * over the sunset street, one private Add method to each group, with fixed sample values and no
 * game data behind them. Art fills a plain screen with the icons and portraits, read from their
 * own lists. TryControls launches the widgets and finds them by the names and texts given here, so
 * renaming a control or changing the money shown means changing its steps too.
 */
using System.Reflection;
using Plover.Content.UI;

namespace Plover.Playtest;

/// <summary>The exhibits of the interface: its widgets over a street, and all its drawings.</summary>
internal static class GalleryWidgets
{
    public static void Controls()
    {
        GalleryStreet.Sunset();
        UiRect screen = Widgets.Screen("Widgets");
        // TryControls clicks and drags on this screen, so it gets a dispatcher; Art, which is only
        // looked at, adds none.
        screen.SceneObject.Add<PointerDispatcher>();
        AddTopBar(screen);
        AddSettings(screen.Dialog("Settings", "SETTINGS", 400f, 372f).Place(Anchor.TopLeft, Theme.Margin, 104f));
        AddStatistics(screen.Panel("Statistics", 330f, 216f).Place(Anchor.TopRight, Theme.Margin, 104f));
        AddDrivers(screen.ScrollList("Drivers", Axis.Horizontal, 620f, 170f).PlaceAtMargin(Anchor.BottomLeft));
        AddDrivingControls(screen);

        // The settings are 400 wide on the left and the statistics 330 on the right, behind equal
        // margins, so the middle of the gap between them lies 35 right of the screen's centre. The
        // offset of 34 centres this group there; change it along with those widths.
        screen.Figure("FINAL LAP", Theme.BannerSize).Place(Anchor.Center, 34f, 170f);
        screen.Stars(2, 3, 44f).Place(Anchor.Center, 34f, 90f);
        UiRect buttons = screen.Column("Buttons").Place(Anchor.Center, 34f, -30f);
        buttons.Button("RACE", ButtonStyle.Primary, Icons.Flag, 280f, 72f);
        buttons.Button("12,500", ButtonStyle.Confirm, Icons.Money);
    }

    public static void Art()
    {
        UiRect screen = Widgets.Screen("Art");
        screen.Backdrop("Backdrop", null, Theme.Raised.WithAlpha(1f));
        UiRect icons = screen.Grid("Icons", 16, 72f, 72f, 6f).Place(Anchor.Top, 0f, Theme.Gap);
        // Reflection picks up a new icon without a change here. It also sets a rule for Icons: its
        // public properties must be static and hold a Sprite, because GetValue(null) throws for an
        // instance property and the cast throws for another type.
        foreach (PropertyInfo property in typeof(Icons).GetProperties())
        {
            UiRect cell = icons.Box(property.Name, 0f, 0f);
            cell.Icon((Sprite)property.GetValue(null)!, 50f).Place(Anchor.Top);
            cell.Caption(property.Name, 13f).Place(Anchor.Bottom);
        }

        UiRect portraits = screen.Row("Portraits").Place(Anchor.Bottom, 0f, Theme.Gap);
        foreach (string name in Portraits.Names)
        {
            UiRect sitter = portraits.Column(name, 4f);
            sitter.Picture(name, Portraits.Of(name), 168f, 168f);
            sitter.Title(name, Theme.HeadingSize);
        }
    }

    /// <summary>Works the widgets by sight, and leaves the pointer resting on a button.</summary>
    public static void TryControls(Playthrough game)
    {
        game.Launch("widgets");
        // The paragraph holds colour tags between "earn" and "stars", so this also checks that the
        // text is matched as a player reads it, without its markup.
        game.Expect(game.Sees("earn stars") && game.Read("Money") == "128,450");
        game.Click("Show the minimap");
        // AddSettings starts the toggle on, so one click must leave it off. The pattern also fails
        // when the control or its Toggle is missing.
        game.Expect(game.FindControl("Show the minimap")?.Get<Toggle>() is { IsOn: false });

        // Max must be out of reach at first, or the drag would prove nothing. Pulling Victor's
        // card to where Player's stands scrolls the list by the distance between them, and the
        // click on Max then needs him in view.
        game.Expect(game.FindControl("Max") is null);
        game.Drag(game.Aim("Victor"), game.Aim("Player"));
        game.Click("Max");
        // The last click leaves the pointer on the button, and the wait lets its look settle
        // before the shot.
        game.Click("RACE");
        game.Wait(0.5f);
        game.Shot("widgets-used");
    }

    private static void AddTopBar(UiRect screen)
    {
        screen.Shade(Anchor.Top, 130f);
        UiRect left = screen.Row("Navigation").PlaceAtMargin(Anchor.TopLeft);
        left.IconButton("Back", Icons.Left, height: 48f);
        left.Header("GARAGE");
        left.Badge("NEW");

        UiRect right = screen.Row("Purse", 2f).PlaceAtMargin(Anchor.TopRight);
        right.Chip("Money", Icons.Money, "128,450");
        right.Chip("Diamonds", Icons.Diamond, "36", 120f);
        right.IconButton("Options", Icons.Gear, height: 44f);
    }

    private static void AddSettings(UiRect dialog)
    {
        // The last inset keeps the rows below the dialog's header; the statistics panel, made
        // without a title, needs only a gap there.
        UiRect rows = dialog.Column("Rows", 6f).Cover(new Insets(Theme.Padding, 0f, Theme.Padding, Theme.HeaderHeight + Theme.Gap)).Aligned(Anchor.TopLeft);
        foreach ((Sprite icon, float level) in new[] { (Icons.Music, 0.7f), (Icons.Sound, 0.35f) })
        {
            UiRect row = rows.Row(icon.Name);
            row.Icon(icon, 28f);
            row.Slider($"{icon.Name} level", 310f).Value = level;
        }

        rows.Toggle("Show the minimap", isOn: true);
        rows.Paragraph("Win races to earn <color=#FFD23F>stars</color>. Three open the <b>next chapter</b>, and its rival's car with it.", 350f, 72f);
        dialog.Button("GIVE UP", ButtonStyle.Danger, width: 170f).Place(Anchor.BottomLeft, Theme.Padding, Theme.Padding);
        dialog.Button("HOME", icon: Icons.Home, width: 170f).Place(Anchor.BottomRight, Theme.Padding, Theme.Padding);
    }

    private static void AddStatistics(UiRect panel)
    {
        UiRect rows = panel.Column("Rows", 5f).Cover(new Insets(Theme.Padding, Theme.Gap)).Aligned(Anchor.TopLeft);
        rows.Title("KESTREL GT");
        foreach ((string name, float value, Color color) in new[] { ("TOP SPEED", 0.8f, Theme.Accent), ("HANDLING", 0.55f, Theme.Accent), ("NITRO", 0.4f, Theme.Nitro) })
        {
            rows.Caption(name);
            // The name picks the style: NITRO gets a smooth bar, the others a segmented one.
            // Rename that entry and this test must follow.
            rows.Bar(name, 280f, color: color, segmented: name != "NITRO").FillAmount = value;
        }
    }

    private static void AddDrivers(ScrollView list)
    {
        foreach (string name in Portraits.Names)
        {
            // The card keeps the plain name, by which TryControls finds it; only the title drawn
            // on it is in capitals.
            UiRect card = list.Content!.Card(name, 126f, 152f).Body;
            card.Avatar(name, 92f).Place(Anchor.Top, 0f, 14f);
            card.Title(name.ToUpperInvariant(), Theme.HeadingSize).Place(Anchor.Bottom, 0f, 8f);
            if (name == "Leo")
            {
                card.Backdrop("Selection", Shapes.CutFrame, Theme.Accent);
            }
        }
    }

    private static void AddDrivingControls(UiRect screen)
    {
        // Raised by 130 to leave the corner below to the pads. The dial (184) and the ticks (144)
        // nest inside the disc of 200. Nothing ties the fill of 0.7 to the 214 shown, so change
        // both by hand.
        UiRect speedometer = screen.Shape("Speedometer", Shapes.Disc, 200f, 200f, Theme.Panel).Place(Anchor.BottomRight, Theme.Margin, 130f).UiRect;
        speedometer.Dial("Revolutions", 184f).FillAmount = 0.7f;
        speedometer.Picture("Ticks", Shapes.Ticks, 144f, 144f).Tinted(Theme.Muted);
        speedometer.Title("214", 60f).Place(Anchor.Center, 0f, 4f);
        speedometer.Caption("KM/H").Place(Anchor.Center, 0f, -34f);

        UiRect pads = screen.Row("Pads").PlaceAtMargin(Anchor.BottomRight);
        pads.Pad("Nitro", Icons.Nitro, "SHIFT");
        pads.Pad("Handbrake", Icons.Handbrake, "SPACE");
        pads.Pad("Brake", Icons.Brake, "S");
        pads.Pad("Throttle", Icons.Throttle, "W");
    }
}
