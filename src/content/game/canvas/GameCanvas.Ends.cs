using PloverGame.Ultilities;

namespace Plover.Content.Game;

// The panels of the race's end: the finishing order, the money and the ways on.
internal static partial class GameCanvas
{
    private const float EndPanelWidth = 560f;
    private const float RowHeight = 58f;
    /// <summary>Room between the finishing order and the button below it.</summary>
    private const float ResultsSpacing = 36f;
    /// <summary>The lucky wheel's offer at the end of a stunt level, which comes and goes with the claim button.</summary>
    public const string StuntWheel = "StuntWheel";

    private const float ChoiceButtonWidth = 250f;
    private const float ChoiceButtonHeight = 64f;

    /// <summary>How far below the middle the choice buttons stand, and how far apart.</summary>
    private const float ChoiceDrop = 262f;
    private const float ChoiceSpread = 140f;

    private static readonly Sprite WinBanner = Banner("Win Banner", 0x2FBF6A);
    private static readonly Sprite LoseBanner = Banner("Lose Banner", 0xD8303C);

    private static void AddEndPanels(PopupCanvas canvas, CanvasGame game)
    {
        UiRect shelf = canvas.Shelf;
        canvas.Popup(PopupGame.EndBackGround).With(shelf.Scrim("End Background"));
        canvas.Popup(PopupGame.Finish).With(Results(shelf), Entrance.Pop);
        canvas.Popup(PopupGame.Reward).With(Earnings(shelf, game), Entrance.Pop);
        canvas.Popup(PopupGame.X3Button).With(Choice(shelf, "X3 REWARD", ButtonStyle.Primary, Icons.Video, ButtonName.X3Reward, 1f), Entrance.FromBelow);
        canvas.Popup(PopupGame.MisoutButton)
            .With(Choice(shelf, "CLAIM", ButtonStyle.Confirm, Icons.Money, ButtonName.Missout, -1f), Entrance.FromBelow, 0.1f)
            .OnShow(OfferWheelAfterStunts)
            .OnClosed(() => PopupManager.Popup.ClosePopup(StuntWheel));
        canvas.Popup(StuntWheel).With(WheelChoice(shelf), Entrance.FromBelow, 0.2f);
        canvas.Popup(PopupGame.TryAgainButton).With(Choice(shelf, "TRY AGAIN", ButtonStyle.Primary, Icons.Restart, ButtonName.TryAgainButton, 1f), Entrance.FromBelow);
        canvas.Popup(PopupGame.GiveupButton)
            .With(Choice(shelf, "GIVE UP", ButtonStyle.Danger, Icons.Home, ButtonName.GiveUpButton, -1f), Entrance.FromBelow, 0.1f)
            .With(WheelChoice(shelf), Entrance.FromBelow, 0.2f);
        canvas.Popup(PopupGame.RewardTutorial).With(shelf.Scrim("Tutorial Background")).With(TutorialReward(shelf), Entrance.Pop);

        LuckyWheel.AddTo(canvas);

        // Nothing in a race offers this one; it is there for the game to ask for.
        canvas.EmptyPopups(PopupGame.RentTheVehicle);
    }

    /// <summary>The verdict and the finishing order. Its rows are added each time it opens.</summary>
    private static UiRect Results(UiRect shelf)
    {
        // The panel grows with its rows, so a stunt level, which has no one to list, does not show an empty box.
        UiRect panel = shelf.Panel(PopupGame.Finish, EndPanelWidth, 0f).Place(Anchor.Center);
        panel.SceneObject.Add(new StackLayout { Axis = Axis.Vertical, Spacing = ResultsSpacing, Alignment = Anchor.Top, Padding = new Insets(0f, Theme.Padding, 0f, 70f) });
        panel.SceneObject.Add(new SizeFitter { FitsHeight = true });
        Image banner = panel.Shape("Verdict", Shapes.Slanted, EndPanelWidth - 60f, 74f, Color.White).OutsideLayout().Place(Anchor.Top, 0f, -26f);
        Label verdict = banner.UiRect.Figure("COMPLETE", 48f).Named("Verdict Text");
        UiRect rows = panel.Column("Rows", 6f);
        panel.Button("CONTINUE", ButtonStyle.Primary, Icons.Right, 240f).Command(ButtonName.ToReward);
        panel.SceneObject.Add(new FinishGUI
        {
            spawnPlayers = rows.Transform,
            playerPosUI = ResultRow(),
            textWinLose = verdict,
            imageBgWinLose = banner,
            spriteWin = WinBanner,
            spriteLose = LoseBanner,
            winColor = Theme.Good,
            loseColor = Theme.Bad,
        });
        return panel;
    }

