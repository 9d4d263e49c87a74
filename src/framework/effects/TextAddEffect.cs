namespace PloverGame.Ultilities;

/// <summary>Empties its label when enabled, and types the text back in on request.</summary>
public sealed class TextAddEffect : Component
{
    private const float SecondsPerCharacter = 0.01f;

    public Label text = null!;
    public string initWord = "";

    /// <summary>Seconds before the typing starts.</summary>
    public float delay;
    public BoundEvent onDone = new();

    public void DoTextAddEffect() => StartRoutine(Type());

    protected override void OnEnable()
    {
        text = Require<Label>();
        initWord = text.Text;
        text.Text = "";
    }

    // The next enabling reads the label again, so a half-typed text would lose its end for good.
    protected override void OnDisable()
    {
        StopAllRoutines();
        text.Text = initWord;
    }

    private IEnumerator Type()
    {
        yield return Wait.Seconds(delay);
        yield return PloverHelper.TextAddEffect(text, initWord, SecondsPerCharacter, onDone.Invoke);
    }
}
