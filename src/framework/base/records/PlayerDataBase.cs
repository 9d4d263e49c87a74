namespace Base;

/// <summary>Who the player is; the base of the player record.</summary>
[Serializable]
public class PlayerDataBase
{
    public string id = "";
    public string name = "";
    public string countryCode = "";
}
