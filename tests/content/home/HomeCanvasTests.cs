/*
 * Checks the home screen of a running game against the game's tables and the player's saved
 * progress. Each case has its own started game, held by the showroom field and ended in Dispose.
 * Tests change tables, progress or settings directly, or send the flow's commands through Give,
 * and then read labels, lists and the current panel. A value changed directly needs a refresh call
 * or a Reopen before the screen can be expected to show it.
 */
using System.Globalization;
using Plover.Content.Home;
using PloverGame.Ultilities;

namespace Plover.Content.Tests;
// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
public sealed class HomeCanvasTests : IDisposable
{
    private readonly Showroom showroom = new();

    public void Dispose() => showroom.Dispose();

    [Fact]
    public void The_canvas_holds_every_panel_and_lists_that_match_the_tables()
    {
        var canvas = Showroom.Canvas;
        // Reads the panel names from PopupHome's fields by reflection, so a new name is checked
        // against the canvas without being listed here; only the count below has to be raised with
        // it.
        string[] panels = [.. typeof(PopupHome).GetFields().Select(field => (string)field.GetValue(null)!)];
        var registered = canvas.Require<PopupGUI>().Popups.Select(popup => popup.popupName).ToHashSet();

        Assert.Equal(24, panels.Length);
        Assert.All(panels, name => Assert.Contains(name, registered));
        Assert.False(canvas.panel!.ActiveSelf);
        // The vehicle list holds one item more than there are cars, while the rim list has exactly
        // one for each icon.
        Assert.Equal(Showroom.Tables.TotalCars + 1, canvas.VehicleTotalItems);
        Assert.Equal(Showroom.Tables.allRimIconDics.Count, canvas.RimTotalItems);
        Assert.Equal(Showroom.Tables.allChapter.racingChapter.Length, canvas.character.Length);
        // The chapters share one set of race rows, so each must have as many levels as there are
        // rows.
        Assert.All(Showroom.Tables.allChapter.racingChapter, chapter => Assert.Equal(canvas.contentTitle.Children.Count, chapter.levelInfoDatas.Length));
        Assert.All(new[] { canvas.textRace, canvas.textMode, canvas.textDes, canvas.textVehicleNameIntro, canvas.textBrandNameIntro },
            label => Assert.NotNull(label.Get<TextBlinkEffect>()));
        Label name = canvas.vehicleNames[0];
        Assert.Equal(LevelManager.Instance.currentVehicleAddresLabel.Replace("_Vehicle", "").ToUpperInvariant(), name.Text);
        Assert.DoesNotContain('_', name.PlainText);
    }

    [Fact]
    public void Every_colour_and_rim_has_its_row_and_titles_share_one_key_space()
    {
        var tables = Showroom.Tables;
        var rows = tables.vehicleAdvanceUpgradeData.vehicleAdvanceUpgradeDics;

        Assert.All(tables.allColors, paint => Assert.Contains(paint.colorName, rows.Keys));
        Assert.All(tables.allRimIconDics.Keys, rim => Assert.Contains(rim, rows.Keys));
        Assert.All(tables.vehicleUnlockData.Sheet1, car => Assert.Contains(car.defaultColor, rows.Keys));
        // Claims are saved under a key made from the title alone, so a mission and an achievement
        // with the same title would mark each other as claimed.
        string[] titles = [.. tables.dailyMissionExcelDatas.Sheet1.Select(row => row.title), .. tables.achievmentExcelDatas.Sheet1.Select(row => row.title)];
        Assert.Equal(titles.Length, titles.Distinct().Count());
        // Days must run 1, 2, 3 and on, in row order, without a gap or a repeat.
        Assert.Equal(Enumerable.Range(1, tables.dailyLoginExcelDatas.Sheet1.Count), tables.dailyLoginExcelDatas.Sheet1.Select(row => row.day));
        Assert.False(tables.unlockAll);
    }

