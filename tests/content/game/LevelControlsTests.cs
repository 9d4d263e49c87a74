/*
 * Checks which control panels stand open after a mode starts, and which the game canvas opens when
 * asked again. The showroom starts the whole game for each case and ends it in Dispose. A case
 * sends the flow to its mode, waits until the game canvas is alive and the scene change is over,
 * then closes the panels and calls ShowInitGameGUI.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Tests;

public sealed class LevelControlsTests : IDisposable
{
    private static readonly string[] Controls = [PopupGame.SpeedInfo, PopupGame.GameButtons, PopupGame.MiniMap];

    private readonly Showroom showroom = new();

    public void Dispose() => showroom.Dispose();

    [Theory]
    [InlineData(GAMEMODE.Jump, false)]
    [InlineData(GAMEMODE.FreeCity, true)]
    public void The_canvas_opens_the_controls_of_the_city_and_a_stunt_level_opens_its_own(GAMEMODE mode, bool canvasOpensThem)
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
        Assert.All(Controls, panel => Assert.True(Shown(panel), panel));
        Assert.False(Shown(PopupGame.SpeedRank));

        // Closed first, so that a panel on show at the last assert was opened by ShowInitGameGUI
        // and is not left over from the start.
        Array.ForEach(Controls, PopupManager.Popup.ClosePopup);
        showroom.Host.Run(1f);
        Showroom.Gui.canvasGame!.ShowInitGameGUI(true, true, true);
        showroom.Host.Run(1f);
        Assert.All(Controls, panel => Assert.Equal(canvasOpensThem, Shown(panel)));
    }

    /// <summary>
    /// Single throws unless the name is registered exactly once, so a wrong name fails instead of
    /// reading as hidden.
    /// </summary>
    private static bool Shown(string panel) =>
        PopupManager.Popup.Popups.Single(popup => popup.popupName == panel).popups.Any(element => element.popupObject.ActiveSelf);
}
