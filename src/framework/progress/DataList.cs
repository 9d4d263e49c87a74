namespace PloverGame.Ultilities;

/// <summary>An asset of designers' named values.</summary>
public sealed class DataList : Asset
{
    public List<Data> Datas = [];
}
