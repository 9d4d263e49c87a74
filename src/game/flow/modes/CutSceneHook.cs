namespace PloverGame.Ultilities;

/// <summary>Does something each time a cut-scene stops, at its end or early.</summary>
public abstract class CutSceneHook : Component
{
    /// <summary>When none is given, the cut-scene on this object.</summary>
    public CutScene director = null!;

    public void StartTimeLine() => director.Play();

    protected override void OnCreate()
    {
        director ??= Require<CutScene>();
        director.Played += Director_Played;
        director.Stopped += Director_Stopped;
    }

    protected virtual void Director_Played(CutScene cutScene)
    {
    }

    protected abstract void Director_Stopped(CutScene cutScene);
}
