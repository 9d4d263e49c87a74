/*
 * Builds the menus that lead from the home screen to a drive: the mode cards, the ramp dialog, the
 * chapter cards, the race board and the chapter reward. Build calls AddModeChoice and
 * AddChapterMenus, and these call the rest. Pieces are made on the canvas's shelf, then passed to
 * canvas.Popup under the key or name that opens them. The game reaches the finished pieces through
 * references stored on CanvasHome or on item components, and presses travel back as a ButtonName
 * command or a direct call. The chapter and race counts are read once, so that the cards,
 * portraits and race list agree.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The three mode cards, the chapters, and the races of a chapter.
public static partial class HomeCanvasBuilder
{
    /// <summary>The name of the dialog of the ramps, which the stunts card opens.</summary>
    public const string RampPanel = "MegaRamps";

    /// <summary>
    /// Three cards take 1500 units plus the room between them; at ModeRowScale the cards alone come
    /// to 1140. Change the width and the scale together.
    /// </summary>
    private const float ModeCardWidth = 500f;
    private const float ModeCardHeight = 420f;
    /// <summary>The cards unfold to the game's fixed width, so their row is scaled to fit the screen.</summary>
    private const float ModeRowScale = 0.76f;
    private const float ChapterCardWidth = 300f;
    private const float ChapterCardHeight = 380f;
    /// <summary>
    /// AddChapterMenus derives the room between cards from this scale, so a larger value spreads
    /// the row as well.
    /// </summary>
    private const float ChapterSettledScale = 1.2f;
    private const float RaceEntryWidth = 440f;
    private const float RaceEntryHeight = 58f;
    private const float PortraitSize = 92f;
    private const float LevelBoardHeight = 480f;
    private const float LevelBoardWidth = 1252f;
    /// <summary>
    /// Measured from the board's left edge to the list's left edge. The portraits are 92 wide,
    /// which leaves 64 to share between their left padding and the space before the list. List and
    /// info panel then take 440 + 420 plus three paddings of the 1252, so widening either one eats
    /// into the space between them.
    /// </summary>
    private const float RaceListLeft = 156f;
    private const float RaceInfoWidth = 420f;

    /// <summary>
    /// Goes to CanvasHome in AddLevelMenu, paired with the road icon; the colour below it is paired
    /// with the other mode's icon.
    /// </summary>
    private static readonly Color HighwayColor = Theme.AccentLight;
    private static readonly Color PerfectLapColor = Theme.Nitro;

    private static void AddModeChoice(PopupCanvas canvas, CanvasHome home)
    {
        UiRect cards = canvas.Shelf.Row("Mode Cards", Theme.Gap * 2f).Place(Anchor.Center, 0f, -30f);
        cards.LocalScale = new Vector3(ModeRowScale);
        home.mode1Layout = ModeCard(cards, "RACING", "Chapters of street races against rivals and the clock.", Icons.Flag,
            ("RACE", ButtonName.ToLevelChapter));
        home.mode2Layout = ModeCard(cards, "FREE ROAM", "Drive where you like, as long as you like.", Icons.Map,
            ("CITY", ButtonName.ToFreeRoam), ("HILLS", ButtonName.ToFreeCityMode));
        home.mode3Layout = ModeCard(cards, "STUNTS", "Fly off the mega ramp, or clear the jump.", Icons.Ramp,
            ("RAMP", ButtonName.None), ("JUMP", ButtonName.ToJumpMode));
        // The layouts must be stored on home before the popup can show, as the unfolding effect
        // that runs on show works on these cards and is reset on closing.
        canvas.Popup(PopupHome.SelectMode).With(cards).OnShow(home.PlayModeEffect).OnClosed(home.ResetPlayModeEffect);
        AddRampMenu(canvas);
    }

    /// <summary>A card whose width the game unfolds from nothing; what it holds is masked meanwhile.</summary>
    private static LayoutItem ModeCard(UiRect row, string title, string text, Sprite icon, params (string Caption, ButtonName Command)[] ways)
    {
        UiRect card = row.Panel(title, ModeCardWidth, ModeCardHeight);
        // While the card is narrower than its contents, the mask cuts off what sticks out.
        card.SceneObject.Add<UiMask>();
        var width = card.SceneObject.Add(new LayoutItem { PreferredWidth = ModeCardWidth });
        // The contents sit in a box of fixed size, centred on the card, so they keep their places
        // while the card's own width changes. Placed on the card directly, they would shift with
        // its edges.
        UiRect inside = card.Box("Inside", ModeCardWidth, ModeCardHeight).Place(Anchor.Center);
        inside.Shape("Glow", Shapes.Glow, 360f, 300f, Theme.Accent.WithAlpha(0.25f)).Place(Anchor.Top, 0f, -40f);
        inside.Icon(icon, 120f, Theme.AccentLight).Place(Anchor.Top, 0f, 50f);
        inside.Header(title, Theme.TitleSize + 8f).Place(Anchor.Top, 0f, 186f);

        // Two lines of text, kept clear of the buttons below them.
        inside.Paragraph(text, ModeCardWidth - 80f, 60f, Theme.TextSize + 4f).Aligned(Anchor.Top).Place(Anchor.Top, 0f, 244f);
        // A single way gets one primary button 300 wide; two ways get plain ones of 200, which
        // take 400 plus the space between them out of the card's 500.
        UiRect buttons = inside.Row("Ways", Theme.Gap * 2f).Place(Anchor.Bottom, 0f, Theme.Padding + 8f);
        foreach (var (caption, command) in ways)
        {
            Button way = buttons.Button(caption, ways.Length == 1 ? ButtonStyle.Primary : ButtonStyle.Plain, null, ways.Length == 1 ? 300f : 200f, 64f);
            // ButtonName.None does not mean an idle button here: it opens the ramp dialog, which
            // is a popup and has no command of its own. A new way passed with None would open the
            // ramps too. The discard only lets the conditional stand as a statement.
            _ = command == ButtonName.None ? way.Calls(() => PopupManager.Popup.ShowPopup(RampPanel)) : way.Command(command);
        }

        return width;
    }

    /// <summary>The ramps, with their times and stars. Nothing raises the ramp level, so there is one.</summary>
    private static void AddRampMenu(PopupCanvas canvas)
    {
        Image scrim = canvas.Shelf.Scrim("Ramp Scrim");
        UiRect dialog = canvas.Shelf.Dialog("Ramp Dialog", "MEGA RAMP", 520f, 330f);
        UiRect ramps = dialog.Column("Ramps", Theme.Gap).Place(Anchor.Top, 0f, Theme.HeaderHeight + Theme.Padding);
        Button entry = ramps.Card("Ramp 1", 440f, 120f);
        Image title = entry.Body.Icon(Icons.Ramp, 56f).Place(Anchor.Left, 24f);
        Label name = entry.Body.Title("Level_01", Theme.HeadingSize).Named("Ramp Name").Place(Anchor.TopLeft, 100f, 20f);
        Label time = entry.Body.Caption("00:00,00", Theme.TextSize).Named("Ramp Time").Place(Anchor.BottomLeft, 100f, 22f);
        UiRect stars = entry.Body.Stars(0, 3, 28f).Place(Anchor.Right, 24f);
        // The component below takes the first three images by index, so Stars must yield at least
        // three, in order from first to last. An extra image ahead of them would shift the stars,
        // and fewer than three would throw.
        Image[] star = stars.GetAllInChildren<Image>();
        // Made after the title, time and stars, so that the scrim and padlock cover them while the
        // ramp is locked.
        UiRect locked = entry.Body.Backdrop("Locked", Shapes.Cut, Theme.Scrim).UiRect;
        locked.Icon(Icons.Lock, 48f, Theme.Muted);
        var ramp = entry.SceneObject.Add(new ItemMegaRamp
        {
            textLevelName = name,
            textLevelTime = time,
            star1 = star[0],
            star2 = star[1],
            star3 = star[2],
            lockGO = locked.SceneObject,
            titleImage = title,
        });
        entry.Calls(ramp.OnClick);
        dialog.Button("CLOSE").Place(Anchor.Bottom, 0f, Theme.Padding).Calls(() => PopupManager.Popup.ClosePopup(RampPanel));
        canvas.Popup(RampPanel).With(scrim).With(dialog, Entrance.Pop);
    }

    /// <summary>
    /// MenuSize takes the race count from the first chapter, because one race list serves all the
    /// chapters. Without tables it gives 3 chapters of 5 races, so the menus are built even then.
    /// </summary>
    private static void AddChapterMenus(PopupCanvas canvas, CanvasHome home)
    {
        (int chapters, int levels) = MenuSize();
        // Each card settles a fifth larger than its place in the row, about its middle: the room between them allows for it.
        float spacing = (ChapterCardWidth * (ChapterSettledScale - 1f)) + (Theme.Gap * 2f);
        // At a scale of 1.2 a card of 300 becomes 360 and reaches 30 past its place on either
        // side. Two settled neighbours use up 60 of the spacing, and the two gaps remain between
        // them.
        UiRect chapterRow = canvas.Shelf.Row("Chapters", spacing).Place(Anchor.Center, 0f, -20f);
        for (int chapter = 1; chapter <= chapters; chapter++)
        {
            ChapterCard(chapterRow, chapter);
        }

        canvas.Popup(PopupHome.LevelChapter).With(chapterRow, Entrance.Pop);
        // Goes before the reward, because both make a layer on the canvas root and the reward's
        // has to come out above the races'.
        AddLevelMenu(canvas, home, chapters, levels);
        AddChapterReward(canvas);
    }

    private static void ChapterCard(UiRect row, int chapter)
    {
        Button card = row.Card($"Chapter {chapter}", ChapterCardWidth, ChapterCardHeight);
        // Chapters count from 1, so chapter 1 takes the second name, and the first name comes up
        // when the chapter is a multiple of the count. With 4 names, chapter 4 gives index 0.
        // AddLevelMenu uses the same expression; change both, or a chapter shows two different
        // faces.
        string sitter = Portraits.Names[chapter % Portraits.Names.Count];
        card.Body.Picture("Portrait", Portraits.Of(sitter), ChapterCardWidth - 40f, ChapterCardWidth - 40f).Place(Anchor.Top, 0f, 20f);
        card.Body.Header($"CHAPTER {chapter}", Theme.HeadingSize + 4f).Place(Anchor.Bottom, 0f, 44f);
        Image marker = card.Body.Shape("Current", Shapes.Slanted, ChapterCardWidth - 60f, 8f, Theme.Accent).Place(Anchor.Bottom, 0f, 22f);
        // Lets the fill effect below sweep the strip in from its left end by changing the fill
        // amount. The strip itself starts hidden.
        marker.Fill = FillKind.FromLeft;
        var fill = marker.SceneObject.Add(new UIFillEffect { image = marker, rectTransform = marker.UiRect, time = 0.4f });
        marker.Hidden();
        UiRect locked = card.Body.Backdrop("Locked", Shapes.Cut, Theme.Scrim).UiRect;
        locked.Icon(Icons.Lock, 72f, Theme.Muted).Place(Anchor.Center, 0f, 20f);
        var item = card.SceneObject.Add(new ItemChapter { UIFillEffect = fill, lockGO = locked.SceneObject });
        card.Calls(item.OnPressed);
    }

    private static void AddLevelMenu(PopupCanvas canvas, CanvasHome home, int chapters, int levels)
    {
        // The board keeps the reference width on a wider screen, so what lies on it is placed from its middle, not the screen's sides.
        float boardHalf = LevelBoardWidth / 2f;
        // Places count from centre to centre. The board's left edge is at -626, so adding the
        // padding and half a portrait puts the column's left side one padding inside the board.
        UiRect portraits = canvas.Shelf.Column("Chapter Portraits", Theme.Gap).Place(Anchor.Center, Theme.Padding + (PortraitSize / 2f) - boardHalf, -20f);
        // Index 0 is chapter 1. The spread runs the query at once, which adds the portraits to the
        // column in the same order.
        home.character = [.. Enumerable.Range(1, chapters)
            .Select(chapter => portraits.Avatar(Portraits.Names[chapter % Portraits.Names.Count], PortraitSize).Named($"Chapter {chapter} Portrait"))];

        // Five races have only four gaps between them, so the fifth gap and the padding make up
        // the margin above and below together. The list grows by 58 and a gap per race, while
        // LevelBoardHeight stays at 480.
        float listHeight = (levels * (RaceEntryHeight + Theme.Gap)) + Theme.Padding;
        float listWidth = RaceEntryWidth + (2f * Theme.Padding);
        UiRect races = canvas.Shelf.Panel("Race List", listWidth, listHeight).Place(Anchor.Center, RaceListLeft + (listWidth / 2f) - boardHalf, -20f);
        UiRect entries = races.Column("Races", Theme.Gap).Place(Anchor.Center);
        // The entries find their number from their place in this column, so it must hold race
        // entries only, in race order. A heading or divider added here would renumber the races.
        home.contentTitle = entries;
        for (int level = 1; level <= levels; level++)
        {
            RaceEntry(entries, level);
        }

        UiRect info = canvas.Shelf.Dialog("Race Info", "NEXT RACE", RaceInfoWidth, 330f).Place(Anchor.Center, boardHalf - Theme.Padding - (RaceInfoWidth / 2f), -20f);
        UiRect column = info.Column("Details", Theme.Gap).Place(Anchor.TopLeft, Theme.Padding, Theme.HeaderHeight + Theme.Padding);

        // Flush left under the dialog's title, as its lines differ in length.
        column.Require<StackLayout>().Alignment = Anchor.TopLeft;
        // Blinking adds its effect to the label and hands back the same label, so home holds the
        // very text that blinks.
        home.textRace = Blinking(column.Figure("RACE1", Theme.TitleSize + 6f).Named("Race Number"));
        UiRect mode = column.Row("Mode", Theme.Gap);
        home.levelIcon = mode.Icon(Icons.Road, 34f, Color.White);
        home.textMode = Blinking(mode.Title("Highway Racing", Theme.HeadingSize).Named("Race Mode"));
        home.textDes = Blinking(column.Text("Race as fast as you can!", Theme.TextSize).Named("Race Goal"));
        (home.highwayRaceingSprite, home.perfectLapSprite) = (Icons.Road, Icons.Crash);
        (home.highwayRaceModeColor, home.perfectLapModeColor) = (HighwayColor, PerfectLapColor);
        info.Button("RACE", ButtonStyle.Primary, Icons.Flag, 360f, 64f).Place(Anchor.Bottom, 0f, Theme.Padding).Command(ButtonName.ToStreetRaceScene);

        // The chapters stay open underneath, for the way back; the board covers them, and leaves the title bar clear. On the way
        // home from a race the chapters can come in after the races, so the races have a layer of their own above them.
        UiRect board = canvas.Shelf.Panel("Level Board", LevelBoardWidth, LevelBoardHeight).Place(Anchor.Center, 0f, -20f);
        // Made fully opaque, since the chapter cards are still open behind it and would otherwise
        // show through.
        board.Tinted(Theme.Panel.WithAlpha(1f));
        // The board is built last but listed first, as the portraits, races and info lie on top of
        // it. They are separate pieces so that they can come in from different sides while the
        // board fades in.
        canvas.Popup(PopupHome.LevelProgession, canvas.Root.Layer("Level Menu"))
            .With(board, Entrance.Fade)
            .With(portraits, Entrance.FromLeft)
            .With(races, Entrance.FromLeft, 0.05f)
            .With(info, Entrance.FromRight);
    }

    /// <summary>An entry takes its number from its place; the game writes its name.</summary>
    private static void RaceEntry(UiRect list, int level)
    {
        Button entry = list.Card($"Race {level}", RaceEntryWidth, RaceEntryHeight);
        Image fill = entry.Body.Backdrop("Selected", Shapes.Cut, Color.Black);
        Label name = entry.Body.Title($"RACE{level}", Theme.HeadingSize).Place(Anchor.Left, 22f);
        // The flag and the padlock share one spot on the right; the component gets them
        // separately, as only one is to be seen at a time.
        Image flag = entry.Body.Icon(Icons.Flag, 28f, Theme.AccentLight).Place(Anchor.Right, 20f);
        Image padlock = entry.Body.Icon(Icons.Lock, 28f, Theme.Muted).Place(Anchor.Right, 20f);
        // The cast needs the card's face to be an Image; a face of another type would throw here,
        // while the menu is being built.
        var item = entry.SceneObject.Add(new ItemLevelChapter
        {
            textNameRace = name,
            lockImage = padlock.SceneObject,
            raceIcon = flag.SceneObject,
            selectFill = fill,
            color = (Image)entry.Face!,
            characterGray = Theme.Muted,
        });
        entry.Calls(item.OnPressed);
    }

    private static void AddChapterReward(PopupCanvas canvas)
    {
        UiRect dialog = canvas.Shelf.Dialog("Chapter Reward", "CHAPTER COMPLETE", 560f, 320f);
        UiRect slots = dialog.Row("Slots", Theme.Gap * 2f).Place(Anchor.Center, 0f, 4f);
        // The slots are left empty. ChapterReward gets the row as spawns and the tile as a
        // template, and so has the places and the means to fill them.
        for (int slot = 0; slot < 3; slot++)
        {
            slots.Box($"Slot {slot + 1}", 140f, 120f);
        }

        var reward = dialog.SceneObject.Add(new ChapterReward { itemReward = RewardTile(), spawns = slots });
        dialog.Button("CLAIM", ButtonStyle.Confirm, Icons.Gift).Place(Anchor.Bottom, 0f, Theme.Padding).Calls(reward.ClaimReward);

        // The chapters come in just after it, and must not cover it.
        UiRect overMenus = canvas.Root.Layer("Over Menus");
        canvas.Popup(PopupHome.ChapterReward, overMenus).With(canvas.Shelf.Scrim("Reward Scrim")).With(dialog, Entrance.Pop);
    }

    private static Template RewardTile() => new("Chapter Reward Tile", () =>
    {
        // Stretched over its parent, so a tile takes the size of the slot it is put in, here 140
        // by 120, and needs no size of its own.
        var tile = UiRect.Create("Reward Tile").Stretch();
        tile.SceneObject.Add(new Image { Sprite = Shapes.Cut, Color = Theme.Raised });
        Image icon = tile.Icon(Icons.Money, 56f).Place(Anchor.Top, 0f, 12f);
        Label value = tile.Title("0", Theme.HeadingSize).Place(Anchor.Bottom, 0f, 12f);
        tile.SceneObject.Add(new ItemChapterReward { textValue = value, imageItem = icon });
        return tile.SceneObject;
    });
}
