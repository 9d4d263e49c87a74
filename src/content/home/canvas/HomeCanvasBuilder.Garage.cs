using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The garage: the list of cars along the bottom, the car's figures on the left, and what can be done with it.
public static partial class HomeCanvasBuilder
{
    private const float ListHeight = 128f;
    private const float StatsWidth = 340f;
    private const float StatsHeight = 330f;
    private const float DialogWidth = 520f;
    private const float DialogHeight = 250f;

    /// <summary>
    /// Room kept at the right of the list for the buttons of the selection, two high beside it. Above the list they lay over the
    /// car's rear wheel, which the stand's camera puts low on the right.
    /// </summary>
    private const float BesideList = Theme.ButtonWidth + Theme.Gap;

    /// <summary>The height in the list's band of a second button, above the one at its foot.</summary>
    private const float SecondInBand = Theme.BannerClearance + Theme.ButtonHeight + Theme.Gap;

    private static void AddGarage(PopupCanvas canvas, CanvasHome home)
    {
        (UiRect strip, ScrollView list) = BottomList(canvas, "Vehicle List");
        list.Content!.Box("Spacer", 0f, 0f);
        (home.scrollRectVehicleItem, home.vehicleItemTransform) = (list, list.Content!);

        UiRect stats = canvas.Shelf.Panel("Vehicle Stats", StatsWidth, StatsHeight).Place(Anchor.Left, Theme.Margin, 40f);
        FillStats(stats, home);
        canvas.Popup(PopupHome.VehicleDetailInfo).With(strip, Entrance.FromBelow).With(stats, Entrance.FromLeft);

        Button left = canvas.Shelf.IconButton("Previous Car", Icons.Left).Place(Anchor.Left, StatsWidth + (Theme.Margin * 2f), 40f);
        canvas.Popup(PopupHome.ArrowLeft).With(left.Command(ButtonName.PreviousVehicle), Entrance.Pop);
        Button right = canvas.Shelf.IconButton("Next Car", Icons.Right).Place(Anchor.Right, Theme.Margin, 40f);
        canvas.Popup(PopupHome.ArrowRight).With(right.Command(ButtonName.NextVehicle), Entrance.Pop);

        Button drive = canvas.Shelf.Button("DRIVE", ButtonStyle.Primary, Icons.Flag).Place(Anchor.BottomRight, Theme.Margin, Theme.BannerClearance);
        canvas.Popup(PopupHome.DriveNowGrage).With(drive.Command(ButtonName.ToGameFromGarage), Entrance.FromRight);
        Button customize = canvas.Shelf.Button("CUSTOMIZE", ButtonStyle.Plain, Icons.Wrench).Place(Anchor.BottomRight, Theme.Margin, SecondInBand);
        canvas.Popup(PopupHome.Customize).With(customize.Command(ButtonName.ToVisualUpgrade), Entrance.FromRight);
        Button unlock = canvas.Shelf.Button("UNLOCK", ButtonStyle.Confirm, Icons.Key).Place(Anchor.BottomRight, Theme.Margin, Theme.BannerClearance);
        canvas.Popup(PopupHome.BuyVehicleWithMoney).With(unlock.Command(ButtonName.ToVehicleUnlock), Entrance.FromRight);

        AddUnlockDialog(canvas);
    }

    private static void FillStats(UiRect panel, CanvasHome home)
    {
        UiRect column = panel.Column("Figures", Theme.Gap * 0.75f).Place(Anchor.TopLeft, Theme.Padding, Theme.Padding);
        home.vehicleBrands = [.. home.vehicleBrands, column.Caption("BRAND", Theme.TextSize).Named("Brand").Tinted(Theme.AccentLight)];
        home.vehicleNames = [.. home.vehicleNames, CarName(column.Title("NAME", Theme.HeadingSize + 4f).Named("Car Name"))];
        UiRect rank = column.Row("Rank", Theme.Gap / 2f);
        rank.Caption("CLASS");
        home.textVehicleRanks = [Blinking(rank.Title("C", Theme.HeadingSize).Named("Rank Value").Tinted(Theme.Accent))];
        column.Rule(StatsWidth - (2f * Theme.Padding));
        home.textTopSpeedValues = [StatLine(column, Icons.Speedometer, "TOP SPEED", " km/h")];
        home.textTractionValue = [StatLine(column, Icons.Tyre, "TRACTION", "")];
        home.textHandlingValues = [StatLine(column, Icons.SteeringWheel, "HANDLING", "")];
        home.textNitroValues = [StatLine(column, Icons.Nitro, "NITRO", "")];
    }

    /// <summary>An icon, a name and a figure; gives the figure, which the game writes.</summary>
    private static Label StatLine(UiRect column, Sprite icon, string name, string unit)
    {
        UiRect line = column.Box(name, StatsWidth - (2f * Theme.Padding), 34f);
        line.Icon(icon, 24f, Theme.Muted).Place(Anchor.Left);
        line.Text(name, Theme.TextSize).Place(Anchor.Left, 34f).Tinted(Theme.Muted);
        if (unit.Length > 0)
        {
            line.Caption(unit.Trim()).Place(Anchor.Right);
        }

        return Blinking(line.Title("0", Theme.HeadingSize).Named($"{name} Value").Place(Anchor.Right, unit.Length > 0 ? 44f : 0f));
    }

    /// <summary>Unlocking is free; the same button closes the dialog, since nothing else would.</summary>
    private static void AddUnlockDialog(PopupCanvas canvas)
    {
        Image scrim = canvas.Shelf.Scrim("Unlock Scrim");
        UiRect dialog = canvas.Shelf.Dialog("Unlock Dialog", "UNLOCK CAR", DialogWidth, DialogHeight);
        dialog.Paragraph("Add this car to your garage? It is yours to drive, paint and upgrade.", DialogWidth - (2f * Theme.Padding), 70f)
            .Place(Anchor.TopLeft, Theme.Padding, Theme.HeaderHeight + Theme.Gap);
        UiRect buttons = dialog.Row("Choices", Theme.Gap).Place(Anchor.Bottom, 0f, Theme.Padding);
        buttons.Button("CANCEL").Command(ButtonName.CloseVehicleUnlock);
        buttons.Button("UNLOCK", ButtonStyle.Confirm, Icons.Key).Command(ButtonName.UnlockVehicle)
            .Calls(() => GameManager.Instance.CloseVehicleUnlock());
        canvas.Popup(PopupHome.UnlockVehicle).With(scrim).With(dialog, Entrance.Pop);
    }

    /// <summary>A scrolling strip along the bottom, for garage items, as wide as the screen leaves beside the selection's buttons.</summary>
    private static (UiRect Strip, ScrollView List) BottomList(PopupCanvas canvas, string name)
    {
        float width = Theme.ReferenceSize.X - (2f * Theme.Margin) - BesideList;
        UiRect strip = canvas.Shelf.Panel($"{name} Strip", width, ListHeight);
        strip.AnchorMin = Vector2.Zero;
        strip.AnchorMax = Vector2.UnitX;
        strip.OffsetMin = new Vector2(Theme.Margin, Theme.BannerClearance);
        strip.OffsetMax = new Vector2(-(Theme.Margin + BesideList), Theme.BannerClearance + ListHeight);
        ScrollView list = strip.ScrollList(name, Axis.Horizontal, width - Theme.Gap, ListHeight - Theme.Gap, Theme.Gap);
        list.UiRect.Cover(new Insets(Theme.Gap / 2f, Theme.Gap / 2f));
        return (strip, list);
    }
}
