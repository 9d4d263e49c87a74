namespace Plover.Content.UI;

/// <summary>Words that place, size and dress an element. Each works on any of its components and gives that back.</summary>
public static class Placing
{
    extension<T>(T element)
        where T : Component
    {
        /// <summary>
        /// Pins it to a place in its parent. From an edge, the offsets lead inwards; from the middle, to the right and up.
        /// </summary>
        public T Place(Anchor anchor, float x = 0f, float y = 0f)
        {
            UiRect rect = element.Require<UiRect>();
            Vector2 place = anchor.Fraction;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = place;
            rect.AnchoredPosition = new Vector2(place.X == 1f ? -x : x, place.Y == 1f ? -y : y);
            return element;
        }

        /// <summary>Pins it to an edge or a corner, the theme's margin away from it.</summary>
        public T PlaceAtMargin(Anchor anchor)
        {
            Vector2 margin = Vector2.Abs((anchor.Fraction * 2f) - Vector2.One) * Theme.Margin;
            return element.Place(anchor, margin.X, margin.Y);
        }

        /// <summary>Gives it a fixed size. A label then shrinks its text to stay inside.</summary>
        public T Sized(float width, float height)
        {
            UiRect rect = StopFitting(element);
            rect.SetSize(Axis.Horizontal, width);
            rect.SetSize(Axis.Vertical, height);
            return element;
        }

        /// <summary>Makes it cover its parent, less the insets.</summary>
        public T Cover(Insets insets = default)
        {
            StopFitting(element).Stretch(insets);
            return element;
        }

        /// <summary>Lays it along the whole of one edge of its parent, or across the middle for the centre.</summary>
        /// <param name="edge">Left, right, top, bottom or centre.</param>
        /// <param name="thickness">Its size across the edge.</param>
        /// <param name="offset">Its distance from the edge.</param>
        /// <param name="inset">The room left at each end.</param>
        public T Along(Anchor edge, float thickness, float offset = 0f, float inset = 0f)
        {
            int lengthwise = (int)(edge is Anchor.Left or Anchor.Right ? Axis.Vertical : Axis.Horizontal);
            UiRect rect = StopFitting(element).Place(edge, offset, offset);
            rect.AnchorMin = rect.AnchorMin.WithElement(lengthwise, 0f);
            rect.AnchorMax = rect.AnchorMax.WithElement(lengthwise, 1f);
            rect.SizeDelta = new Vector2(thickness).WithElement(lengthwise, -2f * inset);
            rect.AnchoredPosition = rect.AnchoredPosition.WithElement(lengthwise, 0f);
            return element;
        }

        /// <summary>Lets it take a share of the room that its row or column has to spare.</summary>
        public T Flexible(float share = 1f)
        {
            ItemOf(element).Flex = share;
            return element;
        }

        /// <summary>Keeps it out of its parent's row, column or grid.</summary>
        public T OutsideLayout()
        {
            ItemOf(element).Ignored = true;
            return element;
        }

        /// <summary>Where the text of a label, or the children of a row, a column or a grid, gather.</summary>
        public T Aligned(Anchor anchor)
        {
            element.Get<Label>()?.Alignment = anchor;
            element.Get<LayoutGroup>()?.Alignment = anchor;
            return element;
        }

        /// <summary>Keeps room free inside a row, a column or a grid.</summary>
        public T Padded(Insets padding)
        {
            element.Require<LayoutGroup>().Padding = padding;
            return element;
        }

        /// <summary>Gives its graphic one even colour.</summary>
        public T Tinted(Color color)
        {
            element.Require<Graphic>().Color = color;
            element.Get<Image>()?.EndColor = null;
            return element;
        }

        /// <summary>Turns it anticlockwise about its pivot.</summary>
        public T Tilted(float degrees)
        {
            element.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
            return element;
        }

        public T Named(string name)
        {
            element.SceneObject.Name = name;
            return element;
        }

        /// <summary>Deactivates its object.</summary>
        public T Hidden()
        {
            element.SceneObject.SetActive(false);
            return element;
        }
    }

    private static LayoutItem ItemOf(Component element) => element.Get<LayoutItem>() ?? element.SceneObject.Add<LayoutItem>();

    private static UiRect StopFitting(Component element)
    {
        element.Get<SizeFitter>()?.Enabled = false;
        element.Get<Label>()?.ShrinksToFit = true;
        return element.Require<UiRect>();
    }
}
