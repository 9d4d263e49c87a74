/*
 * Tells which groups a wheel belongs to, from its side and whether it is at the front, steers or
 * drives. Includes answers for a single group, while MaskOf gives the whole answer as bits
 * numbered by group. The two must agree, so a change to the rules or to the order of WheelGroup
 * has to be carried through both.
 */
namespace Kestrel.Core;

internal static class WheelGroups
{
    /// <summary>
    /// Holds only while RearRight is the last group. The masks have 32 bits, so Count must not pass
    /// 32.
    /// </summary>
    public const int Count = (int)WheelGroup.RearRight + 1;

    public static bool Includes(this WheelGroup group, VehicleWheel.WheelModule wheel) =>
        group.Includes(wheel.side, wheel.IsFrontWheel, wheel.IsSteerWheel, wheel.IsMotorWheel);

    public static bool Includes(this WheelGroup group, in VehicleWheel.WheelAccess wheel) =>
        group.Includes(wheel.position, wheel.IsFrontWheel, wheel.isSteerWheel, wheel.isMotorWheel);

    /// <summary>
    /// The groups that include a wheel, one bit for each, as testing every group with
    /// <see cref="Includes(WheelGroup, in VehicleWheel.WheelAccess)"/> would find them.
    /// </summary>
    public static uint MaskOf(in VehicleWheel.WheelAccess wheel) =>
        MaskOf(wheel.position, wheel.IsFrontWheel, wheel.isSteerWheel, wheel.isMotorWheel);

    /// <summary>
    /// A front wheel on side -1 that steers but does not drive gets All, Steer, NonMotor, Front,
    /// Left and FrontLeft, which are bits 0, 1, 4, 5, 7 and 13.
    /// </summary>
    internal static uint MaskOf(VehicleWheel.Side side, bool isFront, bool steers, bool drives)
    {
        int offset = (int)side;
        // A rear wheel with side 2 would otherwise set bit 19, past the last group, and larger
        // values would wrap round in the shift. The loop can only set bits below Count.
        if (offset is < -1 or > 1)
        {
            // An odd side may fall into the range of another group of threes: let every group answer for itself.
            uint found = 0;
            for (int group = 0; group < Count; group++)
            {
                found |= ((WheelGroup)group).Includes(side, isFront, steers, drives) ? 1u << group : 0u;
            }

            return found;
        }

        return Bit(WheelGroup.All)
            | Bit(steers ? WheelGroup.Steer : WheelGroup.NonSteer)
            | Bit(drives ? WheelGroup.Motor : WheelGroup.NonMotor)
            | Bit(isFront ? WheelGroup.Front : WheelGroup.Rear)
            | Bit(WheelGroup.Center + offset)
            | Bit((isFront ? WheelGroup.FrontCenter : WheelGroup.RearCenter) + offset)
            | (drives ? Bit(WheelGroup.MotorCenter + offset) : 0u);
    }

    private static uint Bit(WheelGroup group) => 1u << (int)group;

    /// <summary>
    /// The side is added to the middle group of a three, so Left, Center and Right must stay in
    /// that order. The groups of driven wheels by side also need the wheel to drive.
    /// </summary>
    internal static bool Includes(this WheelGroup group, VehicleWheel.Side side, bool isFront, bool steers, bool drives) =>
        group == WheelGroup.All
        || group == (steers ? WheelGroup.Steer : WheelGroup.NonSteer)
        || group == (drives ? WheelGroup.Motor : WheelGroup.NonMotor)
        || group == (isFront ? WheelGroup.Front : WheelGroup.Rear)
        || group == WheelGroup.Center + (int)side
        || group == (isFront ? WheelGroup.FrontCenter : WheelGroup.RearCenter) + (int)side
        || (drives && group == WheelGroup.MotorCenter + (int)side);
}
