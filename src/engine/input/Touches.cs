/*
 * Tracks fingers from posted touch input and reports each accepted change to Pointers. BeginFrame
 * ages the list before new input arrives, and Apply then adds or updates entries. A lifted finger
 * stays listed as Ended until the next frame.
 */
namespace Plover.Engine.Input;

public static class Touches
{
    private static readonly List<Touch> Fingers = [];

    static Touches() => Statics.OnReset(() =>
    {
        Fingers.Clear();
        AllowsSeveral = true;
    });

    /// <summary>When false, a finger is ignored while another is down.</summary>
    public static bool AllowsSeveral { get; set; } = true;

    /// <summary>The fingers that are down or were lifted in this frame, oldest first.</summary>
    public static IReadOnlyList<Touch> All => Fingers;

    internal static void BeginFrame()
    {
        // Must come before the loop, which would turn an Ended finger into a Stationary one that
        // never leaves.
        Fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        for (int i = 0; i < Fingers.Count; i++)
        {
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }
    }

    internal static void Apply(int id, PointerPhase phase, Vector2 position)
    {
        // Skipping Ended fingers lets an id be used again in the frame it was lifted, as a second
        // entry.
        int index = Fingers.FindIndex(finger => finger.Id == id && finger.Phase != TouchPhase.Ended);
        if (index >= 0 && phase != PointerPhase.Down)
        {
            var finger = Fingers[index];
            var movement = position - finger.Position;
            // A finger that lands and moves in one frame stays Began, so its start isn't lost.
            var next = phase != PointerPhase.Move ? TouchPhase.Ended : finger.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
            Fingers[index] = new Touch(id, next, position, finger.Delta + movement);
            Pointers.Add(new PointerEvent(id, phase, position, movement));
        }
        else if (index < 0 && phase == PointerPhase.Down && (AllowsSeveral || Fingers.TrueForAll(finger => finger.Phase == TouchPhase.Ended)))
        {
            Fingers.Add(new Touch(id, TouchPhase.Began, position, Vector2.Zero));
            Pointers.Add(new PointerEvent(id, phase, position, Vector2.Zero));
        }
    }

    internal static void CancelAll()
    {
        for (int i = 0; i < Fingers.Count; i++)
        {
            // Apply replaces the entry in place, so the count holds during the loop.
            Apply(Fingers[i].Id, PointerPhase.Cancel, Fingers[i].Position);
        }
    }
}
