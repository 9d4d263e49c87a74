namespace Plover.Engine.UI;

public enum AspectMode
{
    WidthSetsHeight,
    HeightSetsWidth,

    /// <summary>As large as fits inside the parent.</summary>
    InsideParent,

    /// <summary>As small as still covers the parent.</summary>
    CoverParent,
}
