namespace Plover.Engine.Animation;

/// <summary>
/// Gives the camera on its object the view of the live virtual camera, blending at each change. With none live, the
/// camera is handed back to whatever else moves it. The main camera gets a director as soon as it needs one.
/// </summary>
public sealed class CameraDirector : Component
{
    [Transient]
    private ShotTrack? shot;

    // What the camera's own scripts last made of it, and what the director put in its place.
    [Transient]
    private Setting own;

    [Transient]
    private Setting? written;

    [Transient]
    private Viewpoint shown;

    [Transient]
    private Handover handover;

    [Transient]
    private long lastFrame = long.MinValue;

    /// <summary>Seconds that a change of view takes, unless the camera or the shot says otherwise.</summary>
    public float BlendSeconds { get; set; } = 1f;

    public Ease BlendEase { get; set; } = Ease.InOutSine;

    /// <summary>The virtual camera whose view it shows or is blending to.</summary>
    [field: Transient]
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => handover.Elapsed < handover.Duration;

    /// <summary>Runs after the after-frame hooks, when every chase camera has had its say.</summary>
    internal static void DirectMainCamera()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var director = camera.Get<CameraDirector>();
        if (director is null && VirtualCamera.Live is not null)
        {
            director = camera.SceneObject.Add<CameraDirector>();
        }

        if (director is { Enabled: true })
        {
            director.Direct(camera);
        }
    }

    private void Direct(Camera camera)
    {
        RestoreOwnSetting(camera);
        var ownView = new Viewpoint(Transform.Position, Transform.Rotation, camera.FieldOfView);
        FollowRoster();
        shown = Live?.Evaluate() ?? ownView;
        if (IsBlending)
        {
            handover = handover with { Elapsed = handover.Elapsed + Time.Delta };
            var from = handover.FromOwn ? ownView : handover.From.OrNull()?.Evaluate() ?? handover.Frozen;
            handover = handover with { Frozen = from };
            shown = Viewpoint.Blend(from, shown, BlendEase.Evaluate(handover.Elapsed / handover.Duration));
        }

        if (Live is not null || IsBlending)
        {
            (Transform.Position, Transform.Rotation) = (shown.Position, shown.Rotation);
            camera.FieldOfView = shown.FieldOfView;
            written = SettingOf(camera);
        }
    }

    // Whatever still holds the director's last value has not been written by anyone else, and gets its own back.
    private void RestoreOwnSetting(Camera camera)
    {
        var now = SettingOf(camera);
        if (written is not { } last)
        {
            own = now;
            return;
        }

        own = new Setting(
            now.Position == last.Position ? own.Position : now.Position,
            now.Rotation == last.Rotation ? own.Rotation : now.Rotation,
            now.FieldOfView == last.FieldOfView ? own.FieldOfView : now.FieldOfView);
        (Transform.LocalPosition, Transform.LocalRotation, camera.FieldOfView) = own;
        written = null;
    }

    private void FollowRoster()
    {
        var (nextShot, next) = (CameraRoster.LiveShot, CameraRoster.LiveCamera);
        if (lastFrame != Time.Frame - 1)
        {
            handover = default;
        }
        else if (next != Live)
        {
            float seconds = nextShot?.BlendIn ?? shot?.BlendOut ?? next?.BlendSeconds ?? BlendSeconds;

            // A blend that is interrupted goes on from the picture on the screen.
            handover = new Handover(IsBlending ? null : Live, !IsBlending && Live is null, shown, seconds, 0f);
        }

        (shot, Live, lastFrame) = (nextShot, next, Time.Frame);
    }

    private Setting SettingOf(Camera camera) => new(Transform.LocalPosition, Transform.LocalRotation, camera.FieldOfView);

    private readonly record struct Setting(Vector3 Position, Quaternion Rotation, float FieldOfView);

    private readonly record struct Handover(
        VirtualCamera? From, bool FromOwn, Viewpoint Frozen, float Duration, float Elapsed);
}
