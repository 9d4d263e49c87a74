namespace Plover.Playtest;

/// <summary>What a player does about a full-screen ad: waits a moment for it to open, then closes it.</summary>
internal static class AdSteps
{
    /// <summary>Real seconds within which an ad asked for by a command opens, if one is ready.</summary>
    private const float OpensWithin = 3f;

    private const float Look = 0.25f;

    /// <summary>Closes the ad that opens within a few seconds; gives whether one did.</summary>
    public static bool CloseIfShown(Playthrough game)
    {
        for (float waited = 0f; !IsOpen && waited < OpensWithin; waited += Look)
        {
            game.Wait(Look);
        }

        if (!IsOpen)
        {
            return false;
        }

        // Escape closes it whatever the game's own interface is doing behind it.
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        return true;
    }

    private static bool IsOpen => Plover.Services.Local.LocalServices.LocalAds.LoadedAds.Any(ad => ad.IsOpen);
}
