/*
 * Told by PointerTrack as the hover target under a pointer changes.
 */
namespace Plover.Engine.UI;

public interface IHoverReceiver
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerLeave(Pointer pointer);
}
