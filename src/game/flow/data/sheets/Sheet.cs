namespace PloverGame.Ultilities;

/// <summary>A table of the designers' rows, in their order.</summary>
public abstract class Sheet<TRow> : Asset
{
    public List<TRow> Sheet1 = [];
}
