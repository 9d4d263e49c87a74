namespace Plover.Engine.UI;

/// <summary>How an image is uncovered as its fill amount goes from 0 to 1.</summary>
public enum FillKind
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
