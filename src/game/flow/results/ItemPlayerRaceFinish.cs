namespace PloverGame.Ultilities;

/// <summary>One row of the finishing order. The rows stamp themselves down one after another.</summary>
public sealed class ItemPlayerRaceFinish : Component
{
    private static readonly Color OnWhite = Color.Hex(0x0A0E1A);

    public UiGroup canvasGroup = null!;
    public Label textName = null!;
    public Label? textTime;
    public Label textPos = null!;
    public Image charImage = null!;

    /// <summary>The row's background.</summary>
    public Image image = null!;

    public void Innit(string name, Sprite? portrait, int position)
    {
        if (name == CanvasGame.PlayerName)
        {
            // The player's own row is white, so its lettering turns dark to stay readable.
            image.Color = Color.White;
            textName.Color = textPos.Color = OnWhite;
        }

        textName.Text = name;
        charImage.Sprite = portrait;
        textPos.Text = $"{position}";
    }

    protected override void OnEnable() => StartRoutine(Enter());

    private IEnumerator Enter()
    {
        Transform.LocalScale = new Vector3(5f);
        yield return Wait.Seconds(0.25f * (Transform.Parent!.SiblingIndex + 1));
        Transform.TweenScale(new Vector3(0.85f), 0.15f).OnComplete(() => Transform.TweenScale(Vector3.One, 0.15f));
        canvasGroup.TweenAlpha(1f, 0.25f);
    }
}
