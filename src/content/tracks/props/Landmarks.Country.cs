/*
 * Draws the landmarks of the open country. Designs refers to each method, and Build calls it once
 * the root is placed, turned and scaled, so the coordinates here are unscaled metres from the
 * middle of the plot. Show makes the fixed mesh, while rotors go through Turning as objects of
 * their own. The builder keeps its material, colour and smoothing from one call to the next, so a
 * shape drawn after a lamp or a smooth part has to set its own. Walls and towers start below zero
 * to cover uneven ground.
 */
namespace Plover.Content.Tracks;

internal static partial class Landmarks
{
    private static void Lighthouse(SceneObject root, bool isLit)
    {
        const float Gallery = 36f;
        Show(root, mesh =>
        {
            mesh.Paint(Stone).Cone(new(0f, -8f, 0f), new(0f, 2f, 0f), 9f, 7f, sides: 10);
            // Seven rings make six bands, each 34 / 6 or about 5.7 metres high, and the radius
            // shrinks from 5 to 3.08 at the gallery.
            Vector2[] shaft = [.. Enumerable.Range(0, 7).Select(band => new Vector2(5f - (0.32f * band), 2f + (band * (Gallery - 2f) / 6f)))];
            mesh.Smooth().Lathe(shaft, sides: 14, (band, _) => mesh.Paint(band % 2 == 0 ? White : Red)).Flat();
            mesh.Paint(0x30343C).Cone(new(0f, Gallery - 1f, 0f), new(0f, Gallery + 1f, 0f), 3.2f, 4.6f);
            mesh.Paint(Red).Cone(new(0f, Gallery + 5f, 0f), new(0f, Gallery + 8.5f, 0f), 3.4f);
            mesh.Lamp(isLit, isLit ? 0xFFF0B4u : 0x9CCCE4u).Cylinder(new(0f, Gallery + 1f, 0f), new(0f, Gallery + 5f, 0f), 2.4f, sides: 8);
            // The shift lasts until the end of the lambda, so anything for the tower itself has to
            // be drawn before it.
            using var beside = mesh.At(new Vector3(0f, 0f, 11f));
            mesh.Append(Houses.Villas[isLit][0].Model);
        });
        if (isLit)
        {
            // The halo sits halfway up the lantern, which spans 37 to 41 metres.
            root.AddChild("Beam", new Vector3(0f, Gallery + 3f, 0f)).Add(new Halo { Size = 34f, Color = Color.Hex(0xFFF0B4, 0.6f) });
        }
    }

    private static void WindFarm(SceneObject root, bool isLit)
    {
        foreach (Vector3 hub in (ReadOnlySpan<Vector3>)[new(-24f, 52f, -30f), new(26f, 60f, 0f), new(-14f, 56f, 36f)])
        {
            Model.Build("Turbine", mesh =>
            {
                mesh.Paint(White).Smooth().Cone(hub.WithY(-8f), hub, 2.1f, 1f, sides: 8).Ellipsoid(hub, new(1.7f, 1.7f, 4.4f), sides: 8);
                mesh.Lamp(isLit, Red).Box(hub + (Vector3.UnitY * 2f), new(0.8f));
            }).AddUnder(root);
            // Speed follows the height of the hub, giving 42, 50 and 46 degrees a second, so the
            // three rotors drift out of step. The blades are 25 metres long and clear the ground
            // by 27 on the lowest turbine.
            Turning(root, hub - (Vector3.UnitZ * 3.6f), hub.Y - 10f, mesh => mesh.Paint(White).Around(Vector3.UnitZ, 3, () =>
                mesh.Extrude([new(-0.5f, 0f), new(-0.7f, 5f), new(-0.2f, 25f), new(0.3f, 25f), new(1.9f, 5f), new(0.5f, 0f)], -0.2f, 0.2f)));
        }
    }

    private static void Balloons(SceneObject root, bool isLit) => Show(root, mesh =>
    {
        Vector2[] envelope = [new(1.3f, 4f), new(5.4f, 10f), new(8.2f, 15f), new(8.4f, 19f), new(6.4f, 23f), new(3.2f, 25f), new(0f, 25.6f)];
        // Only the first balloon stands on the plot; the others float far outside its radius,
        // where the solid box does not reach.
        Vector3[] places = [new(0f, 0f, 0f), new(-30f, 42f, 70f), new(26f, 64f, 130f), new(-60f, 92f, 210f), new(60f, 110f, 40f)];
        // The second colour is at (number * 2 + 1) % 7, so balloon 3 pairs colours 3 and 0. A
        // seventh balloon would get colour 6 twice, and an eighth would run off the end of the
        // list.
        for (int number = 0; number < places.Length; number++)
        {
            (Color first, Color second) = (Furniture.Brights[number], Furniture.Brights[(number * 2 + 1) % Furniture.Brights.Count]);
            using var aloft = mesh.At(places[number]);
            // The material is set again because the balloon before left Envelope in use. The ropes
            // end at 4.2, just inside the mouth of the envelope at 4.
            mesh.Use(Surfaces.Matte).Paint(0x8A6038).Block(Vector3.Zero, new(2f, 1.4f, 2f)).Around(Vector3.UnitY, 4, () => mesh.Beam(new(0.9f, 1.4f, 0.9f), new(0.9f, 4.2f, 0.9f), 0.1f));
            mesh.Use(Envelope).Smooth().Lathe(envelope, sides: 12, (_, gore) => mesh.Paint(gore % 2 == 0 ? first : second)).Flat();
        }
    });

    private static Material Envelope { get; } = new() { Name = nameof(Envelope), Glow = 0.3f };

