namespace Plover.Engine.UI;

public static class AnchorExtensions
{
    private const int PlacesPerRow = 3;

    extension(Anchor anchor)
    {
        /// <summary>The place as a fraction of the rectangle: (0, 0) is its bottom left, (1, 1) its top right.</summary>
        public Vector2 Fraction => new Vector2((int)anchor % PlacesPerRow, (int)anchor / PlacesPerRow) / 2f;
    }
}
