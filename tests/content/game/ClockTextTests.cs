/*
 * Holds ClockText.Of to TimeSpan's mm:ss:ff pattern, which cuts fractions off, drops whole hours
 * and prints no minus sign, so 3725.25 seconds reads 02:05:25.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Tests;

public sealed class ClockTextTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.009999f)]
    [InlineData(59.995f)]
    [InlineData(61.5f)]
    [InlineData(3599.99f)]
    [InlineData(3725.25f)]
    [InlineData(-0.016f)]
    [InlineData(-75.5f)]
    [InlineData(90000.07f)]
    [InlineData(1e9f)]
    public void The_clock_reads_as_a_time_span_of_its_seconds(float seconds) =>
        Assert.Equal($@"TIME: {TimeSpan.FromSeconds(seconds):mm\:ss\:ff}", ClockText.Of(seconds));

    [Fact]
    public void A_race_clock_counting_down_frame_by_frame_reads_as_a_time_span_in_every_frame()
    {
        // Subtracting in floats gathers rounding error, which reaches values a short list of
        // inputs would miss; the last second runs below zero.
        float seconds = 185f;
        while (seconds > -1f)
        {
            Assert.Equal($@"TIME: {TimeSpan.FromSeconds(seconds):mm\:ss\:ff}", ClockText.Of(seconds));
            seconds -= 1f / 60f;
        }
    }
}
