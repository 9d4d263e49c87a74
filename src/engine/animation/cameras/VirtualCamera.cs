namespace Plover.Engine.Animation;

/// <summary>
/// A point of view that the main camera can take. It stands where its object does, unless a <see cref="CameraMount"/>
/// beside it moves it, and a <see cref="CameraShake"/> beside it shakes it.
/// </summary>
public sealed class VirtualCamera : Component
{
    [Transient]
    private Viewpoint view;

    [Transient]
    private long viewFrame = long.MinValue;

    [Transient]
    private Vector3 subject;

    /// <summary>
    /// The camera that has the view: a cut-scene's shot, or else the active one of highest priority, the latest on a tie.
    /// </summary>
    public static VirtualCamera? Live => CameraRoster.LiveCamera;

    /// <summary>Changing it makes this the latest camera of its priority.</summary>
    public int Priority
    {
        get;
        set
        {
            if (field != value && CameraRoster.Cameras.Remove(this))
            {
                CameraRoster.Cameras.Add(this);
            }

            field = value;
        }
    } = 10;

    /// <summary>Degrees from top to bottom.</summary>
    public float FieldOfView { get; set; } = 40f;

    /// <summary>Degrees of lean about the line of sight.</summary>
    public float Roll { get; set; }

    /// <summary>What its mount moves with.</summary>
    public Transform? Follow { get; set; }

    /// <summary>What it turns to.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Metres from <see cref="LookAt"/>, along that transform's axes, to the place aimed at.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>Seconds by which the aim trails its target.</summary>
    public float LookLag { get; set; }

    /// <summary>Seconds that the view takes to come to this camera; unless set, the director's time. 0 is a cut.</summary>
    public float? BlendSeconds { get; set; }

    /// <summary>Its view in this frame. A camera that was not asked in the frame before starts with no lag.</summary>
    internal Viewpoint Evaluate()
    {
        if (viewFrame != Time.Frame)
        {
            float seconds = viewFrame == Time.Frame - 1 ? Time.Delta : float.PositiveInfinity;
            viewFrame = Time.Frame;
            if (SceneObject.Get<CameraMount>() is { Enabled: true } mount)
            {
                mount.Place(this, seconds);
            }

            var aim = Aim(seconds);
            var rotation = Transform.Rotation * Quaternion.AngleAxis(Roll, Vector3.Forward);
            view = new Viewpoint(Transform.Position, rotation, FieldOfView, aim);
            if (SceneObject.Get<CameraShake>() is { Enabled: true } shake)
            {
                view = shake.Apply(view);
            }
        }

        return view;
    }

    /// <summary>The share of a gap that a follower with some lag closes in some time, both in seconds.</summary>
    internal static float CatchUp(float lag, float seconds) => lag > 0f ? 1f - MathF.Exp(-seconds / lag) : 1f;

    protected override void OnEnable() => CameraRoster.Cameras.Add(this);

    protected override void OnDisable() => CameraRoster.Cameras.Remove(this);

    private Vector3? Aim(float seconds)
    {
        if (LookAt.OrNull() is not { } target)
        {
            return null;
        }

        subject = Vector3.Lerp(subject, target.Position + (target.Rotation * LookOffset), CatchUp(LookLag, seconds));
        if (subject != Transform.Position)
        {
            Transform.Rotation = Quaternion.LookRotation(subject - Transform.Position);
        }

        return subject;
    }
}
