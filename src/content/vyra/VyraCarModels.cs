namespace Plover.Content.Vyra;

/// <summary>The models of the kit's cars. The body, its glass, its lamps and its bonnet are separate, so that each can be hurt alone.</summary>
public static class VyraCarModels
{
    /// <summary>Glass crazed by a hit.</summary>
    public static readonly Material CrackedGlass = new() { Name = "Vyra Cracked Glass", Smoothness = 0.2f, Color = Color.Hex(0x6F7780) };

    /// <summary>The unlit lens of a lamp, and the lit one.</summary>
    public static Material Lens(uint hex) => new() { Name = $"Vyra Lens {hex:X6}", Smoothness = 0.8f, Color = (Color.Hex(hex) * 0.45f).WithAlpha(1f) };

    public static Material LitLens(uint hex) => new() { Name = $"Vyra Lit Lens {hex:X6}", Glow = 1.8f, Color = Color.Hex(hex), Emission = Color.Hex(hex) };

    /// <summary>A lens whose glow is faded in and out: the fade sets a grey emission, and the lens's own texture tints it.</summary>
    public static Material SoftLens(uint hex) => new()
    {
        Name = $"Vyra Soft Lens {hex:X6}",
        Color = Color.Hex(hex),
        EmissionTexture = Texture.Generate($"Vyra Lens Tint {hex:X6}", 1, 1, _ => Color.Hex(hex)),
    };

    public static Model TowBall { get; } = Model.Build("Tow Ball", mesh => mesh.Use(Surfaces.Metal).Paint(0x55595F)
        .Beam(Vector3.Zero, Vector3.UnitZ * 0.25f, 0.06f).Sphere(Vector3.Zero, 0.06f));

    /// <summary>A bonnet that lies on the front of the body; its origin is at its hinge, at the back edge.</summary>
    internal static Model Bonnet(string name, Material paint, float width, float length) => Model.Build($"{name} Bonnet", mesh => mesh
        .Use(paint).Paint(Color.White).Box(new Vector3(0f, 0.02f, length / 2f), new Vector3(width, 0.04f, length))
        .Use(Surfaces.Matte).Paint(0x1A1C20).Box(new Vector3(0f, 0.045f, length * 0.55f), new Vector3(width * 0.35f, 0.015f, length * 0.3f)));

    public static Model Lamp(string name, Vector3 size) => Model.Build(name, mesh => mesh.Use(Surfaces.Matte).Paint(Color.White).Box(Vector3.Zero, size));

    /// <summary>A tyre and rim, hung under a wheel, with the solid it falls with when torn off. It gives the view.</summary>
    public static Transform WheelView(SceneObject wheel, bool mirrored)
    {
        KitWheelShape shape = mirrored ? StandIns.Wheel.Mirrored() : StandIns.Wheel;
        SceneObject view = wheel.AddChild("View");
        shape.Tire.AddUnder(view);
        shape.Rim.AddUnder(view);
        AddSolid(view, shape.Tire.Mesh);
        return view.Transform;
    }

    /// <summary>The game's tyre and rim for a body plan.</summary>
    internal static Transform WheelView(SceneObject wheel, BodyPlan plan, bool mirrored)
    {
        WheelModels parts = WheelModels.Of(plan, plan.Details.CalliperColour);
        SceneObject view = wheel.AddChild("View");
        parts.Tyre.AddUnder(view);
        SceneObject rim = view.AddChild("Rim");
        rim.Transform.LocalScale = new Vector3(plan.RimRadius / RimDesigns.Radius);
        rim.Transform.LocalRotation = mirrored ? Quaternion.Euler(0f, 180f, 0f) : Quaternion.Identity;
        Rims.Fit("Rim_01", rim);
        AddSolid(view, parts.Tyre.Mesh);
        return view.Transform;
    }

    private static void AddSolid(SceneObject view, Mesh tyre) =>
        view.AddChild("Solid").Add(new MeshCollider { Mesh = tyre, Convex = true, Enabled = false });
}
