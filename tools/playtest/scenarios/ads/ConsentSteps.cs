using Plover.Services.Local;

namespace Plover.Playtest;

/// <summary>What a new player does about the consent form that the first launch shows.</summary>
internal static class ConsentSteps
{
    public const string FormTitle = "Your privacy";

    /// <summary>The lines the ad layer writes as errors while the player has refused ads.</summary>
    private static readonly string[] RefusalErrors = ["CanRequestAds: FALSE", "Ads may not be requested without the player's consent", "CHECKING"];

    /// <summary>Agrees when the form comes up; a player who answered in an earlier run is not asked again.</summary>
    public static void AcceptIfAsked(Playthrough game) => AnswerIfAsked(game, LocalConsentSdk.AcceptName);

    /// <summary>
    /// Refuses ads when the form comes up, for a scenario about something else: the game then plays on without any, and
    /// the ad layer's refusal lines are expected.
    /// </summary>
    public static void DeclineIfAsked(Playthrough game)
    {
        AllowRefusal(game);
        AnswerIfAsked(game, LocalConsentSdk.DeclineName);
    }

    /// <summary>From now on, the ad layer's refusal lines do not fail the run.</summary>
    public static void AllowRefusal(Playthrough game) => Array.ForEach(RefusalErrors, game.AllowError);

    private static void AnswerIfAsked(Playthrough game, string answer)
    {
        game.WaitUntil(() => game.Sees(FormTitle) || LocalServices.Consent.CanRequestAds, 20f, "the consent form or a remembered answer");
        if (game.Sees(FormTitle))
        {
            game.Shot("consent");
            game.Click(answer);
        }
    }
}
