namespace PloverGame.Ultilities;

/// <summary>Gives a traffic car a random paint. It sits on a child of the car.</summary>
public sealed class TrafficUpgrade : Component
{
    [Transient] public Material[] paintMats = [];

    protected override void OnCreate()
    {
        paintMats = ColorUpgrade.FindMaterials(Transform.Parent!.GetAllInChildren<MeshRenderer>(), "Body");
        var paint = Tables.allColors[Rng.Range(0, Tables.allColors.Length)];
        Array.ForEach(paintMats, paint.ApplyTo);
    }
}
