/*
 * Sorts the vehicle's wheels into steering, motor and side groups and derives from them the
 * centres, track widths, axle counts and drive layouts. RefreshWheels does the whole job in one
 * pass and stores the results in fields. The group arrays and the two trains run that pass on
 * demand when they find nothing stored, while the centres and counts only report what the last
 * pass left. Assigning Wheels runs it at once; wheels that are moved, or array elements that are
 * replaced in place, need another call.
 */
using WheelModule = Kestrel.Core.VehicleWheel.WheelModule;

namespace Kestrel.Core;

// The wheels, the groups that they fall into, and the geometry that follows from where they stand.
public partial class Vehicle
{
    /// <summary>
    /// Indexed by the number of the WheelGroup, so every value of that enum must lie below
    /// WheelGroups.Count.
    /// </summary>
    [Transient]
    private readonly Vector3[] groupCentres = new Vector3[WheelGroups.Count];

    private WheelModule[] wheels = [];

    // The groups that the wheels fall into; null until first sorted.
    [Transient]
    private WheelModule[]? steerWheels, nonSteerWheels, motorWheels, motorLeftWheels, motorCenterWheels, motorRightWheels, nonMotorWheels;

    [Transient]
    private WheelModule[]? frontWheels, rearWheels, leftWheels, centerWheels, rightWheels;

    [Transient]
    private WheelModule[]? frontLeftWheels, frontCenterWheels, frontRightWheels, rearLeftWheels, rearCenterWheels, rearRightWheels;
    private Train drivetrain;
    private Train steertrain;

    [Transient]
    private VehicleWheelSpin[] wheelSpins = [];

    /// <summary>
    /// The getter hands out the stored array itself: replacing an element through it leaves the
    /// groups as they were until RefreshWheels runs.
    /// </summary>
    public WheelModule[] Wheels
    {
        get => wheels;
        set
        {
            // Null becomes an empty array, so the queries over wheels need no null check.
            wheels = value ?? [];
            RefreshWheels();
        }
    }

    /// <summary>
    /// The group properties return the cached array, not a copy. A refresh puts new arrays in the
    /// fields, so an array that a caller keeps goes out of date.
    /// </summary>
    public WheelModule[] SteerWheels => Group(WheelGroup.Steer);
    public WheelModule[] NonSteerWheels => Group(WheelGroup.NonSteer);
    public WheelModule[] MotorWheels => Group(WheelGroup.Motor);
    public WheelModule[] MotorLeftWheels => Group(WheelGroup.MotorLeft);
    public WheelModule[] MotorCenterWheels => Group(WheelGroup.MotorCenter);
    public WheelModule[] MotorRightWheels => Group(WheelGroup.MotorRight);
    public WheelModule[] NonMotorWheels => Group(WheelGroup.NonMotor);
    public WheelModule[] FrontWheels => Group(WheelGroup.Front);
    public WheelModule[] RearWheels => Group(WheelGroup.Rear);
    public WheelModule[] LeftWheels => Group(WheelGroup.Left);
    public WheelModule[] CenterWheels => Group(WheelGroup.Center);
    public WheelModule[] RightWheels => Group(WheelGroup.Right);
    public WheelModule[] FrontLeftWheels => Group(WheelGroup.FrontLeft);
    public WheelModule[] FrontCenterWheels => Group(WheelGroup.FrontCenter);
    public WheelModule[] FrontRightWheels => Group(WheelGroup.FrontRight);
    public WheelModule[] RearLeftWheels => Group(WheelGroup.RearLeft);
    public WheelModule[] RearCenterWheels => Group(WheelGroup.RearCenter);
    public WheelModule[] RearRightWheels => Group(WheelGroup.RearRight);

