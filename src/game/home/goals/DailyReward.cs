namespace PloverGame.Ultilities;

/// <summary>One day of the login calendar.</summary>
public sealed class DailyReward : Component
{
    /// <summary>Counted from 1.</summary>
    public int day;
    public Label textDay = null!;
    public Label textPrice = null!;
    public Image? iconPrice;
    public Image imageColor = null!;
    public Image imageCorner = null!;
    public Image imageOutline = null!;

    /// <summary>Shown once the day is claimed.</summary>
    public SceneObject fadeCover = null!;
    public SceneObject checkObject = null!;

    /// <summary>Whether this day has come.</summary>
    public bool isOnDay => Tables.CurrentDayAfterFirstTimeLoginDate >= day;

    public bool hasClaimed => Progress.IsSet(Progress.DayClaimKey(day));

    /// <summary>The reward that the cell shows, and that its claim delivers.</summary>
    private DailyLoginInfo? reward;

    internal DailyLoginInfo Row => Tables.dailyLoginExcelDatas.dailyLoginDatasDic[day];

    public void SetRewardData(DailyLoginInfo row)
    {
        reward = row;
        if (row.rewardType == REWARDTYPE.Money)
        {
            textPrice.Text = $"{row.moneyReward}";
        }
    }

    public void Unlock() => imageColor.Color = Gui.selectBlue;

    public void DePress() => imageOutline.Color = imageCorner.Color = Color.White;

    public void OnPress()
    {
        if (HomeCanvas.currentDailyRewardItem != this || !hasClaimed)
        {
            Select();
        }
    }

    /// <summary>Delivers the cell's reward the first time; after that it only shows the claimed look.</summary>
    public void Claim()
    {
        if (!hasClaimed)
        {
            Progress.Set(Progress.DayClaimKey(day));
            if (reward is not null)
            {
                Reward.Deliver(reward.rewardType, reward.moneyReward, reward.vehicleReward);
            }
        }

        fadeCover.SetActive(true);
        checkObject.SetActive(true);
    }

    protected override void OnCreate()
    {
        textDay.Text = $"DAY {day}";
        if (!isOnDay)
        {
            return;
        }

        Select();
        Unlock();
        if (hasClaimed)
        {
            Claim();
        }
    }

    private void Select()
    {
        HomeCanvas.lastDailyRewardItem?.DePress();
        imageOutline.Color = imageCorner.Color = isOnDay ? Gui.selectGreen : Gui.selectRed;
        HomeCanvas.currentDailyRewardItem = HomeCanvas.lastDailyRewardItem = this;
    }
}
