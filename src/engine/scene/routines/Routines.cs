namespace Plover.Engine;

internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => Statics.OnReset(Running.Clear);

    // Listed after its first run, so that a routine follows those it started and resumes in the frame they end.
    public static void Start(Routine routine)
    {
        routine.Resume();
        if (!routine.IsDone)
        {
            Running.Add(routine);
        }
    }

    public static void ResumeDue()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDone: false, IsDue: true } routine)
            {
                routine.Resume();
            }
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    public static void Resume(WaitKind moment)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Waiting == moment)
            {
                Running[i].Resume();
            }
        }
    }
}
