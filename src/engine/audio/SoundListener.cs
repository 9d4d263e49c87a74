namespace Plover.Engine.Audio;

/// <summary>The ears. Of several, the one enabled last hears; with none, only 2D sound is heard.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    /// <summary>Every listener not yet destroyed, in any scene or template.</summary>
    private static readonly List<SoundListener> Made = [];

    static SoundListener()
    {
        Statics.OnReset(() =>
        {
            Listening.Clear();
            Made.Clear();
            Volume = 1f;
            Paused = false;
        });
    }

    public SoundListener() => Made.Add(this);

    /// <summary>
    /// Whether a listener exists anywhere, in a scene or a template. While none does, a search of the scenes for one would find
    /// nothing, and a level's builders, which ask for one in every kit part they make, need not walk the whole level to learn it.
    /// </summary>
    public static bool AnyExists => Made.Count > 0;

    public static SoundListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    /// <summary>The volume of everything, 0 to 1.</summary>
    public static float Volume { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 1f;

    /// <summary>Holds every sound where it is. The sources still count as playing.</summary>
    public static bool Paused { get; set; }

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);

    private protected override void TearDown()
    {
        base.TearDown();
        Made.Remove(this);
    }
}
