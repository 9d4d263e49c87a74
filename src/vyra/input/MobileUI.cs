/*
 * Lets input code poll the hold buttons through static flags, without a reference to the panel.
 * Each flag looks the button up through the singleton at the moment it is read. The click buttons
 * are only references here, to which other classes attach listeners. On start the object stays
 * active only on a mobile platform.
 */
namespace Vyra;

/// <summary>The on-screen buttons of a phone: six to hold for driving, and ten to click for the car's actions.</summary>
public sealed class MobileUI : Singleton<MobileUI>
{
    public CustomButton? LeftButton;
    public CustomButton? RightButton;
    public CustomButton? AccelerometrButton;
    public CustomButton? BrakeButton;
    public CustomButton? BoostButton;
    public CustomButton? HandBrakeButton;

    public Button? LeftTurnButton;
    public Button? RightTurnButton;
    public Button? AlarmButton;
    public Button? LightsButton;
    public Button? TrailerButton;
    public Button? RepairButton;
    public Button? ChangeViewButton;
    public Button? ResetCarButton;
    public Button? RestartSceneButton;
    public Button? SelectNextCarButton;

    public static bool LeftButtonPressed => IsHeld(Instance?.LeftButton);

    public static bool RightButtonPressed => IsHeld(Instance?.RightButton);

    public static bool AccelerometrButtonPressed => IsHeld(Instance?.AccelerometrButton);

    public static bool BrakeButtonPressed => IsHeld(Instance?.BrakeButton);

    public static bool BoostButtonPressed => IsHeld(Instance?.BoostButton);

    public static bool HandBrakeButtonPressed => IsHeld(Instance?.HandBrakeButton);

    protected override void OnStart() => SceneObject.SetActive(App.IsMobile);

    /// <summary>
    /// A missing panel or button arrives as null and reads as not held, so callers need no check.
    /// </summary>
    private static bool IsHeld(CustomButton? button) => button.IsAlive() && button.Pressed;
}