    [Fact]
    public void An_upgrade_is_refused_without_the_money_and_raises_the_stat_with_it()
    {
        string car = LevelManager.Instance.currentVehicleAddresLabel;
        float before = Showroom.Tables.StatsOf(car).TopSpeed;
        // The price of leaving a stage stands in that stage's own row, so going from 1 to 2 costs
        // what row 1 says. One less than it must be refused, and the exact sum must do and leave
        // 0.
        int price = Showroom.Tables.FindStage(car, 1)!.topSpeedMoneyPrice;
        Showroom.Flow.Money = price - 1;

        Showroom.Flow.UpgradeButton(nameof(UPGRADESTAT.TopSpeed));
        Assert.Equal(1, Progress.Stage(car, UPGRADESTAT.TopSpeed));

        Showroom.Flow.Money = price;
        Showroom.Flow.UpgradeButton(nameof(UPGRADESTAT.TopSpeed));
        Assert.Equal(0, Showroom.Flow.Money);
        Assert.Equal(2, Progress.Stage(car, UPGRADESTAT.TopSpeed));
        Assert.True(Showroom.Tables.StatsOf(car).TopSpeed > before);
        Assert.Equal($"{Showroom.Tables.StatsOf(car).TopSpeed}", Showroom.Canvas.textTopSpeedValues[0].Text);
    }

    [Fact]
    public void Each_upgrade_row_s_stage_bar_has_a_band_a_stage_and_ends_clear_of_its_price_button()
    {
        const float BandPitch = 16f;
        // The readouts sit on a panel that need not be open, so inactive ones are searched too.
        var readouts = Showroom.Canvas.GetAllInChildren<StageReadout>(includeInactive: true);

        Assert.Equal(4, readouts.Length);
        Assert.All(readouts, readout =>
        {
            Rect bar = readout.bar.UiRect.ScreenBounds;
            Rect button = readout.button.Require<UiRect>().ScreenBounds;
            Assert.True(bar.Max.X < button.X, $"{readout.Name}: the bar ends at {bar.Max.X}, under its button from {button.X}");
        });
        // The number of bands is worked out from the bar's width. With a stage count of 4, for
        // example, the bar must be 80 wide, since 80 / 16 = 5 = 4 + 1.
        Assert.All(readouts, readout => Assert.Equal(
            Showroom.Tables.StageCount(LevelManager.Instance.currentVehicleAddresLabel) + 1,
            (int)MathF.Round(readout.bar.UiRect.Size.X / BandPitch)));
    }

