/// <summary>Leads from the first run's opening into its dialogue.</summary>
public sealed class TimeLineOpening : CutSceneHook
{
    protected override void Director_Stopped(CutScene cutScene) => HomeCanvas.After(3f, () =>
    {
        Showroom.CloseCanvasGroupOpening();
        DialogueManager.Instance.ShowDialouge(DialougeName.IntroOpening);
    });
}
