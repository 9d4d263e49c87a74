namespace Plover.Engine.UI;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : Control, IClickReceiver
{
    private bool isOn;

    /// <summary>Raised on every change, also on one made by code.</summary>
    public BoundEvent<bool> Changed { get; } = new();

    /// <summary>An object that is active only while the switch is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            SetSilently(isOn);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                SetSilently(value);
                Changed.Invoke(value);
            }
        }
    }

    /// <summary>Sets the switch without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        Mark.OrNull()?.SetActive(on);
    }

    public void OnClick(Pointer pointer)
    {
        if (AnswersPointer)
        {
            IsOn = !IsOn;
        }
    }
}
