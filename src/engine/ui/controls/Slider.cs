namespace Plover.Engine.UI;

/// <summary>A value picked by dragging along a track. Its fill and its handle are moved by their anchors, within their parents.</summary>
public sealed class Slider : Control, IDragReceiver
{
    private float value;

    /// <summary>Raised on every change of the value, also on one made by code.</summary>
    public BoundEvent<float> Changed { get; } = new();

    public float Min { get; set => Reconfigure(ref field, value); }

    public float Max { get; set => Reconfigure(ref field, value); } = 1f;

    public bool WholeNumbers { get; set => Reconfigure(ref field, value); }

    /// <summary>The value grows rightwards or upwards.</summary>
    public Axis Axis { get; set => Reconfigure(ref field, value); }

    public UiRect? Fill { get; set => Reconfigure(ref field, value); }

    public UiRect? Handle { get; set => Reconfigure(ref field, value); }

    /// <summary>Clamped to the range.</summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetSilently(value);
            if (this.value != before)
            {
                Changed.Invoke(this.value);
            }
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction
    {
        get => Scalar.InverseLerp(Min, Max, value);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    bool IDragReceiver.DragsAtOnce => true;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float newValue)
    {
        if (!float.IsNaN(newValue))
        {
            value = Scalar.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Max);
        }

        Span(Fill, 0f, Fraction);
        Span(Handle, Fraction, Fraction);
    }

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (AnswersPointer)
        {
            UiRect track = (Handle ?? Fill)?.Parent as UiRect ?? UiRect;
            Rect rect = track.LocalRect;
            Fraction = Scalar.InverseLerp(rect.Min[(int)Axis], rect.Max[(int)Axis], track.ScreenToLocal(pointer.Position)[(int)Axis]);
        }
    }

    private void Reconfigure<T>(ref T setting, T newSetting)
    {
        setting = newSetting;
        SetSilently(value);
    }

    private void Span(UiRect? part, float from, float to)
    {
        if (part.IsAlive())
        {
            part.AnchorMin = part.AnchorMin.WithElement((int)Axis, from);
            part.AnchorMax = part.AnchorMax.WithElement((int)Axis, to);
        }
    }
}