    // Each group's centre in the vehicle's space; zero for an empty group.
    public Vector3 WheelsLocalPosition => groupCentres[(int)WheelGroup.All];
    public Vector3 FrontWheelsLocalPosition => groupCentres[(int)WheelGroup.Front];
    public Vector3 RearWheelsLocalPosition => groupCentres[(int)WheelGroup.Rear];
    public Vector3 LeftWheelsLocalPosition => groupCentres[(int)WheelGroup.Left];
    public Vector3 CenterWheelsLocalPosition => groupCentres[(int)WheelGroup.Center];
    public Vector3 RightWheelsLocalPosition => groupCentres[(int)WheelGroup.Right];
    public Vector3 FrontLeftWheelsLocalPosition => groupCentres[(int)WheelGroup.FrontLeft];
    public Vector3 FrontCenterWheelsLocalPosition => groupCentres[(int)WheelGroup.FrontCenter];
    public Vector3 FrontRightWheelsLocalPosition => groupCentres[(int)WheelGroup.FrontRight];
    public Vector3 RearLeftWheelsLocalPosition => groupCentres[(int)WheelGroup.RearLeft];
    public Vector3 RearCenterWheelsLocalPosition => groupCentres[(int)WheelGroup.RearCenter];
    public Vector3 RearRightWheelsLocalPosition => groupCentres[(int)WheelGroup.RearRight];

    /// <summary>
    /// The world positions are worked out at each read from the stored local centre, so they follow
    /// the vehicle's movement but not a wheel's movement within it since the last refresh. An empty
    /// group gives the vehicle's origin.
    /// </summary>
    public Vector3 WheelsPosition => Transform.PointToWorld(WheelsLocalPosition);
    public Vector3 FrontWheelsPosition => Transform.PointToWorld(FrontWheelsLocalPosition);
    public Vector3 RearWheelsPosition => Transform.PointToWorld(RearWheelsLocalPosition);
    public Vector3 LeftWheelsPosition => Transform.PointToWorld(LeftWheelsLocalPosition);
    public Vector3 CenterWheelsPosition => Transform.PointToWorld(CenterWheelsLocalPosition);
    public Vector3 RightWheelsPosition => Transform.PointToWorld(RightWheelsLocalPosition);
    public Vector3 FrontLeftWheelsPosition => Transform.PointToWorld(FrontLeftWheelsLocalPosition);
    public Vector3 FrontCenterWheelsPosition => Transform.PointToWorld(FrontCenterWheelsLocalPosition);
    public Vector3 FrontRightWheelsPosition => Transform.PointToWorld(FrontRightWheelsLocalPosition);
    public Vector3 RearLeftWheelsPosition => Transform.PointToWorld(RearLeftWheelsLocalPosition);
    public Vector3 RearCenterWheelsPosition => Transform.PointToWorld(RearCenterWheelsLocalPosition);
    public Vector3 RearRightWheelsPosition => Transform.PointToWorld(RearRightWheelsLocalPosition);

    /// <summary>
    /// Distances between group centres: with the front centre at z = 1.4 and the rear at z = -1.3,
    /// and the rest equal, the wheel base is 2.7. If one group is empty, its centre is zero and the
    /// result is the other centre's distance from the origin.
    /// </summary>
    public float WheelBase => Vector3.Distance(FrontWheelsLocalPosition, RearWheelsLocalPosition);
    public float FrontTrack => Vector3.Distance(FrontLeftWheelsLocalPosition, FrontRightWheelsLocalPosition);
    public float RearTrack => Vector3.Distance(RearLeftWheelsLocalPosition, RearRightWheelsLocalPosition);

    /// <summary>
    /// The counts are taken over wheels with a live component, even those without a model, and stay
    /// zero until the first refresh. Each front or rear count is for the whole axle; the matching
    /// centre count is subtracted from it in the balance tests.
    /// </summary>
    public int FrontSteerWheelsCount { get; private set; }
    public int FrontCenterSteerWheelsCount { get; private set; }
    public int RearSteerWheelsCount { get; private set; }
    public int RearCenterSteerWheelsCount { get; private set; }
    public int FrontMotorWheelsCount { get; private set; }
    public int FrontCenterMotorWheelsCount { get; private set; }
    public int RearMotorWheelsCount { get; private set; }
    public int RearCenterMotorWheelsCount { get; private set; }

