using PloverGame.Ultilities;

namespace Plover.Content.Home;

/// <summary>
/// Hides the home canvas while another scene is active. The game keeps the canvas until the level's own canvas replaces it,
/// half a second after the loading screen has begun to fade; without this the home menus would show through over the level.
/// </summary>
public sealed class HiddenAwayFromHome : Component
{
    [Transient] private Canvas canvas = null!;
    [Transient] private bool hidAway;

    protected override void OnCreate() => canvas = Require<Canvas>();

    protected override void OnEnable() => Scenes.ActiveChanged += Follow;

    protected override void OnDisable() => Scenes.ActiveChanged -= Follow;

    private void Follow(Scene before, Scene now)
    {
        bool atHome = now.Name == GameManager.HOMESCENENAME;
        if (!atHome && canvas.Enabled)
        {
            canvas.Enabled = false;
            hidAway = true;
        }
        else if (atHome && hidAway)
        {
            canvas.Enabled = true;
            hidAway = false;
        }
    }
}
