using PloverGame.Ultilities;

namespace Plover.Content;

/// <summary>The short scene in which a police car comes into view as the player drives past its post.</summary>
internal static class PoliceScene
{
    /// <summary>Scaled seconds; the game runs at half speed meanwhile.</summary>
    private const float FirstShotSeconds = 1.4f;
    private const float SecondShotSeconds = 1.6f;
    private const float BlendSeconds = 0.35f;

    /// <summary>The volume reaches across the road from the lay-by and some way along it, so that no car gets past unseen.</summary>
    private static readonly Vector3 TriggerSize = new(44f, 12f, 36f);
    private static readonly Vector3 TriggerCenter = new(-14f, 4f, -6f);

    /// <summary>Puts the trigger beside the police car, under the same parent, where it looks for the car.</summary>
    public static PoliceTrigger AddTrigger(SceneObject parent, Transform car)
    {
        SceneObject holder = parent.AddChild("Police Trigger");
        holder.Add(new BoxCollider { IsTrigger = true, Center = TriggerCenter, Size = TriggerSize });
        VirtualCamera front = Camera(holder, "Police Front", new Vector3(1.8f, 0.9f, 6.5f), car);
        VirtualCamera side = Camera(holder, "Police Side", new Vector3(-4.5f, 1.6f, -2.5f), car);
        holder.Add<CutScene>()
            .Shot(front, 0f, FirstShotSeconds, BlendSeconds)
            .Shot(side, FirstShotSeconds, FirstShotSeconds + SecondShotSeconds, BlendSeconds, BlendSeconds);
        return holder.Add(new PoliceTrigger { vCam1 = front, vCam2 = side });
    }

    private static VirtualCamera Camera(SceneObject holder, string name, Vector3 offset, Transform car)
    {
        SceneObject eye = holder.AddChild(name);
        eye.Add(new CameraFollow { Offset = offset });
        var camera = eye.Add(new VirtualCamera { Follow = car, LookAt = car, LookOffset = Vector3.Up * 0.6f, FieldOfView = 50f });
        eye.SetActive(false);
        return camera;
    }
}
