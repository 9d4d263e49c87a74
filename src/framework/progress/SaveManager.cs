namespace PloverGame.Ultilities;

/// <summary>Holds designers' named values in a scene. The player's progress is in <see cref="GameDatas"/>.</summary>
public sealed class SaveManager : Component
{
    public Sprite? Icon;
    public string dataAccessName = "";
    public DataList? ListDatas;
    public List<Data> Datas = [];
}
