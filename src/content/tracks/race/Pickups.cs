/*
 * Places coins, bottles and boost pads under one object in the level. A coin or bottle is a tagged
 * item inside a holder: the item can be switched off, while the holder stays active and its Pickup
 * component brings the item back. A boost pad has no holder and stays where it is. The models are
 * static, so all instances share them.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Tracks;

/// <summary>Coins, nitro bottles and boost pads.</summary>
internal sealed class Pickups(SceneObject level)
{
    private const float Hover = 1.15f;
    private const float DrawDistance = 300f;
    private const float PadLength = 9f;

    /// <summary>
    /// Stays above the models that use it, since static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Material Shine = new() { Name = nameof(Shine), Smoothness = 0.6f, Glow = 0.55f };

    private static readonly Model Coin = Model.Build(nameof(Coin), mesh =>
    {
        using var upright = mesh.At(Vector3.Zero, Quaternion.Euler(90f, 0f, 0f));
        Vector2[] profile = [new(0f, -0.06f), new(0.52f, -0.06f), new(0.56f, -0.12f), new(0.72f, -0.1f), new(0.72f, 0.1f), new(0.56f, 0.12f), new(0.52f, 0.06f), new(0f, 0.06f)];
        // Eight points make bands 0 to 6. Bands 0 and 6 are the sunken faces, 0.06 from the
        // middle; the others form the brighter rim.
        mesh.Use(Shine).Lathe(profile, sides: 12, (band, _) => mesh.Paint(band is 0 or 6 ? 0xF0A010u : 0xFFD23Cu));
        // Pulling in every second of ten corners gives a five-pointed star. At 0.11 it stands out
        // from the face at 0.06 but stays within the rim at 0.12.
        mesh.Paint(0xFFE88C).Prism([.. Outlines.Circle(0.42f, 10).Select((point, corner) => corner % 2 == 0 ? point : point * 0.45f)], -0.11f, 0.11f);
    });

    private static readonly Model Bottle = Model.Build(nameof(Bottle), mesh =>
    {
        using var tilted = mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, 22f));
        Vector2[] profile = [new(0f, -0.8f), new(0.36f, -0.75f), new(0.36f, -0.3f), new(0.36f, 0.1f), new(0.36f, 0.4f), new(0.13f, 0.72f), new(0.13f, 0.98f), new(0f, 0.98f)];
        mesh.Use(Shine).Smooth().Lathe(profile, sides: 10, (band, _) => mesh.Paint(band is 2 or > 4 ? 0xF0F4F8u : 0x1E8CFFu));
    });

    /// <summary>One metre wide.</summary>
    private static readonly Model Pad = Model.Build(nameof(Pad), mesh => mesh
        .Use(new Material
        {
            Name = nameof(Pad),
            IsDecal = true,
            Glow = 1.1f,
            MainTexture = Texture.Draw(nameof(Pad), 128, 256, canvas =>
        {
            canvas.Fill(0f, 0f, 128f, 256f, 0x3CFF9C);
            // Covers all but 6 pixels of the fill at left and right, which remain as bright edges.
            canvas.Fade(6f, 0f, 116f, 256f, 0x0C5C44, 0x082C2C);
            for (float tip = 22f; tip < 240f; tip += 80f)
            {
                canvas.Stroke(20f, 0x5CFFB0, new(26f, tip + 46f), new(64f, tip), new(102f, tip + 46f));
            }
        })
        })
        .Floor(new(0f, 0.05f, 0f), 1f, PadLength));

    private readonly SceneObject root = level.AddChild(nameof(Pickups));

    public void AddCoin(Vector3 ground)
    {
        Pickup coin = Add("Money", Coin, ground, Color.Hex(0xFFC83C, 0.3f));
        // The money goes on the holder and takes the trigger that Add has already put there, so
        // neither is switched off with the item.
        coin.Reward = coin.SceneObject.Add(new Money { boxCollider = coin.Require<BoxCollider>() });
    }

    public void AddNitro(Vector3 ground) => Add("Nitro", Bottle, ground, Color.Hex(0x3CA0FF, 0.5f));

    public void AddBoostPad(Vector3 ground, Quaternion rotation, float width)
    {
        SceneObject pad = root.AddTagged("Boost", ground, rotation);
        pad.Add(new BoxCollider { IsTrigger = true, Center = Vector3.UnitY, Size = new Vector3(width, 2f, PadLength) });
        MeshRenderer paint = Pad.AddUnder(pad);
        // The model is one metre wide, so the width serves as the scale. It is set on the painted
        // child, because on the pad it would widen the trigger a second time.
        paint.Transform.LocalScale = new Vector3(width, 1f, 1f);
        paint.CastsShadows = false;
    }

    /// <summary>
    /// Item and holder get the same box in the same place, so a car reaches both. Centred 1.15
    /// above the ground, it spans from -0.15 to 2.45.
    /// </summary>
    private static void AddReach(SceneObject target) => target.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2.4f, 2.6f, 2.4f) });

    private Pickup Add(string tag, Model model, Vector3 ground, Color glow)
    {
        SceneObject holder = root.AddChild($"{tag} Pickup", ground + (Vector3.UnitY * Hover));
        SceneObject item = holder.AddTagged(tag);
        AddReach(item);
        item.Add(new Halo { Size = 3.4f, Color = glow, DrawDistance = DrawDistance });
        MeshRenderer looks = model.AddUnder(item);
        looks.DrawDistance = DrawDistance;
        // The spin is put on the model rather than the item, so the trigger box does not turn with
        // it.
        looks.SceneObject.Add(new Spinner { DegreesPerSecond = 160f });
        AddReach(holder);
        return holder.Add(new Pickup { Item = item });
    }
}
