namespace Plover.Playtest;

/// <summary>
/// How quickly a person at a keyboard can answer the road: a look ten times a second, hands that act a fifth of a second
/// after what was seen, and no tap shorter than a tenth of a second. Counted in frames of play.
/// </summary>
internal sealed class Reflexes<TControls>
    where TControls : struct
{
    private const float LooksPerSecond = 10f;
    private const float ReactionSeconds = 0.2f;
    private const float ShortestTapSeconds = 0.1f;

    private readonly Queue<(long Frame, TControls Controls)> seen = [];
    private long nextLook = long.MinValue;

    public static int ShortestTapFrames => Frames(ShortestTapSeconds);

    /// <summary>Seconds from a look until the next look's decision is in the hands: what a person allows for when judging the car's turn.</summary>
    public static float AnswerSeconds => ReactionSeconds + (1f / LooksPerSecond);

    private static int FramesBetweenLooks => Frames(1f / LooksPerSecond);

    private static int ReactionFrames => Frames(ReactionSeconds);

    public bool IsTimeToLook(long frame) => frame >= nextLook;

    /// <summary>Notes what the person made of what was seen at this frame; the hands carry it out a reaction time later.</summary>
    public void Saw(TControls controls, long frame)
    {
        seen.Enqueue((frame + ReactionFrames, controls));
        nextLook = frame + FramesBetweenLooks;
    }

    /// <summary>The latest decision that the hands have caught up with by this frame; none if there is no new one.</summary>
    public TControls? Due(long frame)
    {
        TControls? due = null;
        while (seen.TryPeek(out var next) && next.Frame <= frame)
        {
            due = seen.Dequeue().Controls;
        }

        return due;
    }

    /// <summary>Drops what was seen but not yet acted on, as when the hands let go of everything.</summary>
    public void Forget()
    {
        seen.Clear();
        nextLook = long.MinValue;
    }

    private static int Frames(float seconds) => Scalar.RoundToInt(seconds * Time.FramesPerSecond);
}
