namespace Kestrel.Core;

/// <summary>Marks the collider or terrain on its object as ground, and says which rows of the ground table it is made of.</summary>
[ExecutionOrder(-90)]
public sealed partial class VehicleGroundMapper : ToolkitBehaviour
{
    /// <summary>Ground rows: one for a collider, one per layer for a terrain.</summary>
    public int[] map = [0];

    public enum GroundType
    {
        Invalid,
        Collider,
        Terrain,
    }

    [field: Transient]
    public GroundType Type { get; private set; }

    [field: Transient]
    public TerrainCollider? TerrainInstance { get; private set; }

    [field: Transient]
    public Collider? ColliderInstance { get; private set; }

    /// <summary>The weight of each terrain layer at a place; null for a terrain without data.</summary>
    public static float[]? GetTerrainSplatMapMix(TerrainCollider terrain, Vector3 worldPosition)
    {
        if (terrain.Data is not { } data)
        {
            return null;
        }

        (int column, int row) = SampleAt(terrain, data, worldPosition);
        return [.. Enumerable.Range(0, data.LayerCount).Select(layer => data.GetWeight(column, row, layer))];
    }

    public void Restart()
    {
        Awaken = false;
        if (HasInternalErrors || !IsSetupDone)
        {
            return;
        }

        TerrainInstance = Get<TerrainCollider>();
        ColliderInstance = TerrainInstance ?? Get<Collider>();
        Type = ColliderInstance switch
        {
            null or TerrainCollider { Data: null } => GroundType.Invalid,
            TerrainCollider => GroundType.Terrain,
            _ => GroundType.Collider,
        };
        if (Type != GroundType.Invalid)
        {
            FitMap(TerrainInstance?.Data?.LayerCount ?? 1);
            ColliderInstance!.Material = new SurfaceMaterial(Name)
            {
                DynamicFriction = 1f,
                StaticFriction = 1f,
                Bounciness = 0f,
                FrictionCombine = CombineRule.Average,
                BounceCombine = CombineRule.Average,
                EditorVisibility = EditorVisibility.NotEditable,
            };
        }

        // The manager starts first, and has listed the mappers before any of them knew its type.
        Manager?.ForgetGroundMappers();
        Awaken = true;
    }

    /// <summary>The row of the terrain's heaviest layer at a place, the earlier on a tie; false where nothing is painted.</summary>
    internal bool TryGetTerrainRow(Vector3 worldPosition, out int groundRow)
    {
        groundRow = -1;
        if (TerrainInstance?.Data is not { } data)
        {
            return false;
        }

        (int column, int row) = SampleAt(TerrainInstance, data, worldPosition);
        float heaviest = 0f;
        for (int layer = 0; layer < map.Length; layer++)
        {
            float weight = data.GetWeight(column, row, layer);
            if (weight > heaviest)
            {
                heaviest = weight;
                groundRow = map[layer];
            }
        }

        return groundRow >= 0;
    }

    protected override void OnCreate()
    {
        if (!Awaken)
        {
            Restart();
        }
    }

    private static (int Column, int Row) SampleAt(TerrainCollider terrain, TerrainData data, Vector3 worldPosition)
    {
        Vector3 share = (worldPosition - terrain.Transform.Position) / data.Size;
        return (
            Math.Clamp(Scalar.RoundToInt(share.X * data.SplatWidth), 0, data.SplatWidth - 1),
            Math.Clamp(Scalar.RoundToInt(share.Z * data.SplatHeight), 0, data.SplatHeight - 1));
    }

    private void FitMap(int surfacesCount)
    {
        int lastRow = Math.Max(Settings.Grounds.Length - 1, 0);
        map = map.Length == surfacesCount ? Array.ConvertAll(map, row => Math.Clamp(row, 0, lastRow)) : new int[surfacesCount];
    }
}
