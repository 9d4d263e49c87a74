namespace Plover.Engine;

/// <summary>The game's clocks, in seconds since the app started. A frame is always a sixtieth of a second of unscaled time.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    private const float DefaultPhysicsStep = 0.02f;
    private const float SmoothingPerFrame = 0.2f;

    private static float frameDelta;
    private static double physicsTime;

    static Time()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>Scaled time of this frame, or the physics step inside one.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float UnscaledDelta => 1f / FramesPerSecond;

    /// <summary>The scaled frame time, eased over a few frames when the scale changes; 0 while time stands still.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>Whether scaled time stands still in this frame: the time scale was 0 when it began.</summary>
    public static bool StandsStill => frameDelta == 0f;

    /// <summary>The length of a physics step in scaled time.</summary>
    public static float PhysicsStep { get; set => field = Math.Clamp(value, 0.0001f, 10f); }

    /// <summary>Scaled time; inside a physics step, that step's time.</summary>
    public static float Now => (float)(InPhysicsStep ? physicsTime : Scaled);

    public static float UnscaledNow => (float)Unscaled;

    /// <summary>How fast scaled time runs, 0 to 100, from the next frame on.</summary>
    public static float Scale { get; set => field = float.IsNaN(value) ? field : Math.Clamp(value, 0f, 100f); }

    /// <summary>The first frame is 1.</summary>
    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime WallClock => ReadWallClock();

    internal static Func<DateTime> ReadWallClock { get; set; } = null!;

    internal static double Scaled { get; private set; }

    internal static double Unscaled => (double)Frame / FramesPerSecond;

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    internal static float PhysicsBlend => Scalar.Clamp01((float)((Scaled - physicsTime) / PhysicsStep));

    /// <summary>Compares clock readings, so that rounding never costs an extra frame.</summary>
    internal static bool HasReached(double now, double due) => now >= due - 1e-6;

    internal static void BeginFrame()
    {
        Frame++;
        Scaled += (double)Scale / FramesPerSecond;
        frameDelta = Scale / FramesPerSecond;
        SmoothDelta = frameDelta == 0f || SmoothDelta == 0f ? frameDelta : Scalar.Lerp(SmoothDelta, frameDelta, SmoothingPerFrame);
    }

    /// <summary>Enters the next physics step if one is due, and otherwise leaves the last.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = HasReached(Scaled, physicsTime + PhysicsStep);
        physicsTime += InPhysicsStep ? PhysicsStep : 0f;
        return InPhysicsStep;
    }

    private static void Reset()
    {
        (Frame, Scaled, physicsTime, InPhysicsStep) = (0, 0d, 0d, false);
        (Scale, PhysicsStep, frameDelta, SmoothDelta) = (1f, DefaultPhysicsStep, UnscaledDelta, UnscaledDelta);
#pragma warning disable RS0030 // Until a host starts, the machine's clock.
        ReadWallClock = () => DateTime.Now;
#pragma warning restore RS0030
    }
}
