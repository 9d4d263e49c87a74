namespace Kestrel.Core;

/// <summary>The sets that a vehicle sorts its wheels into. Every wheel belongs to several.</summary>
internal enum WheelGroup
{
    All,
    Steer,
    NonSteer,
    Motor,
    NonMotor,
    Front,
    Rear,

    // From here on in threes, so that a wheel's side (-1, 0, 1) is an offset from the middle one.
    Left,
    Center,
    Right,
    MotorLeft,
    MotorCenter,
    MotorRight,
    FrontLeft,
    FrontCenter,
    FrontRight,
    RearLeft,
    RearCenter,
    RearRight,
}
