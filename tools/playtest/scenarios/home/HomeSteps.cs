namespace Plover.Playtest;

/// <summary>Steps that several home scenarios take, as a player would.</summary>
internal static class HomeSteps
{
    /// <summary>The opening ends in the guide's dialogue box.</summary>
    public static void WaitForDialogue(Playthrough game) => game.WaitFor("Welcome", 40f);

    /// <summary>Taps the showroom until the guide has said everything and the choice of cars is up.</summary>
    public static void TapThroughDialogue(Playthrough game)
    {
        var middle = new Vector2(Display.Width / 2f, Display.Height / 2f);
        game.WaitUntil(() =>
        {
            game.Click(middle);
            game.Wait(1.2f);
            return game.Sees("SELECT");
        }, 30f, "the dialogue has ended");
    }
}
