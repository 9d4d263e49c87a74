namespace Plover.Engine.Physics;

// The other parts of WheelState: WheelState.Forces.cs.

/// <summary>What a wheel is doing: where it is mounted, the ground under it and its spin.</summary>
internal sealed partial class WheelState(RayWheel wheel)
{
    /// <summary>Ground whose normal has less than this along the wheel's axis is a wall, and carries nothing.</summary>
    private const float SteepestGround = 0.3f;
    private const float ReachMargin = 1e-3f;

    /// <summary>The top of travel, in the world.</summary>
    private Pose top;
    private Vector3 up;
    private Aabb reach;
    private float forwardSlip;
    private float sidewaysSlip;

    /// <summary>
    /// The steered axes along the ground, for the steering angle whose bits are kept beside them: the scripts read them, and the
    /// step takes them unless the wheel has been steered since. Finding the ground forgets them.
    /// </summary>
    private (Vector3 Forward, Vector3 Right) steered;
    private int steeredAngleBits;
    private bool steeredIsKnown;

    /// <summary>
    /// Where the wheel sits on the body, as <see cref="StaysMounted"/> last found it. Nothing in a step moves a wheel on its car, so
    /// the first aim after that takes it as it is.
    /// </summary>
    private Pose seat;
    private bool seatIsKnown;

    public RayWheel Wheel => wheel;

    /// <summary>False until <see cref="Mount"/> has been taken.</summary>
    public bool IsMounted { get; private set; }

    /// <summary>The top of travel, relative to the body.</summary>
    public Pose Mount { get; private set; }

    public RayHit Ground { get; private set; }

    public bool HasLooked { get; private set; }

    /// <summary>Metres from the top of travel to the ground; in the air, to the bottom of the hanging tyre.</summary>
    public float GroundDistance { get; private set; }

    public float PreviousGroundDistance { get; private set; }

    public float SprungMass { get; set; }

    /// <summary>In rad/s.</summary>
    public float Spin { get; set; }

    /// <summary>Radians rolled, within one turn.</summary>
    public float Angle { get; private set; }

    /// <summary>Radians rolled in the last step.</summary>
    public float LastTurn { get; private set; }

    public WheelHit Hit
    {
        get
        {
            (Vector3 forward, Vector3 right) = SteeredAxes();
            return new WheelHit(Ground.Collider, Ground.Point, Ground.Normal, forward, right, forwardSlip, sidewaysSlip, load);
        }
    }

    private float RayLength => wheel.SuspensionDistance + wheel.Radius;

    /// <summary>Has the next step take the mount afresh, as on a new car.</summary>
    public void Unmount() => (IsMounted, seatIsKnown) = (false, false);

    /// <summary>
    /// Whether the wheel still sits where <see cref="Mount"/> says. Scripts may move it on the body; the mount is made of local
    /// values alone, so asking costs less than following every move of the car for the sake of the few that are the wheel's own.
    /// </summary>
    public bool StaysMounted(Body body)
    {
        seat = Pose.Within(body.Transform, wheel.Transform);
        seatIsKnown = true;
        return IsMounted && seat == Mount;
    }

    /// <summary>Moves the ray to the body's pose, with no ground found yet, and gives the box around it.</summary>
    public Aabb Aim(Body body, in Pose pose)
    {
        Mount = seatIsKnown ? seat : Pose.Within(body.Transform, wheel.Transform);
        (IsMounted, seatIsKnown) = (true, false);
        top = pose.ToWorld(Mount);
        up = top.Turn(Vector3.UnitY);
        reach = Aabb.Between(top.Position, top.Position - up * RayLength).Grown(ReachMargin);
        (Ground, GroundDistance, HasLooked) = (default, RayLength, true);
        steeredIsKnown = false;
        return reach;
    }

    /// <summary>Stands the wheel on a collider, given with its nearby triangles if it has any, unless something nearer was found.</summary>
    public void FeelFor(Collider collider, ReadOnlySpan<NearbyTriangles.Piece> triangles)
    {
        if (triangles.IsEmpty && collider.Raycast(top.Position, -up, GroundDistance, out RayHit hit))
        {
            StandOn(collider, hit.Normal, hit.Distance);
        }

        foreach (ref readonly NearbyTriangles.Piece piece in triangles)
        {
            if (piece.Box.Overlaps(reach) && piece.Triangle.Raycast(top.Position, -up, out float distance) && distance <= GroundDistance)
            {
                StandOn(collider, piece.Triangle.Normal, distance);
            }
        }
    }

    public void LeaveGround()
    {
        Ground = default;
        HasLooked = false;
        steeredIsKnown = false;
    }

    public void BeginStep()
    {
        PreviousGroundDistance = GroundDistance;
        LastTurn = 0f;
    }

    private void StandOn(Collider collider, Vector3 normal, float distance)
    {
        if (Vector3.Dot(normal, up) > SteepestGround)
        {
            Ground = new RayHit(collider, top.Position - up * distance, normal, distance);
            GroundDistance = distance;
            steeredIsKnown = false;
        }
    }

    private (Vector3 Forward, Vector3 Right) SteeredAxes()
    {
        float angle = Finite(wheel.SteerAngle);
        int angleBits = BitConverter.SingleToInt32Bits(angle);
        if (steeredIsKnown && angleBits == steeredAngleBits)
        {
            return steered;
        }

        (float sine, float cosine) = MathF.SinCos(angle * Scalar.DegToRad);
        Vector3 axle = top.Turn(new Vector3(cosine, 0f, -sine));
        Vector3 forward = Vector3.Normalize(Vector3.Cross(axle, Ground.Normal));
        (steered, steeredAngleBits, steeredIsKnown) = ((forward, Vector3.Cross(Ground.Normal, forward)), angleBits, true);
        return steered;
    }

    private static float Finite(float value) => float.IsFinite(value) ? value : 0f;
}
