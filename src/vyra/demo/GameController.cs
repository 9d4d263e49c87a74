using System.Globalization;

namespace Vyra;

// The other parts of GameController: GameController.Vehicles.cs.

/// <summary>
/// The controller of a demo scene: it gathers the scene's cars, makes a player car when there is none, binds the player to the
/// chosen car, and offers reset, next car, scene restart and time-scale keys.
/// </summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const float TimeScaleStep = 0.1f;
    private const float SlowestTimeScale = 0.1f;
    private const float FastestTimeScale = 2f;

    /// <summary>How high above its place a reset car is dropped, in metres.</summary>
    private const float ResetDrop = 2f;

    public Label? TimeScaleText;
    public Transform[] StartPositions = [];
    public List<CarController> AllCars = [];

    [Transient] private InitializePlayer? player1;
    [Transient] private List<VehicleController> AllVehicles = [];

    /// <summary>One template a vehicle, at the vehicle's index among <see cref="AllVehicles"/>.</summary>
    [Transient] private List<SceneObject> VehiclePrefabs = [];

    [Transient] private bool mobileButtonsBound;
    [Transient] private SceneObject? templateShelf;

    public static bool IsMobilePlatform => App.IsMobile;

    public InitializePlayer? Player1 => player1;

    [field: Transient]
    public CarController? PlayerCar1 { get; private set; }

    /// <summary>Loads the running scene again.</summary>
    public void RestartScene() => Scenes.Load(Scenes.Active.Index);

    /// <summary>Hands the player the next car of the scene.</summary>
    public void SetNextCar()
    {
        if (PlayerCar1.IsAlive() && PlayerCar1.Get<SoundListener>() is { } listener)
        {
            listener.Enabled = false;
        }

        int next = PlayerCar1 is null ? 1 : AllCars.IndexOf(PlayerCar1) + 1;
        PlayerCar1 = AllCars[MathExtentions.Repeat(next, 0, AllCars.Count - 1)];
        BindPlayer(PlayerCar1);
    }

    /// <summary>Puts a fresh copy of the player's car where it stands, upright and a little above.</summary>
    public void TryResetCar()
    {
        Vector3 position = StartPositions.Length > 0 ? StartPositions[0].Position : Vector3.Zero;
        Quaternion rotation = StartPositions.Length > 0 ? StartPositions[0].Rotation : Quaternion.Identity;
        CarController? car;
        if (PlayerCar1.IsAlive())
        {
            (position, rotation) = (PlayerCar1.Transform.Position, PlayerCar1.Transform.Rotation);
            int index = AllVehicles.IndexOf(PlayerCar1);
            car = MakeVehicle(VehiclePrefabs[index], position, rotation) as CarController;
            AllVehicles[index] = car!;
            AllCars[AllCars.IndexOf(PlayerCar1)] = car!;
            PlayerCar1.SceneObject.Destroy();
        }
        else
        {
            car = FirstCarTemplate() is { } template ? MakeVehicle(template, position, rotation) as CarController : null;
        }

        if (car is null)
        {
            return;
        }

        PlayerCar1 = car;
        car.Transform.SetPose(position + Vector3.UnitY * ResetDrop, rotation);
        BindPlayer(car);
    }

    /// <summary>Changes the time scale within its bounds, and shows it while it is not 1.</summary>
    public void ChangeTimeScale(float delta)
    {
        float scale = MathExtentions.Clamp(Time.Scale + delta, SlowestTimeScale, FastestTimeScale);
        Time.Scale = scale;
        if (TimeScaleText is not null)
        {
            bool shown = !Scalar.Approximately(scale, 1f);
            TimeScaleText.SetActive(shown);
            TimeScaleText.Text = string.Format(CultureInfo.InvariantCulture, "Time scale: {0}", scale);
        }
    }

    protected override void OnStart()
    {
        TimeScaleText?.SetActive(false);
        BindMobileButtons(bind: true);
        if (StartPositions.Length == 0)
        {
            StartPositions = Array.ConvertAll(World.FindAllByTag("Respawn"), found => found.Transform);
        }

        GatherVehicles();
        if (!PlayerCar1.IsAlive())
        {
            PlayerCar1 = AllCars.Count > 0 ? AllCars[0] : SpawnFirstCar();
        }

        FindTemplates();
        if (PlayerCar1 is not null)
        {
            BindPlayer(PlayerCar1);
        }

        Display.StaysAwake = true;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.F2))
        {
            TryResetCar();
        }

        if (Keyboard.WasPressed(Key.F3))
        {
            RestartScene();
        }

        if (Keyboard.WasPressed(Key.N))
        {
            SetNextCar();
        }

        if (Keyboard.WasPressed(Key.NumpadPlus))
        {
            ChangeTimeScale(TimeScaleStep);
        }

        if (Keyboard.WasPressed(Key.NumpadMinus))
        {
            ChangeTimeScale(-TimeScaleStep);
        }
    }

    protected override void OnDestroy()
    {
        BindMobileButtons(bind: false);
        templateShelf?.Destroy();
    }

    private void BindMobileButtons(bool bind)
    {
        if (!IsMobilePlatform || MobileUI.Instance is not { } buttons || bind == mobileButtonsBound)
        {
            return;
        }

        mobileButtonsBound = bind;
        buttons.SelectNextCarButton.Listen(SetNextCar, bind);
        buttons.RepairButton.Listen(TryResetCar, bind);
        buttons.RestartSceneButton.Listen(RestartScene, bind);
    }
}
