namespace Utilities;

/// <summary>A 3-D vector of whole numbers.</summary>
public readonly record struct Int3(int X, int Y, int Z);
