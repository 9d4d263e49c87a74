using Kestrel.Core;
using Plover.Driving;

namespace Plover.Content;

/// <summary>The camera rig that follows the player's kit car, with the camera and the listener it carries.</summary>
public static class KitRig
{
    public static VehicleFollower Build()
    {
        var rig = new SceneObject(nameof(VehicleFollower));
        SceneObject eye = rig.AddChild("Camera");
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { NearClip = 0.08f });
        rig.Add<SoundListener>();

        // The car and its wheels are kept out by their own tests, so they never count as obstacles or ground.
        var follower = rig.Add<VehicleFollower>();
        follower.ObstaclesMask = LayerMask.All & ~LayerMask.Of(GameLayers.Vehicles, GameLayers.VehicleWheels, Layers.IgnoreRays);
        follower.Distance = 5.2f;
        follower.Height = 1.6f;
        return follower;
    }
}
