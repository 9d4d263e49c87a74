using System.Runtime.InteropServices;

namespace Plover.Engine.Physics;

// The other parts of WheelSet: WheelSet.Solving.cs.

/// <summary>The wheels of one body. They are solved together, in sub-steps, because each one's push changes what the others feel.</summary>
internal sealed partial class WheelSet(Body body)
{
    /// <summary>In m/s² and rad/s². A car that only this much would set moving stands exactly still.</summary>
    private const float LeastAcceleration = 0.03f;

    private readonly List<WheelState> wheels = [];
    private readonly List<Collider> nearby = new(32);
    /// <summary>The triangles of one mesh under the wheels, lent to each car in turn.</summary>
    private static readonly List<NearbyTriangles.Piece> Pieces = new(64);
    private bool knowsGround;

    /// <summary>The box around the wheels' rays when the ground was last found, or none.</summary>
    private Aabb lastReach;
    private bool hasReached;

    /// <summary>What the car's contacts last walked, among which the ground is found. Taken when the car is made, not in a step.</summary>
    private readonly ColliderWalk around = body.Around;

    public Body Body => body;

    public SubStepping SubStepping { get; set; } = SubStepping.Default;

    /// <summary>The level's triangles around the car, shared by its contacts and its ground; taken when the car is made.</summary>
    public NearbyTriangles Triangles { get; } = body.Triangles;

    public void Add(WheelState wheel)
    {
        wheels.Add(wheel);
        wheel.Unmount();
        SubStepping = wheel.Wheel.SubStepping ?? SubStepping;
    }

    public void Remove(WheelState wheel)
    {
        wheels.Remove(wheel);
        wheel.LeaveGround();
        if (wheels.Count == 0)
        {
            body.PutWheelsAway();
        }
    }

    /// <summary>This set as a new one would be, for a body whose wheels come back.</summary>
    public WheelSet Renewed()
    {
        nearby.Clear();
        (knowsGround, lastReach, hasReached) = (false, default, false);
        SubStepping = SubStepping.Default;
        (solving, pushes, subSteps, solveSeconds) = (default, default, 0, 0f);
        return this;
    }

    public void ForgetGround() => knowsGround = false;

    /// <summary>The ground was found at the end of the last step, for the scripts to read. That stands unless something has moved since.</summary>
    public void BeginStep()
    {
        foreach (WheelState wheel in wheels)
        {
            knowsGround &= wheel.StaysMounted(body) && wheel.Ground.Collider is not { Proxy: null };
        }

        if (!knowsGround)
        {
            FindGround();
        }

        foreach (WheelState wheel in wheels)
        {
            wheel.BeginStep();
        }

        ShareMass();
    }

    public void FindGround()
    {
        Pose pose = body.Pose;
        Aabb reach = Aabb.Empty;
        foreach (WheelState wheel in wheels)
        {
            reach = reach.Including(wheel.Aim(body, pose));
        }

        ColliderIndex index = Simulation.Current.Colliders;
        if (!index.TryFindAround(around, reach, nearby, body, WalkSkips.Triggers))
        {
            index.Find(reach, nearby);
        }

        foreach (Collider collider in nearby)
        {
            if (collider.Owner != body && !collider.IsTrigger && collider.WorldBox.Overlaps(reach))
            {
                FeelFor(collider, reach);
            }
        }

        (lastReach, hasReached) = (reach, true);
        knowsGround = true;
    }

    /// <summary>
    /// Where the wheels' rays are likely to reach after a step, for the contacts to collect the ground's triangles with their own.
    /// It allows for the car's travel and for its corners swinging round; a guess that falls short only costs a second search.
    /// </summary>
    public Aabb LikelyReach(float seconds)
    {
        const float Margin = 0.05f;
        if (!hasReached)
        {
            return Aabb.Empty;
        }

        float swing = body.AngularVelocity.Length() * seconds * lastReach.Size.Length() * 0.5f;
        return lastReach.Swept(body.Travel).Grown(Margin + swing);
    }

    /// <summary>A mesh is searched once for the whole car, not once for each wheel.</summary>
    private void FeelFor(Collider collider, in Aabb reach)
    {
        Triangles.CollectPieces(collider, reach, reach, Pieces);
        if (Pieces.Count == 0 && !collider.Geometry.IsConvex)
        {
            return;
        }

        CollisionFilter filter = Simulation.Current.Filter;
        foreach (WheelState wheel in wheels)
        {
            if (!filter.AreLayersIgnored(wheel.Wheel.SceneObject.Layer, collider.SceneObject.Layer))
            {
                wheel.FeelFor(collider, CollectionsMarshal.AsSpan(Pieces));
            }
        }
    }

    /// <summary>Finds the most even sprung masses that add up to the body's and balance about its centre of mass.</summary>
    private void ShareMass()
    {
        // In m². It keeps wheels in a single line, as a bike has, solvable.
        const float LeastSpread = 1e-4f;
        Vector2 middle = Vector2.Zero;
        foreach (WheelState wheel in wheels)
        {
            middle += wheel.Mount.Position.XZ / wheels.Count;
        }

        var spread = new Vector2(LeastSpread);
        float skew = 0f;
        foreach (WheelState wheel in wheels)
        {
            Vector2 offset = wheel.Mount.Position.XZ - middle;
            spread += offset * offset;
            skew += offset.X * offset.Y;
        }

        Vector2 lean = body.CenterOfMass.XZ - middle;
        Vector2 slope = new Vector2(spread.Y * lean.X - skew * lean.Y, spread.X * lean.Y - skew * lean.X) / (spread.X * spread.Y - skew * skew);
        float total = 0f;
        foreach (WheelState wheel in wheels)
        {
            wheel.SprungMass = MathF.Max(0f, 1f / wheels.Count + Vector2.Dot(slope, wheel.Mount.Position.XZ - middle));
            total += wheel.SprungMass;
        }

        foreach (WheelState wheel in wheels)
        {
            wheel.SprungMass *= body.Mass / total;
        }
    }
}
