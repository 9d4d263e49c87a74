using Base.Ads;
using Plover.Content;
using Plover.Services.Local;

namespace Plover.Services.Tests;

/// <summary>A host with the game's content, booted from its first scene; a plain scene stands in for "Loading" if there is none.</summary>
internal sealed class Game : IDisposable
{
    public const string StandInScene = "Loading";

    public Game(Action<Catalogue>? more = null)
    {
        Host = new TestHost(catalogue =>
        {
            GameContent.Register(catalogue);
            if (catalogue.FindScene(StandInScene) is null)
            {
                catalogue.AddScene(StandInScene, _ => new SceneObject("Stand-in").Add<PointerDispatcher>(), 1);
            }

            more?.Invoke(catalogue);
        });
    }

    public TestHost Host { get; }

    public bool IsInLoading => Scenes.Active?.Name == StandInScene;

    /// <summary>Loads the first scene and waits for the consent form, or for the launch to end.</summary>
    public void Boot()
    {
        var load = Scenes.Load(0);
        Host.RunUntil(() => load.IsDone);
        Host.RunUntil(() => LocalServices.LocalConsent.IsFormShown || IsInLoading, timeout: 20f);
    }

    /// <summary>Clicks the middle of the named control on the ad providers' cards, through the real hit test.</summary>
    public void Press(string name)
    {
        Button target = Array.Find(LocalPump.Cards.GetAllInChildren<Button>(), button => button.SceneObject.Name == name)
            ?? throw new InvalidOperationException($"No card control is named \"{name}\".");
        Host.Click(target.UiRect.ScreenBounds.Center);
    }

    /// <summary>Boots for a player who needs to give no consent, and waits until the launch is over.</summary>
    public void BootWithoutForm()
    {
        LocalServices.LocalConsent.AnswersNotRequired = true;
        Boot();
        Host.RunUntil(() => IsInLoading && !AdsToast.instance!.content!.ActiveSelf, timeout: 10f);
    }

    /// <summary>Whether a full-screen ad is on screen.</summary>
    public static bool AdIsOpen => LocalServices.LocalAds.LoadedAds.Any(ad => ad.IsOpen);

    public void Dispose() => Host.Dispose();
}
