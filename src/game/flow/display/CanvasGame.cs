namespace PloverGame.Ultilities;

// The other parts of CanvasGame: CanvasGame.Effects.cs, CanvasGame.Panels.cs, CanvasGame.Stunts.cs.

/// <summary>The canvas shown in a level: instruments, opponent markers, warnings and the panels of the race's end.</summary>
public sealed partial class CanvasGame : CanvasBase
{
    /// <summary>The player's name in <see cref="levelPos"/> and among the portraits.</summary>
    public const string PlayerName = "Player";

    /// <summary>How far the needle turns from idle to the red line, in degrees.</summary>
    private const float NeedleSweep = -226f;

    public Label? textTotalDistance;
    public LevelReward? levelReward;
    public Image nitroImage = null!;
    public Image nitroIcon = null!;
    public Sprite? nitroOff;
    public Sprite? nitroOn;
    public Label textSpeed = null!;
    public Label textGear = null!;
    public Label textRacePercent = null!;
    public Label textPos = null!;
    public Label textTime = null!;

    /// <summary>The engine-speed needle.</summary>
    public Image imageSliderRPM = null!;
    public UiGroup canvasGroup = null!;
    public Transform? spawnMoneyFinish;
    public Transform? spawnTargetMoneyFinish;
    public SceneObject? handTutorial;
    public bool isShowingEnterVehicleButton;
    public float horizontalCharacterInput;
    public float verticalCharacterInput;
    public float jumpInput;
    public DrivingButton thorttle = null!;
    public DrivingButton brake = null!;
    public DrivingButton handBrake = null!;
    public DrivingButton left = null!;
    public DrivingButton right = null!;

    /// <summary>The template of an opponent's marker.</summary>
    public Template UIAIPos = null!;

    /// <summary>The markers, by character name.</summary>
    public Dictionary<string, UIAIPos> aiUiPos = [];

    /// <summary>The finishing places, by character name.</summary>
    public Dictionary<string, int> levelPos = [];

    // The numbers last written to the instruments: most frames leave them as they were, and need no new text.
    [Transient] private int? shownSpeed;
    [Transient] private int? shownGear;
    [Transient] private int? shownPercent;
    [Transient] private (int Position, int Racers)? shownPosition;

    // Every driver shows its own place here in turn, so the text changes several times a frame among a few values: each is made once.
    [Transient] private string?[] positionTexts = [];
    [Transient] private int positionTextsRacers;

    public bool IsCanvas => canvasGroup.Alpha == 1f;

    /// <summary>The parent of markers and close-call labels.</summary>
    private Transform FloatingLayer => Transform.Children[0];

    /// <summary>The canvas shows no money total, so there is nothing to update.</summary>
    public void UpdateTotalMoneyUI()
    {
    }

    /// <summary>The canvas is shown and hidden panel by panel, never as a whole.</summary>
    public void ShowCanvasGame(bool show)
    {
    }

    public void UpdateTextSpeed(float speed)
    {
        int shown = (int)speed;
        if (shownSpeed != shown)
        {
            shownSpeed = shown;
            textSpeed.Text = shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <param name="value">0 at idle to 1 at the red line.</param>
    public void UpdateRPM(float value)
    {
        int gear = PlayerCar.Active?.Gear ?? 0;
        if (shownGear != gear)
        {
            shownGear = gear;
            textGear.Text = gear.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        imageSliderRPM.Transform.EulerAngles = new Vector3(0f, 0f, NeedleSweep * Scalar.Clamp01(value));
    }

    /// <param name="value">0 to 1.</param>
    public void UpdateTextRacePercent(float value)
    {
        int percent = (int)(value * 100f);
        if (shownPercent != percent)
        {
            shownPercent = percent;
            textRacePercent.Text = $"%{percent}";
        }
    }

    public void UpdateTextPos(int position)
    {
        (int, int) shown = (position, Flow.gameModeBase!.AICount + 1);
        if (shownPosition != shown)
        {
            shownPosition = shown;
            textPos.Text = PositionText(shown.Item1, shown.Item2);
        }
    }

    private string PositionText(int position, int racers)
    {
        if (racers != positionTextsRacers)
        {
            (positionTexts, positionTextsRacers) = (new string?[Math.Max(racers, 0) + 1], racers);
        }

        return (uint)position < (uint)positionTexts.Length ? positionTexts[position] ??= $"{position}/{racers}" : $"{position}/{racers}";
    }

    public void UpdateNitroFill(float amount) => nitroImage.FillAmount = amount;

    public void ShowNitroIcon(bool isOn) => nitroIcon.Sprite = isOn ? nitroOn : nitroOff;

    // Written in place, as the clock changes in every frame of a race.
    public void UpdateTextTime(float seconds)
    {
        Span<char> clock = stackalloc char[ClockText.Length];
        textTime.SetText(clock[..ClockText.Write(seconds, clock)]);
    }

    public void UpdateTextTotalDistance(float kilometres) => textTotalDistance?.Text = $"{kilometres:F2}km";

    public void SpawnUiPos(string name, ObjectIcon icon)
    {
        var marker = UIAIPos.Instantiate(FloatingLayer).Require<UIAIPos>();
        aiUiPos.Add(name, marker);
        marker.UpdateAvatar(icon.objectIcon);
        marker.UpdateName(name);
    }

    public void UpdateUiPos(string name, Vector3 worldPosition) =>
        aiUiPos.GetValueOrDefault(name)?.rectTransform.AnchoredPosition = PloverHelper.WorldToUISpace(canvas, worldPosition).XY;

    public void UpdateScaleUIAI(string name, float scale) => aiUiPos.GetValueOrDefault(name)?.UpdateScale(scale);

    public void UpdateAIPos(string name, int position) => aiUiPos.GetValueOrDefault(name)?.UpdatePos(position);

    public void Nitro(bool press) => Flow.NitroBoost(press);

    public void SetHorizontalInput(float value) => horizontalCharacterInput = value;

    public void SetVerticalInput(float value) => verticalCharacterInput = value;

    public void SetJumpInput(float value) => jumpInput = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        Flow.OnMoneyChanged += UpdateTotalMoneyUI;
        stuntHolderCanvasGroup.Alpha = 0f;
        canvasGroup = Require<UiGroup>();
        var buttons = Gui.mobileButtons!;
        (buttons.Gas, buttons.Brake, buttons.Handbrake, buttons.Left, buttons.Right) = (thorttle, brake, handBrake, left, right);
    }

    protected override void OnDestroy() => GameManager.Existing?.OnMoneyChanged -= UpdateTotalMoneyUI;
}
