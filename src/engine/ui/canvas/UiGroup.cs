namespace Plover.Engine.UI;

/// <summary>Fades or locks an element together with everything under it.</summary>
public sealed class UiGroup : UiComponent
{
    /// <summary>0 to 1; it multiplies with the groups above.</summary>
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>When off, the controls in the group still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
