/*
 * Checks the questions that can be asked of the physics world: rays, sphere casts, overlaps and
 * closest points. Some tests place a few shapes and compare with distances worked out by hand;
 * others scatter boxes or triangles from a fixed seed and compare with a plain search over all of
 * them. The rest hold the quicker ways of asking (a kept ColliderWalk, a RayMemo, a scope of
 * expected casts, a TriangleTree) to the answers of a fresh or exhaustive search, also while the
 * scene changes between casts.
 */
namespace Plover.Engine.Tests;

public sealed class QueryTests : PhysicsFixture
{
    public static TheoryData<string> Shapes => ["box", "sphere", "capsule", "hull", "mesh"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryShapeAnswersFromOutsideAndLetsARayOutFromInside(string kind)
    {
        var thing = new SceneObject("Thing");
        // At scale 2 each shape reaches 1 m from its centre towards the origin, so its near side
        // is at z = 9. The quarter turn and the scale make sure that answers come back in world
        // space.
        thing.Transform.SetPose(new Vector3(0f, 0f, 10f), Quaternion.Euler(0f, 90f, 0f));
        thing.Transform.LocalScale = new Vector3(2f);
        Collider shape = thing.Add<Collider>(kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = Primitives.Cube, Convex = kind == "hull" },
        });

