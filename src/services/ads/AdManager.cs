using PloverGame.Ultilities;

/// <summary>The one door through which the game asks for ads.</summary>
public class AdManager : Singleton<AdManager>
{
    /// <summary>Asks for an interstitial. The game is told nothing of the outcome.</summary>
    public void ShowInterAd(string placement, bool forceInter) => Log.Info($"No ad network is set up for {placement}.");
}
