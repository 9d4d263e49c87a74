using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>
/// Watches where the player's tail lamps stand on screen while the chase camera has the view: under the ad banner or below
/// the screen's edge, a player loses sight of the car's tail, and of its brake lights.
/// </summary>
internal sealed class TailWatch
{
    /// <summary>Frames between looks: a tenth of a second.</summary>
    private const int FramesBetweenLooks = 6;

    /// <summary>The share of the screen's height that a lamp's middle must stand above the banner, for the lamp itself.</summary>
    private const float LampClearance = 0.02f;

    private int looks;
    private int underBanner;
    private int belowScreen;
    private float lowestShare = float.PositiveInfinity;

    /// <summary>Watches while the action runs, and gives what it saw as faults.</summary>
    public static List<string> During(Playthrough game, Action play)
    {
        var watch = new TailWatch();
        game.Stepped += watch.Look;
        try
        {
            play();
        }
        finally
        {
            game.Stepped -= watch.Look;
        }

        game.Report("tail", $"{watch.looks} looks, lowest lamp at {watch.lowestShare:P0} of the screen's height, {watch.underBanner} under the banner, {watch.belowScreen} below the screen");
        var faults = new List<string>();
        if (watch.underBanner > 0)
        {
            faults.Add($"the banner covers the car's tail lamps in {watch.underBanner} of {watch.looks} looks");
        }

        if (watch.belowScreen > 0)
        {
            faults.Add($"the car's tail lamps drop below the screen in {watch.belowScreen} of {watch.looks} looks");
        }

        return faults;
    }

    private void Look()
    {
        if (Time.Frame % FramesBetweenLooks != 0
            || VirtualCamera.Live is not null
            || Camera.Main is not { } camera
            || PlayerCar.Active is not { } car
            || car.Get<VehicleStuntDetect>()?.brakeLens is not { } lamps
            || RaceSteps.Flow.gameStatus != GAMESTATUS.Playing)
        {
            return;
        }

        Rect? banner = BannerChecks.Area is { } area ? area with { Height = area.Height + (LampClearance * Display.Height) } : null;
        looks++;
        bool covered = false;
        bool below = false;
        foreach (Transform lamp in lamps.Children)
        {
            Vector3 pixel = camera.WorldToScreen(lamp.Position);
            if (pixel.Z <= 0f)
            {
                continue;
            }

            lowestShare = MathF.Min(lowestShare, pixel.Y / Display.Height);
            covered |= banner is { } clear && clear.Contains(pixel.XY);
            below |= pixel.Y < 0f;
        }

        underBanner += covered ? 1 : 0;
        belowScreen += below ? 1 : 0;
    }
}
