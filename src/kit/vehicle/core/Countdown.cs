namespace Kestrel.Core;

/// <summary>
/// A wait in scaled seconds that a component checks for itself, as a timed routine would be resumed, but without the
/// garbage of starting one. Like such a wait it always lasts into a later frame, and it stands still at time scale 0.
/// </summary>
internal struct Countdown
{
    /// <summary>Seconds below which two clock readings count as equal, as the routines' own clock allows.</summary>
    private const float Tolerance = 1e-4f;

    private float due;
    private int startFrame;

    public bool IsRunning { get; private set; }

    /// <summary>Whether a running countdown has run out; checked after the frame updates.</summary>
    public readonly bool IsDue => IsRunning && Time.Frame > startFrame && Time.Now >= due - Tolerance;

    public void Start(float seconds)
    {
        due = Time.Now + seconds;
        startFrame = Time.Frame;
        IsRunning = true;
    }

    public void Stop() => IsRunning = false;
}