    /// <summary>One racer's line of the finishing order. Its part that stamps itself down is its first child.</summary>
    private static Template ResultRow() => new("Result Row", () =>
    {
        UiRect slot = UiRect.Create("Result Row").Sized(EndPanelWidth - 80f, RowHeight);
        Image background = slot.Shape("Row", Shapes.Slanted, EndPanelWidth - 80f, RowHeight, Theme.Raised);
        UiRect row = background.UiRect;
        UiGroup group = row.SceneObject.Add(new UiGroup { Alpha = 0f, BlocksPointer = false });
        Label position = row.Figure("1", 36f).Named("Place").Place(Anchor.Left, 30f);
        Image portrait = row.Avatar(Portraits.Player, RowHeight - 12f).Place(Anchor.Left, 78f);
        Label name = row.Figure("Player", Theme.HeadingSize).Named("Racer").Place(Anchor.Left, 140f);
        row.SceneObject.Add(new ItemPlayerRaceFinish { canvasGroup = group, textName = name, textPos = position, charImage = portrait, image = background });
        return slot.SceneObject;
    });

    /// <summary>The level's money, the bonus for the place, and what they come to, once or three times over.</summary>
    private static UiRect Earnings(UiRect shelf, CanvasGame game)
    {
        UiRect panel = shelf.Dialog(PopupGame.Reward, "REWARD", EndPanelWidth, 420f).Place(Anchor.Center, 0f, 40f);
        // Centred below the header, so that the panel stays balanced when a lost race hides the offer to triple.
        UiRect lines = panel.Column("Lines", 10f).Place(Anchor.Center, 0f, -Theme.HeaderHeight / 2f);
        Label description = lines.Figure("CONGRATULATION!", Theme.TitleSize).Named("Description");
        Label reward = lines.Caption("YOUR EARNINGS").Named("Reward Caption");
        Label prize = Line(lines, "RACE PRIZE", Icons.Flag);
        Label bonus = Line(lines, "POSITION BONUS", Icons.Trophy);
        lines.Rule(EndPanelWidth - 120f);
        Label total = Line(lines, "TOTAL", Icons.Money);
        UiRect triple = lines.Plate("Triple", EndPanelWidth - 100f, 50f, Theme.Accent.WithAlpha(0.25f));
        triple.Title("WATCH AND GET X3", Theme.TextSize).Place(Anchor.Left, 24f);
        Label tripled = triple.Figure("$0", Theme.HeadingSize).Named("X3 Total").Tinted(Theme.Gold).Place(Anchor.Right, 24f);
        game.levelReward = panel.SceneObject.Add(new LevelReward
        {
            textRacePrize = prize,
            textPos = bonus,
            textTotal = total,
            textX3 = tripled,
            textReward = reward,
            textDes = description,
            colorWin = Theme.Gold,
            colorRed = Theme.Bad,
            x3RewardContent = triple.SceneObject,
        });
        return panel;
    }

    private static Label Line(UiRect lines, string caption, Sprite icon)
    {
        UiRect line = lines.Box(caption, EndPanelWidth - 100f, 36f);
        line.Icon(icon, 26f, Theme.Muted).Place(Anchor.Left);
        line.Text(caption).Place(Anchor.Left, 40f);
        return line.Figure("$0", Theme.HeadingSize).Named($"{caption} Value").Place(Anchor.Right);
    }

    /// <param name="side">1 for the right of the pair, -1 for the left.</param>
    private static UiRect Choice(UiRect shelf, string caption, ButtonStyle style, Sprite icon, ButtonName command, float side) =>
        shelf.Button(caption, style, icon, ChoiceButtonWidth, ChoiceButtonHeight).Command(command).UiRect
            .Place(Anchor.Center, side * ChoiceSpread, -ChoiceDrop);

    /// <summary>A lost race or a stunt level may still pay: the lucky wheel, in the corner beside the other two choices.</summary>
    private static UiRect WheelChoice(UiRect shelf) =>
        shelf.Button("LUCKY WHEEL", ButtonStyle.Plain, Icons.PrizeWheel, ChoiceButtonWidth, ChoiceButtonHeight).Command(ButtonName.ToLuckySpin).UiRect
            .PlaceAtMargin(Anchor.BottomRight);

    /// <summary>A stunt level pays its money like a race, and may also try the wheel instead.</summary>
    private static void OfferWheelAfterStunts()
    {
        if (GameManager.Instance.gameMode is GAMEMODE.MegaRamp or GAMEMODE.Jump)
        {
            PopupManager.Popup.ShowPopup(StuntWheel);
        }
    }

    private static UiRect TutorialReward(UiRect shelf)
    {
        UiRect panel = shelf.Dialog(PopupGame.RewardTutorial, "WELL DRIVEN!", EndPanelWidth, 400f).Place(Anchor.Center);
        UiRect body = panel.Column("Body", Theme.Gap).Place(Anchor.Top, 0f, Theme.HeaderHeight + Theme.Padding);
        body.Icon(Icons.Gift, 110f, Theme.Gold);
        body.Paragraph("Your first race is in the books. Here is a car to start your collection with.", EndPanelWidth - 80f, 60f)
            .Aligned(Anchor.Center);
        panel.Button("CLAIM", ButtonStyle.Confirm, Icons.Gift, 240f, ChoiceButtonHeight).Command(ButtonName.ClaimRewardFirstTime).UiRect
            .Place(Anchor.Bottom, 0f, Theme.Padding);
        return panel;
    }

    private static Sprite Banner(string name, uint color) => Sketch.Square(name, 64f, pen => pen.In(color).Fill("M8 0H64L56 64H0Z"));
}
