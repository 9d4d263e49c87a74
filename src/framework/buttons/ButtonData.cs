namespace PloverGame.Ultilities;

/// <summary>What one command does.</summary>
public struct ButtonData()
{
    /// <summary>The name of a <see cref="ButtonName"/>.</summary>
    public string buttonName = "";

    public FROM buttonFrom;

    /// <summary>The command itself, raised after the button's press animation.</summary>
    public BoundEvent OnPointerClick = new();

    public BoundEvent OnPointerPress = new();
    public BoundEvent OnPointerRelease = new();
}
