/*
 * Raises Clicked for a click only while the inherited AnswersPointer allows it.
 */
namespace Plover.Engine.UI;

public class Button : Control, IClickReceiver
{
    public BoundEvent Clicked { get; } = new();

    public virtual void OnClick(Pointer pointer)
    {
        if (AnswersPointer)
        {
            Clicked.Invoke();
        }
    }
}
