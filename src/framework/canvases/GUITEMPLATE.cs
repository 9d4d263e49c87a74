namespace PloverGame.Ultilities;

/// <summary>The kinds of canvas.</summary>
public enum GUITEMPLATE
{
    Loading,
    Home,
    Game,
    MultiScene,
}
