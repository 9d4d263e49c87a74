using PloverGame.Ultilities;

namespace Plover.Content.Tests;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>The whole game, started on a fresh data folder and brought to the showroom's home screen.</summary>
internal sealed class Showroom : IDisposable
{
    /// <param name="returning">Whether the player has already chosen a first car and raced the tutorial.</param>
    public Showroom(bool returning = true, int seed = 1)
    {
        Host = new TestHost(GameContent.Register, seed);
        Plover.Services.Local.LocalConsentSdk.RememberAccepted();
        Scenes.Load(0);
        if (returning)
        {
            Host.RunUntil(() => DataManager.Existing is not null);
            Preferences.SetText(nameof(GameDatas.FirstTimeToGame), Progress.True);
            Preferences.SetText(nameof(GameDatas.FirstTimeLevel), Progress.True);
            Progress.Unlock(GameDatas.CurrentVehicle);
            Reopen(TimeSpan.Zero);
        }
    }

    public TestHost Host { get; }

    public static GUIManager Gui => GUIManager.Instance;

    public static CanvasHome Canvas => Gui.canvasHome!;

    public static GameManager Flow => GameManager.Instance;

    public static DataManager Tables => DataManager.Instance;

    public void Dispose() => Host.Dispose();

    /// <summary>Quits, lets the clock move on, and starts again as far as the home screen.</summary>
    public void Reopen(TimeSpan later)
    {
        Host.StartDate += later;
        Host.Restart();
        Scenes.Load(0);
        Host.RunUntil(() => GUIManager.Instance.canvasHome is not null && Gui.currentPanel == PANEL.Main, 60f);
        Host.RunUntil(() => LevelManager.Instance.currentVehicleAddresLabel.Length > 0 && Tweens.CountPlaying(GUIManager.BlockingTweenId) == 0);
        Host.Run(1f);
    }

    /// <summary>Opens one of the canvas's panels and lets it come in.</summary>
    public void Show(string panel)
    {
        PopupManager.Popup.ShowPopup(panel);
        Host.Run(1f);
    }

    /// <summary>Gives a command as its button would, and lets its steps play out.</summary>
    public void Give(Action command, float seconds = 2.5f)
    {
        command();
        Host.Run(seconds);
    }
}
