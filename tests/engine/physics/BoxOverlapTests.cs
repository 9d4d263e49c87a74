/*
 * Compares BoxOverlap.Settle, which answers true, false or null for two shapes, with the exact
 * overlap search. One test draws random pairs from a fixed seed and wants both to agree wherever
 * Settle decides; the other holds two pairs on which it must leave the answer open. The helpers at
 * the end draw the vectors, sizes and turns for the random pairs.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Plover.Engine.Tests;

public sealed class BoxOverlapTests
{
    /// <summary>Boxes, turned every way and of every proportion, against boxes, spheres and capsules, near each other and apart.</summary>
    [Fact]
    public void WhereverThePlainTestsDecideTheyAgreeWithTheExactSearch()
    {
        var random = new Random(7);
        var box = new ConvexShape();
        var other = new ConvexShape();
        int decided = 0;
        const int Pairs = 4000;
        for (int i = 0; i < Pairs; i++)
        {
            box.SetBox(RandomSize(random), new Pose(RandomVector(random, 2f), RandomTurn(random)));
            Pose place = new(RandomVector(random, 4f), RandomTurn(random));
            _ = (i % 3) switch
            {
                0 => other.SetBox(RandomSize(random), place),
                1 => other.SetSphere(place.Position, (float)random.NextDouble() * 2f),
                _ => other.Set([Vector3.Zero, RandomVector(random, 2f)], (float)random.NextDouble(), place),
            };

            bool exact = NarrowPhase.Overlap(box, other, JQuaternion.Identity, (JVector)(other.Center - box.Center));
            if (BoxOverlap.Settle(box, other) is { } settled)
            {
                Assert.Equal(exact, settled);
                Assert.Equal(exact, BoxOverlap.Settle(other, box));
                decided++;
            }
        }

        // Pairs left open are skipped above, so without this floor a Settle that returned null
        // throughout would pass. At least 3000 of the 4000 pairs must be decided.
        Assert.InRange(decided, Pairs * 3 / 4, Pairs);
    }

    [Fact]
    public void OnlyTheExactSearchDecidesShapesThatBarelyTouch()
    {
        var box = new ConvexShape().SetBox(Vector3.One, Pose.Identity);
        // SetBox takes half sizes, so the box ends at x = 1 and the sphere begins at 0.9999: they
        // overlap by a tenth of a millimetre.
        var touching = new ConvexShape().SetSphere(new Vector3(2f - 1e-4f, 0f, 0f), 1f);
        Assert.Null(BoxOverlap.Settle(box, touching));
        Assert.True(box.Overlaps(touching));

        var flat = new ConvexShape().SetBox(new Vector3(1f, 0f, 1f), Pose.Identity);
        Assert.Null(BoxOverlap.Settle(flat, new ConvexShape().SetSphere(Vector3.Zero, 0.5f)));
    }

    private static Vector3 RandomVector(Random random, float reach) =>
        new Vector3((float)random.NextDouble(), (float)random.NextDouble(), (float)random.NextDouble()) * 2f * reach - new Vector3(reach);

    /// <summary>
    /// The added 0.01 keeps each half size above zero, so the random pairs hold no flat box.
    /// </summary>
    private static Vector3 RandomSize(Random random) => Vector3.Abs(RandomVector(random, 2f)) + new Vector3(0.01f);

    private static Quaternion RandomTurn(Random random) => Quaternion.Normalize(new Quaternion(RandomVector(random, 1f), (float)random.NextDouble() - 0.5f));
}
