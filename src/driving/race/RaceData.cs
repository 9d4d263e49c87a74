namespace Plover.Driving;

/// <summary>One racer's entry in a race.</summary>
public sealed class RaceData
{
    /// <summary>0 at the start and 1 at the finish.</summary>
    public float raceProgess;

    /// <summary>This racer's place among <paramref name="racers"/>, 1 for the leader. Of two level racers the earlier entry leads.</summary>
    public int RankAmong(List<RaceData> racers)
    {
        int rank = 1;
        bool passedOwnEntry = false;
        foreach (RaceData racer in racers)
        {
            passedOwnEntry |= racer == this;
            if (racer.raceProgess > raceProgess || (racer.raceProgess == raceProgess && !passedOwnEntry))
            {
                rank++;
            }
        }

        return rank;
    }
}
