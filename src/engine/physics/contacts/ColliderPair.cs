using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Plover.Engine.Physics;

/// <summary>Two colliders that touch, overlap as trigger and visitor, or are about to meet. Pairs are reused.</summary>
internal sealed class ColliderPair
{
    private const int PointsPerArbiter = 4;
    private const int MaxArbiters = 4;

    /// <summary>Metres within which colliders count as touching even when neither pushes.</summary>
    private const float TouchingGap = 0.025f;

    /// <summary>Metres of overlap that the solver is told of at most, so that it is left gently.</summary>
    private const float DeepestOverlap = 0.15f;
    private const float SamePointSquared = 0.05f * 0.05f;
    private const float SameNormal = 0.98f;
    private const float SlidingSpeedSquared = 0.1f * 0.1f;

    /// <summary>A normal with less than this along a car's up axis is a blow from the side.</summary>
    private const float SideBlow = 0.6f;

    private readonly List<Approach> points = new(PointsPerArbiter * MaxArbiters);
    private readonly List<Arbiter> arbiters = new(MaxArbiters);
    private Vector3 relativeVelocity;
    private Vector3 impulse;

    /// <summary>The collider enabled earlier. Points and impulses are kept as it sees them.</summary>
    public Collider First { get; private set; } = null!;

    public Collider Second { get; private set; } = null!;

    public (ulong First, ulong Second) Key { get; private set; }

    public bool IsTrigger { get; private set; }

    /// <summary>Whether this step's search came upon the pair.</summary>
    public bool IsFound { get; set; }

    public bool IsTouching { get; private set; }

    /// <summary>Whether scripts were last told that the pair touches.</summary>
    public bool IsReported { get; set; }

    public bool IsIntact => First.Proxy?.Serial == Key.First && Second.Proxy?.Serial == Key.Second;

    public void Reset(Collider first, Collider second)
    {
        (First, Second) = (first, second);
        Key = (first.Proxy!.Serial, second.Proxy!.Serial);
        IsFound = false;
        IsReported = false;
    }

    public void MarkFound()
    {
        IsFound = true;
        IsTrigger = First.IsTrigger || Second.IsTrigger;
        IsTouching = IsTrigger;
        points.Clear();
    }

    public void AddPoint(Collider seenBy, in Approach approach)
    {
        Approach point = seenBy == First ? approach : approach.Reversed;
        foreach (Approach known in points)
        {
            if (Vector3.DistanceSquared(known.Own, point.Own) < SamePointSquared && Vector3.Dot(known.Normal, point.Normal) > SameNormal)
            {
                return;
            }
        }

        if (points.Count < points.Capacity)
        {
            points.Add(point);
        }
    }

    public void HandToSolver(Jitter2.World solver)
    {
        relativeVelocity = (Second.Owner?.Velocity ?? Vector3.Zero) - (First.Owner?.Velocity ?? Vector3.Zero);
        int lastArbiterCount = arbiters.Count;
        arbiters.Clear();
        for (int i = 0; i < points.Count; i++)
        {
            if (i % PointsPerArbiter == 0)
            {
                arbiters.Add(OpenArbiter(solver));
            }

            Approach point = points[i];
            Vector3 onFirst = point.Own + LevellingShift(point);
            Vector3 onSecond = onFirst - point.Normal * MathF.Max(point.Gap, -DeepestOverlap);
            solver.RegisterContact(arbiters[^1], (JVector)onFirst, (JVector)onSecond, (JVector)(-point.Normal));
        }

        CloseArbiters(solver, arbiters.Count, lastArbiterCount);
    }

    /// <summary>The solver would go on holding the last points that it was given.</summary>
    public void TakeFromSolver(Jitter2.World solver)
    {
        CloseArbiters(solver, 0, arbiters.Count);
        arbiters.Clear();
    }

