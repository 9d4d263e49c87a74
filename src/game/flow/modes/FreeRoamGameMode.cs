/*
 * Runs a drive that this class gives no clock: InitDoneLoad shows the driving display without
 * calling StartRace, which is where the base class starts its timing. EndRace lets the base mark
 * the mode finished, then starts a routine that opens the first-time reward or the result panel
 * after two seconds.
 */
namespace PloverGame.Ultilities;

/// <summary>Driving with no clock and no opponents: the city, the hills, the ramp and the jump.</summary>
public sealed class FreeRoamGameMode : GameModeBase
{
    public override IEnumerator Init()
    {
        yield return base.Init();
        yield return null;
    }

    public override void EndRace(Action? onDone = null)
    {
        base.EndRace(onDone);
        StartRoutine(ShowResult());
        ShowMinimap(false, false);
    }

    public override void InitDoneLoad()
    {
        PloverHelper.LogFB("d_level_mega_start", "level", Scenes.Active.Name);
        GameCanvas.ShowInitGameGUI(true, true, true);
    }

    private static IEnumerator ShowResult()
    {
        yield return Wait.Seconds(2f);
        // Brings the effects back to full volume after FinishTrigger has lowered them to 0.35 at
        // the line.
        Loudness.SetEffects(1f);
        if (Progress.IsTutorialPending)
        {
            GameCanvas.ShowRewardFirstTime(true);
            GameDatas.FirstTimeLevel = Progress.True;
        }
        else
        {
            GameCanvas.ShowFinish(true);
        }
    }
}
