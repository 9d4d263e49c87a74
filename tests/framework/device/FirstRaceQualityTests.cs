/*
 * Checks that the quality level is lowered at most once, after a first race with slow frames, and
 * never against the player's own choice. Each case sets a Device, lets QualityManager choose, and
 * then plays a race through Race and Show, which report pictures at made-up times and step the
 * host. RaceContext.Current tells the manager whether a race is on, and StartedRace supplies the
 * little it needs. The clock field runs on through a whole test, so the reported times keep rising
 * from one race to the next.
 */
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Framework.Tests;

public sealed class FirstRaceQualityTests : IDisposable
{
    private readonly TestHost host = new();
    private double clock;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A software renderer starts at the lowest level; a graphics chip at Medium, which a first race whose frames come slower
    /// than 40 a second takes down once. A level the player picked stays whatever the frames do.
    /// </summary>
    [Theory]
    [InlineData(true, 16, false, GameQuality.Low, GameQuality.Low)]
    [InlineData(false, 16, false, GameQuality.Medium, GameQuality.Medium)]
    [InlineData(false, 22, false, GameQuality.Medium, GameQuality.Medium)]
    [InlineData(false, 33, false, GameQuality.Medium, GameQuality.Low)]
    [InlineData(false, 100, false, GameQuality.Medium, GameQuality.Low)]
    [InlineData(true, 100, true, GameQuality.Ultra, GameQuality.Ultra)]
    public void TheFirstRaceTakesTheLevelDownOnceWhereFramesAreSlowUnlessThePlayerChoseIt(
        bool software, int frameMilliseconds, bool playerChooses, GameQuality first, GameQuality after)
    {
        // The device has to be in place before CheckQuality, which chooses the level from it.
        Device.Current = new Device { HasSoftwareGraphics = software };
        var manager = QualityManager.Instance;
        manager.CheckQuality();
        if (playerChooses)
        {
            // This marks the level as the player's; SetGameQuality then changes it. With the mark,
            // even 100 milliseconds a frame leaves Ultra alone.
            QualityManager.KeepPlayersChoice();
            manager.SetGameQuality(GameQuality.Ultra);
        }

        Assert.Equal(first, (GameQuality)Quality.Level);
        // The limit of 40 frames a second is 25 milliseconds a frame, so 22 keeps Medium and 33
        // loses it.
        Race(frameMilliseconds, seconds: 10f);
        Assert.Equal(after, (GameQuality)Quality.Level);

        // Once only: a later race, however slow, and the next start keep the level.
        host.Restart();
        manager = QualityManager.Instance;
        manager.CheckQuality();
        // Four times slower puts each row past the limit: 16 becomes 64 milliseconds. A level that
        // passed the first race must therefore survive a race it would have failed.
        Race(frameMilliseconds * 4, seconds: 10f);
        Assert.Equal(after, (GameQuality)Quality.Level);
    }

    [Fact]
    public void NothingIsJudgedUndrawnOrBeforeTheRaceStarts()
    {
        Device.Current = new Device();
        var manager = QualityManager.Instance;
        manager.CheckQuality();

        // Steps without a reported picture say nothing about drawing speed, so they must not be
        // judged, either here or after the race has started below.
        host.Step(600);
        RaceContext.Current = new StartedRace { HasStarted = false };
        // These pictures are slow enough to lose a level, but the race has not started, as during
        // loading or a countdown.
        Show(100, seconds: 10f);
        RaceContext.Current = new StartedRace();
        host.Step(600);
        Assert.Equal(GameQuality.Medium, (GameQuality)Quality.Level);

        // The drop here also proves that the earlier stretches did not use up the single
        // judgement.
        Race(100, seconds: 10f);
        Assert.Equal(GameQuality.Low, (GameQuality)Quality.Level);
    }

    private void Race(int frameMilliseconds, float seconds)
    {
        RaceContext.Current = new StartedRace();
        Show(frameMilliseconds, seconds);
        // One step without a race lets the manager see that it has ended before the test goes on.
        RaceContext.Current = null;
        host.Step();
    }

    /// <summary>Frames as a window shows them, a picture every so many milliseconds of real time.</summary>
    private void Show(int frameMilliseconds, float seconds)
    {
        // The seconds are game time, so the number of frames does not depend on how slow they are.
        // Ten seconds at 100 milliseconds a frame move the reported clock on by a tenth of a
        // second for each of 10 × FramesPerSecond steps.
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            clock += frameMilliseconds / 1000d;
            // The picture is reported before the step, so the step already sees its time.
            Display.ReportShown(clock);
            host.Step();
        }
    }

    /// <summary>
    /// A race with no racers, track or player. Only HasStarted varies between the tests; the marker
    /// and position calls do nothing.
    /// </summary>
    private sealed class StartedRace : IRaceContext
    {
        public List<RaceData> Racers { get; } = [];

        public Spline? Track => null;

        public Transform? Start => null;

        public Transform? Finish => null;

        public Component? OpponentPath => null;

        public bool HasStarted { get; init; } = true;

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
}
