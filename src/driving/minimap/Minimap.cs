namespace Plover.Driving;

/// <summary>A level's map: a picture of it from above, and whom it follows. A <see cref="MinimapView"/> shows it.</summary>
public sealed class Minimap : Component
{
    private static Minimap? active;

    static Minimap() => Statics.OnReset(() => active = null);

    /// <summary>The one enabled last, while it stays enabled.</summary>
    public static Minimap? Active => active is { ActiveAndEnabled: true } ? active : null;

    /// <summary>With +x to the right and +z up. Its edge is what shows beyond it, so that should be plain.</summary>
    public Texture? Picture
    {
        get;
        set
        {
            field = value;
            value?.Wrap = TextureWrap.Clamp;
        }
    }

    /// <summary>What the picture covers, in the world's x and z.</summary>
    public Rect Area { get; set; } = new(-500f, -500f, 1000f, 1000f);

    /// <summary>What the map is centred on: unless it is set, the active car.</summary>
    public Transform? Target
    {
        get => field.OrNull() ?? PlayerCar.Active?.Transform;
        set;
    }

    protected override void OnEnable() => active = this;
}
