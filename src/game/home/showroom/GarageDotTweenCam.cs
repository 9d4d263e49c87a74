namespace PloverGame.Ultilities;

/// <summary>Rides its camera to and fro along its track for as long as it is enabled.</summary>
public sealed class GarageDotTweenCam : Component
{
    private const float SecondsEachWay = 20f;

    public VirtualCamera virtualCamera = null!;
    public CameraDolly dolly = null!;

    protected override void OnEnable()
    {
        virtualCamera = Require<VirtualCamera>();
        Tweens.Value(0f, 1f, SecondsEachWay, position => dolly.Position = position)
            .WithLoops(Tween.Forever, LoopMode.BackAndForth).WithDelay(1f).WithTarget(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
