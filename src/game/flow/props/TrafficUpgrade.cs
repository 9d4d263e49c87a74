namespace PloverGame.Ultilities;

/// <summary>Gives a traffic car a random paint. It sits on a child of the car.</summary>
public sealed class TrafficUpgrade : Component
{
    private const string PaintWord = "Body";

    // Cars of one paint share one material for it, so that their copies are drawn together.
    private static readonly Dictionary<(Material Plain, string Paint), Material> SharedPaints = [];

    [Transient] public Material[] paintMats = [];

    static TrafficUpgrade() => Statics.OnReset(SharedPaints.Clear);

    protected override void OnCreate()
    {
        MeshRenderer[] renderers = Transform.Parent!.GetAllInChildren<MeshRenderer>();
        var paint = Tables.allColors[Rng.Range(0, Tables.allColors.Length)];
        List<Material> used = [];
        foreach (MeshRenderer renderer in renderers)
        {
            Material[] slots = renderer.SharedMaterials;
            for (int slot = 0; slot < slots.Length; slot++)
            {
                if (slots[slot] is { } plain && plain.Name.Contains(PaintWord, StringComparison.Ordinal))
                {
                    // The array may be shared with other renderers, which keep their own paint.
                    slots = slots == renderer.SharedMaterials ? [.. slots] : slots;
                    slots[slot] = SharedPaint(plain, paint);
                    used.Add(slots[slot]);
                }
            }

            renderer.SharedMaterials = slots;
        }

        paintMats = [.. used];
    }

    private static Material SharedPaint(Material plain, ColorUpgrade paint)
    {
        ref Material? material = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(SharedPaints, (plain, paint.colorName), out _);
        if (!material.IsAlive())
        {
            material = plain.Clone();
            material.Name = $"{plain.Name} {paint.colorName}";
            paint.ApplyTo(material);
        }

        return material!;
    }
}