        // The direction has length 7, yet the distance must come out in metres: 9, not 9 / 7.
        Assert.True(PhysicsWorld.Raycast(Vector3.Zero, Vector3.Forward * 7f, out RayHit hit));
        Assert.Equal(9f, hit.Distance, 0.01f);
        AssertNear(Vector3.Back, hit.Normal, 0.05f);
        Assert.True(PhysicsWorld.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, out hit, 20f));
        // The distance is how far the sphere's centre travels, 9 - 0.5 = 8.5, while the point is
        // where the surfaces meet, at 9.
        Assert.Equal(8.5f, hit.Distance, 0.01f);
        AssertNear(Vector3.Forward * 9f, hit.Point, 0.05f);
        AssertNear(Vector3.Forward * 9f, shape.ClosestPoint(Vector3.Zero), 0.02f);

        var found = new Collider[2];
        Assert.Equal(1, PhysicsWorld.OverlapSphere(Vector3.Zero, 9.1f, found));
        Assert.Equal(0, PhysicsWorld.OverlapSphere(Vector3.Zero, 8.9f, found));
        Assert.False(PhysicsWorld.Raycast(thing.Transform.Position, Vector3.Forward, out hit));
        Assert.Equal(default, hit);
        Assert.False(PhysicsWorld.SphereCast(thing.Transform.Position, 0.5f, Vector3.Forward, out hit));
        // A solid shape gives back a point inside it unchanged. The mesh that is not convex has no
        // inside, so its answer lies on a triangle.
        Assert.Equal(kind != "mesh", shape.ClosestPoint(thing.Transform.Position) == thing.Transform.Position);
    }

    [Fact]
    public void CastsChooseByMaskTriggerAndDistance()
    {
        // The boxes are made out of order, at z = 40, 10, 30 and 20 on layers 9, 6, 8 and 7, so
        // that sorted hits cannot come from the order of creation.
        Collider[] row = [.. new[] { 40, 10, 30, 20 }.Select(z => Scenery.Box(Vector3.Forward * z, Vector3.One, layer: z / 10 + 5))];
        row[1].IsTrigger = true;
        var hits = new RayHit[2];

        // Three solid boxes lie on the ray but the buffer holds two, so the nearest two must be
        // kept, nearest first; the trigger at 10 is left out.
        Assert.Equal(2, PhysicsWorld.RaycastAll(Vector3.Zero, Vector3.Forward, hits));
        Assert.Equal([row[3], row[2]], hits.Select(hit => hit.Collider));
        Assert.True(PhysicsWorld.Raycast(Vector3.Zero, Vector3.Forward, out RayHit trigger, hitTriggers: true));
        Assert.Same(row[1], trigger.Collider);
        Assert.True(PhysicsWorld.Raycast(Vector3.Zero, Vector3.Forward, out RayHit masked, mask: LayerMask.Of(9)));
        Assert.Same(row[0], masked.Collider);
        // The nearest solid box is the one at 20, whose face is at 19.5, just past this reach.
        Assert.False(PhysicsWorld.Raycast(Vector3.Zero, Vector3.Forward, out _, maxDistance: 19f));
        Assert.False(PhysicsWorld.Raycast(Vector3.Zero, Vector3.Zero, out _));
    }

    [Fact]
    public void ASlantingRayFindsTheSlopeOfATerrain()
    {
        var heights = new float[11, 11];
        for (int i = 0; i < heights.Length; i++)
        {
            // The samples stand 10 m apart and rise by 5 m each along X, so the height at x is x /
            // 2. The flat index i runs over all 121 cells.
            heights[i % 11, i / 11] = i % 11 * 5f;
        }

        new SceneObject("Terrain").Add(new TerrainCollider { Data = new TerrainData(new Vector3(100f), heights) });

        Assert.True(PhysicsWorld.Raycast(new Vector3(-50f, 20f, 5f), new Vector3(1f, 0f, 0.5f), out RayHit hit));
        // At the ray's height of 20 the slope is met at x = 40. The ray has then gone 90 m along X
        // and half as much along Z: 5 + 45 = 50.
        AssertNear(new Vector3(40f, 20f, 50f), hit.Point);
        AssertNear(new Vector3(-1f, 2f, 0f).Normalized, hit.Normal);
    }

    [Fact]
    public void ALongCastFindsTheNearestBoxWithinItsReachAndNoneBeyond()
    {
        const float Half = 1.5f;
        const float Radius = 3f;
        var random = new Random(7);
        var centres = new List<Vector3>();
        for (int i = 0; i < 300; i++)
        {
            var centre = new Vector3(random.NextSingle() * 800f - 400f, random.NextSingle() * 20f, random.NextSingle() * 800f - 400f);
            centres.Add(centre);
            Scenery.Box(centre, new Vector3(Half * 2f), layer: 0);
        }

        for (int ray = 0; ray < 200; ray++)
        {
            Vector3 origin = new(random.NextSingle() * 600f - 300f, 10f, random.NextSingle() * 600f - 300f);
            // Y is kept small so that the long rays stay near the height of the boxes instead of
            // leaving over or under them.
            Vector3 direction = new Vector3(random.NextSingle() - 0.5f, (random.NextSingle() - 0.5f) * 0.05f, random.NextSingle() - 0.5f).Normalized;
            float reach = 60f + random.NextSingle() * 500f;

            float onBox = Entry(Half);
            bool found = PhysicsWorld.Raycast(origin, direction, out RayHit hit, reach);
            // Entry gives infinity for a miss. It also passes over boxes that hold the origin, as
            // the ray is expected to do.
            Assert.Equal(!float.IsPositiveInfinity(onBox), found);
            if (found)
            {
                Assert.Equal(onBox, hit.Distance, 0.01f);
            }

            // A sphere meets a box no sooner than a ray meets the box grown by its radius, and no later than the ray meets the
            // box grown by the radius over the square root of 3, which the sphere's reach wholly holds.
            // A sphere that starts touching a box passes through it; such casts are left out.
            if (centres.Any(centre => Vector3.Abs(origin - centre) is { X: < Half + Radius, Y: < Half + Radius, Z: < Half + Radius }))
            {
                continue;
            }

            float outer = Entry(Half + Radius);
            float inner = Entry(Half + (Radius / MathF.Sqrt(3f)));
            if (PhysicsWorld.SphereCast(origin, Radius, direction, out RayHit swept, reach))
            {
                // The ray may miss the inner box while the sphere still meets a corner or edge, so
                // inner can be infinite and the reach caps the range.
                Assert.InRange(swept.Distance, outer - 0.01f, MathF.Min(inner, reach) + 0.01f);
            }
            else
            {
                // Meeting the outer box alone proves nothing, since the sphere can slip past a
                // rounded corner; a miss is wrong only where the inner box is met.
                Assert.True(float.IsPositiveInfinity(inner));
            }

            // The nearest entry within the reach into any box of the half size, by plain slabs.
            float Entry(float half)
            {
                float nearest = float.PositiveInfinity;
                foreach (Vector3 centre in centres)
                {
                    float enter = 0f;
                    float leave = reach;
                    for (int axis = 0; axis < 3; axis++)
                    {
                        // Where the line crosses the two faces across this axis. With the origin
                        // at 0, a centre at 10, half 1.5 and direction 1, these are 8.5 and 11.5;
                        // a negative direction swaps them, hence Min and Max below. The box is met
                        // if the spans of all three axes, cut to 0 and reach, still overlap.
                        float near = (-half - (origin[axis] - centre[axis])) / direction[axis];
                        float far = (half - (origin[axis] - centre[axis])) / direction[axis];
                        enter = MathF.Max(enter, MathF.Min(near, far));
                        leave = MathF.Min(leave, MathF.Max(near, far));
                    }

                    if (enter <= leave && enter > 0f)
                    {
                        nearest = MathF.Min(nearest, enter);
                    }
                }

                return nearest;
            }
        }
    }

    [Fact]
    public void ACastPassesThroughTheBodyItIsToldToIgnore()
    {
        Body near = Crate(Vector3.Forward * 5f, falls: false);
        Body far = Crate(Vector3.Forward * 10f, falls: false);
        var hits = new RayHit[2];

        Assert.True(PhysicsWorld.Raycast(Vector3.Zero, Vector3.Forward, out RayHit hit, ignoring: near));
        Assert.Same(far, hit.Body);
        Assert.True(PhysicsWorld.SphereCast(Vector3.Zero, 0.2f, Vector3.Forward, out hit, ignoring: far));
        Assert.Same(near, hit.Body);
        Assert.Equal(1, PhysicsWorld.RaycastAll(Vector3.Zero, Vector3.Forward, hits, ignoring: near));
        Assert.Same(far, hits[0].Body);
        // The far crate's face is at 9.5, so with the near one ignored nothing lies within 8 m.
        Assert.False(PhysicsWorld.Raycast(Vector3.Zero, Vector3.Forward, out _, maxDistance: 8f, ignoring: near));
    }

    /// <summary>Rays that start on a hull's skin, as a car's feelers start on their own car, in the hull's unscaled space.</summary>
    public static TheoryData<Vector3, Vector3, float> RaysFromTheSkin => new()
    {
        { new Vector3(0.5f, 0f, 0.2f), new Vector3(1f, 0f, 0.3f), float.PositiveInfinity },
        { new Vector3(0.5f, 0.5f, 0.5f), new Vector3(0.2f, 1f, 0.1f), float.PositiveInfinity },
        { new Vector3(0.2f, 0.1f, -0.1f), new Vector3(0f, 0f, 1f), float.PositiveInfinity },
        { new Vector3(0.6f, 0f, -2f), new Vector3(0f, 0f, 1f), float.PositiveInfinity },
        { new Vector3(0.501f, 0f, 0.2f), new Vector3(-0.2f, 0f, 1f), 0.0102f },
        { new Vector3(0.5f, 0f, 0.2f), new Vector3(-1f, 0f, 0f), float.PositiveInfinity },
        { new Vector3(-2f, 0f, 0f), new Vector3(1f, 0f, 0f), 3f },
    };

    /// <summary>
    /// Origins are in hull units, where the faces lie at 0.5, but the expected distances are world
    /// metres at scale 2, and infinity means no hit. From x = -2 the face is 1.5 units away, or 3
    /// m. From x = 0.501 the ray sinks 0.2 for each 1 along Z, so it closes the gap of 0.001 after
    /// about 0.0051 units, or 0.0102 m.
    /// </summary>
    [Theory]
    [MemberData(nameof(RaysFromTheSkin))]
    public void AHullIsMetOnlyByARayThatReallyEntersIt(Vector3 localOrigin, Vector3 localDirection, float metres)
    {
        var thing = new SceneObject("Hull");
        thing.Transform.SetPose(new Vector3(3f, 1f, 10f), Quaternion.Euler(0f, 30f, 0f));
        thing.Transform.LocalScale = new Vector3(2f);
        thing.Add(new MeshCollider { Mesh = Primitives.Cube, Convex = true });

        bool found = PhysicsWorld.Raycast(thing.Transform.PointToWorld(localOrigin), thing.Transform.DirectionToWorld(localDirection), out RayHit hit);

        Assert.Equal(!float.IsPositiveInfinity(metres), found);
        if (found)
        {
            Assert.Equal(metres, hit.Distance, 0.002f);
        }
    }

    /// <summary>Metres between a turned box's centre and the line of a sphere cast that runs along one of its faces.</summary>
    [Theory]
    [InlineData(1.15f, true)]
    [InlineData(-1.15f, true)]
    [InlineData(1.3f, false)]
    public void ASphereMeetsATurnedBoxOnlyWithinItsRadiusOfAFace(float offset, bool found)
    {
        const float Radius = 0.2f;
        Collider box = Scenery.Box(Vector3.Forward * 10f, new Vector3(2f), layer: 0);
        // The faces lie 1 m from the centre and the sphere adds 0.2, so lines up to 1.2 m aside
        // must hit. The line at 1.3 still crosses the world-aligned bounds of the turned box, so
        // testing the bounds alone would report a false hit.
        box.Transform.Rotation = Quaternion.Euler(0f, 45f, 0f);
        Vector3 along = box.Transform.Forward;
        Vector3 start = box.Transform.Position + (box.Transform.Right * offset) - (along * 5f);

        Assert.Equal(found, PhysicsWorld.SphereCast(start, Radius, along, out _, 10f));
    }

    [Fact]
    public void AKeptWalkAnswersAsAFreshSearchUntilTheTreeChanges()
    {
        var random = new Random(7);
        for (int i = 0; i < 200; i++)
        {
            Scenery.Box(new Vector3(random.NextSingle() * 100f, 0f, random.NextSingle() * 100f), new Vector3(1f + random.NextSingle() * 4f));
        }

        Body crate = Crate(new Vector3(50f, 0f, 50f), falls: false);
        Host.Step(1);
        ColliderIndex index = Simulation.Current.Colliders;
        var walk = new ColliderWalk();
        index.Find(Aabb.Around(new Vector3(50f, 0f, 50f), new Vector3(30f)), walk);
        List<Collider> kept = [];
        List<Collider> fresh = [];
        for (int i = 0; i < 50; i++)
        {
            // Centres from 35 to 65 with half sizes up to 15 stay within 20 to 80, the span the
            // walk was made for, so the walk must be able to answer each of them.
            var box = Aabb.Around(new Vector3(35f + random.NextSingle() * 30f, 0f, 35f + random.NextSingle() * 30f), new Vector3(random.NextSingle() * 15f));
            Assert.True(index.TryFind(walk, box, kept));
            index.Find(box, fresh);
            Assert.Equal(fresh, kept);
        }

        // This box reaches down to -40, outside what the walk covered, so it must be refused
        // rather than answered in part.
        Assert.False(index.TryFind(walk, Aabb.Around(Vector3.Zero, new Vector3(40f)), kept));
        crate.Position += Vector3.Right * 20f;
        Host.Step(1);
        // The box is well inside the walk's span; it is refused because the crate's move changed
        // the tree since the walk was made.
        Assert.False(index.TryFind(walk, Aabb.Around(new Vector3(50f, 0f, 50f), new Vector3(5f)), kept));
    }

    [Fact]
    public void ARememberedRayAnswersAsAFreshOneThroughEveryChange()
    {
        Vector3 origin = new(0f, 0.2f, 0f);
        BoxCollider wall = Scenery.Box(Vector3.Forward * 20f, new Vector3(4f));
        Body crate = Crate(new Vector3(5f, 0f, 8f), falls: false);
        var memo = new RayMemo();
        (string Change, Action Make)[] changes =
        [
            ("nothing", () => { }),
            ("a step", () => Host.Step(1)),
            ("the crate onto the ray", () => crate.Position = Vector3.Forward * 8f),
            ("the wall moved behind the crate", () => wall.Transform.Position = Vector3.Forward * 30f),
            ("the crate hidden from rays", () => crate.SceneObject.Layer = Layers.IgnoreRays),
            ("a box appears", () => Scenery.Box(Vector3.Forward * 12f, Vector3.One)),
            ("the wall comes nearer", () => wall.Transform.Position = Vector3.Forward * 4f),
            ("the wall a trigger", () => wall.IsTrigger = true),
            ("the wall a wall again", () => wall.IsTrigger = false),
            ("the wall grown", () => wall.Size = new Vector3(4f, 4f, 6f)),
            ("the wall switched off", () => wall.Enabled = false),
            ("the crate seen again", () => crate.SceneObject.Layer = 0),
            ("the crate gone", () => crate.SceneObject.Destroy()),
            ("a frame", () => Host.Step(1)),
        ];

        // One memo for a ray that passes through the crate, and one that is cast both ways in turn.
        var passing = new RayMemo();
        var both = new RayMemo();
        // The changes build on one another, each made to the scene the earlier ones left, so their
        // order matters. Each is followed at once by the casts, with no step between unless the
        // change is one.
        foreach ((string change, Action make) in changes)
        {
            make();
            Body? through = crate.IsAlive() ? crate : null;
            AssertSame(memo, null, change);
            AssertSame(passing, through, $"{change}, through the crate");
            // The same memo is asked with and without an ignored body in turn, so an answer kept
            // for one question must not serve the other.
            AssertSame(both, null, $"{change}, both ways");
            AssertSame(both, through, $"{change}, both ways, through the crate");
        }

        void AssertSame(RayMemo kept, Body? ignoring, string change)
        {
            // The remembered cast comes first, so it cannot lean on any upkeep that the fresh one
            // might trigger.
            bool found = PhysicsWorld.Raycast(kept, origin, Vector3.Forward, out RayHit remembered, 50f, ignoring: ignoring);
            Assert.True(found == PhysicsWorld.Raycast(origin, Vector3.Forward, out RayHit fresh, 50f, ignoring: ignoring), change);
            Assert.True(fresh == remembered, $"{change}: {remembered} instead of {fresh}");
        }
    }

    [Fact]
    public void CastsExpectedWithinABoxAnswerAsTheyWouldAlone()
    {
        var random = new Random(5);
        for (int i = 0; i < 150; i++)
        {
            Scenery.Box(new Vector3(random.NextSingle() * 60f, random.NextSingle() * 4f, random.NextSingle() * 60f), new Vector3(0.5f + random.NextSingle() * 3f));
        }

        Body crate = Crate(new Vector3(30f, 1f, 30f), falls: false);
        Vector3 low = new(20f, 0f, 20f);
        Vector3 high = new(40f, 4f, 40f);
        var rays = new (Vector3 Origin, Vector3 Direction, float Length)[60];
        for (int i = 0; i < rays.Length; i++)
        {
            Vector3 origin = low + ((high - low) * new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()));
            // Each fifth ray is fixed, from x = 21 to 29 along the line where the wall and the
            // crate stand, so that both get hit.
            rays[i] = i % 5 == 0
                ? (new Vector3(21f, 1f, 30f), Vector3.Right, 8f)
                : (origin, new Vector3(random.NextSingle() - 0.5f, 0f, random.NextSingle() - 0.5f), random.NextSingle() * 8f);
        }

        BoxCollider wall = Scenery.Box(new Vector3(23f, 1f, 30f), Vector3.One);
        // The plain pass gives the reference. Both passes set the crate and the wall from the
        // ray's number, so each ray meets the same scene in both.
        RayHit[] alone = Cast(expect: false);
        Assert.Equal(alone, Cast(expect: true));
        Assert.Contains(alone, hit => hit.Body == crate);
        Assert.Contains(alone, hit => hit.Collider == wall);

        // Among the casts the crate is filed anew now and then, and the wall comes, which the shared search notices.
        RayHit[] Cast(bool expect)
        {
            // Rays start between low and high and are at most 8 m long, so a box grown by 8 on
            // each side holds them whole.
            var hits = new RayHit[rays.Length];
            using PhysicsWorld.CastsScope casts = expect ? PhysicsWorld.ExpectCastsWithin(low - new Vector3(8f), high + new Vector3(8f)) : default;
            for (int i = 0; i < rays.Length; i++)
            {
                // The whole-number division moves the crate by 2 m after each ten rays, from x =
                // 25 to 35, and the wall comes in at ray 30.
                crate.Position = new Vector3(25f + (i / 10 * 2f), 1f, 30f);
                wall.Enabled = i >= rays.Length / 2;
                PhysicsWorld.Raycast(rays[i].Origin, rays[i].Direction, out hits[i], rays[i].Length);
            }

            return hits;
        }
    }

    [Fact]
    public void ARayAtAMeshMeetsTheNearestOfItsTrianglesEvenAtARidgeOrCorner()
    {
        // A zigzag wall, tilted and wavy, so that rays meet ridges and corners shared by triangles at the same distance.
        var mesh = new Mesh("Zigzag");
        mesh.SetVertices([.. Enumerable.Range(0, 401).SelectMany(i =>
        {
            var foot = new Vector3(i * 0.25f, MathF.Sin(i * 0.1f), i % 2 * 0.3f);
            return new[] { foot, foot + new Vector3(0.2f, 3f, 0.5f) };
        })]);
        // Column i has its foot at index 2i and its top at 2i + 1. Two triangles fill the gap to
        // the next column: for i = 0 they are 0, 2, 1 and 1, 2, 3.
        mesh.SetTriangles([.. Enumerable.Range(0, 400).SelectMany(i => new[] { 2 * i, 2 * i + 2, 2 * i + 1, 2 * i + 1, 2 * i + 2, 2 * i + 3 })]);
        var tree = new TriangleTree(mesh, Vector3.One);
        ReadOnlySpan<Vector3> corners = mesh.Vertices;
        ReadOnlySpan<int> indices = mesh.GetTriangles(0);
        var random = new Random(5);
        int ties = 0;
        for (int ray = 0; ray < 2000; ray++)
        {
            var origin = new Vector3(random.NextSingle() * 100f, random.NextSingle() * 4f - 1f, -2f - random.NextSingle() * 10f);
            // Half of the rays aim straight at a corner, where several triangles are met at the
            // same distance; the others go roughly forward.
            Vector3 aim = ray % 2 == 0 ? corners[random.Next(corners.Length)] : origin + new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 1f);
            Vector3 direction = (aim - origin).Normalized;
            float reach = ray % 3 == 0 ? float.PositiveInfinity : random.NextSingle() * 12f;

            float nearest = reach;
            var normals = new List<Vector3>();
            for (int i = 0; i < indices.Length; i += 3)
            {
                var triangle = new Triangle(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
                if (triangle.Raycast(origin, direction, out float along) && along <= nearest)
                {
                    // A nearer triangle drops the normals gathered so far, and one at the same
                    // distance adds its own. This is decided before nearest is overwritten.
                    normals = along < nearest ? [] : normals;
                    (nearest, normals) = (along, [.. normals, triangle.Normal]);
                }
            }

            Assert.Equal(normals.Count > 0, tree.Raycast(origin, direction, reach, out float distance, out Vector3 normal));
            if (normals.Count > 0)
            {
                // The distance must match exactly, while the normal may be that of any triangle
                // tied for nearest.
                Assert.Equal(nearest, distance);
                Assert.Contains(normal, normals);
                ties += normals.Distinct().Count() > 1 ? 1 : 0;
            }
        }

        // Makes sure that the rays did meet ties between triangles facing different ways;
        // otherwise the check of normals would say little.
        Assert.True(ties > 10, $"only {ties} rays met a ridge");
    }
}
