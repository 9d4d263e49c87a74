/// <summary>Brings the home canvas back after an unlock cut-scene.</summary>
public sealed class TimeLineHome : CutSceneHook
{
    protected override void Director_Stopped(CutScene cutScene)
    {
        HomeCanvas.ShowCanvasHomeWithFade(true);

        // A rim is unlocked from the rim list, where the vehicle screen's buttons would stand over the list.
        if (Gui.currentPanel != PANEL.RimCustomize)
        {
            HomeCanvas.ShowCustomizeButton(true);
        }
    }
}
