namespace Plover.Content;

/// <summary>The models of the kit's cars. The body, its glass, its lamps and its bonnet are separate, so that each can be hurt alone.</summary>
public static class VyraCarModels
{
    /// <summary>Dark glass that mirrors the sky, and the same glass crazed.</summary>
    public static readonly Material Glass = new() { Name = "Vyra Glass", Smoothness = 0.95f, Metallic = 0.3f, Color = Color.Hex(0x1B2430) };
    public static readonly Material CrackedGlass = new() { Name = "Vyra Cracked Glass", Smoothness = 0.2f, Color = Color.Hex(0x6F7780) };

    /// <summary>The unlit lens of a lamp, and the lit one.</summary>
    public static Material Lens(uint hex) => new() { Name = $"Vyra Lens {hex:X6}", Smoothness = 0.8f, Color = (Color.Hex(hex) * 0.45f).WithAlpha(1f) };

    public static Material LitLens(uint hex) => new() { Name = $"Vyra Lit Lens {hex:X6}", Glow = 1.8f, Color = Color.Hex(hex), Emission = Color.Hex(hex) };

    public static Model TowBall { get; } = Model.Build("Tow Ball", mesh => mesh.Use(Surfaces.Metal).Paint(0x55595F)
        .Beam(Vector3.Zero, Vector3.UnitZ * 0.25f, 0.06f).Sphere(Vector3.Zero, 0.06f));

    /// <summary>The painted shell: sills, bumpers, arches and mirrors, without glass or lamps.</summary>
    public static Model Body(VyraCarShape shape) => Model.Build($"{shape.Name} Body", mesh =>
    {
        mesh.Use(Surfaces.Gloss).Paint(shape.Paint).ExtrudeSideways(shape.Profile, -shape.HalfWidth, shape.HalfWidth);
        (Vector3 foot, Vector2 cabinBase, Vector2 top, float height, Vector2 shift) = shape.Cabin;
        mesh.Paint(shape.Paint).Box(foot + new Vector3(shift.X, height + 0.015f, shift.Y), new Vector3(top.X + 0.04f, 0.03f, top.Y + 0.04f));
        float nose = shape.Profile[5].X, tail = shape.Profile[0].X, wheelbase = shape.FrontAxle - shape.RearAxle;
        mesh.Paint(shape.Paint)
            .Box(new Vector3(0f, 0.34f, (nose + shape.FrontAxle + 0.42f) / 2f), new Vector3(shape.HalfWidth * 2f, 0.2f, nose - shape.FrontAxle - 0.42f))
            .Box(new Vector3(0f, 0.34f, (tail + shape.RearAxle - 0.42f) / 2f), new Vector3(shape.HalfWidth * 2f, 0.2f, shape.RearAxle - 0.42f - tail))
            .Box(new Vector3(0f, 0.34f, (shape.FrontAxle + shape.RearAxle) / 2f), new Vector3(shape.HalfWidth * 2f, 0.2f, wheelbase - 0.84f));
        mesh.Use(Surfaces.Matte).Paint(shape.Trim)
            .Box(new Vector3(0f, 0.3f, nose - 0.02f), new Vector3(shape.HalfWidth * 1.9f, 0.16f, 0.12f))
            .Box(new Vector3(0f, 0.3f, tail + 0.02f), new Vector3(shape.HalfWidth * 1.9f, 0.16f, 0.12f))
            .BothSides(() => mesh
                .Box(new Vector3(shape.HalfWidth, 0.27f, (shape.FrontAxle + shape.RearAxle) / 2f), new Vector3(0.05f, 0.1f, wheelbase - 0.9f))
                .Box(new Vector3(shape.HalfWidth + 0.07f, foot.Y + 0.06f, foot.Z + cabinBase.Y * 0.42f), new Vector3(0.12f, 0.08f, 0.16f)))
            .Paint(0x0E0F11).Box(new Vector3(0f, 0.5f, nose), new Vector3(shape.HalfWidth * 1.1f, 0.14f, 0.04f));
    });

    /// <summary>The glasshouse.</summary>
    public static Model Cabin(VyraCarShape shape) => Model.Build($"{shape.Name} Glass", mesh =>
    {
        (Vector3 foot, Vector2 cabinBase, Vector2 top, float height, Vector2 shift) = shape.Cabin;
        mesh.Use(Glass).Paint(Color.White).Taper(foot, cabinBase, top, height, shift);
    });

    /// <summary>A bonnet that lies on the front of the body; its origin is at its hinge, at the back edge.</summary>
    public static Model Bonnet(VyraCarShape shape, float length) => Model.Build($"{shape.Name} Bonnet", mesh => mesh
        .Use(Surfaces.Gloss).Paint(shape.Paint).Box(new Vector3(0f, 0.02f, length / 2f), new Vector3(shape.HalfWidth * 1.7f, 0.04f, length))
        .Use(Surfaces.Matte).Paint(shape.Trim).Box(new Vector3(0f, 0.045f, length * 0.55f), new Vector3(0.5f, 0.015f, 0.35f)));

    public static Model Lamp(string name, Vector3 size) => Model.Build(name, mesh => mesh.Use(Surfaces.Matte).Paint(Color.White).Box(Vector3.Zero, size));

    /// <summary>A tyre and rim, hung under a wheel, with the solid it falls with when torn off. It gives the view.</summary>
    public static Transform WheelView(SceneObject wheel, bool mirrored)
    {
        KitWheelShape shape = mirrored ? StandIns.Wheel.Mirrored() : StandIns.Wheel;
        SceneObject view = wheel.AddChild("View");
        shape.Tire.AddUnder(view);
        shape.Rim.AddUnder(view);
        SceneObject solid = view.AddChild("Solid");
        solid.Add(new MeshCollider { Mesh = shape.Tire.Mesh, Convex = true, Enabled = false });
        return view.Transform;
    }
}
