/*
 * Gives out a level's money or the tutorial's gift, queues it with RewardManager and asks for it
 * to be shown. The three Load methods bring in the showing scenes by build index: the pack and
 * money scenes hold IsChangingScene while they load, the unlock scene is added over the current
 * one under its own flag. hasTakenLevelReward refuses a second take until LoadingToGame clears it.
 */
namespace PloverGame.Ultilities;

// Taking a level's reward, and the short scenes that show it. They load directly, behind a black screen.
public sealed partial class GameManager
{
    /// <summary>
    /// These three are places in the build's scene list, so reordering that list means changing
    /// them too.
    /// </summary>
    public const int PackSceneIndex = 4;
    public const int VehicleUnlockSceneIndex = 5;
    public const int MoneySceneIndex = 6;

    private const string TutorialGift = "Imai_Oakley_Vehicle";

    private bool hasTakenLevelReward;

    public void ToReward()
    {
        GameCanvas.ShowFinish(false);
        // The canvas is looked up when the delay ends, as it may be gone by then.
        DelayFucn(0.25f, () => Gui.canvasGame?.ShowReward(true));
    }

    public void ToLuckySpin() => DelayFucn(0.25f, () => Gui.canvasGame?.ShowLuckySpin(true));

    public void X3Reward() => TakeLevelMoney(LevelReward.Multiplier);

    public void Missout() => TakeLevelMoney(1);

    public void ClaimRewardFirstTime()
    {
        if (!BeginTakingReward())
        {
            return;
        }

        PloverHelper.LogEvent("x_claim_tutorial");
        GameCanvas.ShowRewardFirstTime(false);
        RewardManager.Instance.AddReward(new Reward(REWARDTYPE.Pack, new RewardPack(TutorialGift, CardType.VehicleFull)));
        RewardManager.Instance.ShowReward();
    }

    /// <summary>Pays at once, so that quitting in the scene that shows the money loses nothing.</summary>
    public void QueueMoneyReward(int amount)
    {
        AddMoney(amount);
        RewardManager.Instance.AddReward(new Reward(REWARDTYPE.Money, amount));
    }

    public void LoadOpeningPack() => StartRoutine(LoadRewardScene<PackOpen>(PackSceneIndex, pack => pack.InitPack()));

    /// <summary>
    /// The amount is read once the scene has loaded, so currentRewad must still be set then.
    /// </summary>
    public void LoadMoneyReward() =>
        StartRoutine(LoadRewardScene<MoneyReward>(MoneySceneIndex, scene => scene.Init(RewardManager.Instance.currentRewad!.rewardValue)));

    public void LoadVehicleUnpackScene(string vehicleName) => StartRoutine(LoadUnlockScene(vehicleName));

    private bool BeginTakingReward()
    {
        bool mayTake = !hasTakenLevelReward && !IsChangingScene;
        hasTakenLevelReward = true;
        return mayTake;
    }

    private void TakeLevelMoney(int multiplier)
    {
        if (!BeginTakingReward())
        {
            return;
        }

        // With 500 earned, a multiplier of 3 stores and pays 1500, and Missout leaves 500.
        totalLevelMoney *= multiplier;
        QueueMoneyReward(totalLevelMoney);
        GameCanvas.ShowReward(false);
        DelayFucn(0.25f, RewardManager.Instance.ShowReward);
    }

    private IEnumerator LoadRewardScene<T>(int index, Action<T> start)
        where T : Component
    {
        if (!BeginSceneChange())
        {
            yield break;
        }

        OverlayCanvas.BlackScreen(true);
        yield return Wait.Seconds(0.5f);
        yield return Scenes.Load(index);
        yield return Wait.Seconds(0.5f);
        // Cleared before start runs, so that a scene change begun from there is not refused.
        IsChangingScene = false;
        start(World.Find<T>()!);
    }

    private IEnumerator LoadUnlockScene(string vehicleName)
    {
        // Set before the load, because OnSceneLoaded reads it when the added scene arrives.
        isLoadingVehicleUnlockScene = true;
        OverlayCanvas.BlackScreen(true);
        yield return Wait.Seconds(0.5f);

        // The scene beneath is switched off, not unloaded, so its objects stay in memory.
        foreach (var root in Scenes.Active.Roots.ToArray())
        {
            root.SceneObject.SetActive(false);
        }

        yield return Scenes.Load(VehicleUnlockSceneIndex, LoadMode.Additive);
        Scenes.SetActive(Scenes.All.FirstOrDefault(scene => scene.Index == PackSceneIndex));
        isLoadingVehicleUnlockScene = false;
        yield return Wait.Seconds(1f);
        World.Find<VehicleUnlockScene>()!.Init(vehicleName);
    }
}