    [Fact]
    public void The_statistics_show_the_row_s_figures_in_any_culture_and_an_upgrade_adds_its_stage_s_gain()
    {
        string car = LevelManager.Instance.currentVehicleAddresLabel;
        VehicleUnlockInfo row = Showroom.Tables.Vehicle(car);
        (row.speed, row.handling, row.traction, row.nitro) = (200.5f, 41f, 39.5f, 4.5f);
        var canvas = Showroom.Canvas;
        CultureInfo culture = CultureInfo.CurrentCulture;
        // German writes 200,5, so a label formatted with the current culture would fail. The
        // finally block restores the old culture even when an assert throws, so that it does not
        // leak into later code on the thread.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            canvas.UpdateVehicleUpgradeStats();
            Assert.Equal(["200.5", "41", "39.5%", "4.5s"], Texts());

            Progress.SetStage(car, UPGRADESTAT.TopSpeed, 2);
            canvas.UpdateVehicleUpgradeStats();
            // Stage figures are totals and not steps, so the gain is the difference of two rows.
            // With 10 in stage 1 and 25 in stage 2, the label would have to read 215.5.
            float gain = Showroom.Tables.FindStage(car, 2)!.topSpeed - Showroom.Tables.FindStage(car, 1)!.topSpeed;
            Assert.Equal((200.5f + gain).ToString(CultureInfo.InvariantCulture), canvas.textTopSpeedValues[0].Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        string[] Texts() => [.. new[] { canvas.textTopSpeedValues, canvas.textHandlingValues, canvas.textTractionValue, canvas.textNitroValues }
            .Select(labels => labels[0].Text)];
    }

    [Fact]
    public void Back_leads_home_from_the_garage_and_the_menus()
    {
        showroom.Give(() => Showroom.Flow.ToGarageHome(true));
        Assert.Equal(PANEL.VehicleInfo, Showroom.Gui.currentPanel);
        showroom.Give(Showroom.Flow.BackToMain);
        Assert.Equal(PANEL.Main, Showroom.Gui.currentPanel);

        showroom.Give(Showroom.Flow.ToSelectMode);
        showroom.Give(Showroom.Flow.ToLevelChapter);
        Assert.Equal(PANEL.LevelChapter, Showroom.Gui.currentPanel);
        // One step back for each screen entered: first from the chapters to the mode choice, then
        // from there to the main screen.
        showroom.Give(Showroom.Flow.BackToMain);
        showroom.Give(Showroom.Flow.BackToMain);
        Assert.Equal(PANEL.Main, Showroom.Gui.currentPanel);
        Assert.DoesNotContain(showroom.Host.Log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void Back_from_a_chapter_s_races_returns_to_the_chapters()
    {
        showroom.Give(Showroom.Flow.ToSelectMode);
        showroom.Give(Showroom.Flow.ToLevelChapter, 4f);
        World.FindAll<ItemChapter>().Single(chapter => chapter.Transform.SiblingIndex == 0).OnPressed();
        showroom.Host.Run(1f);

        // The races lie over the chapter list, so one step back must close them only and not leave
        // the list as well.
        showroom.Give(Showroom.Flow.BackToMain);

        Assert.Equal(PANEL.LevelChapter, Showroom.Gui.currentPanel);
    }

    [Fact]
    public void Leaving_for_a_race_takes_the_chapters_away_before_the_races_board_fades_over_them()
    {
        showroom.Give(Showroom.Flow.ToSelectMode);
        showroom.Give(Showroom.Flow.ToLevelChapter, 4f);
        World.FindAll<ItemChapter>().Single(chapter => chapter.Transform.SiblingIndex == 0).OnPressed();
        showroom.Host.Run(1f);
        UiRect board = World.FindAll<UiRect>().Single(rect => rect.Name == "Level Board");
        // Fetched before leaving, so that the same rectangles are watched through the whole fade.
        UiRect[] chapters = [.. World.FindAll<ItemChapter>().Select(chapter => chapter.Require<UiRect>())];

        Showroom.Flow.ToStreetRaceScene();
        // A single step, to catch the moment when the board is still on show and the chapters must
        // already be gone.
        showroom.Host.Step(1);

        Assert.True(board.IsVisible);
        Assert.DoesNotContain(chapters, chapter => chapter.IsVisible);
        // The second check comes once the board has faded, to catch chapters that turn up again
        // behind it.
        showroom.Host.RunUntil(() => !board.IsVisible, 2f);
        Assert.DoesNotContain(chapters, chapter => chapter.IsVisible);
    }

    [Fact]
    public void The_prize_of_a_chapter_done_comes_up_over_the_chapter_list_where_a_click_reaches_it()
    {
        Showroom.Flow.isNewChapter = true;
        showroom.Give(Showroom.Flow.ToSelectMode);
        showroom.Give(Showroom.Flow.ToLevelChapter, 4f);

        UiRect claim = World.Find<ChapterReward>()!.GetAllInChildren<Button>().Single().Require<UiRect>();
        Rect bounds = claim.VisibleBounds;

        // Asks for the receiver at the middle of the button's visible part; anything lying over it
        // would be returned instead. Bounds from (100, 50) with size (40, 20) give the point (120,
        // 60).
        Assert.Equal(claim.SceneObject, PointerDispatcher.ReceiverAt(bounds.Min + (bounds.Size / 2f)));
    }

    [Fact]
    public void Coming_home_keeps_the_music_level_that_the_player_chose()
    {
        const float HalfLevel = -40f;
        GameDatas.MusicValue = HalfLevel;

        // Starting again is what could overwrite the saved level, so the value is read back after
        // a whole restart.
        showroom.Reopen(TimeSpan.Zero);

        Assert.Equal(HalfLevel, GameDatas.MusicValue);
        // The saved level and the source's loudness use different scales: -40 in the settings has
        // to come out as -22.5 decibels.
        Assert.Equal(-22.5f, SoundManager.Instance.Music!.Decibels, 0.01f);
    }
}
