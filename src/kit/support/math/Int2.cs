namespace Utilities;

/// <summary>A 2-D vector of whole numbers.</summary>
public readonly record struct Int2(int X, int Y);
