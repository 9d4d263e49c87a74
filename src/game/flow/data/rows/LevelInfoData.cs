/*
 * Describes one level, in a chapter or as the tutorial: its scene, rules, opponents and rewards.
 * It is a struct, so DataManager.CurrentLevelInfo returns a copy, and changing that leaves the
 * chapter's array as it was.
 */
namespace PloverGame.Ultilities;

public struct LevelInfoData()
{
    public string sceneName = "";
    public LEVELMODE levelMode;
    public Template levelPrefab = null!;

    /// <summary>The time limit, in seconds.</summary>
    public float levelTime;
    public LANEDIRECTION laneDirection;
    public TIME timeRace;

    /// <summary>At most three.</summary>
    public int numberOfAI;
    public CHARACTER firstCharacterName;
    public CHARACTER secondCharacterName;
    public CHARACTER thirdCharacterName;
    public string levelDecs = "";
    public REWARDTYPE levelReward;
    public int moneyReward;
    public int tokenReward;
    public int ticketReward;
}
