namespace Plover.Engine.Tests;

public sealed class SphereBoxSweepTests
{
    private const float Radius = 0.4f;

    /// <summary>The cosine between the way and the normal above which a sweep meets the box squarely enough to compare distances.</summary>
    private const float HeadOn = 0.2f;

    /// <summary>Metres: the general search stops within about this of the touch.</summary>
    private const float Tolerance = 1e-3f;

    private static readonly Pose BoxPose = new(new Vector3(5f, 1f, -2f), Quaternion.Euler(10f, 30f, 0f));
    private static readonly Vector3 BoxHalf = new(2f, 1f, 3f);

    /// <summary>Sweeps of a sphere at a box of half sizes (2, 1, 3), from a start and along a direction in the box's own space.</summary>
    public static TheoryData<string, Vector3, Vector3, float> Sweeps => new()
    {
        { "a face head on", new Vector3(0f, 0f, -8f), new Vector3(0f, 0f, 1f), 10f },
        { "a face aslant", new Vector3(-4f, 0.5f, -6f), new Vector3(0.4f, 0f, 1f), 10f },
        { "an edge passed by", new Vector3(2.2f, 0f, -6f), new Vector3(0f, 0f, 1f), 10f },
        { "an edge from the side", new Vector3(6f, 1.3f, 1f), new Vector3(-1f, 0f, 0f), 10f },
        { "a corner", new Vector3(5f, 4f, 6f), new Vector3(-3f, -3f, -3.2f), 10f },
        { "a corner grazed", new Vector3(2.25f, 1.25f, -6f), new Vector3(0f, 0f, 1f), 10f },
        { "an edge missed", new Vector3(2.3f, 1.3f, -6f), new Vector3(0f, 0f, 1f), 10f },
        { "along a face, clear of it", new Vector3(0f, 1.45f, -6f), new Vector3(0f, 0f, 1f), 10f },
        { "short of the box", new Vector3(0f, 0f, -8f), new Vector3(0f, 0f, 1f), 4.5f },
        { "away from the box", new Vector3(0f, 0f, -4f), new Vector3(0f, 0.2f, -1f), 10f },
        { "touching at the start", new Vector3(0f, 0f, -3.3f), new Vector3(0f, 0f, 1f), 10f },
        { "from inside", new Vector3(0.5f, 0f, 0f), new Vector3(1f, 0f, 0f), 10f },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void TheClosedFormMeetsABoxWhereTheGeneralSearchDoes(string sweep, Vector3 localStart, Vector3 localDirection, float distance)
    {
        var box = new ConvexShape().SetBox(BoxHalf, BoxPose);
        Vector3 start = BoxPose.ToWorld(localStart);
        Vector3 direction = Vector3.Normalize(BoxPose.Turn(localDirection));

        AssertSameTouch(sweep, box, start, direction, distance);
    }

    /// <summary>Boxes of every proportion and turn, and spheres of every size passing near them.</summary>
    [Fact]
    public void TheClosedFormAgreesWithTheGeneralSearchAllRound()
    {
        var random = new Random(11);
        var box = new ConvexShape();
        int touches = 0;
        for (int i = 0; i < 3000; i++)
        {
            box.SetBox(Vector3.Abs(RandomVector(random, 2f)) + new Vector3(0.05f), new Pose(RandomVector(random, 3f), RandomTurn(random)));
            Vector3 start = box.Center + RandomVector(random, 6f);
            Vector3 aim = box.Center + RandomVector(random, 2.5f) - start;
            float radius = 0.05f + (random.NextSingle() * 1.5f);
            float distance = aim.Length() * 2f * random.NextSingle();
            touches += AssertSameTouch($"sweep {i}", box, start, Vector3.Normalize(aim), distance, radius) ? 1 : 0;
        }

        Assert.InRange(touches, 1000, 3000);
    }

    private static bool AssertSameTouch(string sweep, ConvexShape box, Vector3 start, Vector3 direction, float distance, float radius = Radius)
    {
        bool general = new ConvexShape().SetSphere(start, radius).TrySweep(box, direction * distance, out Approach approach, out float fraction);
        bool closed = SphereBoxSweep.TrySweep(box.BoxFrame, start, radius, direction, distance, out float travelled, out Vector3 point, out Vector3 normal);
        if (general != closed)
        {
            // Only a sweep that comes within a hair of touching, or of its end, may be told apart.
            Assert.True(
                Touches(box, start, radius - Tolerance, direction, distance + Tolerance) != Touches(box, start, radius + Tolerance, direction, distance + Tolerance)
                    || Touches(box, start, radius, direction, distance - Tolerance) != Touches(box, start, radius, direction, distance + Tolerance),
                $"{sweep}: the general search says {general}, the closed form {closed}");
            return false;
        }

        if (!closed)
        {
            return false;
        }

        // The closed form touches exactly, where the general search stops within a millimetre or so: a sphere that skims a face
        // may then be far along it, so only a head-on approach says how far each went.
        Vector3 center = box.BoxFrame.ToLocal(start + (direction * travelled));
        Vector3 touched = box.BoxFrame.ToLocal(point);
        Assert.True(MathF.Abs(Vector3.Distance(center, Vector3.Clamp(center, -box.BoxFrame.HalfSize, box.BoxFrame.HalfSize)) - radius) < 1e-4f, $"{sweep}: not touching");
        AssertNear(sweep, Vector3.Normalize(center - touched), box.BoxFrame.TurnToLocal(normal), 1e-3f);
        if (-Vector3.Dot(direction, normal) > HeadOn)
        {
            Assert.True(MathF.Abs(fraction * distance - travelled) <= Tolerance, $"{sweep}: {travelled} m instead of {fraction * distance}");
            AssertNear(sweep, approach.Other, point, Tolerance * 5f);
            AssertNear(sweep, approach.Normal, normal, Tolerance * 25f);
        }

        return true;
    }

    private static void AssertNear(string sweep, Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{sweep}: {actual} instead of {expected}");

    private static bool Touches(ConvexShape box, Vector3 start, float radius, Vector3 direction, float distance) =>
        SphereBoxSweep.TrySweep(box.BoxFrame, start, radius, direction, distance, out _, out _, out _);

    private static Vector3 RandomVector(Random random, float reach) =>
        new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2f * reach - new Vector3(reach);

    private static Quaternion RandomTurn(Random random) => Quaternion.Normalize(new Quaternion(RandomVector(random, 1f), random.NextSingle() - 0.5f));
}
