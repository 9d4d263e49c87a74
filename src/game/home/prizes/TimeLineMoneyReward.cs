namespace PloverGame.Ultilities;

/// <summary>Goes on to the next reward, or home, when the money scene's cut-scene stops.</summary>
public sealed class TimeLineMoneyReward : CutSceneHook
{
    protected override void Director_Stopped(CutScene cutScene) => RewardManager.Instance.ShowReward();
}
