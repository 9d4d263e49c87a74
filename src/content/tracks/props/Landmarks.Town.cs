/*
 * Draws the landmarks of the town and the harbour, called through Designs in the same way as the
 * country ones. All but the wheel are a single fixed mesh; the wheel adds a rotor that Turning
 * spins about its hub. Lamp picks the glowing or the matte material, and that choice holds until
 * the next Use or Lamp, so the order of calls decides what shines at night.
 */
namespace Plover.Content.Tracks;

internal static partial class Landmarks
{
    private static void BigWheel(SceneObject root, bool isLit)
    {
        const float Radius = 27f;
        const int Cabins = 16;
        // The lowest cabin hangs at 5 - 1.9 = 3.1 metres, clear of the base, whose top is at 1.
        var hub = new Vector3(0f, Radius + 5f, 0f);
        Show(root, mesh => mesh.Paint(White).Cylinder(hub.WithZ(-4f), hub.WithZ(4f), 1.8f).Block(new(0f, -4f, 0f), new(32f, 5f, 14f))
            .BothSides(() => mesh.Beam(new(13f, 0f, -6f), hub.WithZ(-3f), 1.1f).Beam(new(13f, 0f, 6f), hub.WithZ(3f), 1.1f)));
        // Drawn around the hub as its origin, so that it spins in place; one turn takes 72
        // seconds.
        Turning(root, hub, 5f, mesh =>
        {
            int cabin = 0;
            // Turns a point on one spoke to the same point on the next, 22.5 degrees on, so each
            // repeat can draw its own piece of both rings.
            Quaternion toNext = Quaternion.AngleAxis(360f / Cabins, Vector3.UnitZ);
            mesh.Around(Vector3.UnitZ, Cabins, () =>
            {
                Vector3 rim = Vector3.UnitY * Radius;
                mesh.Lamp(isLit, isLit ? 0x3CC8FFu : White).Beam(Vector3.Zero, rim, 0.4f).Beam(rim * 0.6f, toNext * rim * 0.6f, 0.4f);
                mesh.Lamp(isLit, isLit ? 0xFF4CB4u : Red).Beam(rim, toNext * rim, 0.8f);
                // Only the colour is set, so the cabins keep the lamp's material and glow at
                // night. The counter lives outside the lambda to move on by one colour with each
                // repeat.
                mesh.Paint(Furniture.Brights[cabin++ % Furniture.Brights.Count]).Cylinder(rim.WithZ(-1.6f), rim.WithZ(1.6f), 1.9f, sides: 8);
            });
        });
    }

    private static void Crane(SceneObject root, bool isLit) => Show(root, mesh =>
    {
        const float Boom = 36f;
        var peak = new Vector3(0f, Boom + 16f, 0f);
        // The legs lean in from 9 to 5, and at a height of 13 they are about 7.4 out, which is
        // where the braces meet them.
        mesh.Paint(0xF08A1E).Around(Vector3.UnitY, 4, () => mesh
            .Beam(new(9f, -3f, 9f), new(5f, Boom, 5f), 1.3f)
            .Beam(new(7.4f, 13f, 7.4f), new(-7.4f, 13f, 7.4f), 1f)
            .Beam(new(7.4f, 13f, 7.4f), new(-5f, Boom, 5f), 0.6f)
            .Beam(new(5f, Boom, 5f), peak, 0.7f));
        mesh.Box(new(0f, Boom, 0f), new(84f, 2.4f, 4f)).BothSides(() => mesh.Beam(peak, new(38f, Boom, 0f), 0.35f));
        mesh.Paint(White).Box(new(0f, Boom + 3f, 0f), new(12f, 4f, 9f));
        mesh.BothSides(() => mesh.Use(Surfaces.Matte).Paint(0x30343C).Beam(new(33f, Boom, 0f), new(33f, 22f, 0f), 0.25f).Lamp(isLit, Red).Box(new(41f, Boom + 1.8f, 0f), new(1f)));

        var dice = new Dice(nameof(Crane));
        // A container is 2.6 high, so its top is at 22, where the cable ends.
        foreach (Vector3 place in (ReadOnlySpan<Vector3>)[new(33f, 19.4f, 0f), new(-33f, 19.4f, 0f)])
        {
            using var hung = mesh.At(place);
            mesh.Append(Furniture.Container.Model, dice.Pick(Furniture.Brights));
        }

        for (int stack = 0; stack < 20; stack++)
        {
            // The draw is made once for each stack, and counting down to zero inclusive leaves at
            // least one container in it.
            for (int level = dice.Below(4); level >= 0; level--)
            {
                using var stacked = mesh.At(new Vector3((stack % 10 * 3.2f) - 14.4f, level * 2.6f, stack < 10 ? -17f : 17f));
                mesh.Append(Furniture.Container.Model, dice.Pick(Furniture.Brights));
            }
        }
    });

