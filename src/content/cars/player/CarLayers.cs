using Plover.Driving;
namespace Plover.Content.Cars;

/// <summary>The layer of the player's close-call volume, which meets traffic and nothing else.</summary>
public static class CarLayers
{
    public const int CloseCall = 15;

    public static void Install()
    {
        Layers.Define(CloseCall, "Close Call");
        for (int layer = 0; layer < Layers.Count; layer++)
        {
            PhysicsWorld.IgnoreLayerCollision(CloseCall, layer, layer != GameLayers.Traffic);
        }
    }
}
