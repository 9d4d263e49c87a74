/*
 * Stores where one exhaust pipe sits on its vehicle, with the owner fixed at construction. Only
 * the scale is private, so that writes from elsewhere pass the clamp in its property.
 */
namespace Kestrel.Core;

/// <summary>Where one exhaust pipe ends, in the chassis' space.</summary>
public sealed class VehicleExhaust : ToolkitComponent
{
    public Vector3 localPosition = new(0f, 0.25f, -2f);
    public Vector3 localEulerAngles;

    [Transient]
    public bool editorFoldout;

    private readonly Vehicle vehicle;
    private Vector2 localScale = Vector2.One;

    public VehicleExhaust(Vehicle vehicle)
    {
        this.vehicle = vehicle;
    }

    /// <summary>
    /// The copy belongs to the same vehicle as the source, and its editor foldout starts closed.
    /// </summary>
    public VehicleExhaust(VehicleExhaust source)
    {
        vehicle = source.vehicle;
        localPosition = source.localPosition;
        localEulerAngles = source.localEulerAngles;
        localScale = source.localScale;
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => localScale = Utility.ClampInfinity(value);
    }
}
