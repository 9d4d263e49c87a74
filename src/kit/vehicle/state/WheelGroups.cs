namespace Kestrel.Core;

internal static class WheelGroups
{
    public const int Count = (int)WheelGroup.RearRight + 1;

    public static bool Includes(this WheelGroup group, VehicleWheel.WheelModule wheel) =>
        group.Includes(wheel.side, wheel.IsFrontWheel, wheel.IsSteerWheel, wheel.IsMotorWheel);

    public static bool Includes(this WheelGroup group, in VehicleWheel.WheelAccess wheel) =>
        group.Includes(wheel.position, wheel.IsFrontWheel, wheel.isSteerWheel, wheel.isMotorWheel);

    /// <summary>
    /// Writes the groups that include a wheel, each once and in rising order, as testing every group with
    /// <see cref="Includes(WheelGroup, in VehicleWheel.WheelAccess)"/> would find them, and answers how many there are.
    /// </summary>
    public static int GroupsOf(in VehicleWheel.WheelAccess wheel, Span<WheelGroup> groups) =>
        GroupsOf(wheel.position, wheel.IsFrontWheel, wheel.isSteerWheel, wheel.isMotorWheel, groups);

    internal static int GroupsOf(VehicleWheel.Side side, bool isFront, bool steers, bool drives, Span<WheelGroup> groups)
    {
        int count = 0;
        int offset = (int)side;
        if (offset is < -1 or > 1)
        {
            // An odd side may fall into the range of another group of threes: let every group answer for itself.
            for (int group = 0; group < Count; group++)
            {
                if (((WheelGroup)group).Includes(side, isFront, steers, drives))
                {
                    groups[count++] = (WheelGroup)group;
                }
            }

            return count;
        }

        groups[count++] = WheelGroup.All;
        groups[count++] = steers ? WheelGroup.Steer : WheelGroup.NonSteer;
        groups[count++] = drives ? WheelGroup.Motor : WheelGroup.NonMotor;
        groups[count++] = isFront ? WheelGroup.Front : WheelGroup.Rear;
        groups[count++] = WheelGroup.Center + offset;
        if (drives)
        {
            groups[count++] = WheelGroup.MotorCenter + offset;
        }

        groups[count++] = (isFront ? WheelGroup.FrontCenter : WheelGroup.RearCenter) + offset;
        return count;
    }

    internal static bool Includes(this WheelGroup group, VehicleWheel.Side side, bool isFront, bool steers, bool drives) =>
        group == WheelGroup.All
        || group == (steers ? WheelGroup.Steer : WheelGroup.NonSteer)
        || group == (drives ? WheelGroup.Motor : WheelGroup.NonMotor)
        || group == (isFront ? WheelGroup.Front : WheelGroup.Rear)
        || group == WheelGroup.Center + (int)side
        || group == (isFront ? WheelGroup.FrontCenter : WheelGroup.RearCenter) + (int)side
        || (drives && group == WheelGroup.MotorCenter + (int)side);
}
