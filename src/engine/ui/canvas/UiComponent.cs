namespace Plover.Engine.UI;

/// <summary>A component of an object whose transform is a <see cref="UI.UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => Transform as UiRect
        ?? throw new InvalidOperationException($"The {GetType().Name} on \"{Name}\" needs an object made by UiRect.Create.");

    /// <summary>Writes a setting that layout reads, and has the canvas laid out again when it changes.</summary>
    private protected void SetForLayout<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            MarkLayoutChanged();
        }
    }

    private protected void MarkLayoutChanged() => (SceneObject?.Transform as UiRect)?.MarkLayoutChanged();

    /// <summary>Only a fitter on an element's own object measures what it holds for layout: its text or its sprite.</summary>
    private protected bool IsMeasured => SceneObject?.Get<SizeFitter>() is not null;
}