    private static void Castle(SceneObject root, bool isLit) => Show(root, mesh =>
    {
        const float Half = 17f;
        mesh.Around(Vector3.UnitY, 4, () =>
        {
            mesh.Paint(Stone).Block(new(0f, -12f, -Half), new(Half * 2f, 23f, 2.4f));
            // Nine merlons, from x = -12 to 12, leave the ends of the wall to the corner turrets.
            for (float x = 5f - Half; x < Half - 4f; x += 3f)
            {
                mesh.Block(new(x, 11f, -Half), new(1.6f, 1.5f, 2.4f));
            }

            Turret(new(Half, -12f, Half), 4.4f, 30f);
        });
        mesh.Paint(0xE4DAC8).Block(Vector3.Zero, new(16f, 26f, 20f));
        // Eight storeys of 3.2 metres take 25.6 of the keep's 26.
        Houses.Windows(mesh, new(16f, 20f), 8, 0xB8AC98, isLit);
        // The gables take the current colour, which Windows has left as that of a pane or shutter,
        // so the wall colour is set again first.
        Houses.GabledRoof(mesh.Paint(0xE4DAC8), new(16f, 20f), 26f, 9f, 0xA8402C);
        Turret(new(8f, 0f, -9f), 3.6f, 42f);

        void Turret(Vector3 foot, float radius, float height)
        {
            // Disposed on return, so the shift ends with each turret; inside Around it adds to the
            // quarter turn.
            using var there = mesh.At(foot);
            mesh.Paint(0xD8CCB8).Lathe([new(radius, 0f), new(radius, height - 3f), new(radius + 0.9f, height - 2f), new(radius + 0.9f, height)], sides: 8);
            mesh.Paint(0xA8402C).Cone(new(0f, height, 0f), new(0f, height + 11f, 0f), radius + 1.4f, sides: 8);
        }
    });

    private static void Chapel(SceneObject root, bool isLit) => Show(root, mesh =>
    {
        mesh.Paint(White).Block(new(0f, -5f, 0f), new(10f, 12f, 16f));
        Houses.Windows(mesh, new(10f, 16f), 2, Stone, isLit);
        Houses.GabledRoof(mesh.Paint(White), new(10f, 16f), 7f, 5f, 0xB84C30);
        using var porch = mesh.At(new Vector3(0f, 0f, -10f));
        // The tower is 5.4 deep around z = -10 and so runs 0.7 into the nave, whose front is at
        // -8.
        mesh.Paint(White).Block(new(0f, -5f, 0f), new(5.4f, 26f, 5.4f)).Paint(0x2F7A6C).Taper(new(0f, 21f, 0f), new(6.2f), Vector2.Zero, 13f);
        mesh.Around(Vector3.UnitY, 4, () =>
        {
            mesh.Use(Surfaces.Matte).Paint(0x30343C).Panel(new(0f, 18.4f, -2.76f), 1.6f, 2.8f);
            // The clock's lower edge is at 14 - 1.3 = 12.7, so the face towards the nave clears
            // the ridge at 12.4.
            mesh.Lamp(isLit, 0xF0C050).Cylinder(new(0f, 14f, -2.7f), new(0f, 14f, -2.85f), 1.3f, sides: 10);
        });
    });

    private static void Observatory(SceneObject root, bool isLit) => Show(root, mesh =>
    {
        mesh.Paint(Stone).Block(new(0f, -8f, 0f), new(28f, 12f, 24f));
        Houses.Windows(mesh, new(28f, 24f), 1, White, isLit);
        mesh.Paint(White).Smooth().Cylinder(new(0f, 4f, 0f), new(0f, 14f, 0f), 10.5f, sides: 20);
        // Gores 14 and 15 of 20 cover 252 to 288 degrees and form the dark slit. The telescope
        // below leans out towards -z to match, so the two have to move together.
        mesh.Lathe(Outlines.Arc(new(0f, 14f), 10.8f, 0f, 90f, 6), sides: 20, (_, gore) => mesh.Paint(gore is 14 or 15 ? 0x283040u : 0xDCE4EEu));
        mesh.Paint(0x8890A0).Cylinder(new(0f, 17f, -3f), new(0f, 25f, -11f), 1.4f).Flat();
        mesh.Paint(Red).Taper(new(12f, 4f, 10f), new(1.6f), new(0.2f), 34f).Lamp(isLit, Red).Box(new(12f, 38f, 10f), new(0.9f));
    });

    private static void Windmill(SceneObject root, bool isLit)
    {
        Show(root, mesh =>
        {
            mesh.Paint(White).Cone(new(0f, -4f, 0f), new(0f, 16f, 0f), 6f, 3.4f, sides: 8);
            mesh.Paint(0x8A4430).Lathe([new(3.4f, 16f), new(4f, 16f), new(3f, 18.6f), new(0f, 20.4f)], sides: 8).Beam(new(0f, 16.6f, 0f), new(0f, 16.6f, -5.8f), 0.8f);
            mesh.Lamp(isLit, isLit ? 0xFFC470u : 0x2C3E52u).Box(new(0f, 8f, -4.1f), new(1.2f, 1.8f, 1f));
        });
        // The hub is the outer end of the axle. A sail reaches 13 metres, so its tip passes 3.6
        // above the ground, where the tower's radius of about 5 stays behind the sails at 5.8.
        Turning(root, new Vector3(0f, 16.6f, -5.8f), 24f, mesh => mesh.Around(Vector3.UnitZ, 4, () =>
            mesh.Paint(0x6A4226).Block(Vector3.Zero, new(0.4f, 13f, 0.4f)).Paint(0xF0E4C8).Box(new(1.4f, 8f, 0f), new(2.4f, 9.6f, 0.15f))));
    }
}
