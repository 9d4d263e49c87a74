namespace Plover.Content.Cars;

/// <summary>A lofted body and its fittings, built once for each model and shared by every copy of the car.</summary>
internal sealed class CarBody
{
    /// <summary>Metres from the camera, at medium quality, beyond which the coarser body is drawn.</summary>
    public const float FarDistance = 30f;

    /// <summary>Metres from the camera, at medium quality, beyond which the body draws its wheels itself; see <see cref="OnWheels"/>.</summary>
    public const float FarthestDistance = 60f;

    /// <summary>
    /// Metres from the camera, at medium quality, beyond which the body on its wheels is drawn as its distant stand-in, where
    /// the quality draws one; see <see cref="BuildDistant"/>.
    /// </summary>
    public const float DistantDistance = 200f;

    private const uint TyreBlack = 0x131416;
    private const uint HeadLampWhite = 0xEEF4FF;
    private const uint TailLampRed = 0xD0141C;

    /// <summary>
    /// Takes a tail lamp's colour down to the light that it gives in its own material, dimmer than the head lamps' in which
    /// it is drawn: about three fifths of it, in screen colours, which the shader makes linear.
    /// </summary>
    private static readonly Color TailLampInLampShade = new(0.78f, 0.78f, 0.78f, 1f);

    /// <summary>Takes a rim's colours down to the light that its metal scatters, which is about half of the trim's, in which it is drawn.</summary>
    private static readonly Color AlloyInTrimShade = new(0.7f, 0.7f, 0.7f, 1f);

    private static readonly Dictionary<Vector3, Model> BrakeLightsBySize = [];

    private readonly Dictionary<string, Model> onWheels = [];
    private readonly List<(Vector3 Centre, Vector3 Size)> tailLampBoxes;
    private Model? distant;
    private readonly Model far;
    private readonly Material paint;

    private CarBody(BodyPlan plan, Material paint)
    {
        var shape = new BodyShape(plan);
        Shape = shape;
        this.paint = paint;
        var mesh = new MeshBuilder();
        BodyShell.DrawBody(mesh, shape, paint);
        BodyShell.DrawCabin(mesh, shape, paint);
        var fittings = new BodyFittings(shape, mesh, paint);
        fittings.DrawAll();
        far = BuildFar(shape, paint);
        Model = mesh.Build("Body").WithFar(far, FarDistance);
        PipeEnds = fittings.PipeEnds;
        HeadLamps = fittings.HeadLampCentres;
        HeadLampBoxes = fittings.HeadLampBoxes;
        tailLampBoxes = fittings.TailLampBoxes;
        BrakeLights = [.. tailLampBoxes.Select(lamp => (BrakeLight(lamp.Size), lamp.Centre))];
    }

    public BodyShape Shape { get; }

    public Model Model { get; }

    public IReadOnlyList<Vector3> PipeEnds { get; }

    public IReadOnlyList<Vector3> HeadLamps { get; }

    /// <summary>One for each head lamp, a little proud of it.</summary>
    public IReadOnlyList<(Vector3 Centre, Vector3 Size)> HeadLampBoxes { get; }

    /// <summary>
    /// One for each tail lamp, laid over it: a model about its middle, and where that lies. Lamps of one size share their model,
    /// so that they are drawn together, on this car and on every other.
    /// </summary>
    public IReadOnlyList<(Model Light, Vector3 Centre)> BrakeLights { get; }

    public static CarBody Build(BodyPlan plan, Material paint) => new(plan, paint);

    private static Model BrakeLight(Vector3 size)
    {
        lock (BrakeLightsBySize)
        {
            if (!BrakeLightsBySize.TryGetValue(size, out Model? light))
            {
                BrakeLightsBySize[size] = light = Model.Build("Brake Light", brake => brake.Use(CarMaterials.BrakeLight).Paint(0xFF2A2A).Box(Vector3.Zero, size));
            }

            return light;
        }
    }

    /// <summary>
    /// The model, drawn beyond <see cref="FarthestDistance"/> with its wheels at rest as part of it, each with a rim of one
    /// design: there a wheel is a few pixels across, and the car costs a draw for each of its few materials. The wheels'
    /// own parts should then draw nothing from a little farther, as <see cref="WheelParts.Vanishing"/> makes them.
    /// </summary>
    public Model OnWheels(string rim)
    {
        lock (onWheels)
        {
            if (!onWheels.TryGetValue(rim, out Model? model))
            {
                distant ??= BuildDistant();
                onWheels[rim] = model = Model.WithFar(far.WithFar(BuildFarthest(rim).WithFar(distant, DistantDistance), FarthestDistance), FarDistance);
            }

            return model;
        }
    }

