namespace Base;

/// <summary>The part of an upgrade that belongs to the player.</summary>
[Serializable]
public class UpgradeItemSave
{
    public string name = "";
    public string id = "";
    protected int _currentLevel;

    public int currentLevel
    {
        get => _currentLevel;
        set => _currentLevel = value;
    }
}
