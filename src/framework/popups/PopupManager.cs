namespace PloverGame.Ultilities;

/// <summary>The short way to the popup engines of the live canvases. Each is unset until its canvas has loaded.</summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    /// <summary>The engine of the home or in-race canvas.</summary>
    public static PopupGUI Popup => GUIManager.Instance.currentPopupGUI;

    /// <summary>The engine of the overlay canvas.</summary>
    public static PopupGUI PopupMultiScene => GUIManager.Instance.popupGUIMultiScene;
}
