/*
 * Builds the garage's customise menu, the paint and rim lists with their two purchase buttons, and
 * the performance panel. Buttons carry a ButtonName command instead of logic, while the labels and
 * lists that the game fills go into CanvasHome's fields. AddUpgrades makes a row from each entry
 * of UpgradeRows and adds its figures to arrays that FillStats creates, so the garage must be
 * built before it. Afterwards the rows follow onStatsChanged.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The customise menu, the paint and rim lists and their unlock button, and the performance upgrades.
public static partial class HomeCanvasBuilder
{
    private const float MenuWidth = 320f;
    private const float UpgradeWidth = 470f;
    private const float UpgradeRowHeight = 74f;

    // Six bands of the segmented bar, one for each stage that every car has, ending clear of the price button.
    private const float StageBarWidth = 96f;

    /// <summary>
    /// The order is a rule: AddUpgrades hands out the figures by position, 0 to top speed, 1 to
    /// traction, 2 to handling and 3 to nitro. Moving an entry without moving those lines would
    /// show one stat's figure in another's row. TRACTION is the game's Acceleration stat.
    /// </summary>
    private static readonly (string Name, Sprite Icon, ButtonName Command, UPGRADESTAT Stat)[] UpgradeRows =
    [
        ("TOP SPEED", Icons.Speedometer, ButtonName.UpgradeTopSpeed, UPGRADESTAT.TopSpeed),
        ("TRACTION", Icons.Tyre, ButtonName.UpgradeAcceleration, UPGRADESTAT.Acceleration),
        ("HANDLING", Icons.SteeringWheel, ButtonName.UpgradeHandling, UPGRADESTAT.Handling),
        ("NITRO", Icons.Nitro, ButtonName.UpgradeNitro, UPGRADESTAT.Nitro),
    ];

    /// <summary>The tabs call the plain commands: the list of the last tab would otherwise stay open on the way back.</summary>
    private static void AddCustomize(PopupCanvas canvas, CanvasHome home)
    {
        UiRect menu = canvas.Shelf.Dialog("Customize Menu", "CUSTOMIZE", MenuWidth, 320f).Place(Anchor.Left, Theme.Margin, 0f);
        UiRect choices = menu.Column("Choices", Theme.Gap).Place(Anchor.Top, 0f, Theme.HeaderHeight + Theme.Padding);
        // The menu's width less the padding on both sides, so the buttons line up with its inner
        // edges.
        float width = MenuWidth - (2f * Theme.Padding);
        choices.Button("PAINT", ButtonStyle.Plain, Icons.Paint, width).Command(ButtonName.ToPaintCustomize);
        choices.Button("RIMS", ButtonStyle.Plain, Icons.Rim, width).Command(ButtonName.ToRimCustomize);
        choices.Button("PERFORMANCE", ButtonStyle.Primary, Icons.Upgrade, width).Command(ButtonName.ToVehicleUpgradePanel);
        canvas.Popup(PopupHome.VisualUpgrade).With(menu, Entrance.FromLeft);

        (UiRect paintStrip, ScrollView paints) = BottomList(canvas, "Paint List");
        (home.scrollRectColorItem, home.colorItemTransform) = (paints, paints.Content!);
        canvas.Popup(PopupHome.PaintCustomize).With(paintStrip, Entrance.FromBelow);

        (UiRect rimStrip, ScrollView rims) = BottomList(canvas, "Rim List");
        (home.scrollRectRimItem, home.rimItemTransform) = (rims, rims.Content!);
        // Both strips come from BottomList with the same offsets and so fill the same band; one
        // has to close when the other opens.
        canvas.Popup(PopupHome.RimCustomize).With(rimStrip, Entrance.FromBelow);

        Button buy = canvas.Shelf.Button("BUY", ButtonStyle.Confirm, Icons.Money).Place(Anchor.BottomRight, Theme.Margin, Theme.BannerClearance);
        // The controller gets the button's own caption, so what it writes there replaces "BUY".
        home.textMoneyButton = buy.CaptionLabel;
        canvas.Popup(PopupHome.BuyMoneyButton).With(buy.Command(ButtonName.BuyItemWithMoney), Entrance.FromRight);

        // Shares its place with BUY. They are separate popups so that the game can show the one
        // that fits the selected item.
        Button unlock = canvas.Shelf.Button("UNLOCK", ButtonStyle.Confirm, Icons.Key).Place(Anchor.BottomRight, Theme.Margin, Theme.BannerClearance);
        // A separate, hidden label, so a text written to this field leaves the word "UNLOCK" on
        // the button alone.
        home.textAdButton = unlock.Body.Text("").Named("Count").Hidden();
        canvas.Popup(PopupHome.WatchAdButton).With(unlock.Command(ButtonName.BuyItemWithAds), Entrance.FromRight);
    }

    /// <summary>Each stat with its figure, its stage and the price of the next one.</summary>
    private static void AddUpgrades(PopupCanvas canvas, CanvasHome home)
    {
        // Four rows of 74 and four gaps make 296 + 4 gaps between header and padding. The column
        // starts half a gap down and has three gaps inside, which leaves the last half gap at its
        // foot. A further entry makes the panel taller by itself.
        float height = Theme.HeaderHeight + (UpgradeRows.Length * (UpgradeRowHeight + Theme.Gap)) + Theme.Padding;
        UiRect panel = canvas.Shelf.Dialog("Upgrade Panel", "PERFORMANCE", UpgradeWidth, height).Place(Anchor.Left, Theme.Margin, 0f);
        UiRect rows = panel.Column("Stats", Theme.Gap).Place(Anchor.Top, 0f, Theme.HeaderHeight + (Theme.Gap / 2f));
        var figures = new List<Label>[UpgradeRows.Length];
        foreach (var (row, index) in UpgradeRows.Select((row, index) => (row, index)))
        {
            figures[index] = [UpgradeRow(rows, home, row.Name, row.Icon, row.Command, row.Stat)];
        }

        // Appends to the labels of the garage's stats panel, so that both places show the same
        // stat. FillStats assigns these four arrays afresh; if it ran after this, the panel's
        // figures would be lost.
        home.textTopSpeedValues = [.. home.textTopSpeedValues, .. figures[0]];
        home.textTractionValue = [.. home.textTractionValue, .. figures[1]];
        home.textHandlingValues = [.. home.textHandlingValues, .. figures[2]];
        home.textNitroValues = [.. home.textNitroValues, .. figures[3]];
        canvas.Popup(PopupHome.VehicleUpgrade).With(panel, Entrance.FromLeft);
    }

    /// <summary>
    /// Builds one stat's row and returns its figure, which the caller puts in the controller's
    /// array. The stage, bar, price and button go to the row's StageReadout instead.
    /// </summary>
    private static Label UpgradeRow(UiRect rows, CanvasHome home, string name, Sprite icon, ButtonName command, UPGRADESTAT stat)
    {
        float width = UpgradeWidth - (2f * Theme.Padding);
        UiRect row = rows.Shape(name, Shapes.Cut, width, UpgradeRowHeight, Theme.Raised).UiRect;
        row.Icon(icon, 30f, Theme.AccentLight).Place(Anchor.Left, 14f);
        row.Caption(name).Place(Anchor.TopLeft, 56f, 10f);
        Label figure = Blinking(row.Title("0", Theme.HeadingSize).Named($"{name} Value").Place(Anchor.BottomLeft, 56f, 8f));
        // Ends at 150 + 96 = 246 from the row's left; the price button begins 162 from its right.
        Image bar = row.Bar("Stages", StageBarWidth, 10f, Theme.Accent, segmented: true).Place(Anchor.Left, 150f, -14f);
        Label stage = row.Caption("STAGE 1/1").Named($"{name} Stage").Place(Anchor.Left, 150f, 12f);
        Button buy = row.Button("$0", ButtonStyle.Confirm, Icons.Upgrade, 150f, 48f).Named($"Upgrade {name}").Place(Anchor.Right, 12f);
        buy.Command(command);
        var readout = row.SceneObject.Add(new StageReadout { stat = stat, stage = stage, bar = bar, price = buy.CaptionLabel, button = buy });
        // Bound once the readout has all its parts, since a refresh may come at any time after
        // this.
        home.onStatsChanged.Bind(readout.Refresh);
        return figure;
    }
}
