namespace Plover.Content.Cars;

/// <summary>The two tones of a paint, as an icon shows them.</summary>
internal readonly record struct ColorUpgradeTones(Color Face, Color Dark);
