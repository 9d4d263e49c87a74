/*
 * Compares each bit of a wheel's mask with the answer of Includes for the same group, over both
 * values of front, steering and driving for every side given.
 */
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
    public void A_wheels_mask_holds_exactly_the_groups_that_include_it(int side)
    {
        var position = (VehicleWheel.Side)side;
        foreach (bool isFront in (bool[])[false, true])
        {
            foreach (bool steers in (bool[])[false, true])
            {
                foreach (bool drives in (bool[])[false, true])
                {
                    uint mask = WheelGroups.MaskOf(position, isFront, steers, drives);
                    for (int group = 0; group < 32; group++)
                    {
                        // Bits from Count up to 31 must be clear. The test on Count comes first,
                        // so Includes is not asked about a group number outside the defined range.
                        bool included = group < WheelGroups.Count && ((WheelGroup)group).Includes(position, isFront, steers, drives);
                        Assert.True(included == ((mask >> group & 1) != 0), $"{(WheelGroup)group} for {position} {isFront} {steers} {drives}");
                    }
                }
            }
        }
    }
}
