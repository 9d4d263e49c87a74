/*
 * Holds the paused routines and resumes them, either when their wait is due or when a given moment
 * comes. Ended routines stay listed until ResumeDue removes them, so indices hold during a pass.
 */
namespace Plover.Engine;

internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => Statics.OnReset(Running.Clear);

    public static void Start(Routine routine)
    {
        // The first steps run before listing, so a routine that never waits is never listed.
        routine.Resume();
        if (!routine.IsDone)
        {
            Running.Add(routine);
        }
    }

    public static void ResumeDue()
    {
        // A routine that awaits another goes on in the frame that one ends, so an ending calls for one more pass.
        do
        {
            // The count is fixed beforehand, so routines started during this pass are left out of
            // it.
            for (int i = 0, count = Running.Count; i < count; i++)
            {
                if (Running[i] is { IsDone: false, IsDue: true } routine)
                {
                    routine.Resume();
                }
            }
        }
        while (Running.RemoveAll(static routine => routine.IsDone) > 0);
    }

    public static bool AreWaiting(WaitKind moment)
    {
        foreach (Routine routine in Running)
        {
            if (routine.Waiting == moment)
            {
                return true;
            }
        }

        return false;
    }

    public static void Resume(WaitKind moment)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            // A stopped routine may still match, but its Resume then does nothing.
            if (Running[i].Waiting == moment)
            {
                Running[i].Resume();
            }
        }
    }
}
