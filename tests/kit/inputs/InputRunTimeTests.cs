/*
 * Exercises the static InputsManager with simulated key, mouse and gamepad events, and checks the
 * values, presses, hold pulses and double presses it reports. The constructor registers a default
 * asset, starts the manager and hangs its Update on the host's Draw, so stepping the host also
 * updates the inputs. Tests queue events first, step or run the host, and only then read. As the
 * manager is static, all the tests here share it, and the constructor starts it again before each
 * case.
 */
using Utilities.Inputs;

namespace Plover.Kit.Tests;

public sealed class InputRunTimeTests : IDisposable
{
    private const string Steering = "Steering Wheel";
    private const string Handbrake = "Handbrake";

    private readonly TestHost host = new(static catalogue => catalogue.AddResource(InputsManager.DataAssetPath, DefaultInputs.CreateAsset));

    public InputRunTimeTests()
    {
        // Start comes before Update is hung on Draw, since Update throws while the manager is not
        // running, as MisuseThrows shows.
        InputsManager.Start();
        host.Draw = InputsManager.Update;
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The value gains 0.4 in 0.1 s, a rate of 4 a second. At that rate Smooth only gets from 0.4
    /// back to 0 after reversing. Jump reaches -1/3 in the same time, which is possible only
    /// because it drops the old side's value at once. Instant goes straight to either end.
    /// </summary>
    [Theory]
    [InlineData(InputInterpolation.Smooth, 0.4f, 0f)]
    [InlineData(InputInterpolation.Jump, 0.4f, -1f / 3f)]
    [InlineData(InputInterpolation.Instant, 1f, -1f)]
    public void AnAxisFollowsItsKeys(InputInterpolation interpolation, float afterSteeringRight, float afterReversing)
    {
        InputsManager.GetInput(Steering).Interpolation = interpolation;
        InputQueue.Key(Key.D, down: true);
        host.Run(0.1f);
        Assert.Equal(afterSteeringRight, InputsManager.InputValue(Steering), 3);

        // Release and opposite press are queued with no step between them, so a single update
        // meets the whole reversal.
        InputQueue.Key(Key.D, down: false);
        InputQueue.Key(Key.A, down: true);
        host.Run(0.1f);
        Assert.Equal(afterReversing, InputsManager.InputValue(Steering), 3);
    }

    /// <summary>
    /// With both sides held, None lets them cancel to 0, Positive gives 1 whichever came first, and
    /// FirstPressing keeps the left arrow's -1.
    /// </summary>
    [Theory]
    [InlineData(InputAxisStrongSide.None, 0f)]
    [InlineData(InputAxisStrongSide.Positive, 1f)]
    [InlineData(InputAxisStrongSide.FirstPressing, -1f)]
    public void TheStrongSideWinsWhileBothAreHeld(InputAxisStrongSide strongSide, float value)
    {
        InputsManager.GetInput(Steering).Alt.StrongSide = strongSide;
        InputQueue.Key(Key.LeftArrow, down: true);
        // These steps make the left arrow the earlier press, which is the order FirstPressing goes
        // by.
        host.Step(5);
        InputQueue.Key(Key.RightArrow, down: true);
        host.Run(1f);

        Assert.Equal(value, InputsManager.InputValue(Steering));
        // The arrows are bound to the alternative axis, so the main axis reports no press even
        // though the input's value comes from them.
        Assert.Equal((true, false), (InputsManager.InputNegativeAltAxisPress(Steering), InputsManager.InputMainAxisPress(Steering)));
    }

    [Fact]
    public void HoldingPulsesAfterTheTriggerTimeAndThenFaster()
    {
        InputQueue.Key(Key.Space, down: true);
        InputQueue.MouseButton(MouseButton.Right, down: true);

        Assert.Equal(0.3f, host.RunUntil(() => InputsManager.InputHold(Handbrake)), 0.02f);
        Assert.True(InputsManager.InputMouseButtonHold(MouseButton.Right));
        // InputHold is true only as a pulse. Stepping past the first one keeps the next RunUntil
        // from finding it again, so that it measures the shorter gap of about 0.09 s.
        host.Step();
        Assert.Equal(0.09f, host.RunUntil(() => InputsManager.InputHold(Handbrake)), 0.02f);
    }

    [Fact]
    public void AKeyHeldFromTheStartPulsesAtOnceAndThreeQuickReleasesAreTwoDoublePresses()
    {
        // Starting again just before the key goes down makes it held in the manager's first
        // update, and then the hold pulses without the usual 0.3 s wait.
        InputsManager.Start();
        InputQueue.Key(Key.Space, down: true);
        host.Step();
        Assert.True(InputsManager.InputHold(Handbrake));

        bool[] doublePresses = new bool[3];
        for (int release = 0; release < doublePresses.Length; release++)
        {
            // The first release has no earlier one to pair with. The second and third each follow
            // the last by little more than 0.1 s, so a release that completed one double press can
            // also begin the next.
            InputQueue.Key(Key.Space, down: false);
            host.Step();
            doublePresses[release] = InputsManager.InputDoublePress(Handbrake);
            InputQueue.Key(Key.Space, down: true);
            host.Run(0.1f);
        }

        Assert.Equal([false, true, true], doublePresses);
    }

    /// <summary>
    /// With the interval's lower end at 0, the handbrake rests at 0 and reaches 1 when held, and
    /// inverting swaps the two. Camera Forward rests at 0.5, halfway along, and goes to 1.
    /// </summary>
    [Theory]
    [InlineData(Handbrake, false, 0f, 1f)]
    [InlineData(Handbrake, true, 1f, 0f)]
    [InlineData("Camera Forward", false, 0.5f, 1f)]
    public void AValueRestsAtItsIntervalsEnd(string name, bool invert, float atRest, float held)
    {
        Input input = InputsManager.GetInput(name);
        input.Invert = invert;
        input.ValueInterval = input.ValueInterval with { X = 0f };
        input.Interpolation = InputInterpolation.Instant;
        host.Step();
        Assert.Equal(atRest, InputsManager.InputMainAxisValue(name));

        // The input stores a KeyboardKey while the queue takes a Key, so the binding is mapped by
        // hand. Any binding but Space is taken as Numpad8, so a case with another key needs its
        // own branch.
        InputQueue.Key(input.Main.Positive == KeyboardKey.Space ? Key.Space : Key.Numpad8, down: true);
        host.Step();
        Assert.Equal(held, InputsManager.InputMainAxisValue(name));
    }

    /// <summary>
    /// The pause decides the outcome: 0.1 s still pairs the releases and 0.25 s does not. Key and
    /// mouse each get a first release before the pause, so both are tested against it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.25f, false)]
    public void TwoQuickReleasesAreADoublePress(float pause, bool expected)
    {
        host.Tap(Key.Space);
        host.Click(Vector2.One);
        host.Run(pause);
        host.Tap(Key.Space);
        Assert.Equal(expected, InputsManager.InputDoublePress(Handbrake));

        host.Click(Vector2.One);
        Assert.Equal(expected, InputsManager.InputMouseAnyButtonDoublePress());
    }

    /// <summary>
    /// Index 0 is the first connected gamepad, whose stick gives -1 while D gives 1, so the
    /// priority picks between them. Index 1 is an idle gamepad that does not share the keyboard and
    /// reads 0. Index 2 has no gamepad and falls back to the key, while -1 takes the key's value
    /// without reporting its press.
    /// </summary>
    [Theory]
    [InlineData(InputSource.Keyboard, 0, 1f, true)]
    [InlineData(InputSource.Gamepad, 0, -1f, true)]
    [InlineData(InputSource.Keyboard, 1, 0f, false)]
    [InlineData(InputSource.Gamepad, 2, 1f, true)]
    [InlineData(InputSource.Gamepad, -1, 1f, false)]
    public void TheKeyboardSharesOnlyTheDefaultGamepadsPlayer(InputSource priority, int gamepadIndex, float value, bool keyCounts)
    {
        InputsManager.InputSourcePriority = priority;
        InputQueue.ConnectGamepad(1);
        InputQueue.ConnectGamepad(2);
        InputQueue.GamepadAxis(1, GamepadAxis.LeftX, -1f);
        InputQueue.Key(Key.D, down: true);
        host.Step();
        // A down report does not last while the stick is held, so it is read straight after one
        // step. The same query is false after the longer run.
        Assert.True(InputsManager.InputNegativeDown(Steering));
        host.Run(0.5f);

        Assert.Equal(value, InputsManager.InputValue(Steering, gamepadIndex));
        Assert.Equal(keyCounts, InputsManager.InputPositivePress(Steering, gamepadIndex));
        Assert.False(InputsManager.InputNegativeDown(Steering));
        Assert.Equal(priority, InputsManager.LastDefaultInputSource);
    }

    [Fact]
    public void RebindingAndNewDataTakeEffectDuringPlay()
    {
        InputsManager.GetInput(Handbrake).SetKeyboardKey(InputAxisType.Main, InputAxisSide.Positive, KeyboardKey.B);
        InputQueue.Key(Key.B, down: true);
        host.Step();
        Assert.True(InputsManager.InputDown(Handbrake));

        // B stays held while the list is replaced, so the press must come through the rebound key.
        // Reversing moves the handbrake to index 16, which is why its index is looked up again.
        InputsManager.LoadDataFromSheet(new InputsManagerData([.. InputsManager.Inputs.Reverse()]));
        host.Step();
        Assert.Equal((16, true), (InputsManager.IndexOf(Handbrake), InputsManager.InputPress(16)));
    }

    [Fact]
    public void ARestartWithMoreGamepadsStepsWithoutAllocating()
    {
        // With Draw cleared, the gamepad connects while the manager is not being updated, so Start
        // is what meets the larger set.
        host.Draw = null;
        InputQueue.ConnectGamepad(1);
        InputQueue.GamepadAxis(1, GamepadAxis.RightTrigger, 0.6f);
        host.Step();
        InputsManager.Start();
        host.Draw = static () =>
        {
            InputsManager.Update();
            // Steering stays at 0 here, so the right side of the condition runs as well and
            // AnyInputUp is part of the measured work.
            _ = InputsManager.InputValue(Steering) > 0f || InputsManager.AnyInputUp();
        };
        host.Run(1f);

        Assert.Equal(0.6f, InputsManager.InputValue("Fuel Pedal"));
        Assert.Equal(0, host.BytesAllocatedIn(60));
    }

    [Fact]
    public void WithoutInputsTheManagerStaysStoppedButStillRumbles()
    {
        float lowMotor = 0f;
        InputQueue.ConnectGamepad(1, setMotors: (low, _) => lowMotor = low);
        host.Step();
        InputsManager.LoadDataFromSheet(new InputsManagerData([]));
        // Start with an empty list leaves Started false. Vibration still reaches the motors, but
        // reading an input throws.
        InputsManager.Start();

        InputsManager.GamepadVibration(0.5f, 0f);
        Assert.Equal(0.5f, lowMotor);
        Assert.False(InputsManager.Started);
        Assert.Throws<InvalidOperationException>(() => InputsManager.InputValue(Steering));
    }

    [Fact]
    public void MisuseThrows()
    {
        Assert.Contains("`Horn`", Assert.Throws<ArgumentException>(() => InputsManager.InputValue("Horn")).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => InputsManager.InputPress(21));
        Assert.Throws<ArgumentException>(() => InputsManager.InputMouseButtonPress(5));

        // Disposal comes last because the argument checks above need a running manager; afterwards
        // the same kind of call fails with InvalidOperationException instead.
        InputsManager.Dispose();
        Assert.Throws<InvalidOperationException>(InputsManager.Update);
        Assert.Throws<InvalidOperationException>(() => InputsManager.InputValue(Steering));
    }
}
