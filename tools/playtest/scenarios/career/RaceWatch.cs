using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>A stopwatch on one race: when the player and each opponent reached the line, in race seconds from the green light.</summary>
internal sealed class RaceWatch
{
    /// <summary>Share of the way from the grid to the line at which a racer counts as there; the road is measured by projection.</summary>
    public const float AtTheLine = 0.998f;

    private readonly Dictionary<string, float> opponentsAtLine = [];
    private readonly float limit = DataManager.Instance.CurrentLevelInfo.levelTime;

    /// <summary>Race seconds from the green light; the clock of a race counts down from the limit.</summary>
    public float Elapsed => limit - Mode.raceTime;

    public float Limit => limit;

    /// <summary>None until the player has crossed the line within the limit.</summary>
    public float? PlayerAtLine { get; private set; }

    public int Opponents => Mode.AICount;

    public int OpponentsAtLine => opponentsAtLine.Count;

    public bool AllAtLine => PlayerAtLine is not null && opponentsAtLine.Count == Mode.AICount;

    /// <summary>The first opponent's time at the line; none if no opponent got there.</summary>
    public float? FirstOpponent => opponentsAtLine.Count == 0 ? null : opponentsAtLine.Values.Min();

    private static GameModeBase Mode => RaceSteps.Mode;

    /// <summary>Notes who has reached the line since the last look; to be called every frame.</summary>
    public void Look()
    {
        if (PlayerAtLine is null && Mode.isFinish && !Mode.isLose)
        {
            PlayerAtLine = Elapsed;
        }

        foreach (var (name, car) in Mode.aiVehicles)
        {
            if (!opponentsAtLine.ContainsKey(name) && ProgressOf(car.Transform.Position) >= AtTheLine)
            {
                opponentsAtLine[name] = Elapsed;
            }
        }
    }

    /// <summary>The player's place if the race were judged now, by the order of the racers' progress.</summary>
    public int PlaceNow()
    {
        float player = ProgressOf(PlayerCar.Active!.Transform.Position);
        int ahead = 0;
        foreach (var (name, car) in Mode.aiVehicles)
        {
            ahead += opponentsAtLine.ContainsKey(name) || ProgressOf(car.Transform.Position) > player ? 1 : 0;
        }

        return 1 + ahead;
    }

    /// <summary>0 on the grid and 1 at the line.</summary>
    public static float ProgressOf(Vector3 position)
    {
        Spline road = Mode.spline;
        float start = (float)road.Project(Mode.spawnPoint.Position).Percent;
        float finish = (float)road.Project(Mode.finish.Position).Percent;
        return Scalar.InverseLerp(start, finish, (float)road.Project(position).Percent);
    }
}
