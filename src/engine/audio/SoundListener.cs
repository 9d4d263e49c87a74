namespace Plover.Engine.Audio;

/// <summary>The ears. Of several, the one enabled last hears; with none, only 2D sound is heard.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    static SoundListener()
    {
        Statics.OnReset(() =>
        {
            Listening.Clear();
            Volume = 1f;
            Paused = false;
        });
    }

    public static SoundListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    /// <summary>The volume of everything, 0 to 1.</summary>
    public static float Volume { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 1f;

    /// <summary>Holds every sound where it is. The sources still count as playing.</summary>
    public static bool Paused { get; set; }

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);
}