    public bool CanFrontSteer => FrontSteerWheelsCount > 0;
    public bool CanFrontMotor => FrontMotorWheelsCount > 0;
    public bool CanRearSteer => RearSteerWheelsCount > 0;
    public bool CanRearMotor => RearMotorWheelsCount > 0;
    /// <summary>
    /// Unlike the tests above, these read a group array, so they sort the wheels if that has not
    /// been done, and they count only wheels with a model.
    /// </summary>
    public bool HasFrontWheels => FrontWheels.Length > 0;
    public bool HasRearWheels => RearWheels.Length > 0;

    // An axle is balanced when its wheels beside the middle come in pairs.
    public bool IsFrontMotorAxleBalanced => int.IsEvenInteger(FrontMotorWheelsCount - FrontCenterMotorWheelsCount);
    /// <summary>
    /// Three steering wheels with one in the centre leave two, which is balanced; a single one to
    /// the side is not. An axle with none gives zero, which is even and so passes.
    /// </summary>
    public bool IsFrontSteerAxleBalanced => int.IsEvenInteger(FrontSteerWheelsCount - FrontCenterSteerWheelsCount);
    public bool IsRearMotorAxleBalanced => int.IsEvenInteger(RearMotorWheelsCount - RearCenterMotorWheelsCount);
    public bool IsRearSteerAxleBalanced => int.IsEvenInteger(RearSteerWheelsCount - RearCenterSteerWheelsCount);
    public bool IsVerticalAxleBalanced => LeftWheels.Length == RightWheels.Length;

    /// <summary>
    /// The left-right test stays first: it reads group arrays and so sorts unsorted wheels before
    /// the other tests read the counts.
    /// </summary>
    public bool IsAllBalanced =>
        IsVerticalAxleBalanced && IsFrontMotorAxleBalanced && IsFrontSteerAxleBalanced && IsRearMotorAxleBalanced && IsRearSteerAxleBalanced;

    /// <summary>
    /// None is taken as not worked out yet, so a vehicle without motor wheels runs a full refresh
    /// at each read. The same holds for Steertrain without steering wheels.
    /// </summary>
    public Train Drivetrain => Refreshed(ref drivetrain);

    public Train Steertrain => Refreshed(ref steertrain);

    /// <summary>The spin effects on the wheels' discs.</summary>
    public VehicleWheelSpin[] WheelSpins => wheelSpins;

    /// <summary>
    /// Rebuilds everything derived from the wheels. Call it after a wheel's model, component,
    /// position or role changes.
    /// </summary>
    public void RefreshWheels()
    {
        // With internal errors the earlier results stay in place, and groups that were never
        // sorted stay null.
        if (HasInternalErrors)
        {
            return;
        }

        foreach (WheelGroup group in Enum.GetValues<WheelGroup>())
        {
            // The model is checked before the group is asked about the wheel. The whole list takes
            // every wheel, with or without a model.
            WheelModule[] members = [.. wheels.Where(wheel => group == WheelGroup.All || (wheel.Model is not null && group.Includes(wheel)))];
            // Positions are summed in the vehicle's space, so the centre does not depend on where
            // the vehicle stands. Wheels at (-0.8, 0.3, 1.4) and (0.8, 0.3, 1.4) sum to (0, 0.6,
            // 2.8), and half of that is (0, 0.3, 1.4).
            Vector3 sum = PlacedIn(group).Aggregate(Vector3.Zero, (total, wheel) => total + Transform.PointToLocal(wheel.Instance.Transform.Position));
            // The whole list has a centre but no array of its own, and Members throws for it.
            if (group != WheelGroup.All)
            {
                Members(group) = members;
            }

            groupCentres[(int)group] = Utility.Divide(sum, members.Length);
        }

        FrontSteerWheelsCount = PlacedIn(WheelGroup.Front).Count(wheel => wheel.IsSteerWheel);
        FrontCenterSteerWheelsCount = PlacedIn(WheelGroup.FrontCenter).Count(wheel => wheel.IsSteerWheel);
        RearSteerWheelsCount = PlacedIn(WheelGroup.Rear).Count(wheel => wheel.IsSteerWheel);
        RearCenterSteerWheelsCount = PlacedIn(WheelGroup.RearCenter).Count(wheel => wheel.IsSteerWheel);
        FrontMotorWheelsCount = PlacedIn(WheelGroup.Front).Count(wheel => wheel.IsMotorWheel);
        FrontCenterMotorWheelsCount = PlacedIn(WheelGroup.FrontCenter).Count(wheel => wheel.IsMotorWheel);
        RearMotorWheelsCount = PlacedIn(WheelGroup.Rear).Count(wheel => wheel.IsMotorWheel);
        RearCenterMotorWheelsCount = PlacedIn(WheelGroup.RearCenter).Count(wheel => wheel.IsMotorWheel);
        // Both trains are read off the counts through the Can properties, so they must come after
        // the counts are set.
        drivetrain = TrainOf(CanFrontMotor, CanRearMotor);
        steertrain = TrainOf(CanFrontSteer, CanRearSteer);
        wheelSpins = GetAllInChildren<VehicleWheelSpin>();
    }

