namespace PloverGame.Ultilities;

/// <summary>The marker that floats over an opponent.</summary>
public sealed class UIAIPos : Component
{
    private const float SmallestScale = 0.01f;
    private const float ScaleRange = 0.84f;

    public Image avatar = null!;
    public Label? textPos;
    public Label textName = null!;
    public UiRect rectTransform = null!;

    public void UpdateAvatar(Sprite? sprite) => avatar.Sprite = sprite;

    public void UpdateName(string name) => textName.Text = name;

    public void UpdatePos(int position) => textPos?.Text = $"{position}";

    /// <param name="nearness">0 for far away or unseen, to 1 for alongside.</param>
    public void UpdateScale(float nearness) => Transform.LocalScale = new Vector3(SmallestScale + ScaleRange * Scalar.Clamp01(nearness));

    protected override void OnCreate() => rectTransform = Require<UiRect>();
}
