namespace Base;

/// <summary>A formation, given by the local positions of marker transforms.</summary>
public sealed class ShapeTransform : Component
{
    public int[] steps = [];
    public List<Transform> posList = [];

    public int totalPos => posList.Count;

    /// <summary>Puts each transform at the marker of the same index.</summary>
    public ShapeTransform SetChildPos(IReadOnlyList<Transform?>? children)
    {
        foreach (var (child, marker) in (children ?? []).Zip(posList))
        {
            child.OrNull()?.LocalPosition = marker.LocalPosition;
        }

        return this;
    }
}
