/*
 * Sorts the child lamps into lists by kind at start, then switches whole lists as the car's state
 * changes. Brake lights follow the brake value polled in OnFrame, reverse lights follow the car's
 * gear event, and headlights and turn signals are switched by callers. The main, brake and reverse
 * setters work alike: switch the group, raise OnSetActiveLight, repeat on AdditionalLighting. Turn
 * signals blink in a routine instead, and SetTurns is the one place that stops and replaces it.
 */
namespace Vyra;

/// <summary>
/// A car's lamps by kind: headlights, brake and reverse lights, turn signals and hazards. Another lighting, such as a hitched
/// trailer's, may repeat every switch.
/// </summary>
public sealed class CarLighting : Component
{
    /// <summary>Each half of a blink, in seconds.</summary>
    public float TurnsSwitchHalfRepeatTime = 0.5f;

    [Transient] private List<LightObject> MainLights = [];
    [Transient] private List<LightObject> LeftTurnLights = [];
    [Transient] private List<LightObject> RightTurnLights = [];
    [Transient] private List<LightObject> BrakeLights = [];
    [Transient] private List<LightObject> ReverseLights = [];
    /// <summary>
    /// Lamps of the current blink. For one side this is the very list held in LeftTurnLights or
    /// RightTurnLights, so replace it and do not edit it.
    /// </summary>
    [Transient] private List<LightObject> ActiveTurns = [];
    [Transient] private Routine? turnsRoutine;
    /// <summary>
    /// The last braking state passed on, so that SetActiveBrake runs on a change and not in each
    /// frame.
    /// </summary>
    [Transient] private bool InBrake;
    [Transient] private CarController? car;

    public event Action<CarLightType, bool>? OnSetActiveLight;

    public bool MainLightsIsOn { get; private set; }

    public TurnsStates CurrentTurnsState { get; private set; }

    [field: Transient]
    public CarLighting? AdditionalLighting { get; set; }

    public CarController? Car
    {
        get => car;
        // Detaches from the old car before attaching to the new one, so setting the same car twice
        // leaves a single subscription, and null just detaches.
        set
        {
            if (car is not null)
            {
                car.OnChangeGearAction -= OnChangeGear;
                SetActiveReverse(false);
            }

            car = value;
            if (car is not null)
            {
                car.OnChangeGearAction += OnChangeGear;
            }
        }
    }

    /// <summary>Toggles the headlights of a car that has any.</summary>
    public void SwitchMainLights()
    {
        // Without headlights of its own the car leaves the flag alone, and AdditionalLighting is
        // not switched either.
        if (MainLights.Count > 0)
        {
            MainLightsIsOn = !MainLightsIsOn;
            SetActiveMainLights(MainLightsIsOn);
        }
    }

    public void SetActiveMainLights(bool value)
    {
        SwitchGroup(MainLights, value);
        OnSetActiveLight.SafeInvoke(CarLightType.Main, value);
        AdditionalLighting?.SetActiveMainLights(value);
    }

    public void SetActiveBrake(bool value)
    {
        SwitchGroup(BrakeLights, value);
        OnSetActiveLight.SafeInvoke(CarLightType.Brake, value);
        AdditionalLighting?.SetActiveBrake(value);
    }

    public void SetActiveReverse(bool value)
    {
        SwitchGroup(ReverseLights, value);
        OnSetActiveLight.SafeInvoke(CarLightType.Reverse, value);
        AdditionalLighting?.SetActiveReverse(value);
    }

    /// <summary>Starts blinking, switches to another state, or stops when the state asked for is the current one.</summary>
    public void TurnsEnable(TurnsStates state)
    {
        SetTurns(state);

        // The trailer follows the state the car ends in, not a toggle of its own.
        AdditionalLighting?.FollowTurns(CurrentTurnsState);
    }

    public void SwithOffAllLights()
    {
        MainLightsIsOn = false;
        SetActiveMainLights(false);
        SetActiveBrake(false);
        SetActiveReverse(false);
        TurnsEnable(TurnsStates.Off);
    }

