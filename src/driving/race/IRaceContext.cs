namespace Plover.Driving;

/// <summary>What computer drivers know of the running level, and tell it. Every member reads the live value.</summary>
public interface IRaceContext
{
    /// <summary>Each driver appends its own record, and none is ever removed.</summary>
    List<RaceData> Racers { get; }

    Spline? Track { get; }

    Transform? Start { get; }

    Transform? Finish { get; }

    /// <summary>The path that the opponents of a street race follow; none in other modes. Its type belongs to the kit.</summary>
    Component? OpponentPath { get; }

    /// <summary>True from the moment a street race starts.</summary>
    bool HasStarted { get; }

    bool IsFinished { get; }

    /// <summary>The transform of the player's car, once it is there.</summary>
    Transform? Player { get; }

    /// <summary>From 0 to 1; none while the player's car has no race component.</summary>
    double? PlayerProgress { get; }

    /// <summary>Moves an opponent's marker over a point in the world. Without a race display or such a marker, nothing happens.</summary>
    void PlaceMarker(string name, Vector3 position);

    /// <summary>0 all but hides the marker, and 1 is its full size.</summary>
    void ScaleMarker(string name, float scale);

    /// <summary>Writes a place into the race display's position text.</summary>
    void ShowPosition(int position);
}
