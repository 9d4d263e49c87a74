/*
 * Merges keyboard, gamepad and phone buttons into one set of driving values. Initialize finds the
 * car's lighting and may install this object as the car's control. After that each frame eases the
 * steering, reads the camera drag, then the axes, and last the buttons that act on the car or its
 * lights. The click buttons of a phone bypass the frame step: listeners attached at start call the
 * car and lighting directly, and are taken off on destruction.
 */
namespace Vyra;

/// <summary>
/// The player's driver: the named axes and buttons of keyboard and gamepad, the hold buttons of a phone, and drags that turn
/// the camera by hand. It is filled once a frame and read by the car each physics step.
/// </summary>
public sealed class UserInput : InitializePlayer, ICarControl
{
    private const string VerticalAxis = "Vertical";
    private const string HorizontalAxis = "Horizontal";
    private const string PitchAxis = "Pitch";

    /// <summary>Units a second that the steering moves towards its target.</summary>
    public float HorizontalChangeSpeed = 10f;

    /// <summary>Degrees of view for each pixel dragged.</summary>
    public float CameraRotateSensitivity = 1f;

    /// <summary>
    /// Set at the end of the axis reading and used by the next frame's easing, so steering follows
    /// input one frame later.
    /// </summary>
    [Transient] private float TargetHorizontal;
    /// <summary>
    /// Means something only while ManualCameraRotation is true on a phone.
    /// </summary>
    [Transient] private int FingerIDRotateCamera;
    /// <summary>
    /// Tells whether the listeners are attached now, so that a repeated call can't add them twice.
    /// </summary>
    [Transient] private bool buttonsBound;

    /// <summary>A request to switch to the next camera view.</summary>
    public event Action? OnChangeViewAction;

    public float Horizontal { get; private set; }

    public float Acceleration { get; private set; }

    /// <summary>
    /// From 0 to 1, positive although it comes from the negative half of the vertical axis.
    /// </summary>
    public float BrakeReverse { get; private set; }

    public float Pitch { get; private set; }

    public bool HandBrake { get; private set; }

    public bool Boost { get; private set; }

    /// <summary>In screen pixels.</summary>
    public Vector2 PrevMousePos { get; private set; }

    /// <summary>Last frame's drag, times the sensitivity.</summary>
    public Vector2 ViewDelta { get; private set; }

    /// <summary>
    /// On a phone, true while the tracked finger stays down; elsewhere, while the left mouse button
    /// is held.
    /// </summary>
    public bool ManualCameraRotation { get; private set; }

    [field: Transient]
    public CarLighting? CarLighting { get; private set; }

    /// <summary>Takes over the car, unless a computer driver follows its path on it.</summary>
    public override bool Initialize(VehicleController? vehicle)
    {
        // Must come first, since the code below reads Car.
        base.Initialize(vehicle);
        if (Car is { } car)
        {
            CarLighting = car.Get<CarLighting>();
            if (car.Get<PositioningAIControl>() is null)
            {
                car.CarControl = this;
            }
        }

        return IsInitialized;
    }

    /// <summary>
    /// This and the next two are named methods, so the same handler can be added and later removed,
    /// and the lighting is looked up at the click.
    /// </summary>
    public void OnLeftTurn() => CarLighting?.TurnsEnable(TurnsStates.Left);

    public void OnRightTurn() => CarLighting?.TurnsEnable(TurnsStates.Right);

    public void OnAlarm() => CarLighting?.TurnsEnable(TurnsStates.Alarm);

    protected override void OnStart()
    {
        base.OnStart();
        BindButtons(bind: true);
    }

    protected override void OnDestroy() => BindButtons(bind: false);

    protected override void OnFrame()
    {
        // At 10 units a second and a frame of 0.02 s the step is 0.2, so going from straight to
        // full lock takes five frames.
        Horizontal = Scalar.MoveTowards(Horizontal, TargetHorizontal, HorizontalChangeSpeed * Time.Delta);
        if (App.IsMobile)
        {
            DragOnScreen();
        }
        else
        {
            ManualCameraRotation = Mouse.IsHeld(MouseButton.Left);
            // Measured even while the button is up. That keeps PrevMousePos current, so the view
            // doesn't jump when a drag begins.
            ViewDelta = (Mouse.Position - PrevMousePos) * CameraRotateSensitivity;
            PrevMousePos = Mouse.Position;
        }

        float vertical = NamedInput.Axis(VerticalAxis);
        // One axis is split into two pedals: -0.6 gives 0 here and 0.6 for BrakeReverse. A held
        // screen button overrides the axis with full travel.
        Acceleration = MobileUI.AccelerometrButtonPressed ? 1f : MathExtentions.Clamp(vertical, 0f, 1f);
        BrakeReverse = MobileUI.BrakeButtonPressed ? 1f : MathF.Abs(MathExtentions.Clamp(vertical, -1f, 0f));
        // Left wins when both screen buttons are held, and either one beats the axis.
        TargetHorizontal = MobileUI.LeftButtonPressed ? -1f : MobileUI.RightButtonPressed ? 1f : NamedInput.Axis(HorizontalAxis);
        Pitch = NamedInput.Axis(PitchAxis);

        if (Car is { } car)
        {
            ReadCarButtons(car);
        }

        if (CarLighting is { } lights)
        {
            ReadLightButtons(lights);
        }
    }

