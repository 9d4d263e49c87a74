namespace Plover.Engine.Physics;

/// <summary>A grid of heights and a map of how much of each ground layer lies where. Columns run along x and rows along z.</summary>
public sealed class TerrainData : Asset
{
    private readonly float[,] heights;
    private readonly float[,,] splat;

    /// <param name="size">Metres covered along x and z; y is not used.</param>
    /// <param name="heights">Metres above the terrain's object, by column and row; at least 2 by 2.</param>
    /// <param name="splat">Weights from 0 to 1, by column, row and layer. Without it the terrain has no layers.</param>
    public TerrainData(Vector3 size, float[,] heights, float[,,]? splat = null)
    {
        if (heights.GetLength(0) < 2 || heights.GetLength(1) < 2 || size.X <= 0f || size.Z <= 0f)
        {
            throw new ArgumentException("A terrain needs an area and at least 2 by 2 heights.");
        }

        Size = size;
        this.heights = heights;
        this.splat = splat ?? new float[1, 1, 0];
    }

    public Vector3 Size { get; }

    public int Columns => heights.GetLength(0);

    public int Rows => heights.GetLength(1);

    public int SplatWidth => splat.GetLength(0);

    public int SplatHeight => splat.GetLength(1);

    public int LayerCount => splat.GetLength(2);

    public float GetHeight(int column, int row) => heights[column, row];

    /// <summary>The weight of a layer at a sample of the splat map. Beyond the map's edge it is the nearest sample's.</summary>
    public float GetWeight(int column, int row, int layer) =>
        splat[Math.Clamp(column, 0, SplatWidth - 1), Math.Clamp(row, 0, SplatHeight - 1), layer];
}
