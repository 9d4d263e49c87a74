using Plover.Driving;

namespace PloverGame.Ultilities;

// The other parts of GUIManager: GUIManager.Canvases.cs, GUIManager.Overlay.cs.

/// <summary>Loads and releases the game's canvases as its own children, runs the loading overlay and gates the buttons.</summary>
public sealed partial class GUIManager : Singleton<GUIManager>
{
    /// <summary>The id of tweens during which buttons ignore clicks.</summary>
    public const int BlockingTweenId = 1;

    private const float InputBlockSeconds = 0.5f;
    private const float MoneyEffectSeconds = 2.5f;

    /// <summary>The kind last asked of <see cref="SwitchCanvas"/>.</summary>
    public GUITEMPLATE currentGUI;
    public PANEL currentPanel;
    public PANEL lastUsedPanel;

    /// <summary>The address of the loading overlay's template; the next three are those of the canvases.</summary>
    public string BackGroundUI = "";
    public string HomeCanvas = "";
    public string GameCanvas = "";
    public string MultiSceneCanvas = "";

    /// <summary>During a switch it is still the released canvas's engine.</summary>
    public PopupGUI currentPopupGUI = null!;
    public PopupGUI popupGUIMultiScene = null!;

    /// <summary>The object of the <see cref="PointerDispatcher"/>; switching it off blocks all pointer input.</summary>
    public SceneObject? EventSystem;
    public Camera? cameraUI;

    /// <summary>The race display hands its pedals and steering buttons to this set.</summary>
    public DrivingButtons? mobileButtons;

    /// <summary>Holds the <see cref="UiParticles"/> of money flying to a counter.</summary>
    public Template? moneyParticleEffect;

    public Color selectGreen;
    public Color selectDark;
    public Color selectGray;
    public Color selectBlue;
    public Color selectRed;
    public Color selectCyan;
    public Color selectYellow;

    public Sprite? diamondIcon;
    public Sprite? moneyIcon;
    public Sprite? tokenIcon;

    /// <summary>False while a blocking tween plays. One that a paused game has frozen does not count: it could never end.</summary>
    public bool CanInteractiveWithButton => Tweens.CountAdvancing(BlockingTweenId) == 0;

    private IGarageShop? Shop => HomeController.OrNull() as IGarageShop;

    /// <summary>Blocks all pointer input for half a second of real time, by the wall clock or by frames, whichever ends first.</summary>
    public void DelayPress() => StartRoutine(BlockInput());

    public void SwitchPanel(PANEL panel) => currentPanel = panel;

    public void SetLastUsePanel() => lastUsedPanel = currentPanel;

    /// <summary>Sends money flying from <paramref name="spawnHolder"/> to <paramref name="target"/>.</summary>
    public void SpawnMoneyParticleEffect(Transform spawnHolder, Transform target)
    {
        if (moneyParticleEffect?.Instantiate(spawnHolder) is not { } effect)
        {
            return;
        }

        var particles = effect.Require<UiParticles>();
        particles.Attractor = target;
        particles.Play();
        DelayRunner.After(MoneyEffectSeconds, () => effect.OrNull()?.Destroy());
    }

    public void BuyItemWithMoney() => Shop?.BuyItemWithMoney();

    public void BuyItemWithAds() => Shop?.BuyItemWithAds();

    public void VehhicleUnlock() => Shop?.UnlockVehicleButton();

    // The block lasts half a second by the player's clock or by the game's frames, whichever ends first, so that a slow display,
    // whose frames fall behind the clock, does not hold the pointer for seconds, and a clock put back holds it no longer than
    // before. It ends once a frame has been drawn: the clicks made while the picture was drawn come in with the next frame and
    // find input open, where ending it in the middle of a frame dropped every one of them.
    private IEnumerator BlockInput()
    {
        EventSystem?.SetActive(false);
        int lastFrame = Time.Frame + Scalar.RoundToInt(InputBlockSeconds * Time.FramesPerSecond) - 1;
        DateTime started = Time.WallClock;
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (Time.Frame < lastFrame && Time.WallClock - started is { TotalSeconds: >= 0d and < InputBlockSeconds });

        EventSystem?.SetActive(true);
    }
}
