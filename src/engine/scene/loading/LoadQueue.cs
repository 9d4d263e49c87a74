namespace Plover.Engine;

/// <summary>Ends loads at the start of a later frame, in the order of their requests.</summary>
internal static class LoadQueue
{
    private static readonly Queue<(Operation Operation, Action Work, Task Preparation)> Waiting = [];

    static LoadQueue() => Statics.OnReset(Waiting.Clear);

    /// <summary>The preparation starts at once on another thread; the work follows it on the main thread.</summary>
    public static T Add<T>(T operation, Action work, Action? prepare = null)
        where T : Operation
    {
        Waiting.Enqueue((operation, work, prepare is null ? Task.CompletedTask : Task.Run(prepare)));
        return operation;
    }

    public static void Run(bool waitForPreparation)
    {
        for (int due = Waiting.Count; due > 0 && (waitForPreparation || Waiting.Peek().Preparation.IsCompleted); due--)
        {
            var (operation, work, preparation) = Waiting.Dequeue();
            bool ran = !operation.IsCancelled && Log.Guard(preparation.Wait) && Log.Guard(work);
            operation.Finish(ran && !operation.IsCancelled);
        }
    }
}
