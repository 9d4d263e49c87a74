namespace PloverGame.Ultilities;

/// <summary>Goes on to the next reward, or home, when the unlock scene's cut-scene stops.</summary>
public sealed class TimeLineUnlockVehicle : CutSceneHook
{
    protected override void Director_Stopped(CutScene cutScene) => RewardManager.Instance.ShowReward();
}
