namespace PloverGame.Ultilities;

/// <summary>A panel: the elements that are shown and closed together under one name.</summary>
public sealed class Popups
{
    public string popupName = "";
    public SceneObject? panelGO;

    /// <summary>The elements, in the order they start, one frame apart.</summary>
    public PopupData[] popups = [];
}
