namespace Plover.Content.Cars;

/// <summary>The shape of a car's head or tail lamps.</summary>
public enum LampStyle
{
    /// <summary>A broad lamp at each corner.</summary>
    Wide,

    /// <summary>A thin slit at each corner.</summary>
    Slim,

    /// <summary>Two round lamps at each corner.</summary>
    Round,

    /// <summary>One band from side to side.</summary>
    Band,
}
