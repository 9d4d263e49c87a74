/*
 * Keeps one list per scheduled hook. Enlisting puts a component in the lists for the hooks it
 * wants, and each run method first drains the pending starts, then runs its own list. The lists
 * share the component's HasStarted flag, which holds back its other hooks until its start hook is
 * called.
 */
namespace Plover.Engine;

/// <summary>Schedules the start, frame, physics and after-frame hooks.</summary>
internal static class Hooks
{
    private static readonly HookList Starts = new(Hook.Start);
    private static readonly HookList Frames = new(Hook.Frame);
    private static readonly HookList PhysicsSteps = new(Hook.PhysicsStep);
    private static readonly HookList AfterFrames = new(Hook.AfterFrame);

    static Hooks() => Statics.OnReset(() =>
    {
        Starts.Clear();
        Frames.Clear();
        PhysicsSteps.Clear();
        AfterFrames.Clear();
    });

    public static void Enlist(Component component, Hook wanted)
    {
        // Without a start hook the component counts as started at once, or its other hooks would
        // never be called. The flag is never cleared here, so enlisting again does not repeat the
        // start.
        component.HasStarted |= (wanted & Hook.Start) == 0;
        AddIf(!component.HasStarted, Starts, component);
        AddIf((wanted & Hook.Frame) != 0, Frames, component);
        AddIf((wanted & Hook.PhysicsStep) != 0, PhysicsSteps, component);
        AddIf((wanted & Hook.AfterFrame) != 0, AfterFrames, component);
    }

    /// <summary>Takes the component out of its place in each list that holds it, to come back in by its new turn.</summary>
    public static void Requeue(Component component)
    {
        Starts.Requeue(component);
        Frames.Requeue(component);
        PhysicsSteps.Requeue(component);
        AfterFrames.Requeue(component);
    }

    public static void RunFrame() => RunAfterStarts(Frames);

    public static void RunPhysicsStep() => RunAfterStarts(PhysicsSteps);

    public static void RunAfterFrame() => RunAfterStarts(AfterFrames);

    public static void RunStarts()
    {
        // A start hook may enlist further components, so this repeats until a run adds none.
        while (Starts.HasNewcomers)
        {
            Starts.Run();
        }
    }

    private static void RunAfterStarts(HookList list)
    {
        RunStarts();
        list.Run();
    }

    private static void AddIf(bool wanted, HookList list, Component component)
    {
        if (wanted)
        {
            list.Add(component);
        }
    }
}
