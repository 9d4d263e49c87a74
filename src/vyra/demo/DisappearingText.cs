namespace Vyra;

/// <summary>A text in the world that fades out once something enters, or leaves, its trigger.</summary>
public sealed class DisappearingText : Component
{
    public Label3D? Text;

    /// <summary>Seconds of fading; 0 removes the text at once.</summary>
    public float DisappearTime;
    public DisappearAction Action;

    [Transient] private Routine? fade;

    public enum DisappearAction
    {
        OnEnter = 0,
        OnExit = 1,
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (Action == DisappearAction.OnEnter)
        {
            StartFade();
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (Action == DisappearAction.OnExit)
        {
            StartFade();
        }
    }

    private void StartFade()
    {
        if (fade is null && Text is not null)
        {
            fade = StartRoutine(Fade(Text));
        }
    }

    private IEnumerator Fade(Label3D text)
    {
        for (float timer = DisappearTime; timer > 0f; timer -= Time.Delta)
        {
            text.Alpha = timer / DisappearTime;
            yield return null;
        }

        text.SceneObject.Destroy();
    }
}
