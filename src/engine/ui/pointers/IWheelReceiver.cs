namespace Plover.Engine.UI;

public interface IWheelReceiver
{
    /// <summary>The mouse wheel turned over this object; positive y is away from the user.</summary>
    void OnWheel(Vector2 notches);
}