    public void ReadImpulse()
    {
        const int SolvedBits = 4;
        impulse = Vector3.Zero;
        foreach (Arbiter arbiter in arbiters)
        {
            ref ContactData data = ref arbiter.Handle.Data;
            uint solved = data.UsageMask >> SolvedBits;
            impulse -= ImpulseOf(data.Contact0, solved & 1) + ImpulseOf(data.Contact1, solved & 2)
                + ImpulseOf(data.Contact2, solved & 4) + ImpulseOf(data.Contact3, solved & 8);
        }

        IsTouching = impulse != Vector3.Zero;
        foreach (Approach point in points)
        {
            IsTouching |= point.Gap < TouchingGap;
            if (point.Gap < -TouchingGap)
            {
                // Being eased out of an overlap gives a body no velocity, so it would fall asleep halfway.
                First.Owner?.WakeUp();
                Second.Owner?.WakeUp();
            }
        }
    }

    public Contact AsSeenBy(Collider receiver, ContactPhase phase)
    {
        float side = receiver == First ? 1f : -1f;
        Span<ContactPoint> seen = stackalloc ContactPoint[phase == ContactPhase.End ? 0 : points.Count];
        for (int i = 0; i < seen.Length; i++)
        {
            seen[i] = new ContactPoint(points[i].Other, points[i].Normal * side);
        }

        Vector3 push = phase == ContactPhase.End ? Vector3.Zero : impulse * side;
        return new Contact(receiver, receiver == First ? Second : First, relativeVelocity * side, push, seen);
    }

    private static Vector3 ImpulseOf(in ContactData.Contact contact, uint solved) => solved == 0 ? Vector3.Zero : (Vector3)contact.Normal * contact.Impulse;

    /// <summary>A blow from the side acts on a car at the height of its centre of mass, so that a low rail turns it away and does not trip it.</summary>
    private Vector3 LevellingShift(in Approach point)
    {
        Vector3 sum = Vector3.Zero;
        int cars = 0;
        foreach (Body? body in (ReadOnlySpan<Body?>)[First.Owner, Second.Owner])
        {
            if (body is not { Wheels: not null, IsDynamic: true })
            {
                continue;
            }

            Vector3 up = body.Pose.Turn(Vector3.UnitY);
            if (up.Y > SideBlow && MathF.Abs(Vector3.Dot(up, point.Normal)) < SideBlow)
            {
                sum += up * Vector3.Dot(body.WorldCenterOfMass - point.Own, up);
                cars++;
            }
        }

        return cars == 0 ? Vector3.Zero : sum / cars;
    }

    private ulong SecondId(int arbiter) => Key.Second * MaxArbiters + (ulong)arbiter;

    private void CloseArbiters(Jitter2.World solver, int first, int end)
    {
        for (int i = first; i < end; i++)
        {
            // The solver drops and reuses arbiters by itself, so they are looked up and not remembered.
            if (solver.GetArbiter(Key.First, SecondId(i), out Arbiter? arbiter))
            {
                solver.Remove(arbiter);
            }
        }
    }

    private Arbiter OpenArbiter(Jitter2.World solver)
    {
        RigidBody first = First.Owner?.Native ?? solver.NullBody;
        RigidBody second = Second.Owner?.Native ?? solver.NullBody;
        ulong secondId = SecondId(arbiters.Count);
        if (solver.GetArbiter(Key.First, secondId, out Arbiter? old) && (old.Body1 != first || old.Body2 != second))
        {
            solver.Remove(old);
        }

        solver.GetOrCreateArbiter(Key.First, secondId, first, second, out Arbiter arbiter);
        ref ContactData data = ref arbiter.Handle.Data;
        data.UsageMask = 0;
        bool sliding = Vector3.ProjectOnPlane(relativeVelocity, points[0].Normal).LengthSquared() > SlidingSpeedSquared;
        data.Friction = SurfaceMaterial.FrictionBetween(First.Material, Second.Material, sliding);
        data.Restitution = SurfaceMaterial.BounceBetween(First.Material, Second.Material);
        return arbiter;
    }
}
