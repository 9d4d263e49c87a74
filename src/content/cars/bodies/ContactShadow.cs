namespace Plover.Content.Cars;

/// <summary>A soft dark patch on the ground under a car, where the sun's shadow leaves the ground lit but the car would darken it.</summary>
internal static class ContactShadow
{
    private static readonly Material Shade = new(Shaders.Unlit)
    {
        Name = "Contact Shadow",
        Color = new Color(0f, 0f, 0f, 0.55f),
        Blend = BlendMode.Alpha,
        MainTexture = Texture.SoftDisc,
        IsDecal = true,
    };

    // "Effect" in its name keeps the vehicle kit from counting it in a car's size.
    private static readonly Model Patch = Model.Build("Contact Shadow Effect", mesh => mesh.Use(Shade).Floor(Vector3.Zero, 1f, 1f));

    /// <summary>Lays the patch a little above the ground, which lies at <paramref name="ground"/> in the parent's space.</summary>
    public static void AddUnder(SceneObject parent, BodyPlan plan, float ground = 0f)
    {
        MeshRenderer patch = Patch.AddUnder(parent, new Vector3(0f, ground + 0.02f, plan.BodyOffset));
        patch.Transform.LocalScale = new Vector3(plan.Width * 1.25f, 1f, plan.Length * 1.15f);
        patch.CastsShadows = false;
    }
}