    private static void Spire(SceneObject root, bool isLit) => Show(root, mesh =>
    {
        const float Deck = 170f;
        mesh.Paint(White).Smooth().Lathe([new(22f, -2f), new(11f, 22f), new(6.5f, 70f), new(4.5f, Deck - 12f)], sides: 12).Flat();
        // Eight points make seven bands, numbered from the bottom. The pattern "1 or 2 or 4" binds
        // as a whole, so by day no band glows.
        mesh.Lathe(
            [new(4.5f, Deck - 12f), new(19f, Deck - 3f), new(21f, Deck), new(21f, Deck + 4f), new(17f, Deck + 7f), new(15f, Deck + 10f), new(3f, Deck + 15f), new(0.3f, Deck + 80f)],
            sides: 16,
            (band, _) => mesh.Lamp(isLit && band is 1 or 2 or 4, band switch { 1 or 4 => 0xFF4CB4u, 2 => 0x78D8FFu, _ => White }));
        // The tubes follow the shaft's outline 0.4 metres further out, so a change to one profile
        // has to be made in the other.
        mesh.Lamp(isLit, 0x3CC8FF).Around(Vector3.UnitY, 6, () => mesh.Tube([new(22.4f, -2f, 0f), new(11.4f, 22f, 0f), new(6.9f, 70f, 0f), new(4.9f, Deck - 12f, 0f)], 0.45f, sides: 4));
    });

    private static void Stadium(SceneObject root, bool isLit)
    {
        const int Bays = 24;
        // The outline climbs the outer wall, goes in over the roof to its edge at 42, then back
        // under it and down the stands to the pitch. The switch below counts the bands between
        // these points, so an added point shifts its numbers.
        Vector2[] bowl = [new(48f, -2f), new(48f, 6f), new(52f, 8f), new(57f, 20f), new(58f, 22f), new(60f, 27f), new(42f, 31f), new(52f, 20f), new(26f, 1f), new(0f, 1f)];
        Show(root, mesh =>
        {
            mesh.Lathe(bowl, Bays, (band, bay) => mesh.Lamp(isLit && band is 0 or 3, band switch
            {
                0 => isLit ? 0xC89458u : 0x3C6488u,
                2 => bay % 2 == 0 ? 0x3C64C8u : 0x5C8CE8u,
                3 => 0x3CC8FFu,
                8 => 0x4C9A44u,
                _ => White,
            }));
            mesh.Use(Surfaces.Matte).Paint(White).Around(Vector3.UnitY, Bays, () => mesh.Beam(new(53f, -2f, 0f), new(61f, 30f, 0f), 0.9f));
            // Each mast leans in to (37, 37), the middle of the lamp bank that runs from (41, 33)
            // to (33, 41).
            mesh.Around(Vector3.UnitY, 4, () =>
                mesh.Use(Surfaces.Matte).Paint(White).Beam(new(40f, 20f, 40f), new(37f, 50f, 37f), 1.2f).Lamp(isLit, 0xF0F6FF).Beam(new(41f, 51f, 33f), new(33f, 51f, 41f), 1f, 5f));
        });
    }
}
