namespace Base;

/// <summary>An item that is known by the template it shows.</summary>
[Serializable]
public class SpecialItem
{
    public string? id;
    public string? prefabName;
}
