namespace Plover.Engine.UI;

/// <summary>Hears of a held pointer once it has moved a little. That breaks off a press on any other object.</summary>
public interface IDragReceiver
{
    /// <summary>Whether the drag starts with the first pixel of movement, as a slider's must.</summary>
    bool DragsAtOnce => false;

    void OnDragBegin(Pointer pointer)
    {
    }

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer)
    {
    }
}
