/// <summary>
/// Replaces only the height of an anchored position, keeping its X.
/// </summary>
public static class TransformExtensions
{
    public static void SetAnchoredY(this UiRect rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition.WithY(y);
}
