namespace Plover.Content.UI;

/// <summary>
/// Keeps the hidden elements of popups at their anchored places. A close puts an element back at the local position it had
/// before its show, which is the wrong one if the window has changed shape in between.
/// </summary>
public sealed class RestingPlaces : UiComponent
{
    [Transient] private readonly List<(UiRect Element, Vector2 Place)> places = [];

    /// <summary>The parent of the hidden elements.</summary>
    public UiRect? Shelf { get; set; }

    protected override void OnCreate()
    {
        foreach (UiRect element in Shelf?.Children.OfType<UiRect>() ?? [])
        {
            CenterPivot(element);
            places.Add((element, element.AnchoredPosition));
        }
    }

    protected override void OnAfterFrame()
    {
        foreach ((UiRect element, Vector2 place) in places)
        {
            if (element.Parent == Shelf)
            {
                element.AnchoredPosition = place;
            }
        }
    }

    /// <summary>
    /// A slide only clears the screen, and a pop only looks right, about a central pivot. An element that hugs its contents keeps
    /// its own, so that it still grows away from its edge.
    /// </summary>
    private static void CenterPivot(UiRect element)
    {
        if (element.Get<SizeFitter>() is not { Enabled: true })
        {
            (Vector2 min, Vector2 max) = (element.OffsetMin, element.OffsetMax);
            element.Pivot = Anchor.Center.Fraction;
            (element.OffsetMin, element.OffsetMax) = (min, max);
        }
    }
}
