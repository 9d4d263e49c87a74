namespace Base.Ads;

/// <summary>A whole-number offset or position, in density-independent units.</summary>
public readonly record struct Vector2Int(int x, int y);
