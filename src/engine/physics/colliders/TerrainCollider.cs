namespace Plover.Engine.Physics;

/// <summary>Ground made from a grid of heights. It reaches from its object along +x and +z, and takes no notice of scale.</summary>
[ExecutionOrder(PhysicsWorld.ExecutionOrder)]
public sealed class TerrainCollider : Collider
{
    public TerrainData? Data { get; set => Reshape(ref field, value); }

    private protected override ColliderGeometry BuildGeometry(Vector3 scale) =>
        Data is null ? ColliderGeometry.None : new ColliderGeometry(new HeightField(Data));
}
