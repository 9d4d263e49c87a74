using Kestrel.Core;
using Plover.Driving;

namespace Plover.Content.Kit;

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

        // Other vehicles stand in the camera's way, and so does a trailer once it is let go; the rig itself leaves out the car
        // it follows and a trailer that car tows.
        var follower = rig.Add<VehicleFollower>();
        follower.ObstaclesMask = LayerMask.All & ~LayerMask.Of(GameLayers.VehicleWheels, Layers.IgnoreRays);
        follower.Distance = 5.2f;
        follower.Height = 1.6f;
        return follower;
    }
}
