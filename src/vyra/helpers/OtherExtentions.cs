/// <summary>
/// Passes activity and layer changes on to methods of the scene object itself.
/// </summary>
public static class OtherExtentions
{
    /// <summary>Switches the component's whole object.</summary>
    public static void SetActive(this Component component, bool value) => component.SceneObject.SetActive(value);

    public static void SetLayerRecursively(this SceneObject root, int layer) => root.SetLayerInTree(layer);
}
