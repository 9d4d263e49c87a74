using PloverGame.Ultilities;

namespace Plover.Content.Tests;

public sealed class LevelControlsTests : IDisposable
{
    private readonly Showroom showroom = new();

    public void Dispose() => showroom.Dispose();

    [Theory]
    [InlineData(GAMEMODE.Jump, false)]
    [InlineData(GAMEMODE.FreeCity, true)]
    public void A_stunt_level_opens_its_own_controls_and_no_speed_display(GAMEMODE mode, bool speedShown)
    {
        if (mode == GAMEMODE.FreeCity)
        {
            Showroom.Flow.ToFreeRoam();
        }
        else
        {
            Showroom.Flow.ToGameMode(mode.ToString());
        }

        showroom.Host.RunUntil(() => Showroom.Gui.canvasGame.IsAlive() && !Showroom.Flow.IsChangingScene, 60f);
        showroom.Host.Run(2f);

        Assert.Equal(mode, Showroom.Flow.gameMode);
        Assert.True(Shown(PopupGame.GameButtons));
        Assert.True(Shown(PopupGame.MiniMap));
        Assert.Equal(speedShown, Shown(PopupGame.SpeedInfo));
        Assert.False(Shown(PopupGame.SpeedRank));
    }

    private static bool Shown(string panel) =>
        PopupManager.Popup.Popups.Single(popup => popup.popupName == panel).popups.Any(element => element.popupObject.ActiveSelf);
}
