/*
 * Sums the voices of a plan into one stereo block. Follow matches playheads to orders, then
 * MixVoices adds each to the master, the world bus or its chain's bus. DrainChains must precede
 * the reverb, since in-world chains empty into the world bus. Both lists outlast a block, so fades
 * and echoes continue without orders.
 */
using System.Runtime.InteropServices;

namespace Plover.Engine.Audio;

/// <summary>Turns a plan into sound, a block at a time, on the audio thread.</summary>
internal sealed class BlockMixer
{
    /// <summary>Frames in a block: about 5 ms.</summary>
    public const int Frames = 256;

    private readonly List<Playhead> sounding = [];
    private readonly List<FilterChain> chains = [];
    private readonly Vector2[] worldBus = new Vector2[Frames];
    private readonly Reverb reverb = new();
    private readonly Limiter limiter = new();

    public void Mix(MixPlan plan, Span<float> samples)
    {
        // Two floats make a frame, so a block is 512 floats; a longer span would overrun worldBus
        // in the reverb.
        var master = MemoryMarshal.Cast<float, Vector2>(samples);
        master.Clear();
        Array.Clear(worldBus);
        Follow(plan);
        MixVoices(master);
        DrainChains(master);
        reverb.MixInto(master, worldBus, plan.Reverb);
        plan.MasterFilters?.Apply(master);
        limiter.Apply(master, plan.Volume);
    }

    private void Follow(MixPlan plan)
    {
        // A playhead that no order takes up below keeps this zero target: gains of 1 and 1 fall to
        // 0.6, then 0.36, and it stops within 20 blocks.
        foreach (var playhead in sounding)
        {
            playhead.Release();
        }

        foreach (var order in plan.Orders)
        {
            var playhead = order.Voice.Playhead;
            if (playhead?.Round != order.Round)
            {
                // A voice played again takes up its quiet playhead afresh; one still fading out is left to finish.
                if (playhead is { IsSounding: false })
                {
                    playhead.Start(order.Clip, order.Round);
                }
                else
                {
                    order.Voice.Playhead = playhead = new Playhead(order.Clip, order.Round);
                }
            }

            // True only on starting, so no playhead is listed twice.
            if (playhead.Follow(order))
            {
                sounding.Add(playhead);
            }
        }
    }

    private void MixVoices(Span<Vector2> master)
    {
        foreach (var playhead in sounding)
        {
            if (playhead.Settings.Filters is not { } chain)
            {
                playhead.MixInto(playhead.Settings.IsInWorld ? worldBus : master);
                continue;
            }

            // Must come before Feed, which sets the chain running and would keep it off the list.
            if (!chain.IsRunning)
            {
                chains.Add(chain);
            }

            chain.Feed(playhead.Settings.IsInWorld);
            playhead.MixInto(chain.Bus);
        }

        sounding.RemoveAll(static playhead => !playhead.IsSounding);
    }

    private void DrainChains(Span<Vector2> master)
    {
        foreach (var chain in chains)
        {
            // The voice fed last chose this bus for the whole chain.
            chain.DrainInto(chain.IsInWorld ? worldBus : master);
        }

        chains.RemoveAll(static chain => !chain.IsRunning);
    }
}
