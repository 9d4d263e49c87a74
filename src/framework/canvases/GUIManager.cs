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

    /// <summary>Blocks all pointer input for half a second of real time.</summary>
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

    private IEnumerator BlockInput()
    {
        EventSystem?.SetActive(false);
        yield return Wait.RealSeconds(InputBlockSeconds);
        EventSystem?.SetActive(true);
    }
}
