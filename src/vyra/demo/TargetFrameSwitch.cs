/*
 * Sets the display's frame-rate cap and shows it on an optional label, starting at 30 on mobile
 * and 60 elsewhere.
 */
using System.Globalization;

namespace Vyra;

/// <summary>A click toggles the frame-rate cap between 30 and 60.</summary>
public sealed class TargetFrameSwitch : Component, IClickReceiver
{
    private const int Low = 30;
    private const int High = 60;

    public Label? CurrentFpsText;

    /// <summary>
    /// Any cap other than 60 goes to 60.
    /// </summary>
    public void OnClick(Pointer pointer) => SetTarget(Display.TargetFrameRate == High ? Low : High);

    protected override void OnStart() => SetTarget(App.IsMobile ? Low : High);

    private void SetTarget(int frames)
    {
        Display.TargetFrameRate = frames;
        CurrentFpsText?.Text = string.Format(CultureInfo.InvariantCulture, "Max FPS: {0}", frames);
    }
}
