namespace Plover.Engine.Audio;

/// <summary>
/// The main thread's half of sound. It keeps every source in step with the host's clock and, only while an output is
/// attached, tells that output once a frame what should be heard.
/// </summary>
public static class SoundSystem
{
    private static readonly List<SoundSource> Sources = [];
    private static readonly Dictionary<SceneObject, FilterChain> Chains = [];
    private static readonly HashSet<SceneObject> ChangedChains = [];

    static SoundSystem()
    {
        Statics.OnReset(() =>
        {
            Sources.Clear();
            Chains.Clear();
            ChangedChains.Clear();
            Output = null;
        });
    }

    /// <summary>What a device, or a test, pulls the mix from. With none, nothing is mixed.</summary>
    public static SoundOutput? Output { get; set; }

    internal static void Add(SoundSource source) => Sources.Add(source);

    internal static void Remove(SoundSource source) => Sources.Remove(source);

    internal static void FiltersChanged(SceneObject owner) => ChangedChains.Add(owner);

    internal static FilterChain? ChainOf(SceneObject owner) => Chains.GetValueOrDefault(owner);

    /// <summary>Moves every sound on by the frame that has just passed.</summary>
    internal static void Advance()
    {
        if (SoundListener.Paused)
        {
            return;
        }

        float seconds = Time.UnscaledDelta;
        foreach (var source in Sources)
        {
            source.Advance(seconds);
        }
    }

    /// <summary>Hands the output what this frame has left audible.</summary>
    internal static void Publish()
    {
        ChangedChains.RemoveWhere(static owner => RebuildChain(owner));
        if (Output is not { } output)
        {
            return;
        }

        var plan = output.BeginPlan();
        var listener = SoundListener.Current;
        plan.Volume = SoundListener.Volume;
        plan.Reverb = listener is null ? 0f : ReverbZone.StrengthAt(listener.Transform.Position);
        plan.MasterFilters = listener is null ? null : MasterChainOf(listener.SceneObject);
        for (int index = 0; index < Sources.Count && !SoundListener.Paused; index++)
        {
            Sources[index].AddTo(plan, listener);
        }

        plan.KeepMostImportant();
        output.SubmitPlan();
    }

    private static FilterChain? MasterChainOf(SceneObject listener) =>
        ChainOf(listener) is { } chain && listener.Get<SoundSource>() is null ? chain : null;

    // Answers whether the chain is final: a filter joins only once its start hook has set it up.
    private static bool RebuildChain(SceneObject owner)
    {
        var filters = owner.IsAlive() ? owner.GetAll<SoundFilter>().Where(filter => filter.ActiveAndEnabled).ToList() : [];
        if (filters.Count == 0)
        {
            Chains.Remove(owner);
            return true;
        }

        if (!Chains.TryGetValue(owner, out var chain))
        {
            Chains[owner] = chain = new FilterChain();
        }

        chain.Filters = [.. filters.Where(filter => filter.HasStarted)];
        return chain.Filters.Length == filters.Count;
    }
}
