using Plover.Services.Local;

namespace Plover.Playtest;

/// <summary>What a new player does about the consent form that the first launch shows.</summary>
internal static class ConsentSteps
{
    public const string FormTitle = "Your privacy";

    /// <summary>Agrees when the form comes up; a player who answered in an earlier run is not asked again.</summary>
    public static void AcceptIfAsked(Playthrough game)
    {
        game.WaitUntil(() => game.Sees(FormTitle) || LocalServices.Consent.CanRequestAds, 20f, "the consent form or a remembered answer");
        if (game.Sees(FormTitle))
        {
            game.Click(LocalConsentSdk.AcceptName);
        }
    }
}
