namespace PloverGame.Ultilities;

/// <summary>Starts the race when its cut-scene stops. A scene must play only one such cut-scene, or two clocks run.</summary>
public class TimeLineRace : CutSceneHook
{
    protected override void Director_Stopped(CutScene cutScene) => Flow.gameModeBase!.StartRace();
}
