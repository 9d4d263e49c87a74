namespace Plover.Services.Local;

/// <summary>Sizes of banner-like views: 320 × 50, the full width × 50, and 300 × 250 units.</summary>
public enum AdViewSize
{
    Banner,
    AdaptiveFullWidth,
    MediumRectangle,
}
