/// <summary>
/// Forwards a layer test to the mask's own Contains method.
/// </summary>
public static class MaskExtentions
{
    public static bool LayerInMask(this LayerMask mask, int layer) => mask.Contains(layer);
}
