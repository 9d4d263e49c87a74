namespace Plover.Engine.Navigation;

/// <summary>One floor of one grid cell. A cell under a bridge has two.</summary>
internal readonly record struct NavNode(int X, int Z, float Height)
{
    /// <summary>In cells, on the flat.</summary>
    public float DistanceTo(NavNode other) => new Vector2(other.X - X, other.Z - Z).Length();
}
