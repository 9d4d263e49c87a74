namespace Plover.Engine.UI;

/// <summary>A colour that may run from one value to another across a quad.</summary>
/// <param name="From">The colour at the origin of the painter's grid.</param>
/// <param name="To">The colour where the dot product of the position and <paramref name="Slope"/> reaches 1.</param>
/// <param name="Slope">Zero for an even colour.</param>
internal readonly record struct Tint(Color From, Color To, Vector2 Slope)
{
    public static implicit operator Tint(Color color) => new(color, color, Vector2.Zero);

    public Vector4 At(Vector2 position) => Vector4.Lerp(Clamped(From), Clamped(To), Vector2.Dot(position, Slope));

    private static Vector4 Clamped(Color color) => Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
}
