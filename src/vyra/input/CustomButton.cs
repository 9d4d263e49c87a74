/// <summary>A button that also tells whether it is held, and whether the pointer is over it.</summary>
public class CustomButton : Button
{
    /// <summary>A pointer is held down on it.</summary>
    public bool Pressed => IsPressed;

    public bool IsPointerInside { get; private set; }

    public override void OnPointerEnter(Pointer pointer)
    {
        base.OnPointerEnter(pointer);
        IsPointerInside = true;
    }

    public override void OnPointerLeave(Pointer pointer)
    {
        base.OnPointerLeave(pointer);
        IsPointerInside = false;
    }
}
