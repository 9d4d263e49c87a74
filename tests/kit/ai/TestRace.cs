using Plover.Driving;

namespace Plover.Kit.Tests;

/// <summary>A race as the drivers see it: a track from start to finish, the opponents' path, and a player who may be anywhere.</summary>
internal sealed class TestRace : IRaceContext
{
    public List<RaceData> Racers { get; } = [];

    public Spline? Track { get; init; }

    public Transform? Start { get; init; }

    public Transform? Finish { get; init; }

    public Component? OpponentPath { get; init; }

    public bool HasStarted => true;

    public bool IsFinished { get; set; }

    public Transform? Player { get; set; }

    /// <summary>1 keeps every driver behind the player, so that no rubber band holds it back.</summary>
    public double? PlayerProgress { get; set; } = 1.0;

    public int ShownPosition { get; private set; }

    public void PlaceMarker(string name, Vector3 position)
    {
    }

    public void ScaleMarker(string name, float scale)
    {
    }

    public void ShowPosition(int position) => ShownPosition = position;
}
