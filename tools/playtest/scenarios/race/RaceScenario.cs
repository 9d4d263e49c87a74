using Plover.Content;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>A new player's first race, from the loading screen to the reward, driven by keys.</summary>
public sealed class RaceScenario : Scenario
{
    /// <summary>Seconds into the race at which the driver holds the nitro, and for how long.</summary>
    private const int NitroAt = 14;
    private const float NitroSeconds = 2f;

    public override string Name => "race";

    public override string Description => "Loading, the intro, the count-down, the tutorial race by keys, and its reward.";

    public override void Play(Playthrough game)
    {
        RaceSteps.ChooseFirstCar(game);
        RaceSteps.WatchStart(game, Levels.Tutorial.Name);
        game.Shot("racing");
        RaceToTheLine(game);
        game.WaitFor("WELL DRIVEN", 10f);
        game.Aim("CLAIM");
        game.Shot("reward-tutorial");
    }

    private static void RaceToTheLine(Playthrough game)
    {
        var driver = new KeyDriver(game);
        GameModeBase mode = RaceSteps.Mode;
        VehicleStuntDetect racer = RaceSteps.Flow.vehicleStuntDetect!;
        int money = RaceSteps.Flow.Money;
        bool boosted = false;
        bool usedNitro = false;
        int second = 0;
        float seconds = driver.DriveUntil(() => mode.isFinish, 300f, "the player has crossed the line", () =>
        {
            second++;
            RaceSteps.ShownRank(game);
            if (second == NitroAt)
            {
                game.Hold(Key.LeftShift);
            }

            if (second == NitroAt + (int)NitroSeconds)
            {
                game.Hold(Key.LeftShift, down: false);
                game.Shot("nitro");
            }

            usedNitro |= racer.isNitro;
            boosted |= racer.isBoosting;
        });
        game.Report("race", $"{seconds:F1} s, {RaceSteps.Flow.Money - money} money picked up, boost {boosted}, nitro {usedNitro}");
        game.Expect(RaceSteps.Flow.finalPlayerPos == RaceSteps.RankByProgress());
        game.Expect(RaceSteps.Flow.Money > money && boosted && usedNitro);
        game.Shot("finish");
    }
}
