namespace Plover.Content.Boot;

/// <summary>
/// Moves the ad overlay's strip with its launch picture: under the picture while the launch loads, and along the top of the
/// screen for a short notice, where it leaves the end-of-race panels and their buttons uncovered.
/// </summary>
public sealed class NoticeStripPlacement : Component
{
    /// <summary>Distance of the launch strip from the bottom of the screen, in theme pixels.</summary>
    public const float LaunchLift = 70f;

    public UiRect? Strip { get; set; }

    protected override void OnEnable() => Strip?.Place(Anchor.Bottom, 0f, LaunchLift);

    protected override void OnDisable() => Strip?.Place(Anchor.Top);
}
