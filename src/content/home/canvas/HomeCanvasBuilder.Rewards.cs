/*
 * Builds the login calendar and the missions dialog, and the two home screen buttons that open
 * them by name. Build calls AddCalendar and AddMissions once while the canvas is made. The
 * calendar makes a card for each row of the login table at that moment; the missions dialog makes
 * only empty lists and gives their managers templates for a row and for a goal line. Both dialogs
 * are built on the shelf and registered with canvas.Popup, and the parts that change in play are
 * handed to components or to CanvasHome.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

// The login calendar, and the daily missions and achievements, each a dialog over the home screen.
public static partial class HomeCanvasBuilder
{
    /// <summary>The names of the two dialogs, which the home screen's buttons open.</summary>
    public const string CalendarPanel = "Calendar";
    public const string MissionsPanel = "Missions";

    private const float DayWidth = 118f;
    private const float DayHeight = 156f;
    private const float MissionsWidth = 780f;
    private const float MissionsHeight = 560f;
    /// <summary>
    /// A goal row starts two of these high, 90 units, and a goal line is one high.
    /// </summary>
    private const float GoalLineHeight = 45f;

    /// <summary>The home screen's buttons that open the dialogs.</summary>
    private static void AddRewardButtons(UiRect column)
    {
        // The dialog is looked up by name when the button is pressed, so the button may be built
        // before the dialog is registered.
        column.Button("CALENDAR", ButtonStyle.Plain, Icons.Calendar).Calls(() => PopupManager.Popup.ShowPopup(CalendarPanel));
        column.Button("MISSIONS", ButtonStyle.Plain, Icons.Tasks).Calls(() => PopupManager.Popup.ShowPopup(MissionsPanel));
    }

    private static void AddCalendar(PopupCanvas canvas, CanvasHome home)
    {
        // Read once, while the canvas is built. If the tables do not exist yet the list is empty,
        // and the dialog is still made, with its buttons but no days.
        var days = DataManager.Existing?.dailyLoginExcelDatas.Sheet1 ?? [];
        // The width follows the number of days: seven take 826 plus seven gaps and two paddings.
        // With few days or none it stays at 600, which leaves room for the title and the two
        // buttons.
        float width = Math.Max(600f, (days.Count * (DayWidth + Theme.Gap)) + (2f * Theme.Padding));
        Image scrim = canvas.Shelf.Scrim("Calendar Scrim");
        UiRect dialog = canvas.Shelf.Dialog("Calendar Dialog", "DAILY LOGIN", width, 340f);
        UiRect row = dialog.Row("Days", Theme.Gap).Place(Anchor.Top, 0f, Theme.HeaderHeight + Theme.Padding);
        // ToArray makes the cards now, once, in table order. Left as a lazy query, the cards would
        // not exist until something read it, and a second reading would build them again.
        var cells = days.Select(day => CalendarDay(row, day)).ToArray();
        dialog.SceneObject.Add(new DailyLoginReward { dailyItems = cells });
        UiRect buttons = dialog.Row("Choices", Theme.Gap).Place(Anchor.Bottom, 0f, Theme.Padding);
        buttons.Button("CLOSE").Calls(() => PopupManager.Popup.ClosePopup(CalendarPanel));
        buttons.Button("CLAIM", ButtonStyle.Confirm, Icons.Gift).Command(ButtonName.ClaimDaily);
        canvas.Popup(CalendarPanel).With(scrim).With(dialog, Entrance.Pop);
    }

    /// <summary>One day: its number, its prize, and the looks of a day to come, a day that has come and a day claimed.</summary>
    private static DailyReward CalendarDay(UiRect row, DailyLoginInfo day)
    {
        Button card = row.Card($"Day {day.day}", DayWidth, DayHeight);
        Image outline = card.Body.Backdrop("Outline", Shapes.CutFrame, Color.White);
        Image corner = card.Body.Shape("Corner", Shapes.Slanted, DayWidth - 20f, 6f, Color.White).Place(Anchor.Top, 0f, 8f);
        Image band = card.Body.Shape("Band", Shapes.Slanted, DayWidth - 20f, 30f, Theme.Groove).Place(Anchor.Top, 0f, 20f);
        Label number = band.UiRect.Title($"DAY {day.day}", Theme.TextSize).Named("Day");
        // Only a vehicle is told apart here; any other reward type gets the money icon and a
        // figure.
        bool isCar = day.rewardType == REWARDTYPE.Vehicle;
        Image prize = card.Body.Icon(isCar ? Icons.Car : Icons.Money, 48f).Place(Anchor.Center, 0f, -6f);
        Label price = card.Body.Title(isCar ? "CAR" : "0", Theme.HeadingSize).Named("Prize").Place(Anchor.Bottom, 0f, 12f);
        // The cover and the tick both start hidden and are handed over separately, so the cell can
        // show one without the other. The tick is made second, to lie on top of the cover.
        UiRect claimed = card.Body.Backdrop("Claimed", Shapes.Cut, Theme.Scrim).UiRect.Hidden();
        UiRect check = card.Body.Icon(Icons.Check, 56f, Theme.Good).Named("Check").UiRect.Hidden();
        var cell = card.SceneObject.Add(new DailyReward
        {
            day = day.day,
            textDay = number,
            textPrice = price,
            iconPrice = prize,
            imageColor = band,
            imageCorner = corner,
            imageOutline = outline,
            fadeCover = claimed.SceneObject,
            checkObject = check.SceneObject,
        });
        // Connected last, because the press goes to the component that was given the card's parts
        // just above.
        card.Calls(cell.OnPress);
        return cell;
    }

    private static void AddMissions(PopupCanvas canvas, CanvasHome home)
    {
        Image scrim = canvas.Shelf.Scrim("Missions Scrim");
        UiRect dialog = canvas.Shelf.Dialog("Missions Dialog", "MISSIONS", MissionsWidth, MissionsHeight);
        // Each tab yields its strip and its caption, which go to CanvasHome so that the game can
        // recolour them when the choice changes.
        UiRect tabs = dialog.Row("Tabs", Theme.Gap * 2f).Place(Anchor.TopRight, Theme.Padding, 14f);
        (home.colorBGDaily, home.textDailyButton) = Tab(tabs, "DAILY", ButtonName.DailyMisson);
        (home.colorBGAchievment, home.textAchievmentButton) = Tab(tabs, "ACHIEVEMENTS", ButtonName.Achievment);

        float listWidth = MissionsWidth - (2f * Theme.Padding);
        float listTop = Theme.HeaderHeight + Theme.Gap;
        // The 90 units taken off keep the foot of the dialog free for the CLOSE button. The
        // achievements below use the same size and place, since the two views take turns in one
        // spot; change both together.
        UiRect daily = dialog.Box("Daily Missions", listWidth, MissionsHeight - listTop - 90f).Place(Anchor.Top, 0f, listTop);
        UiRect points = daily.Row("Points", Theme.Gap).Place(Anchor.TopLeft);
        points.Caption("TODAY'S POINTS");
        Image fill = points.Bar("Points Bar", 300f, 12f, Theme.Accent, segmented: true);
        // The 36 units left above the list hold the row with today's points.
        ScrollView dailyList = daily.ScrollList("Daily List", Axis.Vertical, listWidth, daily.Size.Y - 36f).Place(Anchor.Bottom);
        // The manager sits on the scrolled content itself, the object that moves with the list,
        // not on the frame around it.
        var manager = dailyList.Content!.SceneObject.Add(new DailyManager { imageFillDailyPoint = fill });
        (manager.rowTemplate, manager.goalTemplate) = (GoalRowTemplate<DailyMissionItem>(listWidth), GoalLineTemplate(listWidth));
        // This is the whole box, so hiding it takes the points bar away along with the list.
        home.dailyMissionContent = daily.SceneObject;

        ScrollView achievements = dialog.ScrollList("Achievements", Axis.Vertical, listWidth, MissionsHeight - listTop - 90f).Place(Anchor.Top, 0f, listTop);
        var list = achievements.Content!.SceneObject.Add(new AchievmentManager());
        (list.rowTemplate, list.goalTemplate) = (GoalRowTemplate<AchievmentItem>(listWidth), GoalLineTemplate(listWidth));
        // Achievements start hidden and the daily strip is tinted below, so the dialog first opens
        // on the daily missions. To open on the other tab, change both, and the strip that is
        // coloured.
        home.achievmentContent = achievements.Hidden().SceneObject;
        home.colorBGDaily.Color = Theme.Accent;

        dialog.Button("CLOSE").Place(Anchor.Bottom, 0f, Theme.Padding).Calls(() => PopupManager.Popup.ClosePopup(MissionsPanel));
        canvas.Popup(MissionsPanel).With(scrim).With(dialog, Entrance.Pop);
    }

    /// <summary>A tab: its caption over a strip that the game colours while it is chosen.</summary>
    private static (Image Strip, Label Caption) Tab(UiRect row, string caption, ButtonName command)
    {
        Button tab = row.Button(caption, ButtonStyle.Plain, null, 200f, 42f).Command(command);
        // The negative offset puts the strip 8 units below the button's lower edge, clear of the
        // caption.
        Image strip = tab.UiRect.Shape("Strip", Shapes.Slanted, 180f, 5f, Color.White).Place(Anchor.Bottom, 0f, -8f);
        return (strip, tab.CaptionLabel);
    }

    /// <summary>A mission or an achievement: its title, its prize and a claim button; its goals are added under the title.</summary>
    private static Template GoalRowTemplate<T>(float width)
        where T : GoalRow, new() => new(typeof(T).Name, () =>
    {
        // Narrower than the list by one gap. The two line heights are only a starting size, as
        // goals are added under the title later.
        var root = UiRect.Create("Goal Row").Sized(width - Theme.Gap, GoalLineHeight * 2f);
        // The inset of 200 keeps the title and goals clear of the claim button, which is 150 wide
        // and stands one padding in from the right.
        root.SceneObject.Add(new StackLayout { Axis = Axis.Vertical, Spacing = 0f, Alignment = Anchor.TopLeft, Padding = new Insets(Theme.Padding, 6f, 200f, 6f) });
        Image face = root.Backdrop("Face", Shapes.Cut, Theme.Raised);
        // Only the width is fixed here. The row component receives this item as layoutElement,
        // through which it can ask for more height when goals are added.
        var height = root.SceneObject.Add(new LayoutItem { PreferredWidth = width - Theme.Gap });
        Label title = root.Title("TITLE", Theme.HeadingSize).Named("Goal Title").Sized(width - 260f, GoalLineHeight - 8f).Aligned(Anchor.Left);
        // Taken out of the stack, as is the claim button; otherwise the layout would line them up
        // as further rows under the title instead of leaving them in their corners.
        Label prize = root.Caption("REWARD", Theme.TextSize).Named("Goal Prize").Tinted(Theme.AccentLight).OutsideLayout().Place(Anchor.TopRight, Theme.Padding, 12f);
        Button claim = root.Button("CLAIM", ButtonStyle.Confirm, null, 150f, 46f).Named("Claim").OutsideLayout().Place(Anchor.BottomRight, Theme.Padding, 12f);
        var row = root.SceneObject.Add(new T
        {
            imageColor = face,
            textTitle = title,
            layoutElement = height,
            claimButton = claim.SceneObject,
            buttonImage = (Image)claim.Face!,
            buttonText = claim.CaptionLabel,
        });
        claim.Calls(row.Claim);
        // A new row offers nothing to claim until its button is switched on through claimButton.
        claim.SceneObject.SetActive(false);
        // The fields for the prize differ between the two kinds of row. A further kind of GoalRow
        // needs a case here, or its prize label is connected to nothing.
        switch (row)
        {
            case DailyMissionItem mission:
                mission.textPoint = prize;
                break;
            // One label serves as price, vehicle and decal, and its object as all three groups.
            // Whichever group is switched last therefore decides whether the label shows:
            // switching price on and then vehicle off leaves it hidden.
            case AchievmentItem achievement:
                (achievement.textPrice, achievement.textVehicle, achievement.textDecal) = (prize, prize, prize);
                (achievement.priceGroup, achievement.vehicleGroup, achievement.decalGroup) = (prize.SceneObject, prize.SceneObject, prize.SceneObject);
                achievement.iconDecal = root.Icon(Icons.Decal, 24f).OutsideLayout().Hidden();
                // Unlike a daily mission's points, an achievement's prize stays out of sight until
                // one of its groups is switched on.
                prize.SceneObject.SetActive(false);
                break;
        }

        return root.SceneObject;
    });

    /// <summary>One goal: what it asks, how far the player has got, a bar and a tick.</summary>
    private static Template GoalLineTemplate(float width) => new("Goal Line", () =>
    {
        // As wide as the title in the goal row, so both end at the same point. For a width of 700
        // the line is 440; the bar runs from 30 to 430 and stops 10 short of the end.
        var root = UiRect.Create("Goal Line").Sized(width - 260f, GoalLineHeight);
        Label text = root.Text("GOAL", Theme.TextSize).Named("Goal").Place(Anchor.Left, 30f, 6f);
        Label progress = root.Caption("0/0", Theme.TextSize).Named("Progress").Place(Anchor.Right, 0f, 6f);
        Image bar = root.Bar("Progress Bar", width - 300f, 8f, Theme.Accent).Place(Anchor.BottomLeft, 30f, 4f);
        // The tick is 22 wide at the left edge, and the text and bar start at 30, so showing it
        // moves nothing.
        Image check = root.Icon(Icons.Check, 22f, Theme.Good).Place(Anchor.Left, 0f, 0f).Hidden();
        root.SceneObject.Add(new TodoItem { todoText = text, progessText = progress, fillProgessImage = bar, checkMark = check.SceneObject });
        return root.SceneObject;
    });
}
