using System.Reflection;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Plover.Engine.Physics;

/// <summary>
/// The one physics world. The solver library moves the bodies and holds contacts and joints; its bodies have no shapes, because
/// contacts are found here, where layers, triggers, centres of mass and the seams of roads are known.
/// </summary>
internal sealed class Simulation
{
    /// <summary>How many cars' wheels are solved side by side.</summary>
    private const int SolvedSideBySide = 2;

    private static Simulation? current;

    private readonly List<Collider> neighbours = [];
    private readonly List<Joint> brokenJoints = [];

    /// <summary>Room for the cars of a busy race, so that a step does not grow the list below.</summary>
    private const int LikelyCars = 64;

    /// <summary>The wheels of the bodies whose solve has been set up and not yet finished.</summary>
    private readonly List<WheelSet> rolling = new(LikelyCars);
    private readonly ContactFinder finder;
    private readonly ContactBook book;
    private Jitter2.World? solver;

    static Simulation() => Statics.OnReset(() =>
    {
        current?.solver?.Dispose();
        current = null;
    });

    private Simulation()
    {
        book = new ContactBook(this);
        finder = new ContactFinder(this, book);
    }

    public static Simulation Current => current ??= new Simulation();

    /// <summary>
    /// Made when the first body or joint needs it. Its pools take a good part of a start-up to set up, and layers, colliders and
    /// queries get by without it: the first screens and the scenery of a level have no body.
    /// </summary>
    public Jitter2.World Solver => solver ??= CreateSolver();

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public ColliderIndex Colliders { get; } = new();

    public CollisionFilter Filter { get; } = new();

    public List<Body> Bodies { get; } = [];

    public List<Joint> Joints { get; } = [];

    /// <summary>Where the drawn poses lie between the last two steps, 0 to 1.</summary>
    public float Blend { get; private set; } = 1f;

    /// <summary>
    /// Whether the transforms still show the poses from before the last step. They are brought up to date only when something
    /// could look: a hook told of a contact, a joint or a routine, the next step, or the frame's blend. Most steps end in the blend.
    /// </summary>
    private bool stepIsHidden;

    /// <summary>Before the scripts of a step: they are to see the true poses, not the drawn ones.</summary>
    public static void BeginStep() => current?.ShowBodies(1f);

    /// <summary>After the scripts of a step: moves everything on and raises the contact, trigger and joint events.</summary>
    public static void Step(float seconds) => current?.Advance(seconds);

    /// <summary>After the steps of a frame.</summary>
    public static void Interpolate(float blend) => current?.ShowBodies(blend);

    /// <summary>When who listens for a trigger may have changed.</summary>
    public static void ForgetWalks() => current?.Colliders.ForgetWalks();

    /// <summary>Before anything outside the world may look at the transforms in the middle of a step.</summary>
    public static void ShowStep() => current?.ShowStepIfHidden();

    public void ShowStepIfHidden()
    {
        if (stepIsHidden)
        {
            ShowBodies(1f);
        }
    }

    public void WakeBodiesIn(in Aabb box)
    {
        const float Reach = 0.1f;
        if (Bodies.Count == 0)
        {
            return;
        }

        Colliders.Find(box.Grown(Reach), neighbours);
        foreach (Collider neighbour in neighbours)
        {
            neighbour.Owner?.WakeUp();
        }
    }

    private void ShowBodies(float blend)
    {
        Blend = blend;
        stepIsHidden = false;
        foreach (Body body in Bodies)
        {
            body.Show(blend);
        }
    }

    private void Advance(float seconds)
    {
        Colliders.Refresh();
        if (Bodies.Count > 0)
        {
            MoveBodies(seconds);
        }

        book.RaiseEvents();
        BreakJoints(seconds);
    }

    private void MoveBodies(float seconds)
    {
        foreach (Body body in Bodies)
        {
            body.BeginStep();
        }

        foreach (Body body in Bodies)
        {
            // Wheels on another body read its velocity, which must first be what it is after the step.
            if (body.Wheels?.StandsOnBody() == true)
            {
                SolveWheels();
            }

            if (body.Accelerate(Gravity, seconds))
            {
                rolling.Add(body.Wheels!);
            }
        }

        SolveWheels();

        foreach (Joint joint in Joints)
        {
            joint.Prepare(seconds);
        }

        foreach (Body body in Bodies)
        {
            body.HandToSolver(seconds);
        }

        foreach (Body body in Bodies)
        {
            finder.FindContacts(body, seconds);
        }

        book.HandToSolver();
        Solver.Step(seconds, multiThread: false);
        book.ReadImpulses();
        foreach (Body body in Bodies)
        {
            body.TakeFromSolver();
        }

        stepIsHidden = true;

        // The cars' searches are done here, one after another, though none depends on another. For a full race they take some
        // fifteen microseconds a step, about what waking a sleeping thread takes; a thread kept spinning for them instead takes a
        // core from the runtime's own threads, and slows this one more than it spares it.
        foreach (Body body in Bodies)
        {
            body.Wheels?.FindGround();
        }
    }

    /// <summary>Finishes the wheels' solves that have been set up, two cars side by side.</summary>
    private void SolveWheels()
    {
        ReadOnlySpan<WheelSet> sets = CollectionsMarshal.AsSpan(rolling);
        for (int first = 0; first < sets.Length; first += SolvedSideBySide)
        {
            WheelSet.SolveSideBySide(sets.Slice(first, Math.Min(SolvedSideBySide, sets.Length - first)));
        }

        foreach (WheelSet set in sets)
        {
            set.Body.TakeWheelSolve();
        }

        rolling.Clear();
    }

    private static Jitter2.World CreateSolver()
    {
        var made = new Jitter2.World
        {
            Gravity = JVector.Zero,
            SolveMode = Jitter2.SolveMode.Deterministic,
            SolverIterations = (10, 4),
        };
        ShrinkUnusedPairTable(made.DynamicTree);
        return made;
    }

    /// <summary>
    /// The solver's own tree of shapes stays empty, because contacts are found here, yet the solver walks every slot of its table
    /// of overlapping pairs in each step: sixteen thousand empty ones. A table of one slot is walked at once, and it grows back to
    /// the usual size should a pair ever be added. Where the table is not found the step is only slower.
    /// </summary>
    private static void ShrinkUnusedPairTable(DynamicTree tree)
    {
        object? table = typeof(DynamicTree).GetField("potentialPairs", BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(tree);
        FieldInfo? slots = table?.GetType().GetField("Slots", BindingFlags.Instance | BindingFlags.Public);
        if (tree.HashSetInfo.Count == 0 && slots?.FieldType.GetElementType() is { } slot)
        {
            slots.SetValue(table, Array.CreateInstance(slot, 1));
        }
    }

    private void BreakJoints(float seconds)
    {
        foreach (Joint joint in Joints)
        {
            if (joint.IsOverloaded(seconds))
            {
                brokenJoints.Add(joint);
            }
        }

        if (brokenJoints.Count > 0)
        {
            ShowStepIfHidden();
        }

        foreach (Joint joint in brokenJoints)
        {
            joint.Break();
        }

        brokenJoints.Clear();
    }
}
