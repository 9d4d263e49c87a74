/*
 * Checks that greater progress ranks first and that ties go by position in the list.
 */
namespace Plover.Driving.Tests;

public sealed class RaceDataTests
{
    [Fact]
    public void LevelRacersRankInTheOrderTheyEntered()
    {
        List<RaceData> racers = [.. new[] { 0.5f, 0.7f, 0.5f }.Select(progress => new RaceData { raceProgess = progress })];

        Assert.Equal([2, 1, 3], racers.Select(racer => racer.RankAmong(racers)));
    }
}