    private void ReadCarButtons(CarController car)
    {
        // WasPressed fires for the press alone, which suits one-off actions such as a gear change;
        // holding the key must not repeat them.
        if (NamedInput.WasPressed("NextGear"))
        {
            car.NextGear();
        }

        if (NamedInput.WasPressed("PrevGear"))
        {
            car.PrevGear();
        }

        if (NamedInput.WasPressed("ConnectTrailer"))
        {
            car.TryConnectDisconnectTrailer();
        }

        if (NamedInput.WasPressed("ResetCar"))
        {
            Vehicle?.ResetVehicle();
        }

        if (NamedInput.WasPressed("ChangeView"))
        {
            OnChangeViewAction.SafeInvoke();
        }

        // These two last as long as the button is held, so they are overwritten each frame and
        // drop back to false on release.
        HandBrake = NamedInput.IsHeld("HandBrake") || MobileUI.HandBrakeButtonPressed;
        Boost = NamedInput.IsHeld("Boost") || MobileUI.BoostButtonPressed;
    }

    private void ReadLightButtons(CarLighting lights)
    {
        if (NamedInput.WasPressed("SwitchLights"))
        {
            lights.SwitchMainLights();
        }

        if (NamedInput.WasPressed("LeftTurn"))
        {
            OnLeftTurn();
        }

        if (NamedInput.WasPressed("RightTurn"))
        {
            OnRightTurn();
        }

        if (NamedInput.WasPressed("AlarmTurn"))
        {
            OnAlarm();
        }
    }

    /// <summary>A finger that lands off the buttons turns the camera until it lifts.</summary>
    private void DragOnScreen()
    {
        IReadOnlyList<Touch> touches = Touches.All;
        if (ManualCameraRotation)
        {
            if (touches.Count == 0)
            {
                ManualCameraRotation = false;
                return;
            }

            for (int i = 0; i < touches.Count; i++)
            {
                Touch touch = touches[i];
                // The finger is matched by its id, because its index in the list can change when
                // other fingers land or lift.
                if (touch.Id == FingerIDRotateCamera)
                {
                    ViewDelta = (touch.Position - PrevMousePos) * CameraRotateSensitivity;
                    PrevMousePos = touch.Position;
                    return;
                }
            }

            // Other fingers remain but the tracked one is gone, so the drag ends here too.
            ManualCameraRotation = false;
            return;
        }

        for (int i = 0; i < touches.Count; i++)
        {
            Touch touch = touches[i];
            if (touch.Phase != TouchPhase.Began)
            {
                continue;
            }

            // Null means that no canvas element lies under the finger, so this touch is free to
            // turn the camera.
            if (Canvases.HitTest(touch.Position) is null)
            {
                ManualCameraRotation = true;
                FingerIDRotateCamera = touch.Id;
                // The drag starts from rest at the landing point; movement counts from the next
                // frame, so the view doesn't leap from an older position.
                ViewDelta = Vector2.Zero;
                PrevMousePos = touch.Position;
            }

            return;
        }
    }

    private void BindButtons(bool bind)
    {
        // Without a phone panel there is nothing to attach to, and a call that asks for the
        // present state changes nothing.
        if (MobileUI.Instance is not { } buttons || bind == buttonsBound)
        {
            return;
        }

        buttonsBound = bind;
        // Car and lighting must be known before binding, because their groups of buttons are
        // skipped while they are null. Listen itself passes over a button that the scene leaves
        // out.
        if (CarLighting is { } lights)
        {
            buttons.LightsButton.Listen(lights.SwitchMainLights, bind);
            buttons.LeftTurnButton.Listen(OnLeftTurn, bind);
            buttons.RightTurnButton.Listen(OnRightTurn, bind);
            buttons.AlarmButton.Listen(OnAlarm, bind);
        }

        if (Car is { } car)
        {
            buttons.ResetCarButton.Listen(car.ResetVehicle, bind);
            buttons.TrailerButton.Listen(car.TryConnectDisconnectTrailer, bind);
        }
    }
}
