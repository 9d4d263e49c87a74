namespace Plover.Engine.UI;

/// <summary>A component of an object whose transform is a <see cref="UI.UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => Transform as UiRect
        ?? throw new InvalidOperationException($"The {GetType().Name} on \"{Name}\" needs an object made by UiRect.Create.");
}
