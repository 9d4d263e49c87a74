namespace Plover.Engine.UI;

public interface IClickReceiver
{
    /// <summary>A pointer went down and came up on this object.</summary>
    void OnClick(Pointer pointer);
}
