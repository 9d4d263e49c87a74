/*
 * Stands in for a race in the driver tests: racers can be added to the list, and HasStarted stays
 * false until a test sets it. It offers no track or player, and its marker and position calls do
 * nothing.
 */
using Plover.Driving;

namespace Plover.Vyra.Tests;

/// <summary>A race that starts when the test says so.</summary>
internal sealed class FakeRace : IRaceContext
{
    public List<RaceData> Racers { get; } = [];

    public Spline? Track => null;

    public Transform? Start => null;

    public Transform? Finish => null;

    public Component? OpponentPath => null;

    public bool HasStarted { get; set; }

    public bool IsFinished => false;

    public Transform? Player => null;

    public double? PlayerProgress => null;

    public void PlaceMarker(string name, Vector3 position)
    {
    }

    public void ScaleMarker(string name, float scale)
    {
    }

    public void ShowPosition(int position)
    {
    }
}
