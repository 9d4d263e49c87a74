/// <summary>Raises one event at the first press and another four seconds later. Further presses do nothing.</summary>
public sealed class OnTouch : Component, IPressReceiver
{
    public BoundEvent onTouch = new();
    public BoundEvent onTouch1 = new();
    public bool isTouch;

    public void OnPress(Pointer pointer)
    {
        if (!isTouch)
        {
            onTouch.Invoke();
            Flow.DelayFucn(4f, onTouch1.Invoke);
            isTouch = true;
        }
    }

    public void OnRelease(Pointer pointer)
    {
    }
}
