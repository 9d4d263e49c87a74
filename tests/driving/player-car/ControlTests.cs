/*
 * Checks which car answers the controls and which source of input wins. The tests write through
 * keys, touches, a gamepad or the shared PlayerCar.Input, step the host so that the car picks the
 * change up, and then read the car. Active, Input and AutopilotHasControl are static, so they are
 * common to all the cars in a scene.
 */
namespace Plover.Driving.Tests;

public sealed class ControlTests : DrivingFixture
{
    [Fact]
    public void AnEnabledCarRegistersAndOneDisabledAtOnceDoesNot()
    {
        PlayerCar first = SpawnOnGround();
        Assert.Same(first, PlayerCar.Active);
        Host.Step();

        PlayerCar shown = Spawn(Vector3.Right * 5f);
        shown.Enabled = false;
        Assert.Same(first, PlayerCar.Active);

        PlayerCar.Input.Brake = 1f;
        PlayerCar chosen = Spawn(Vector3.Right * 10f);
        PlayerCar.Active = chosen;
        chosen.Enabled = false;
        Assert.Same(chosen, PlayerCar.Active);
        // The brake set before the change of car must be gone.
        Assert.Equal(0f, PlayerCar.Input.Brake);

        Hold(Key.W);
        Host.Run(2f);
        // W moves none of them: the first is enabled but no longer active, the chosen one is
        // active but disabled.
        Assert.All([first, shown, chosen], car => Assert.Equal(0f, car.SpeedKmh));
        Assert.Equal(0.34f, shown.FrontLeftWheelPosition.Y, 0.005f);

        chosen.SceneObject.DestroyNow();
        Assert.Null(PlayerCar.Active);
    }

    [Fact]
    public void WhatTheAutopilotWritesOnceStandsAndItsBrakeWins()
    {
        PlayerCar car = SpawnOnGround();
        PlayerCar.AutopilotHasControl = true;
        Hold(Key.W, Key.A);
        PlayerCar.Input.Throttle = -1f;
        Host.Run(2f);
        Assert.True(car.ForwardSpeed < -5f);
        Assert.Equal(0f, car.Steering);

        (PlayerCar.Input.Throttle, PlayerCar.Input.Brake) = (1f, 1f);
        Host.Run(4f);
        Assert.Equal(0f, car.SpeedKmh);

        PlayerCar.AutopilotHasControl = false;
        // W has been down since the start, so it takes effect once the autopilot lets go.
        Host.Run(1f);
        Assert.True(car.ForwardSpeed > 3f);
    }

    [Fact]
    public void AScriptsThrottleBeatsIdleDevicesAndAReleasedKeyLetsGo()
    {
        PlayerCar car = SpawnOnGround();
        PlayerCar.Input.Throttle = 1f;
        Host.Run(1f);
        Assert.Equal(1f, car.Throttle);

        Hold(Key.W);
        Host.Step(3);
        Release(Key.W);
        Host.Step(3);
        // Releasing the key brings the throttle to zero; the script's earlier 1 does not come
        // back.
        Assert.Equal(0f, car.Throttle);
    }

    [Fact]
    public void AButtonDrivesAndHidingItTakesItsKeyAndTriggerAway()
    {
        PlayerCar car = SpawnOnGround();
        UiRect canvas = UiRect.Create("Canvas", null);
        canvas.SceneObject.Add<Canvas>();
        canvas.SceneObject.Add<PointerDispatcher>();
        UiRect pedal = UiRect.Create("Gas", canvas);
        pedal.Stretch();
        pedal.SceneObject.Add<Image>();
        canvas.SceneObject.Add(new DrivingButtons { Gas = pedal.SceneObject.Add<DrivingButton>() });
        DrivingButtons.MobileControls = true;
        Host.Step();
        InputQueue.ConnectGamepad(1);

        // Each step builds on the last. The trigger stays at 0.5 and W stays down once set, so the
        // later zeros come from the hidden or destroyed pedal alone.
        AssertThrottle(1f, () => InputQueue.Touch(1, PointerPhase.Down, new Vector2(100f)));
        AssertThrottle(0f, () => InputQueue.Touch(1, PointerPhase.Up, new Vector2(100f)));
        AssertThrottle(0.5f, () => InputQueue.GamepadAxis(1, GamepadAxis.RightTrigger, 0.5f));
        AssertThrottle(1f, () => Hold(Key.W));
        AssertThrottle(0f, () => pedal.SceneObject.SetActive(false));
        AssertThrottle(1f, () => pedal.SceneObject.SetActive(true));
        AssertThrottle(0f, pedal.SceneObject.DestroyNow);
        AssertThrottle(1f, () => DrivingButtons.MobileControls = false);

        void AssertThrottle(float expected, Action change)
        {
            change();
            Host.Step(4);
            Assert.Equal(expected, car.Throttle, 0.1f);
        }
    }
}