    /// <summary>Outside play, poses the wheel models as the suspension settings would.</summary>
    public void RefreshWheelsRenderers()
    {
        if (App.IsPlaying)
        {
            return;
        }

        // Sorting comes first so that the renderers are posed with current groups and centres;
        // wheels without a live component are then skipped.
        RefreshWheels();
        Array.ForEach(wheels, wheel => wheel.Instance.OrNull()?.RefreshRenderers());
    }

    /// <summary>
    /// Serves steering as well as drive: a vehicle that steers only at the front has FWD as its
    /// Steertrain.
    /// </summary>
    private static Train TrainOf(bool front, bool rear) => (front, rear) switch
    {
        (true, true) => Train.AWD,
        (true, false) => Train.FWD,
        (false, true) => Train.RWD,
        _ => Train.None,
    };

    /// <summary>A group's wheels that have a component, whether or not they have a model.</summary>
    private IEnumerable<WheelModule> PlacedIn(WheelGroup group) => wheels.Where(wheel => wheel.Instance.IsAlive() && group.Includes(wheel));

    /// <summary>
    /// Sorts the wheels on the first read of a group. If the refresh gave up because of internal
    /// errors, the field is still null: the caller gets an empty array that is not stored, so the
    /// next read tries again.
    /// </summary>
    private WheelModule[] Group(WheelGroup group)
    {
        if (Members(group) is null)
        {
            RefreshWheels();
        }

        return Members(group) ?? [];
    }

    /// <summary>
    /// Returns a reference to the field, so one switch serves both reading a group and assigning
    /// it. RefreshWheels walks all values of WheelGroup, so a new value needs a case here or the
    /// refresh throws.
    /// </summary>
    private ref WheelModule[]? Members(WheelGroup group)
    {
        switch (group)
        {
            case WheelGroup.Steer: return ref steerWheels;
            case WheelGroup.NonSteer: return ref nonSteerWheels;
            case WheelGroup.Motor: return ref motorWheels;
            case WheelGroup.MotorLeft: return ref motorLeftWheels;
            case WheelGroup.MotorCenter: return ref motorCenterWheels;
            case WheelGroup.MotorRight: return ref motorRightWheels;
            case WheelGroup.NonMotor: return ref nonMotorWheels;
            case WheelGroup.Front: return ref frontWheels;
            case WheelGroup.Rear: return ref rearWheels;
            case WheelGroup.Left: return ref leftWheels;
            case WheelGroup.Center: return ref centerWheels;
            case WheelGroup.Right: return ref rightWheels;
            case WheelGroup.FrontLeft: return ref frontLeftWheels;
            case WheelGroup.FrontCenter: return ref frontCenterWheels;
            case WheelGroup.FrontRight: return ref frontRightWheels;
            case WheelGroup.RearLeft: return ref rearLeftWheels;
            case WheelGroup.RearCenter: return ref rearCenterWheels;
            case WheelGroup.RearRight: return ref rearRightWheels;
            default: throw new ArgumentOutOfRangeException(nameof(group), group, "The whole list is not a group.");
        }
    }

    /// <summary>
    /// The train is passed by reference to the very field that RefreshWheels writes, so the return
    /// sees the new value; passed by value, it would still be None.
    /// </summary>
    private Train Refreshed(ref Train train)
    {
        if (train == Train.None)
        {
            RefreshWheels();
        }

        return train;
    }
}
