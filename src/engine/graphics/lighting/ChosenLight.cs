namespace Plover.Engine.Graphics;

/// <summary>A light that shines in a view.</summary>
/// <param name="Reach">A box around everything it can light.</param>
/// <param name="Weight">0 to 1; multiplies its intensity.</param>
public readonly record struct ChosenLight(Light Light, Bounds Reach, float Weight);
