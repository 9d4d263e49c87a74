/*
 * Builds the object that lets a person drive: input, camera and dashboard, each on the same root.
 * Build makes the three and lists them on the PlayerController, which is how it comes to know
 * them. The mobile flag changes only the template's name, the camera sensitivity and the
 * dashboard's layout. The camera hangs at the end of a chain of nested objects, and each link
 * takes one kind of movement.
 */
using Plover.Driving;
using Vyra;

namespace Plover.Content.Vyra;

/// <summary>The player's object for the kit's cars: input, a camera rig with three views, and the dashboard.</summary>
public static class VyraPlayer
{
    public const string DesktopName = "Vyra Player";
    public const string MobileName = "Vyra Player Mobile";

    /// <summary>
    /// Nothing is built until the template is used; the lambda keeps the mobile flag for that
    /// moment.
    /// </summary>
    public static Template Template(bool mobile) => new(mobile ? MobileName : DesktopName, root => Build(root, mobile));

    public static PlayerController Build(SceneObject root, bool mobile)
    {
        var player = root.Add<PlayerController>();
        var input = root.AddChild("Input").Add(new UserInput { CameraRotateSensitivity = mobile ? 0.25f : 0.3f });
        CameraController camera = AddCamera(root.AddChild("Camera Rig"));
        CarStateUI dashboard = VyraDashboard.Build(root.Transform, mobile);
        // A part left out of this list would be built but not handed to the controller.
        player.InitializeObjects = [input, camera, dashboard];
        return player;
    }

    /// <summary>
    /// Nests yaw, pitch, mount, shake and camera in that order. With a transform for each, turning,
    /// placing and shaking add up and do not overwrite one another.
    /// </summary>
    private static CameraController AddCamera(SceneObject rig)
    {
        SceneObject yaw = rig.AddChild("Yaw");
        SceneObject pitch = yaw.AddChild("Pitch");
        SceneObject mount = pitch.AddChild("Mount");
        SceneObject shake = mount.AddChild("Shake");
        SceneObject eye = shake.AddChild("Camera");
        // Marks this as the scene's main camera.
        eye.Tag = Camera.MainTag;
        Camera lens = eye.Add(new Camera { FieldOfView = 60f, FarClip = 1500f });

        // Starts silent at volume 0; the camera controller is given the source.
        var wind = rig.Add(new SoundSource { Clip = CarSounds.Wind, Loop = true, Volume = 0f, HoldsWhileTimeStands = true });
        return rig.Add(new CameraController
        {
            HorizontalRotation = yaw.Transform,
            VerticalRotation = pitch.Transform,
            CameraViewTransform = mount.Transform,
            CameraShakeTransform = shake.Transform,
            MainCamera = lens,
            ObstacleMask = LayerMask.Of(GameLayers.Barriers, GameLayers.GroundSurfaces),
            SpeedWindSource = wind,
            CameraPresets =
            [
                ThirdPerson("Chase", Marker(pitch, "Chase Near", 1.75f, -5.4f, 9f), Marker(pitch, "Chase Far", 4.5f, -15f, 12f)),
                ThirdPerson("High", Marker(pitch, "High Near", 3.1f, -8f, 16f), Marker(pitch, "High Far", 7f, -20f, 18f)),
                new CameraController.CameraPreset { PresetName = "Cockpit", IsFirstPerson = true, EnableRotation = true, EnableVelocityOffset = false, EnableShake = false, StandardFOV = 68f, BoostFOV = 80f },
            ],
        });
    }

    /// <summary>
    /// The two markers are the ends of the camera's range for a view. They are children of Pitch,
    /// as the mount is, so their local positions can be compared with the mount's directly.
    /// </summary>
    private static CameraController.CameraPreset ThirdPerson(string name, Transform near, Transform far) => new()
    {
        PresetName = name,
        MinCameraLocalPosition = near,
        MaxCameraLocalPosition = far,
        EnableRotation = true,
        EnableGForceOffset = true,
        VelocityMultiplier = 0.06f,
    };

    /// <summary>Where the camera sits, behind and above, looking a little down.</summary>
    private static Transform Marker(SceneObject pitch, string name, float height, float behind, float lookDown)
    {
        // The height goes to y and the distance to z, where behind is negative: Chase Near sits at
        // (0, 1.75, -5.4). A positive x angle tips the view down.
        Transform marker = pitch.AddChild(name, new Vector3(0f, height, behind)).Transform;
        marker.LocalRotation = Quaternion.Euler(lookDown, 0f, 0f);
        return marker;
    }
}
