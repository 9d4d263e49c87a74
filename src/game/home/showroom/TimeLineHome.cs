/// <summary>Brings the home canvas back after an unlock cut-scene.</summary>
public sealed class TimeLineHome : CutSceneHook
{
    protected override void Director_Stopped(CutScene cutScene)
    {
        HomeCanvas.ShowCanvasHomeWithFade(true);
        HomeCanvas.ShowCustomizeButton(true);
    }
}
