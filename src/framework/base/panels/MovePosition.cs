namespace Base;

/// <summary>Where a panel comes from or goes to.</summary>
public enum MovePosition
{
    ParentPosition,
    TopScreenEdge,
    RightScreenEdge,
    BottomScreenEdge,
    LeftScreenEdge,
}