    /// <summary>
    /// The same body from fewer cross-sections and without its smallest parts, for where it is a few dozen pixels long. Chrome
    /// is drawn as trim there, where no highlight would show on it, the glass is solid, and the tail lamps are drawn with the
    /// head lamps: a car far off costs fewer draws.
    /// </summary>
    private static Model BuildFar(BodyShape shape, Material paint)
    {
        var mesh = new MeshBuilder()
            .Instead(CarMaterials.Chrome, CarMaterials.Trim)
            .Instead(CarMaterials.Glass, CarMaterials.FarGlass)
            .Instead(CarMaterials.TailLamp, CarMaterials.Lamp, TailLampInLampShade);
        BodyShell.DrawBody(mesh, shape, paint, far: true);
        BodyShell.DrawCabin(mesh, shape, paint, far: true);
        new BodyFittings(shape, mesh, paint, far: true).DrawAll();
        return mesh.Build("Body");
    }

    /// <summary>
    /// The far body from fewer cross-sections still and without what is a pixel or two across there, with plain wheels under
    /// it, in four materials: the paint, the glass, the lamps, and the trim, which also takes the wheels.
    /// </summary>
    private Model BuildFarthest(string rim)
    {
        BodyPlan plan = Shape.Plan;
        var mesh = new MeshBuilder()
            .Instead(CarMaterials.Chrome, CarMaterials.Trim)
            .Instead(CarMaterials.Glass, CarMaterials.FarGlass)
            .Instead(CarMaterials.TailLamp, CarMaterials.Lamp, TailLampInLampShade);
        BodyShell.DrawBody(mesh, Shape, paint, far: true, farthest: true);
        BodyShell.DrawCabin(mesh, Shape, paint, far: true);
        new BodyFittings(Shape, mesh, paint, far: true, farthest: true).DrawAll();

        (Color lip, Color face) = RimDesigns.FarLook(rim);
        mesh.Use(CarMaterials.Trim);
        foreach (float side in (float[])[-1f, 1f])
        {
            foreach (float end in (float[])[-1f, 1f])
            {
                var hub = new Vector3(side * plan.Track / 2f, plan.WheelRadius, end * plan.Wheelbase / 2f);
                using (mesh.At(Matrix4x4.CreateScale(side, 1f, 1f) * Matrix4x4.CreateTranslation(hub)))
                {
                    WheelParts.DrawPlain(mesh, plan.WheelRadius, plan.RimRadius, lip * AlloyInTrimShade, face * AlloyInTrimShade);
                }
            }
        }

        return mesh.Build("Body");
    }

    /// <summary>
    /// The body from a cross-section at each end and at each edge of the arches, its cabin, its lamps as blocks and its wheels
    /// as dark blocks under it, for where the whole car is a few dozen pixels long: half the triangles of the farthest body,
    /// whose every corner would be shaded all the same.
    /// </summary>
    private Model BuildDistant()
    {
        BodyPlan plan = Shape.Plan;
        var mesh = new MeshBuilder()
            .Instead(CarMaterials.Glass, CarMaterials.FarGlass)
            .Instead(CarMaterials.TailLamp, CarMaterials.Lamp, TailLampInLampShade);
        BodyShell.DrawBody(mesh, Shape, paint, far: true, distant: true);
        BodyShell.DrawCabin(mesh, Shape, paint, far: true);
        mesh.Use(CarMaterials.Lamp).Paint(HeadLampWhite);
        foreach ((Vector3 centre, Vector3 size) in HeadLampBoxes)
        {
            mesh.Box(centre, size);
        }

        mesh.Use(CarMaterials.TailLamp).Paint(TailLampRed);
        foreach ((Vector3 centre, Vector3 size) in tailLampBoxes)
        {
            mesh.Box(centre, size);
        }

        float width = WheelParts.HalfWidth(plan.WheelRadius) * 2f;
        mesh.Use(CarMaterials.Trim).Paint(TyreBlack);
        foreach (float side in (float[])[-1f, 1f])
        {
            foreach (float end in (float[])[-1f, 1f])
            {
                mesh.Box(new Vector3(side * plan.Track / 2f, plan.WheelRadius, end * plan.Wheelbase / 2f), new Vector3(width, plan.WheelRadius * 2f, plan.WheelRadius * 2f));
            }
        }

        return mesh.Build("Body");
    }
}
