namespace Plover.Engine.Audio;

/// <summary>A level shared by the sources routed to it and by the groups under it.</summary>
public sealed class MixerGroup : Asset
{
    /// <summary>The level at and under which nothing is heard.</summary>
    public const float Silence = -80f;

    private const float Loudest = 20f;

    private float ownGain = 1f;

    public MixerGroup(string name, MixerGroup? parent = null)
    {
        Name = name;
        Parent = parent;
    }

    /// <summary>The group that this one feeds. A loop of parents is not allowed.</summary>
    public MixerGroup? Parent { get; set; }

    /// <summary>The group's own level, -80 to 20; 0 changes nothing.</summary>
    public float Decibels
    {
        get;
        set
        {
            field = value > Silence ? MathF.Min(value, Loudest) : Silence;
            ownGain = field > Silence ? MathF.Pow(10f, field / 20f) : 0f;
        }
    }

    /// <summary>The factor that this group and those above it put on a sound.</summary>
    public float Gain => ownGain * (Parent?.Gain ?? 1f);
}
