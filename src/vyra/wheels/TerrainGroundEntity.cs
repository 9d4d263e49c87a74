namespace Vyra;

/// <summary>The ground of a terrain, by the texture that dominates each cell of its splat map. The grid is baked beforehand.</summary>
public sealed class TerrainGroundEntity : IGroundEntity
{
    public GroundConfig? DefaultConfig;
    public List<TerrainGroundConfig> GroundConfigs = [];

    /// <summary>The index of the strongest texture of each cell, at width × x + z.</summary>
    public byte[] DominateTextures = [];

    /// <summary>Metres a cell.</summary>
    public float StepX;
    public float StepZ;

    [Transient] private Dictionary<byte, GroundConfig?> GroundConfigsDictionary = [];
    [Transient] private TerrainCollider? Terrain;
    [Transient] private TerrainData? TerrainData;
    [Transient] private Vector3 TerrainPos;

    public override GroundConfig? GetGroundConfig(Vector3 position)
    {
        if (TerrainData is null || StepX <= 0f || StepZ <= 0f)
        {
            return DefaultConfig;
        }

        int x = (int)((position.X - TerrainPos.X) / StepX);
        int z = (int)((position.Z - TerrainPos.Z) / StepZ);
        int width = TerrainData.SplatWidth;
        int index = width * x + z;

        // Off the grid the terrain has no texture to tell.
        if (x < 0 || z < 0 || x >= width || index >= DominateTextures.Length)
        {
            return DefaultConfig;
        }

        return GroundConfigsDictionary.TryGetValue(DominateTextures[index], out GroundConfig? config) ? config : DefaultConfig;
    }

    /// <summary>Bakes the strongest texture of every cell. A square splat map is assumed.</summary>
    public void CacheDominantTextures()
    {
        TerrainData data = Require<TerrainCollider>().Data!;
        int width = data.SplatWidth;
        StepX = data.Size.X / width;
        StepZ = data.Size.Z / data.SplatHeight;
        DominateTextures = new byte[width * data.SplatHeight];
        for (int x = 0; x < width; x++)
        {
            for (int z = 0; z < width; z++)
            {
                int strongest = 0;
                for (int layer = 1; layer < data.LayerCount; layer++)
                {
                    if (data.GetWeight(x, z, layer) > data.GetWeight(x, z, strongest))
                    {
                        strongest = layer;
                    }
                }

                DominateTextures[width * x + z] = (byte)strongest;
            }
        }

        Log.Info("Dominant textures cached");
    }

    protected override void OnCreate()
    {
        foreach (TerrainGroundConfig entry in GroundConfigs)
        {
            if (!GroundConfigsDictionary.TryAdd(entry.TextureIndex, entry.GroundConfig))
            {
                Log.Error($"[TerrainGroundDetection.GroundConfigs] The value [{entry.TextureIndex}] is already in the dictionary");
            }
        }

        Terrain = Get<TerrainCollider>();
        TerrainData = Terrain?.Data;
        TerrainPos = Transform.Position;
    }

    public sealed class TerrainGroundConfig
    {
        public string Caption = "";
        public byte TextureIndex;
        public GroundConfig? GroundConfig;
    }
}
