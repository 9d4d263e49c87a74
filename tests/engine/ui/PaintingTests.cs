/*
 * Checks that the triangles painted for a drawn sprite follow its ink. Paint puts the sprite in a
 * box, runs one frame and turns the draw list's index batches into triangles, which the tests then
 * ask what points they hold and how much area they cover. The ring test takes the picture's middle
 * from the triangles themselves, so it needs no knowledge of where the box lies.
 */
using SkiaSharp;

namespace Plover.Engine.Tests;

public sealed class PaintingTests : CanvasFixture
{
    private const float Side = 160f;
    private const float RingRadius = 70f;

    [Fact]
    public void A_ring_is_painted_over_its_ink_and_not_over_its_clear_middle()
    {
        List<Triangle> painted = Paint(Sprite.Drawing("Ring", new Vector2(Side), canvas =>
        {
            using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8f, Color = SKColors.White };
            canvas.DrawCircle(Side / 2f, Side / 2f, RingRadius, pen);
        }));

        Vector2 middle = MiddleOf(painted);
        for (float degrees = 0f; degrees < 360f; degrees += 5f)
        {
            // The pen is 8 wide, so the ink spans radii 66 to 74 and this point lies in the middle
            // of the stroke.
            Vector2 onRing = middle + (RingRadius * new Vector2(MathF.Cos(degrees * Scalar.DegToRad), MathF.Sin(degrees * Scalar.DegToRad)));
            Assert.True(painted.Exists(triangle => triangle.Holds(onRing)), $"The ring is not painted at {degrees} degrees.");
        }

        Assert.DoesNotContain(painted, triangle => triangle.Holds(middle));
        // A single quad would cover 25600; the limit is 15360, while the ink itself is only about
        // 3520.
        Assert.InRange(painted.Sum(triangle => triangle.Area), 0f, 0.6f * Side * Side);
    }

    [Fact]
    public void A_picture_inked_all_over_is_still_one_quad()
    {
        List<Triangle> painted = Paint(Sprite.Drawing("Block", new Vector2(Side), canvas => canvas.Clear(SKColors.White)));

        Assert.Equal(2, painted.Count);
        Assert.Equal(Side * Side, painted.Sum(triangle => triangle.Area), 1f);
    }

    private static Vector2 MiddleOf(List<Triangle> triangles)
    {
        // Starting from the opposite extremes lets the first triangle set both corners.
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (Triangle triangle in triangles)
        {
            low = Vector2.Min(low, Vector2.Min(triangle.A, Vector2.Min(triangle.B, triangle.C)));
            high = Vector2.Max(high, Vector2.Max(triangle.A, Vector2.Max(triangle.B, triangle.C)));
        }

        return (low + high) / 2f;
    }

    private List<Triangle> Paint(Sprite sprite)
    {
        Box(Side, Side).SceneObject.Add(new Image { Sprite = sprite });
        var list = new DrawList();
        // The list is filled while the frame is drawn, so its batches can be read only after the
        // step.
        Host.Draw = () => Overlay.Paint(list);
        Host.Step();

        List<Triangle> triangles = [];
        foreach (OverlayBatch batch in list.Batches)
        {
            for (int index = batch.FirstIndex; index < batch.FirstIndex + batch.IndexCount; index += 3)
            {
                triangles.Add(new Triangle(
                    list.Vertices[list.Indices[index]].Position,
                    list.Vertices[list.Indices[index + 1]].Position,
                    list.Vertices[list.Indices[index + 2]].Position));
            }
        }

        return triangles;
    }

    private readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C)
    {
        public float Area => MathF.Abs(Cross(B - A, C - A)) / 2f;

        public bool Holds(Vector2 point)
        {
            // A point is inside when it lies on the same side of the three edges. Both signs are
            // accepted, so winding does not matter, and zero counts, so a point on the seam of two
            // triangles is held.
            float first = Cross(B - A, point - A);
            float second = Cross(C - B, point - B);
            float third = Cross(A - C, point - C);
            return (first >= 0f && second >= 0f && third >= 0f) || (first <= 0f && second <= 0f && third <= 0f);
        }

        private static float Cross(Vector2 one, Vector2 other) => (one.X * other.Y) - (one.Y * other.X);
    }
}
