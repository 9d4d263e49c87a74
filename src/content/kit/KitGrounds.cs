namespace Plover.Content.Kit;

/// <summary>The rows of the kit's ground table, for a ground mapper's map.</summary>
public static class KitGrounds
{
    /// <summary>Also any ground without a mapper.</summary>
    public const int Asphalt = 0;
    public const int Gravel = 1;
    public const int Grass = 2;
    public const int Sand = 3;
}
