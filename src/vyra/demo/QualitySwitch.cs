namespace Vyra;

/// <summary>A click moves to the next quality level, and the choice is kept.</summary>
public sealed class QualitySwitch : Component, IClickReceiver
{
    private const string QualityKey = "Quality";

    public Label? CurrentFpsText;

    /// <summary>A stored level that no longer exists reads as the nearest one.</summary>
    public static int QualityIndex
    {
        get => Math.Clamp(Preferences.GetInt(QualityKey, Quality.Level), 0, Quality.Levels.Count - 1);
        set => Preferences.SetInt(QualityKey, value);
    }

    public void OnClick(Pointer pointer)
    {
        QualityIndex = MathExtentions.Repeat(QualityIndex + 1, 0, Quality.Levels.Count - 1);
        Apply();
    }

    protected override void OnStart() => Apply();

    private void Apply()
    {
        Quality.Level = QualityIndex;
        CurrentFpsText?.Text = $"Quality: {Quality.Levels[QualityIndex].Name}";
    }
}
