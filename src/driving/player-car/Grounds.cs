namespace Plover.Driving;

/// <summary>What the ground under a wheel is made of, where it is more than road. A ground collider with no such material is road.</summary>
public static class Grounds
{
    /// <summary>Grass, sand and dirt beside the road: it holds a car back and lets no car climb far.</summary>
    public static SurfaceMaterial OffRoad { get; } = new("Off Road");
}
