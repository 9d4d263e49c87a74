namespace PloverGame.Ultilities;

/// <summary>Switches the main camera's object off each time it is enabled, so that its own camera has the view.</summary>
public sealed class AddCamToMain : Component
{
    protected override void OnEnable() => Camera.Main?.SceneObject.SetActive(false);
}
