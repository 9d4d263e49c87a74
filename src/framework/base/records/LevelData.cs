namespace Base;

/// <summary>A level, and the progress towards the next one.</summary>
[Serializable]
public class LevelData
{
    protected float _process;
    protected int _level = 1;
    public int levelMax = 10;
    public int processBase = 1000;
    public int processStep;
    public float processScale = 1f;

    public float process
    {
        get => _process;
        set => _process = value;
    }

    /// <summary>Reads as <see cref="levelMax"/> at most, whatever is stored.</summary>
    public int level
    {
        get => Math.Min(_level, levelMax);
        set => _level = value;
    }

    /// <summary>The progress that the current level needs.</summary>
    public float processComplete => (int)MathF.Floor(level * processStep * processScale) + processBase;

    /// <summary>The share of the level that is done: 1 is all of it.</summary>
    public float currentProcessPercent => process / processComplete;

    public bool isLevelUp => currentProcessPercent >= 1f;

    /// <summary>Always false: progress goes on being collected at the top level.</summary>
    public bool isLevelMax => false;

    /// <summary>Spends one level's progress, if there is that much.</summary>
    public void LevelUp()
    {
        if (isLevelUp)
        {
            process -= processComplete;
            level++;
        }
    }
}
