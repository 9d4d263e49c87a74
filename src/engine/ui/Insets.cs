namespace Plover.Engine.UI;

/// <summary>Room kept free inside each edge of a rectangle, in canvas units.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The width and the height that the insets take up together.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static implicit operator Insets(float allRound) => new(allRound, allRound);
}
