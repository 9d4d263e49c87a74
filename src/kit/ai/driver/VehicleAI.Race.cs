using Plover.Driving;

namespace Kestrel.AI;

// What a race asks of a driver: its progress, its place, its marker, and not running away from the player.
public sealed partial class VehicleAI
{
    /// <summary>Metres between the vehicle's roof and its marker.</summary>
    private const float MarkerClearance = 0.25f;

    /// <summary>Metres from the player at which the marker has shrunk away.</summary>
    private const float MarkerRange = 200f;

    /// <summary>Metres of lead at which the rubber band pulls hardest.</summary>
    private const float RubberBandLength = 75f;

    /// <summary>Newtons for each m/s of speed.</summary>
    private const float RubberBandDrag = 150f;

    /// <summary>The place in the race, 1 for the leader. It stays 0 for a driver that does not race.</summary>
    [Transient]
    public int currentPos;

    [Transient]
    private readonly RaceData raceData = new();

    /// <summary>The car body: the marker shows only while it is in view.</summary>
    private MeshRenderer? meshRenderer;

    /// <summary>Where on the track the driver was in the last frame.</summary>
    [Transient]
    private SplineSample spline;

    /// <summary>0 at the race's start and 1 at its finish; 0 without a race.</summary>
    public double CurrentPosOnSpline() => RaceContext.Current?.ProgressAt(spline.Percent) ?? 0f;

    private void JoinRace(IRaceContext? race)
    {
        path = race?.OpponentPath.OrNull() as VehicleAIPath ?? path;
        ChaseTarget = race?.Player.OrNull() ?? chaseTarget;
        if (race is not null && type == AIType.FollowPath && !race.Racers.Contains(raceData))
        {
            race.Racers.Add(raceData);
        }
    }

    private void UpdateRacePosition()
    {
        if (RaceContext.Current is not { } race || !race.Track.IsAlive())
        {
            return;
        }

        spline = race.Track.Project(Transform.Position);
        raceData.raceProgess = (float)CurrentPosOnSpline();
        UpdateMarker(race);
        if (IsListedAmong(race.Racers))
        {
            currentPos = raceData.RankAmong(race.Racers);
            race.ShowPosition(currentPos);
        }
    }

    // Asked in every frame: a plain walk of the few racers, without the general equality test that a list's search makes for each.
    private bool IsListedAmong(List<RaceData> racers)
    {
        foreach (RaceData racer in racers)
        {
            if (ReferenceEquals(racer, raceData))
            {
                return true;
            }
        }

        return false;
    }

    private void UpdateMarker(IRaceContext race)
    {
        // Whether the renderer is in a camera's view is the dear part of the question, so it is asked last.
        bool shows = !race.IsFinished && meshRenderer.IsAlive() && meshRenderer.IsVisible;
        race.PlaceMarker(Name, Transform.Position + Vector3.Up * (Car.Bounds.Size.Y + MarkerClearance));
        race.ScaleMarker(Name, shows ? 1f - Utility.Min(DistanceToPlayer(race) / MarkerRange, 1f) : 0f);
    }

    private void CheckRaceSpeedAndStuck()
    {
        if (RaceContext.Current is not { PlayerProgress: double playerProgress } race)
        {
            return;
        }

        bool leadsPlayer = CurrentPosOnSpline() > playerProgress;
        Car.Stability.Drag = leadsPlayer ? Utility.Min(DistanceToPlayer(race) / RubberBandLength, 1f) * RubberBandDrag : 0f;
        CheckUpsideDown();
        CheckPushing();
        CheckWrongWay(race);
    }

    private float DistanceToPlayer(IRaceContext race) => race.Player.IsAlive() ? Utility.Distance(Transform, race.Player) : 0f;
}
