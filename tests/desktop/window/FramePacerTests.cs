/*
 * Feeds a FramePacer ten seconds of display ticks and sums the logic frames due: 60 a second,
 * until a slow display meets the limit of MostFramesAtOnce per tick.
 */
namespace Plover.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(240, 600)]
    [InlineData(60, 600)]
    [InlineData(23, 600)]
    [InlineData(2, 20 * FramePacer.MostFramesAtOnce)]
    public void LogicKeepsItsRateUntilDrawingFallsTooFarBehind(int displayRate, int framesInTenSeconds)
    {
        var pacer = new FramePacer();
        // This call sets the starting time, and its frames are not counted.
        pacer.TakeDueFrames(0d);

        int frames = Enumerable.Range(1, 10 * displayRate).Sum(tick => pacer.TakeDueFrames((double)tick / displayRate));

        Assert.Equal(framesInTenSeconds, frames);
    }
}
