/*
 * Checks who controls the player's car: the keyboard, an AI driver already on the car, or the
 * on-screen buttons of a phone. The platform is a global setting, so it is chosen before the world
 * loads and put back to desktop after each test.
 */
using Vyra;

namespace Plover.Vyra.Tests;

public sealed class InputTests : IDisposable
{
    private readonly VyraWorld world = new();

    public void Dispose()
    {
        App.Platform = PlatformKind.Desktop;
        world.Dispose();
    }

    private static GameController Controller => World.Find<GameController>()!;

    [Fact]
    public void APlayerOnAComputerDriversCarLeavesItToTheDriver()
    {
        world.Load();
        // Taps through the cars until one carries an AI driver; the loop ends only if the scene
        // has such a car.
        while (Controller.PlayerCar1!.Get<RaceAIControl>() is null)
        {
            world.Host.Tap(Key.N);
        }

        CarController racer = Controller.PlayerCar1!;
        // UserInput still refers to the car, but the AI stays its control.
        Assert.IsType<RaceAIControl>(racer.CarControl);
        Assert.Same(racer, World.Find<UserInput>()!.Car);
    }

    [Fact]
    public void OnAPhoneTheHeldButtonsDriveAndTheClickButtonsAct()
    {
        App.Platform = PlatformKind.Android;
        world.Load();
        MobileUI buttons = MobileUI.Instance!;
        CarController car = Controller.PlayerCar1!;

        Vector2 throttle = buttons.AccelerometrButton!.UiRect.VisibleBounds.Center;
        InputQueue.MouseMove(throttle);
        InputQueue.MouseButton(MouseButton.Left, down: true);
        // Mouse events are only queued, so the host must run before the button counts as pressed,
        // and step again after the release.
        world.Host.Run(2f);
        Assert.True(MobileUI.AccelerometrButtonPressed);
        InputQueue.MouseButton(MouseButton.Left, down: false);
        world.Host.Step();
        Assert.False(MobileUI.AccelerometrButtonPressed);
        Assert.True(car.CurrentSpeed > 3f, $"{car.CurrentSpeed} m/s");

        buttons.LightsButton!.Clicked.Invoke();
        Assert.True(car.Require<CarLighting>().MainLightsIsOn);
        buttons.SelectNextCarButton!.Clicked.Invoke();
        Assert.NotSame(car, Controller.PlayerCar1);
    }

    [Fact]
    public void OnAComputerThePhoneButtonsStayHidden()
    {
        world.Load();
        // Passes both when there is no MobileUI and when there is one that is inactive in the
        // scene.
        Assert.Null(MobileUI.Instance is { SceneObject.ActiveInTree: true } ? MobileUI.Instance : null);
        Assert.False(MobileUI.BrakeButtonPressed);
    }
}
