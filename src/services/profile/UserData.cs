/*
 * Keeps the player's results and turns the running streaks into a level point. A caller sets
 * winStreak or loseStreak and then calls SetLevelPoint, which reads both streaks and the two point
 * weights and stores the new level point.
 */
using Base;

/// <summary>The game's player record: results, level points and streaks.</summary>
[Serializable]
public class UserData : UserDataBase
{
    // The names and the order of these fields are the save file's format.
    public int totalWin;
    public int totalComplete;
    protected bool _isFirstTime = true;
    protected float _levelPoint = 0.5f;
    protected float _winPoint = 0.1f;
    protected float _losePoint = -1f;
    protected int _winStreak;
    protected int _loseStreak;
    public LevelData levelData = new() { level = 1, levelMax = 10, processBase = 1000, processStep = 0, processScale = 2f, process = 0f };
    public float shield;
    public int nitro;

    private const float DefaultWinPoint = 0.1f;
    private const float DefaultLosePoint = -1f;

    public bool isFirstTime
    {
        get => _isFirstTime;
        set => _isFirstTime = value;
    }

    public float levelPoint
    {
        get => _levelPoint;
        set => _levelPoint = value <= 0f ? 0f : value;
    }

    public float winPoint
    {
        // Reading repairs the field too: a stored 0 or negative weight becomes 0.1 and stays so.
        get => _winPoint = _winPoint <= 0f ? DefaultWinPoint : _winPoint;
        set => _winPoint = value;
    }

    public float losePoint
    {
        // The mirror of winPoint: a loss must weigh below zero, so 0 or more turns into -1.
        get => _losePoint = _losePoint >= 0f ? DefaultLosePoint : _losePoint;
        set => _losePoint = value;
    }

    public int winStreak
    {
        get => _winStreak;
        set
        {
            _winStreak = value;
            // Only a positive streak ends the other one; setting 0 leaves it as it was.
            _loseStreak = value > 0 ? 0 : _loseStreak;
        }
    }

    public int loseStreak
    {
        get => _loseStreak;
        set
        {
            _loseStreak = value;
            _winStreak = value > 0 ? 0 : _winStreak;
        }
    }

    /// <summary>The whole-number quotient of wins by plays, each plus one.</summary>
    public float winRate => (totalWin + 1) / (int)(totalPlay + 1);

    public void SetLevelPoint()
    {
        // The whole streak counts on each call. From 0.5 with default weights, a win streak of 3
        // gives 0.5 + 0.3 = 0.8, while a lose streak of 1 gives -0.5, which is stored as 0.
        float point = levelPoint + (winPoint * winStreak) + (losePoint * loseStreak);
        levelPoint = point > 0f ? point : 0f;
        Log.Info($"Set Level Point: winStreak: {winStreak} loseStreak: {loseStreak} levelPoint: {levelPoint}");
    }
}
