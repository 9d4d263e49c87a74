using PloverGame.Ultilities;

namespace Plover.Content.Tests;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

public sealed class RewardTests : IDisposable
{
    private readonly Showroom showroom = new();

    public void Dispose() => showroom.Dispose();

    private static DailyReward Day(int day) => World.FindAll<DailyReward>().Single(cell => cell.day == day);

    [Fact]
    public void A_day_is_claimed_once_and_only_once_it_has_come()
    {
        showroom.Show(HomeCanvasBuilder.CalendarPanel);
        int money = GameDatas.Money;

        Day(2).OnPress();
        Showroom.Canvas.ClaimDaily();
        Assert.Equal(money, GameDatas.Money);
        Assert.False(Day(2).hasClaimed);

        Day(1).OnPress();
        Showroom.Canvas.ClaimDaily();
        Showroom.Canvas.ClaimDaily();
        Assert.Equal(money + Showroom.Tables.dailyLoginExcelDatas.dailyLoginDatasDic[1].moneyReward, GameDatas.Money);
        Assert.True(Day(1).hasClaimed);
    }

    [Fact]
    public void An_achievement_pays_what_it_shows_once()
    {
        var row = Showroom.Tables.achievmentExcelDatas.Sheet1.First(goal => goal.moneyCount > 0);
        Showroom.Flow.Money = row.moneyCount;
        showroom.Show(HomeCanvasBuilder.MissionsPanel);
        showroom.Give(Showroom.Canvas.AchievmentButton, 1f);
        var item = World.FindAll<AchievmentItem>().Single(goal => goal.textTitle.Text == row.title);

        Assert.True(item.canClaim);
        item.Claim();
        item.Claim();

        Assert.Equal(row.moneyCount + row.moneyReward, GameDatas.Money);
        Assert.Equal("CLAIMED", item.buttonText.Text);
    }

    [Fact]
    public void A_new_day_clears_the_mission_claims_once()
    {
        string title = Showroom.Tables.dailyMissionExcelDatas.Sheet1[0].title;
        Progress.Set(Progress.GoalClaimKey(title));

        showroom.Reopen(TimeSpan.FromDays(1));
        Assert.False(Preferences.Has(Progress.GoalClaimKey(title)));

        Progress.Set(Progress.GoalClaimKey(title));
        showroom.Show(HomeCanvasBuilder.MissionsPanel);
        Assert.True(Progress.IsSet(Progress.GoalClaimKey(title)));
    }
}
