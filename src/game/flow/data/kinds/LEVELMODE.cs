/*
 * Selects a level's rules; a row that leaves it unset gets RaceAI.
 */
namespace PloverGame.Ultilities;

public enum LEVELMODE
{
    RaceAI,
    PerfectLap,
}
