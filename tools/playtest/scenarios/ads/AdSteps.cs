using Plover.Services.Local;

namespace Plover.Playtest;

/// <summary>What a player does about a full-screen ad: waits a moment for it to open, then closes it.</summary>
internal static class AdSteps
{
    /// <summary>Real seconds within which an ad asked for by a command opens, if one is ready.</summary>
    private const float OpensWithin = 3f;

    private const float Look = 0.25f;

    /// <summary>The full-screen ad on screen, if any.</summary>
    public static LocalFullScreenAd? OpenAd => LocalServices.LocalAds.LoadedAds.FirstOrDefault(ad => ad.IsOpen);

    /// <summary>Closes the ad that opens within a few seconds; gives whether one did.</summary>
    public static bool CloseIfShown(Playthrough game)
    {
        if (!OpensSoon(game))
        {
            return false;
        }

        // Escape closes it whatever the game's own interface is doing behind it.
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        return true;
    }

    /// <summary>Waits a few seconds for a full-screen ad; gives whether one opened.</summary>
    public static bool OpensSoon(Playthrough game, float within = OpensWithin)
    {
        for (float waited = 0f; OpenAd is null && waited < within; waited += Look)
        {
            game.Wait(Look);
        }

        return OpenAd is not null;
    }

    /// <summary>Presses the card's own Close button with the pointer, and gives the ad that it closed.</summary>
    public static LocalFullScreenAd CloseByItsButton(Playthrough game)
    {
        LocalFullScreenAd ad = OpenAd ?? throw new PlaytestFailure("No full-screen ad is open.");
        game.Click("Close");
        game.WaitUntil(() => !ad.IsOpen, 2f, "the ad has closed");
        return ad;
    }
}
