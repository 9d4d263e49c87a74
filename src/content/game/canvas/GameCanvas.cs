using PloverGame.Ultilities;

namespace Plover.Content.Game;

// The other parts of GameCanvas: GameCanvas.Driving.cs, GameCanvas.Ends.cs, GameCanvas.Race.cs.

/// <summary>
/// The canvas of a level: instruments, pedals, the start lights, warnings, markers over the opponents, and the panels of the
/// race's end. Each panel is a popup that the race opens and closes by name.
/// </summary>
internal static partial class GameCanvas
{
    private const int SortOrder = 10;

    public static Template Template() => new(CanvasAddresses.Game, () =>
    {
        var canvas = new PopupCanvas(CanvasAddresses.Game, SortOrder);
        UiRect floating = canvas.Root.Layer("Floating");
        floating.Transform.SiblingIndex = 0;
        BannerRoom.Around(canvas);
        canvas.Root.SceneObject.Add<UiGroup>();
        CanvasGame game = canvas.Controller<CanvasGame>();
        game.UIAIPos = Marker();
        game.itemCloseCall = CloseCall();
        AddFlashes(canvas.Root, game);
        AddStuntPopup(canvas.Root, game);
        AddDrivingPanels(canvas, game);
        AddRacePanels(canvas, game);
        AddEndPanels(canvas, game);
        return canvas.Root.SceneObject;
    });

    /// <summary>Full-screen flashes that lie over everything but never stop the pointer.</summary>
    private static void AddFlashes(UiRect root, CanvasGame game)
    {
        game.flashEffect = root.Backdrop("Flash", null, Color.White.WithAlpha(0f));
        game.flasingGreen = root.Backdrop("Boost Flash", Shapes.Vignette, Theme.Good.WithAlpha(0f));
        Image streak = root.Shape("Gear Streak", Shapes.Slanted, Theme.ReferenceSize.X, 10f, Theme.AccentLight.WithAlpha(0f)).Place(Anchor.Bottom, 0f, 4f);
        game.gearSwitchUIEffect = streak.SceneObject.Add<GearSwitchUIEffect>();
    }

    /// <summary>The name, distance and money of a stunt. Nothing in a race calls it up, so it stays transparent.</summary>
    private static void AddStuntPopup(UiRect root, CanvasGame game)
    {
        UiRect holder = root.Column("Stunt").Place(Anchor.Top, 0f, 150f);
        game.stuntHolderCanvasGroup = holder.SceneObject.Add<UiGroup>();
        game.stuntText = holder.Figure("STUNT", Theme.TitleSize);
        game.distanceText = holder.Text("0m");
        UiRect money = holder.Row("Stunt Money");
        game.moneyStuntIcon = money.Icon(Icons.Coin, Theme.IconSize, Theme.Gold).Transform;
        game.moneyStuntText = money.Title("+0", Theme.HeadingSize).Tinted(Theme.Gold);
        game.stuntNameAnim = game.stuntText.SceneObject.Add<Animator>();
        game.moneyAnim = money.SceneObject.Add<Animator>();
        UiRect total = holder.Row("Total Money");
        game.totalMoneyIcon = total.Icon(Icons.Money, Theme.IconSize, Theme.Gold).Transform;
        game.totalMoneyText = total.Title("", Theme.HeadingSize);
        game.totalMoneyText.SceneObject.Add<Animator>();
    }

    /// <summary>An opponent's marker: its driver's portrait, name and place, sitting on the point it is given.</summary>
    private static Template Marker() => new("Opponent Marker", () =>
    {
        UiRect marker = UiRect.Create("Opponent Marker").Sized(120f, 150f);
        marker.Pivot = new Vector2(0.5f, 0f);
        marker.AnchorMin = marker.AnchorMax = Anchor.Center.Fraction;
        UIAIPos pos = marker.SceneObject.Add<UIAIPos>();
        UiRect column = marker.Column("Badge", 2f).Place(Anchor.Bottom);
        pos.avatar = column.Avatar(Portraits.Player, 72f);
        pos.textName = column.Plate("Name", 112f, 26f).Title("", Theme.TextSize);
        column.Icon(Icons.Down, 22f, Theme.AccentLight);
        marker.LocalScale = new Vector3(0.01f);
        return marker.SceneObject;
    });

    private static Template CloseCall() => new("Close Call", () =>
    {
        UiRect call = UiRect.Create("Close Call").Sized(260f, 60f);
        call.AnchorMin = call.AnchorMax = Anchor.Center.Fraction;
        UiGroup group = call.SceneObject.Add(new UiGroup { Alpha = 0f, BlocksPointer = false });
        call.Figure("CLOSE CALL!", Theme.HeadingSize).Tinted(Theme.AccentLight).Tilted(4f);
        call.SceneObject.Add(new CloseCallItem { canvasGroup = group });
        return call.SceneObject;
    });
}
