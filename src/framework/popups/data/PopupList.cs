namespace PloverGame.Ultilities;

/// <summary>An asset in which designers can keep panels.</summary>
public sealed class PopupList : Asset
{
    public List<Popups> popups = [];
}
