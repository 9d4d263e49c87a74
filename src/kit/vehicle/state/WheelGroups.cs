namespace Kestrel.Core;

internal static class WheelGroups
{
    public const int Count = (int)WheelGroup.RearRight + 1;

    public static bool Includes(this WheelGroup group, VehicleWheel.WheelModule wheel) =>
        group.Includes(wheel.side, wheel.IsFrontWheel, wheel.IsSteerWheel, wheel.IsMotorWheel);

    public static bool Includes(this WheelGroup group, in VehicleWheel.WheelAccess wheel) =>
        group.Includes(wheel.position, wheel.IsFrontWheel, wheel.isSteerWheel, wheel.isMotorWheel);

    private static bool Includes(this WheelGroup group, VehicleWheel.Side side, bool isFront, bool steers, bool drives) =>
        group == WheelGroup.All
        || group == (steers ? WheelGroup.Steer : WheelGroup.NonSteer)
        || group == (drives ? WheelGroup.Motor : WheelGroup.NonMotor)
        || group == (isFront ? WheelGroup.Front : WheelGroup.Rear)
        || group == WheelGroup.Center + (int)side
        || group == (isFront ? WheelGroup.FrontCenter : WheelGroup.RearCenter) + (int)side
        || (drives && group == WheelGroup.MotorCenter + (int)side);
}
