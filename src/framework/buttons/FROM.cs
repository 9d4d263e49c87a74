namespace PloverGame.Ultilities;

/// <summary>The canvas a command belongs to.</summary>
public enum FROM
{
    Loading,
    Home,
    Game,
}
