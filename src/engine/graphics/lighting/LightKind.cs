namespace Plover.Engine.Graphics;

public enum LightKind
{
    Point,
    Spot,

    /// <summary>Parallel light. The brightest in view is the sun; the others fill, without shadows.</summary>
    Directional,
}
