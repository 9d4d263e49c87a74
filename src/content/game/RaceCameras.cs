namespace Plover.Content.Game;

/// <summary>The race's own points of view besides the chase camera. They are inactive until a shot or the finish calls for one.</summary>
internal static class RaceCameras
{
    /// <summary>Looks back at the player's car from ahead and beside it as it rolls on past the line.</summary>
    public static VirtualCamera End(SceneObject holder)
    {
        SceneObject eye = holder.AddChild("End Camera");
        eye.Add(new CameraFollow { Offset = new Vector3(-3.2f, 1.5f, 7f) });
        VirtualCamera camera = eye.Add(new VirtualCamera { Priority = 20, FieldOfView = 48f, LookOffset = Vector3.Up * 0.7f, BlendSeconds = 1.2f });
        eye.SetActive(false);
        return camera;
    }

    /// <summary>The orbit and the shake that tilt and tremble with speed. It never has the view of its own.</summary>
    public static VirtualCamera FreeLook(SceneObject holder)
    {
        SceneObject eye = holder.AddChild("Free Look Camera");
        eye.Add<CameraOrbit>();
        eye.Add(new CameraShake { FrequencyGain = 0f });
        VirtualCamera camera = eye.Add<VirtualCamera>();
        eye.SetActive(false);
        return camera;
    }

    /// <summary>A camera that moves with the player's car, at an offset in the car's own axes, and looks at it.</summary>
    public static VirtualCamera Following(SceneObject holder, string name, Vector3 offset, float fieldOfView = 45f)
    {
        SceneObject eye = holder.AddChild(name);
        eye.Add(new CameraFollow { Offset = offset });
        VirtualCamera camera = eye.Add(new VirtualCamera { FieldOfView = fieldOfView, LookOffset = Vector3.Up * 0.6f });
        eye.SetActive(false);
        return camera;
    }
}