    /// <summary>
    /// Gear -1 lights the reverse lamps; 0 and above put them out.
    /// </summary>
    public void OnChangeGear(int gear) => SetActiveReverse(gear < 0);

    protected override void OnStart()
    {
        foreach (LightObject light in GetAllInChildren<LightObject>(includeInactive: true))
        {
            ListOf(light.CarLightType)?.Add(light);
        }

        // Goes through the property, not the field, to subscribe to gear changes.
        Car = Get<CarController>();
        foreach (List<LightObject> group in (List<LightObject>[])[MainLights, ReverseLights, BrakeLights, LeftTurnLights, RightTurnLights])
        {
            foreach (LightObject light in group)
            {
                light.TryInitSoftSwitch();
            }
        }
    }

    protected override void OnFrame()
    {
        bool braking = car.IsAlive() && car.CurrentBrake > 0f;
        if (braking != InBrake)
        {
            InBrake = braking;
            SetActiveBrake(braking);
        }
    }

    /// <summary>
    /// The setter unsubscribes, so the car's event no longer refers to this component.
    /// </summary>
    protected override void OnDestroy() => Car = null;

    private static void SwitchGroup(List<LightObject> group, bool value)
    {
        foreach (LightObject light in group)
        {
            light.Switch(value);
        }
    }

    private List<LightObject>? ListOf(CarLightType type) => type switch
    {
        CarLightType.Main => MainLights,
        CarLightType.Brake => BrakeLights,
        CarLightType.TurnLeft => LeftTurnLights,
        CarLightType.TurnRight => RightTurnLights,
        CarLightType.Reverse => ReverseLights,
        _ => null,
    };

    private void SetTurns(TurnsStates state)
    {
        // The routine must stop before the lamps go dark, or its next step could light them again.
        // ActiveTurns still holds the old state's lamps here, since Blink replaces it later.
        StopRoutine(turnsRoutine);
        turnsRoutine = null;
        SwitchGroup(ActiveTurns, false);
        if (state == CurrentTurnsState)
        {
            // Hazards report as the right signal, on and off.
            OnSetActiveLight.SafeInvoke(state == TurnsStates.Left ? CarLightType.TurnLeft : CarLightType.TurnRight, false);
            CurrentTurnsState = TurnsStates.Off;
            return;
        }

        CurrentTurnsState = state;
        // An inactive object records the state but starts no routine.
        if (SceneObject.ActiveInTree)
        {
            turnsRoutine = StartRoutine(Blink(state));
        }
    }

    /// <summary>Ends in the given state, whatever state this lighting was in.</summary>
    private void FollowTurns(TurnsStates state)
    {
        if (state != CurrentTurnsState)
        {
            // Asking for the current state makes SetTurns toggle it off and raise the event: a
            // trailer in Left that is told Off calls SetTurns(Left) and ends in Off.
            SetTurns(state == TurnsStates.Off ? CurrentTurnsState : state);
        }
    }

    private IEnumerator Blink(TurnsStates state)
    {
        ActiveTurns = state switch
        {
            TurnsStates.Left => LeftTurnLights,
            TurnsStates.Right => RightTurnLights,
            TurnsStates.Alarm => [.. LeftTurnLights, .. RightTurnLights],
            _ => [],
        };
        // Raised once as blinking begins, not at each flash.
        if (state != TurnsStates.Off)
        {
            OnSetActiveLight.SafeInvoke(state == TurnsStates.Left ? CarLightType.TurnLeft : CarLightType.TurnRight, true);
        }

        // Runs until SetTurns stops it. At 0.5 s for each half, a full cycle takes 1 s.
        while (true)
        {
            SwitchGroup(ActiveTurns, true);
            yield return Wait.Seconds(TurnsSwitchHalfRepeatTime);
            SwitchGroup(ActiveTurns, false);
            yield return Wait.Seconds(TurnsSwitchHalfRepeatTime);
        }
    }
}
