namespace Plover.Engine.UI;

/// <summary>A direction on a canvas. Its value is the index of that coordinate in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
