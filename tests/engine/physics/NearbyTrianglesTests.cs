/*
 * Asks one NearbyTriangles for five boxes in turn and wants the same triangles, in the same order,
 * as the mesh collider gives when asked directly. Both ways of asking are checked: Collect for
 * bare triangles and CollectPieces for triangles with their boxes.
 */
namespace Plover.Engine.Tests;

public sealed class NearbyTrianglesTests : PhysicsFixture
{
    [Fact]
    public void SharedTrianglesAreTheMeshsOwnInTheirOrderInsideTheSharedBoxAndBeyondIt()
    {
        // A wavy road, so that its tree is split along more than one axis.
        MeshCollider road = Scenery.Strip(200, i => new Vector3(-4f, MathF.Sin(i * 0.3f), i), i => new Vector3(4f, MathF.Sin(i * 0.3f) + 0.5f, i));
        _ = road.Bounds;
        Aabb contacts = Aabb.Around(new Vector3(0f, 0.5f, 50f), new Vector3(2f, 1f, 3f));
        Aabb ground = Aabb.Around(new Vector3(0.5f, -0.2f, 52f), new Vector3(2f, 0.6f, 3f));
        // The fourth box lies almost 100 m from the shared one, and the last asks for the shared
        // box itself again after that detour.
        Aabb[] asked = [contacts, ground, Aabb.Around(new Vector3(1f, 0f, 51f), new Vector3(0.5f)), Aabb.Around(new Vector3(0f, 0f, 150f), new Vector3(2f)), ground];
        var shared = new NearbyTriangles(new SceneObject("Car").Add(new Body()));
        var found = new List<Triangle>();
        var pieces = new List<NearbyTriangles.Piece>();
        var direct = new List<Triangle>();
        foreach (Aabb box in asked)
        {
            shared.Collect(road, box, ground, found);
            road.CollectTriangles(box, direct);
            // Two empty lists would agree without proving anything.
            Assert.NotEmpty(direct);
            Assert.Equal(direct, found);

            shared.CollectPieces(road, box, ground, pieces);
            Assert.Equal(direct, pieces.Select(piece => piece.Triangle));
            Assert.All(pieces, piece => Assert.Equal(piece.Triangle.Box, piece.Box));
        }
    }
}
