namespace Plover.Engine;

/// <summary>The names of the 32 layers. Layer 31 stays unnamed: it is where a shift by -1, the unknown layer, lands.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRays = 2;
    public const int UI = 5;

    private static readonly string[] Names = new string[Count];

    static Layers()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    public static void Define(int layer, string name)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Count - 1);
        Names[layer] = name;
    }

    /// <summary>-1 for an unknown name.</summary>
    public static int IndexOf(string? name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(Names, name);

    /// <summary>Empty for an unnamed layer.</summary>
    public static string NameOf(int layer) => layer is >= 0 and < Count ? Names[layer] : "";

    /// <summary>Unknown names add nothing.</summary>
    public static LayerMask Mask(params ReadOnlySpan<string> names)
    {
        int bits = 0;
        foreach (string name in names)
        {
            int layer = IndexOf(name);
            bits |= layer < 0 ? 0 : 1 << layer;
        }

        return bits;
    }

    private static void Reset()
    {
        Array.Fill(Names, "");
        Names[Default] = "Default";
        Names[IgnoreRays] = "Ignore Raycast";
        Names[UI] = "UI";
    }
}
