namespace Plover.Content.Tracks;

/// <summary>A cross-section of the road.</summary>
internal readonly record struct Station
{
    /// <summary>On the centre line.</summary>
    public Vector3 Position { get; init; }

    /// <summary>Looks along the road and leans with it.</summary>
    public Quaternion Rotation { get; init; }

    /// <summary>Degrees to the right of +z.</summary>
    public float Heading { get; init; }

    public float HalfWidth { get; init; }

    /// <summary>One over the bend's radius, positive to the right.</summary>
    public float Curvature { get; init; }

    /// <summary>Holds from here to the next station.</summary>
    public Stretch Stretch { get; init; }

    /// <summary>Metres by which the right edge is moved out.</summary>
    public float LayBy { get; init; }

    /// <summary>Metres of level ground beyond the edges.</summary>
    public float Margin { get; init; }

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public bool IsAloft => Stretch is Stretch.Bridge or Stretch.Viaduct or Stretch.Gap;

    /// <summary>Whether it lies on the land, under the sky.</summary>
    public bool IsOnLand => Stretch is Stretch.Open or Stretch.Town;

    /// <summary>The side that a bend here throws a car towards.</summary>
    public Side Outside => Curvature > 0f ? Side.Left : Side.Right;

    /// <summary>Metres from the centre line to the edge of the asphalt.</summary>
    public float Edge(Side side) => side == Side.Right ? HalfWidth + LayBy : HalfWidth;

    /// <summary>A point so many metres right of the centre line and above the surface.</summary>
    public Vector3 Across(float offset, float height = 0f) => Position + (Right * offset) + (Vector3.UnitY * height);

    /// <summary>A point so many metres beyond an edge and above the surface.</summary>
    public Vector3 Beside(Side side, float outward, float height = 0f) => Across((int)side * (Edge(side) + outward), height);

    /// <summary>The heading with which something on a side has the road towards its -z, where props have their front.</summary>
    public float FacingRoadFrom(Side side) => Heading + (90f * (int)side);
}
