namespace Plover.Content.Tracks;

/// <summary>Street lamps, and in the dark their halos and the pools of light they throw.</summary>
internal sealed class StreetLamps(Scenery scenery, bool areLit)
{
    /// <summary>Metres from the post to the point under the lamp.</summary>
    public const float Reach = 3.2f;

    /// <summary>The name of the object whose only child is <see cref="Glow"/>.</summary>
    public const string GroupName = "Street Lights";

    private const float Height = 9f;

    private static readonly DayAndNight<Prop> Lamp = new(isLit => Prop.Build("Street Lamp", 0.5f, 520f, mesh =>
    {
        mesh.Paint(0x69707C).Cone(new(0f, -1.5f, 0f), new(0f, Height - 0.9f, 0f), 0.17f, 0.09f, sides: 5, capped: false)
            .Cone(new(0f, Height - 0.95f, 0f), new(0f, Height, 0.7f - Reach), 0.09f, 0.06f, sides: 4, capped: false)
            .Block(new(0f, Height - 0.05f, -Reach), new(0.5f, 0.16f, 1.5f));
        mesh.Use(isLit ? Surfaces.Glow : Surfaces.Matte).Paint(isLit ? Warm : Color.Hex(0xE4E8EC))
            .Box(new(0f, Height - 0.11f, -Reach), new(0.4f, 0.12f, 1.3f));
    }) with
    { Solid = new Vector3(0.3f, Height, 0.3f) });

    public static Color Warm => Color.Hex(0xFFDCA0);

    /// <summary>For a quad of <see cref="GroundMaterials.LightPool"/>.</summary>
    public static Color PoolColor => Color.Hex(0xFFC27A, 0.34f);

    /// <summary>Holds everything that shows only while the lamps are on.</summary>
    public SceneObject Glow { get; } = scenery.Root.AddChild(GroupName).AddChild("Glow");

    public void Place(Vector3 foot, float heading)
    {
        scenery.Place(Lamp[areLit], foot, heading);
        scenery.Claim(foot.XZ, 1.2f);
        if (areLit)
        {
            Vector3 head = foot + (Quaternion.Euler(0f, heading, 0f) * new Vector3(0f, Height - 0.2f, -Reach));
            Glow.AddChild(nameof(Halo), head).Add(new Halo { Size = 3.6f, Color = Warm.WithAlpha(0.55f), DrawDistance = 600f });
        }
    }
}
