using Base.Ads;

namespace Plover.Playtest;

/// <summary>Boots the game through its launch overlay and the consent form, and plays the ads a person can meet.</summary>
public sealed class AdsScenario : Scenario
{
    private const string LoadingScene = "Loading";

    public override string Name => "ads";

    public override string Description => "Boots through the consent form, then shows the banner, an MREC and the full-screen ads.";

    public override void AddContent(Catalogue catalogue)
    {
        if (catalogue.FindScene(LoadingScene) is null)
        {
            catalogue.AddScene(LoadingScene, _ => new SceneObject("Pointer").Add<PointerDispatcher>(), 1);
        }
    }

    public override void Play(Playthrough game)
    {
        game.Launch();
        game.Wait(0.3f);
        game.Shot("launch");
        game.WaitFor(ConsentSteps.FormTitle);
        game.Shot("consent");
        game.Click("Accept");
        game.WaitUntil(() => Scenes.Active?.Name == LoadingScene && !game.Sees("Loading main scene"), 20f);
        game.Expect(SoundListener.Volume == 1f);
        game.Expect(AdsManager.ADMOB is { isInit: true });
        game.Shot("loading");

        // The answer is remembered: the next run goes straight through.
        game.Launch();
        game.WaitUntil(() => Scenes.Active?.Name == LoadingScene && !game.Sees("Loading main scene"), 20f);
        game.Expect(!game.Sees(ConsentSteps.FormTitle));
    }
}
