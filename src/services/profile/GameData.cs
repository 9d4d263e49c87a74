/// <summary>The saved record of the player's profile: the remote-config record and the player record.</summary>
[Serializable]
public class GameData
{
    public GameConfig gameConfig = new();
    public UserData userData = new() { name = "YOU" };

    /// <summary>A member-wise copy: it shares the config and player records with this one.</summary>
    public GameData Clone() => (GameData)MemberwiseClone();
}
