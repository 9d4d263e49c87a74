using System.Runtime.InteropServices;

namespace Plover.Engine.Physics;

// A car's tyres are solved in sub-steps, each wheel in turn, and each wheel waits on the one before: the sums are a long chain of
// divisions and roots, most of whose time the processor spends waiting. Two cars' chains have nothing to do with each other, so
// their sub-steps are taken side by side, wheel by wheel, and the processor works on both at once. Each car's sums are the same,
// in the same order, as when it is solved alone.
internal sealed partial class WheelSet
{
    /// <summary>The body's velocity in the solve under way.</summary>
    private Twist solving;

    /// <summary>What the wheels' forces and the outside acceleration do to the body in a sub-step.</summary>
    private Twist pushes;

    private int subSteps;
    private float solveSeconds;

    /// <summary>
    /// Sets up a step of the wheels and of an acceleration from outside, reading what they stand on as it is now. The sub-steps
    /// are taken by <see cref="SolveSideBySide"/>, and the result by <see cref="EndSolve"/>.
    /// </summary>
    public void BeginSolve(Twist acceleration, float seconds)
    {
        solving = new Twist(body.Velocity, body.AngularVelocity);
        subSteps = SubStepping.CountAt(solving.Linear.Length());
        solveSeconds = seconds;
        float subStep = seconds / subSteps;
        float gravity = Simulation.Current.Gravity.Length();
        Vector3 centerOfMass = body.WorldCenterOfMass;

        // Every sub-step starts from the pushes of the one before and only corrects them, so a steady state is reached exactly.
        pushes = acceleration * subStep;
        foreach (WheelState wheel in CollectionsMarshal.AsSpan(wheels))
        {
            pushes += wheel.Prepare(body, centerOfMass, gravity, subStep);
        }
    }

    /// <summary>Whether a wheel stands on another body, whose velocity it reads when the solve is set up.</summary>
    public bool StandsOnBody()
    {
        foreach (WheelState wheel in CollectionsMarshal.AsSpan(wheels))
        {
            if (wheel.Ground.Body is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes the sub-steps of the solves of several cars' wheels side by side.</summary>
    public static void SolveSideBySide(ReadOnlySpan<WheelSet> sets)
    {
        int mostSubSteps = 0;
        int mostWheels = 0;
        foreach (WheelSet set in sets)
        {
            mostSubSteps = Math.Max(mostSubSteps, set.subSteps);
            mostWheels = Math.Max(mostWheels, set.wheels.Count);
        }

        for (int i = 0; i < mostSubSteps; i++)
        {
            foreach (WheelSet set in sets)
            {
                if (i < set.subSteps)
                {
                    set.solving += set.pushes;
                }
            }

            for (int w = 0; w < mostWheels; w++)
            {
                foreach (WheelSet set in sets)
                {
                    if (i < set.subSteps && w < set.wheels.Count)
                    {
                        set.Correct(set.wheels[w]);
                    }
                }
            }
        }
    }

    /// <summary>Ends the solve, and gives the body's velocities after the step.</summary>
    public Twist EndSolve()
    {
        bool standsStill = IsNegligible(solving, solveSeconds);
        foreach (WheelState wheel in CollectionsMarshal.AsSpan(wheels))
        {
            wheel.EndStep(standsStill, solveSeconds);
        }

        return standsStill ? default : solving;
    }

    private static bool IsNegligible(Twist velocity, float seconds) =>
        MathF.Max(velocity.Linear.Length(), velocity.Angular.Length()) < LeastAcceleration * seconds;

    private void Correct(WheelState wheel)
    {
        Twist correction = wheel.Solve(solving);
        solving += correction;
        pushes += correction;
    }
}
