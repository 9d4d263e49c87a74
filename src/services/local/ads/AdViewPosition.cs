/*
 * Names the anchors a view takes at creation or through SetPosition.
 */
namespace Plover.Services.Local;

public enum AdViewPosition
{
    Top,
    Bottom,
    Center,
}
