namespace PloverGame.Ultilities;

/// <summary>The meshes and materials that breakable props share, by name. It must be created before the props.</summary>
public sealed class DynamicObjectHelper : Singleton<DynamicObjectHelper>
{
    public List<Mesh> dynamicMeshes = [];
    public List<Material> dynamicMaterials = [];

    private readonly Dictionary<string, Mesh> dynamicMeshesDics = [];
    private readonly Dictionary<string, Material> dynamicMaterialsDics = [];

    public Mesh GetDynamicMesh(string name) => dynamicMeshesDics[name];

    public Material GetDynamicMaterial(string name) => dynamicMaterialsDics[name];

    protected override void OnCreate()
    {
        base.OnCreate();
        dynamicMeshes.ForEach(mesh => dynamicMeshesDics.Add(mesh.Name, mesh));
        dynamicMaterials.ForEach(material => dynamicMaterialsDics.Add(material.Name, material));
    }
}
