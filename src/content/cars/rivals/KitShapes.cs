namespace Plover.Content.Cars;

/// <summary>Turns a body and a rim into the shape of a kit car, for the computer's cars.</summary>
internal static class KitShapes
{
    public static KitCarShape Of(BodyPlan plan, Material paint, string rim)
    {
        WheelModels parts = WheelModels.Of(plan, plan.Details.CalliperColour);
        Model rimModel = WheelParts.Vanishing(RimDesigns.Of(rim));
        var wheel = new KitWheelShape(WheelParts.Vanishing(parts.Tyre), Scaled(rimModel, plan.RimRadius / RimDesigns.Radius), parts.Disc, parts.Calliper)
        {
            TireIsSymmetric = true,
        };
        var hub = new Vector3(plan.Track / 2f, plan.WheelRadius, plan.Wheelbase / 2f);
        CarBody body = Bodies.Of(plan, paint);
        return new KitCarShape(body.OnWheels(rim), wheel, hub, hub with { Z = -hub.Z })
        {
            // The right-hand pipe, where the kit's own would go.
            Tailpipe = body.PipeEnds.Where(end => end.X > 0f).Cast<Vector3?>().FirstOrDefault(),
        };
    }

    /// <summary>A paint that no garage changes: its name holds neither "Paint" nor "Body".</summary>
    public static Material Livery(string name, uint colour, uint dark) => new(Shaders.CarPaint)
    {
        Name = $"{name} Livery",
        Color = Color.Hex(colour),
        DarkColor = Color.Hex(dark),
        Smoothness = 0.9f,
    };

    private static Model Scaled(Model model, float scale) => model.Remade(original => Model.Build(original.Mesh.Name, mesh =>
    {
        using (mesh.At(Vector3.Zero, 0f, scale))
        {
            mesh.Append(original);
        }
    }));
}
