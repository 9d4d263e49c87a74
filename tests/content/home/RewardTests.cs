/*
 * Checks that daily rewards, achievements and mission claims pay what they show, and only once.
 * Each test starts its own game, opens the calendar or missions panel, presses and claims as a
 * player would, and compares the money with the sum noted before.
 */
using Plover.Content.Home;
using PloverGame.Ultilities;

namespace Plover.Content.Tests;
// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
public sealed class RewardTests : IDisposable
{
    private readonly Showroom showroom = new();

    public void Dispose() => showroom.Dispose();

    /// <summary>
    /// Searches the world at each call and needs exactly one cell for the day, so the panel must
    /// have been opened first.
    /// </summary>
    private static DailyReward Day(int day) => World.FindAll<DailyReward>().Single(cell => cell.day == day);

    [Fact]
    public void A_day_is_claimed_once_and_only_once_it_has_come()
    {
        showroom.Show(HomeCanvasBuilder.CalendarPanel);
        int money = GameDatas.Money;

        // A fresh profile stands at day 1, so day 2 can be pressed but must pay nothing.
        Day(2).OnPress();
        Showroom.Canvas.ClaimDaily();
        Assert.Equal(money, GameDatas.Money);
        Assert.False(Day(2).hasClaimed);

        Day(1).OnPress();
        Showroom.Canvas.ClaimDaily();
        // The second claim must add nothing: the sum checked below holds the reward once.
        Showroom.Canvas.ClaimDaily();
        Assert.Equal(money + Showroom.Tables.dailyLoginExcelDatas.dailyLoginDatasDic[1].moneyReward, GameDatas.Money);
        Assert.True(Day(1).hasClaimed);
    }

    [Fact]
    public void A_day_pays_the_row_that_its_cell_was_given()
    {
        showroom.Show(HomeCanvasBuilder.CalendarPanel);
        int money = GameDatas.Money;
        // Given to the cell after the panel has opened and without touching the table, so 777 can
        // be paid only if the claim uses the cell's own row.
        Day(1).SetRewardData(new DailyLoginInfo { day = 1, rewardType = REWARDTYPE.Money, moneyReward = 777 });

        Day(1).OnPress();
        Showroom.Canvas.ClaimDaily();

        Assert.Equal("777", Day(1).textPrice.Text);
        Assert.Equal(money + 777, GameDatas.Money);
    }

    [Fact]
    public void An_achievement_with_a_decal_shows_its_reward_and_its_icon()
    {
        var tables = Showroom.Tables;
        string decal = tables.vehicleAdvanceUpgradeData.Sheet1.First(item => item.upgradeType == UPGRADETYPE.Decal).upgradeName;
        // Added before the panel opens, so that the list made from the table has an item for it.
        tables.achievmentExcelDatas.Sheet1.Add(new AchievmentInfo { title = "Decal Prize", rewardType = REWARDTYPE.Decal, decalReward = decal });

        showroom.Show(HomeCanvasBuilder.MissionsPanel);
        showroom.Give(Showroom.Canvas.AchievmentButton, 1f);
        var item = World.FindAll<AchievmentItem>().Single(goal => goal.textTitle.Text == "Decal Prize");

        Assert.Equal($"REWARD : Decal {decal}", item.textDecal.Text);
        Assert.True(item.decalGroup.ActiveSelf);
        Assert.Same(tables.allDecalIconDics[decal], item.iconDecal.Sprite);
    }

    [Fact]
    public void An_achievement_pays_what_it_shows_once()
    {
        var row = Showroom.Tables.achievmentExcelDatas.Sheet1.First(goal => goal.moneyCount > 0);
        // Exactly the count the goal asks for, which must be enough. Claiming adds the reward and
        // takes nothing away: a goal of 1000 that pays 200 leaves 1200, also after the second
        // claim.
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

        // Claimed again on the day that has already been cleared; opening the missions must not
        // clear it a second time.
        Progress.Set(Progress.GoalClaimKey(title));
        showroom.Show(HomeCanvasBuilder.MissionsPanel);
        Assert.True(Progress.IsSet(Progress.GoalClaimKey(title)));
    }
}
