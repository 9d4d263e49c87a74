namespace Plover.Engine.UI;

public interface IPressReceiver
{
    void OnPress(Pointer pointer);

    /// <summary>Follows every press, wherever the pointer is by then, and also when the press is broken off.</summary>
    void OnRelease(Pointer pointer)
    {
    }
}
