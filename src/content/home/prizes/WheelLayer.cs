namespace Plover.Content.Home;

/// <summary>
/// Keeps the wheel's colliders, which live in the interface's units, from meeting anything in the level that happens to lie
/// where they are: the interface layer meets only itself.
/// </summary>
public sealed class WheelLayer : Component
{
    private const int LayerCount = 32;

    protected override void OnCreate()
    {
        for (int layer = 0; layer < LayerCount; layer++)
        {
            PhysicsWorld.IgnoreLayerCollision(Layers.UI, layer, layer != Layers.UI);
        }
    }
}
