namespace Plover.Engine.Audio;

/// <summary>All that is audible at the end of one frame. Silent voices are not in it, and so cost nothing to mix.</summary>
internal sealed class MixPlan
{
    private const int MostVoices = 96;

    /// <summary>
    /// Room for as many voices as are kept, made at once: the output swaps three plans between its threads in an order that
    /// timing decides, and one that grew late would allocate in the middle of a race.
    /// </summary>
    public List<VoiceOrder> Orders { get; } = new(MostVoices);

    public float Volume { get; set; } = 1f;

    /// <summary>The strength of the reverb at the listener, 0 to 1.</summary>
    public float Reverb { get; set; }

    public FilterChain? MasterFilters { get; set; }

    public void Add(Voice? voice, in VoiceSettings settings)
    {
        voice?.Clip.Prepare();

        // A voice that stands still is a constant level, which is no sound.
        if (voice is { Delay: <= 0f, Clip.IsReady: true } && settings.Pitch != 0f)
        {
            Orders.Add(new VoiceOrder(voice, voice.Clip, voice.Round, voice.EntryTime, settings with { Gains = settings.Gains * voice.Volume }));
        }
    }

    public void KeepMostImportant()
    {
        if (Orders.Count > MostVoices)
        {
            Orders.Sort(static (first, second) => Rank(first.Settings).CompareTo(Rank(second.Settings)));
            Orders.RemoveRange(MostVoices, Orders.Count - MostVoices);
        }
    }

    private static (int Priority, float Quietness) Rank(in VoiceSettings settings) =>
        (settings.Priority, -settings.Gains.LengthSquared());
}
