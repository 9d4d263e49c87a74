using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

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
        game.Click("GARAGE");
        game.WaitFor("VEHICLE INFO");
        game.Shot("garage");
        game.Click("Next Car");
        game.Click("ToVehicleUnlock");
        game.Shot("unlock-dialog");
        game.Click("UnlockVehicle");
        game.WaitFor("CUSTOMIZE", 15f);
        string chosen = LevelManager.Instance.currentVehicleAddresLabel;
        game.Expect(GameDatas.CurrentVehicle == chosen);

        game.Click("CUSTOMIZE");
        game.Click("PAINT");
        game.WaitFor("PAINT CUSTOM");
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
        game.WaitUntil(() => GUIManager.Instance.canvasHome!.IsCanvas, 10f);
        game.Shot("rims");
        game.Click("BackToMain");

        game.Click("PERFORMANCE");
        game.WaitFor("STAGE 1/");
        int money = GameDatas.Money;
        game.Click("Upgrade TOP SPEED");
        game.Wait(1f);
        game.Report("upgrade", money >= 400 ? "bought" : "refused");
        game.Shot("upgrade");
        game.Click("BackToMain");
        game.Click("BackToMain");

        game.WaitFor("VEHICLE INFO");
        game.Wait(HomeSteps.SettleSeconds);
        var centre = new Vector2(Display.Width / 2f, Display.Height * 0.55f);
        game.Drag(centre, centre + new Vector2(300f, 0f), 0.6f);
        game.WaitFor("INSPECTOR");
        game.Shot("inspect");
        game.Click("BackToMain");
        game.WaitFor("VEHICLE INFO");
        game.Wait(HomeSteps.SettleSeconds);

        game.Click("ToGameFromGarage");
        game.Click("ToLevelChapter");
        game.Click("Chapter 1");
        game.Click("ToStreetRaceScene");
        game.WaitUntil(() => Scenes.Active.Name != GameManager.HOMESCENENAME, 30f);
        game.WaitUntil(() => PlayerCar.Active is not null, 30f);
        game.Expect(PloverHelper.NameRemoveClone(PlayerCar.Active!.Name) == chosen);
    }
}
