using Kestrel.Core;

namespace Plover.Kit.Tests;

public sealed class WheelGroupTests
{
    // Every role a wheel can have, and two sides out of range that land among other groups of threes.
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(-4)]
    public void A_wheels_groups_are_those_that_include_it_each_once_in_rising_order(int side)
    {
        Span<WheelGroup> groups = stackalloc WheelGroup[WheelGroups.Count];
        foreach (bool isFront in (bool[])[false, true])
        {
            foreach (bool steers in (bool[])[false, true])
            {
                foreach (bool drives in (bool[])[false, true])
                {
                    var position = (VehicleWheel.Side)side;
                    int count = WheelGroups.GroupsOf(position, isFront, steers, drives, groups);
                    WheelGroup[] expected = [.. Enumerable.Range(0, WheelGroups.Count)
                        .Select(group => (WheelGroup)group)
                        .Where(group => group.Includes(position, isFront, steers, drives))];
                    Assert.Equal(expected, groups[..count].ToArray());
                }
            }
        }
    }
}
