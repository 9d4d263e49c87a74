using PloverGame.Ultilities;

namespace Plover.Content.Game;

/// <summary>
/// The ramp and jump levels open their speed read-out, driving controls and map themselves, once the game canvas has taken the
/// level over: the canvas opens them only for races and the city.
/// </summary>
public sealed class StuntLevelControls : Component
{
    protected override void OnFrame()
    {
        if (GameManager.Instance.gameMode is not (GAMEMODE.MegaRamp or GAMEMODE.Jump))
        {
            Enabled = false;
        }
        else if (!GameManager.Instance.IsChangingScene && GUIManager.Instance.canvasGame.OrNull() is { } canvas && GUIManager.Instance.currentPanel == PANEL.Level)
        {
            PopupManager.Popup.ShowPopup(PopupGame.SpeedInfo);
            canvas.ShowGameButtons(true);
            canvas.ShowMiniMap(true);
            Enabled = false;
        }
    }
}
