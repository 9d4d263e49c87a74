namespace PloverGame.Ultilities;

// Flashes, shakes and call-outs.
public sealed partial class CanvasGame
{
    public Image flasingGreen = null!;
    public Image flashEffect = null!;
    public GearSwitchUIEffect gearSwitchUIEffect = null!;
    public Template itemCloseCall = null!;

    /// <summary>One image for each hit of a Perfect Lap, under one parent.</summary>
    public Image[] collisions = [];

    /// <summary>Shaken on impacts.</summary>
    public UiRect[] shakeImages = [];

    /// <summary>The near-miss labels made so far, shown again once they have floated away.</summary>
    [Transient]
    private readonly List<CloseCallItem> closeCalls = [];

    /// <summary>Two quick full-screen flashes.</summary>
    public void PlayFlashEffect()
    {
        Flash(() => Flash(() => { }));

        void Flash(Action then) => flashEffect.TweenAlpha(1f, 0.05f).OnComplete(() => flashEffect.TweenAlpha(0f, 0.05f).OnComplete(then));
    }

    public void FlashGreen()
    {
        Tweens.Kill(flasingGreen);
        flasingGreen.TweenAlpha(0.5f, 0.25f).OnComplete(() => flasingGreen.TweenAlpha(0f, 0.25f));
    }

    public void PlayerGearSwitchUIEffect() => gearSwitchUIEffect.PlayEffect();

    /// <summary>Shows a near-miss label over the rest, at a point on the canvas; one that has floated away is shown again.</summary>
    public void SpawnItemCloseCall(float x, float y)
    {
        if (SpentCloseCall() is { } spent)
        {
            spent.Transform.SiblingIndex = int.MaxValue;
            spent.Require<UiRect>().AnchoredPosition = new Vector2(x, y);
            spent.SceneObject.SetActive(true);
            return;
        }

        var made = itemCloseCall.Instantiate(FloatingLayer);
        made.Require<UiRect>().AnchoredPosition = new Vector2(x, y);
        if (made.Get<CloseCallItem>() is { } item)
        {
            closeCalls.Add(item);
        }
    }

    private CloseCallItem? SpentCloseCall()
    {
        foreach (CloseCallItem item in closeCalls)
        {
            if (item.IsAlive() && item.IsSpent && item.Transform.Parent == FloatingLayer)
            {
                return item;
            }
        }

        return null;
    }

    public void UpdateCollsionCar(int count)
    {
        collisions[0].Transform.Parent!.Rattle(TransformProperty.Position, 0.5f, 20f);
        for (int i = 0; i < collisions.Length; i++)
        {
            collisions[i].Color = i < count ? Color.Red : Color.White.WithAlpha(0.15f);
        }
    }

    /// <param name="strength">The impact's speed, in m/s.</param>
    public void ShakeImageEffect(float strength)
    {
        foreach (var image in shakeImages)
        {
            image.Rattle(TransformProperty.Position, 0.25f, Scalar.Clamp(5f * strength, 5f, 30f));
        }
    }
}
