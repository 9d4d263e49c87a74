/*
 * Names the states of play, with None as the default value.
 */
namespace PloverGame.Ultilities;

public enum GAMESTATUS
{
    None,
    Loading,
    Start,
    Playing,
    Lose,
    Finish,
}
