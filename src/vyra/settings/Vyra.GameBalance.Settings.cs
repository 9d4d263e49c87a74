namespace Vyra.GameBalance;

/// <summary>The kit's settings, loaded from the resource "Settings".</summary>
public sealed class Settings : Asset
{
    public GameSettings GameSettings = new();
    public ResourcesSettings ResourcesSettings = new();
}
