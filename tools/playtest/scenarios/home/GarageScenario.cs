/*
 * Walks one car through the garage and checks that the choices made there reach the race. Play
 * gets to the home screen through HomeSteps, and Browse does the rest in a fixed order: claim
 * money, unlock a car, paint it, fit rims, upgrade, inspect, start a race. The car's label, read
 * after the unlock, is carried to the end, where ExpectTheChosenCar compares the car on the grid
 * with the saved choices and the game's tables. If home is not reached, nothing is browsed.
 */
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>Browses, unlocks, paints, fits rims, upgrades, inspects and picks a car, then sees it start the next race.</summary>
public sealed class GarageScenario : Scenario
{
    public override string Name => "garage";

    public override string Description => "Browses and unlocks cars, paints them, fits rims, buys upgrades, inspects, and races the chosen car.";

    public override void Play(Playthrough game)
    {
        if (HomeSteps.ReachHome(game))
        {
            Browse(game);
        }
    }

    /// <summary>From the home screen on.</summary>
    internal static void Browse(Playthrough game)
    {
        game.Wait(HomeSteps.SettleSeconds);

        // The day's login prize pays for an upgrade or two.
        game.Click("CALENDAR");
        // Must come before the upgrades: BuyUntilRefused fails the run unless at least one stage
        // can be paid for.
        game.Click("ClaimDaily");
        game.Click("CLOSE");
        game.Wait(HomeSteps.SettleSeconds);

        game.Click("GARAGE");
        game.WaitFor("VEHICLE INFO");
        game.Wait(HomeSteps.ListSettleSeconds);
        game.Shot("garage");
        game.Click("Next Car");
        game.Click("ToVehicleUnlock");
        game.WaitFor("CANCEL");
        game.Wait(0.5f);
        game.Shot("unlock-dialog");
        game.Click("UnlockVehicle");
        game.WaitFor("CUSTOMIZE", 15f);
        // Read only once CUSTOMIZE shows that the unlock is through; before that, the label could
        // not be expected to match the saved current vehicle.
        string chosen = LevelManager.Instance.currentVehicleAddresLabel;
        game.Expect(GameDatas.CurrentVehicle == chosen);

        game.Click("CUSTOMIZE");
        game.Click("PAINT");
        game.WaitFor("PAINT CUSTOM");
        game.Wait(HomeSteps.SettleSeconds);
        game.Click("UNLOCK");
        game.Click("BuyItemWithAds");
        game.Wait(1f);
        game.Shot("paint");
        game.Click("BackToMain");
        game.Click("RIMS");
        game.WaitFor("RIM CUSTOM");
        game.Wait(HomeSteps.SettleSeconds);
        game.Click("UNLOCK");
        game.Wait(1f);
        game.Shot("rim-preview");
        game.Click("BuyItemWithAds");
        game.Wait(1.5f);
        game.Shot("rim-unlock");
        // The unlocked rim takes the home canvas off the screen for a while. Back would have
        // nothing to land on until the canvas returns.
        game.WaitUntil(() => GUIManager.Instance.canvasHome!.IsCanvas, 10f);
        game.Shot("rims");
        game.Click("BackToMain");

        game.Click("PERFORMANCE");
        // Matches the start of the stage text, so the number of stages may change without breaking
        // this step.
        game.WaitFor("STAGE 1/");
        BuyUntilRefused(game);
        game.Shot("upgrade");
        game.Click("BackToMain");
        game.Click("BackToMain");

        game.WaitFor("VEHICLE INFO");
        game.Wait(HomeSteps.SettleSeconds);
        // The drag turns the car and so opens the inspector. It starts in the middle of the view,
        // clear of the controls, and runs 300 pixels sideways in 0.6 seconds.
        var centre = new Vector2(Display.Width / 2f, Display.Height * 0.55f);
        game.Drag(centre, centre + new Vector2(300f, 0f), 0.6f);
        game.WaitFor("INSPECTOR");
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("inspect");
        game.Click("BackToMain");
        game.WaitFor("VEHICLE INFO");
        game.Wait(HomeSteps.SettleSeconds);

        game.Click("ToGameFromGarage");
        game.Click("ToLevelChapter");
        game.Click("Chapter 1");
        game.Click("ToStreetRaceScene");
        AdSteps.CloseIfShown(game);
        // Two waits, for two stages: first the scene must leave home, then the player's car must
        // exist and the race be set up. ExpectTheChosenCar takes PlayerCar.Active as present, so
        // it may run only after both.
        game.WaitUntil(() => Scenes.Active.Name != GameManager.HOMESCENENAME, 30f);
        game.WaitUntil(() => PlayerCar.Active is not null && GameManager.Instance.gameModeBase is { hasInitRace: true }, 60f);
        ExpectTheChosenCar(game, chosen);
    }

    /// <summary>The car on the grid is the one chosen in the garage, in its paint, on its rims and at its stages.</summary>
    private static void ExpectTheChosenCar(Playthrough game, string chosen)
    {
        var car = PlayerCar.Active!;
        var tables = DataManager.Instance;
        var looks = car.Require<VehicleUpgrade>();
        Color paint = tables.allColorDics[Progress.Choice(chosen, UPGRADETYPE.Color)].color;
        string rim = Progress.Choice(chosen, UPGRADETYPE.Rim);
        game.Expect(PloverHelper.NameRemoveClone(car.Name) == chosen);
        game.Expect(Array.TrueForAll(looks.paintMats, material => material.GetColor(ShaderProperty.Color) == paint));
        // Exactly one child on each mount means that no earlier rim was left beside the chosen
        // one. Only the start of its name is compared, which allows for a suffix on the spawned
        // copy.
        game.Expect(Array.TrueForAll(looks.rimMeshs, mount => mount.Children.Count == 1 && mount.Children[0].Name.StartsWith(rim, StringComparison.Ordinal)));
        game.Expect(car.Tuning.TopSpeed == tables.StatsOf(chosen).TopSpeed);
        game.Report("race car", $"{chosen} in {Progress.Choice(chosen, UPGRADETYPE.Color)} on {rim}, {car.Tuning.TopSpeed} km/h");
    }

    /// <summary>Buys stages of top speed until the money runs short, or the last stage is had.</summary>
    private static void BuyUntilRefused(Playthrough game)
    {
        const string Button = "Upgrade TOP SPEED";
        const int MostTries = 12;
        int bought = 0;
        bool refused = false;
        // A purchase is judged by the money alone. With enough for three stages, tries one to
        // three lower it and count, the fourth leaves it unchanged and sets refused, and the loop
        // ends with bought at 3. A button reading MAX ends it before a click, and MostTries bounds
        // the loop.
        for (int tries = 0; tries < MostTries && !refused && game.Read(Button) != "MAX"; tries++)
        {
            int money = GameDatas.Money;
            game.Click(Button);
            game.Wait(1f);
            refused = GameDatas.Money == money;
            bought += refused ? 0 : 1;
        }

        game.Report("upgrade", $"{bought} stages bought, then {(refused ? "refused for want of money" : "the last stage")}");
        // A refusal on the very first try fails the scenario, as no upgrade was then tested.
        game.Expect(bought > 0);
    }
}
