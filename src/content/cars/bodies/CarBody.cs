namespace Plover.Content;

/// <summary>A lofted body and its fittings, built once for each model and shared by every copy of the car.</summary>
internal sealed class CarBody
{
    /// <summary>Metres from the camera, at medium quality, beyond which the coarser body is drawn.</summary>
    public const float FarDistance = 30f;

    private CarBody(BodyPlan plan, Material paint)
    {
        var shape = new BodyShape(plan);
        Shape = shape;
        var mesh = new MeshBuilder();
        BodyShell.DrawBody(mesh, shape, paint);
        BodyShell.DrawCabin(mesh, shape, paint);
        var fittings = new BodyFittings(shape, mesh, paint);
        fittings.DrawAll();
        Model = mesh.Build("Body").WithFar(BuildFar(shape, paint), FarDistance);
        PipeEnds = fittings.PipeEnds;
        HeadLamps = fittings.HeadLampCentres;
        HeadLampBoxes = fittings.HeadLampBoxes;
        BrakeLights = [.. fittings.TailLampBoxes.Select((lamp, index) => Model.Build($"Brake Light {index + 1}", brake => brake
            .Use(CarMaterials.BrakeLight).Paint(0xFF2A2A).Box(lamp.Centre, lamp.Size)))];
    }

    public BodyShape Shape { get; }

    public Model Model { get; }

    public IReadOnlyList<Vector3> PipeEnds { get; }

    public IReadOnlyList<Vector3> HeadLamps { get; }

    /// <summary>One for each head lamp, a little proud of it.</summary>
    public IReadOnlyList<(Vector3 Centre, Vector3 Size)> HeadLampBoxes { get; }

    /// <summary>One for each tail lamp, laid over it.</summary>
    public IReadOnlyList<Model> BrakeLights { get; }

    public static CarBody Build(BodyPlan plan, Material paint) => new(plan, paint);

    /// <summary>
    /// The same body from fewer cross-sections and without its smallest parts, for where it is a few dozen pixels long. Chrome
    /// is drawn as trim there, where no highlight would show on it, and the glass is solid: a car far off costs fewer draws.
    /// </summary>
    private static Model BuildFar(BodyShape shape, Material paint)
    {
        var mesh = new MeshBuilder()
            .Instead(CarMaterials.Chrome, CarMaterials.Trim)
            .Instead(CarMaterials.Glass, CarMaterials.FarGlass);
        BodyShell.DrawBody(mesh, shape, paint, far: true);
        BodyShell.DrawCabin(mesh, shape, paint, far: true);
        new BodyFittings(shape, mesh, paint, far: true).DrawAll();
        return mesh.Build("Body");
    }
}
