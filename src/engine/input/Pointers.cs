namespace Plover.Engine.Input;

public static class Pointers
{
    private static readonly List<PointerEvent> ThisFrame = [];

    static Pointers() => Statics.OnReset(ThisFrame.Clear);

    /// <summary>What the mouse and the fingers did in this frame, in order.</summary>
    public static IReadOnlyList<PointerEvent> Events => ThisFrame;

    internal static void BeginFrame() => ThisFrame.Clear();

    internal static void Add(PointerEvent pointerEvent) => ThisFrame.Add(pointerEvent);
}
