namespace Vyra;

/// <summary>A scene, picked in an inspector and loaded by its name.</summary>
public sealed class SceneField
{
    [Shared]
    public SceneEntry? SceneAsset;
    public string SceneName = "";

    public static implicit operator string(SceneField scene) => scene.SceneName;
}
