namespace Plover.Content.Cars;

/// <summary>
/// The six rims of the garage, "Rim_01" to "Rim_06", each modelled once at <see cref="Radius"/> with the axle on x and its face
/// towards +x. A car scales its rim mounts to its own rims' size.
/// </summary>
internal static class RimDesigns
{
    /// <summary>In metres.</summary>
    public const float Radius = 0.225f;

    private const float Face = 0.085f;
    private const float Back = -0.1f;
    private const float HubRadius = 0.055f;

    /// <summary>How much of a rim's face is the dark between its spokes, seen far off.</summary>
    private const float FarGapShare = 0.3f;

    private const uint TurbineDishColour = 0x5A3F22;

    /// <summary>Each rim's model is made when it is first asked for: a start-up or a race needs only a few of them.</summary>
    private static readonly (string Name, uint Colour, Lazy<Model> Model)[] Designs =
    [
        Design("Rim_01", 0xC9CED6, Silver5Spoke),
        Design("Rim_02", 0x8A929E, MultiSpoke),
        Design("Rim_03", 0xD8B04A, Mesh),
        Design("Rim_04", 0x9A7444, TurbineBlades, TurbineDish),
        Design("Rim_05", 0xEDEEF0, ThreeSpoke),
        Design("Rim_06", 0xB5BCC6, DeepDishSpokes, DeepDishLip),
    ];

    public static IEnumerable<string> Labels => Designs.Select(design => design.Name);

    /// <exception cref="ArgumentException">There is no such rim.</exception>
    public static Model Of(string label) => Find(label).Model.Value;

    /// <summary>The colours of a rim far off: its lip, and its face, where the spokes mix with the dark between them.</summary>
    /// <exception cref="ArgumentException">There is no such rim.</exception>
    public static (Color Lip, Color Face) FarLook(string label)
    {
        Color colour = Color.Hex(Find(label).Colour);
        return (colour, Color.Lerp(colour, Color.Hex(0x202226), FarGapShare));
    }

    private static (string Name, uint Colour, Lazy<Model> Model) Design(string name, uint colour, Action<MeshBuilder> spokes, Action<MeshBuilder>? round = null) =>
        (name, colour, new Lazy<Model>(() => Build(name, colour, spokes, round)));

    private static (string Name, uint Colour, Lazy<Model> Model) Find(string label)
    {
        int index = Array.FindIndex(Designs, design => design.Name == label);
        return index >= 0 ? Designs[index] : throw new ArgumentException($"There is no rim \"{label}\".", nameof(label));
    }

    /// <param name="spokes">What turns with the rim, drawn in <see cref="CarMaterials.Alloy"/> and the rim's colour.</param>
    /// <param name="round">What else the design adds that looks the same however it turns, drawn before the spokes.</param>
    private static Model Build(string name, uint colour, Action<MeshBuilder> spokes, Action<MeshBuilder>? round = null)
    {
        Model rim = Model.Build(name, mesh =>
        {
            DrawRound(mesh, colour, round);
            DrawTurning(mesh, colour, spokes);
        });
        Model blurred = Model.Build($"{name} Blur", mesh =>
        {
            mesh.Instead(CarMaterials.Chrome, CarMaterials.Alloy);
            DrawTurning(mesh, colour, spokes);
            mesh.Instead(CarMaterials.Alloy, CarMaterials.Trim).Instead(CarMaterials.Chrome, CarMaterials.Trim);
            DrawRound(mesh, colour, round);
        });
        return rim.WithFar(Far(name, colour), WheelParts.FarDistance).WithBlurred(blurred);
    }

    /// <summary>The barrel, the lip and whatever else of the design is round.</summary>
    private static void DrawRound(MeshBuilder mesh, uint colour, Action<MeshBuilder>? round)
    {
        // The barrel is dark, so that the brake and the spokes stand out against it.
        mesh.Use(CarMaterials.Trim).Paint(0x202226).Cone(new Vector3(Face - 0.01f, 0f, 0f), new Vector3(Back, 0f, 0f), Radius * 0.97f, Radius * 0.97f, 16, capped: false);
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, -90f)))
        {
            mesh.Use(CarMaterials.Alloy).Paint(colour).Smooth(30f).Lathe(
                [new(Radius * 0.9f, Face - 0.005f), new(Radius, Face - 0.004f), new(Radius * 1.01f, Face - 0.02f), new(Radius * 0.97f, Face - 0.03f)], 16);
        }

        mesh.Flat();
        mesh.Use(CarMaterials.Alloy).Paint(colour);
        round?.Invoke(mesh);
    }

    /// <summary>The spokes, the hub and its cap.</summary>
    private static void DrawTurning(MeshBuilder mesh, uint colour, Action<MeshBuilder> spokes)
    {
        mesh.Use(CarMaterials.Alloy).Paint(colour);
        spokes(mesh);
        mesh.Cylinder(new Vector3(Face - 0.04f, 0f, 0f), new Vector3(Face + 0.008f, 0f, 0f), HubRadius, 8);
        mesh.Use(CarMaterials.Chrome).Paint(0xDADDE2).Cylinder(new Vector3(Face, 0f, 0f), new Vector3(Face + 0.014f, 0f, 0f), HubRadius * 0.55f, 6);
    }

    /// <summary>
    /// A solid face, for where the spokes are a pixel or two across: its colour is the spokes' mixed with the dark between
    /// them, and it looks the same however the wheel turns, so it needs no blur.
    /// </summary>
    private static Model Far(string name, uint colour) => Model.Build(name, mesh =>
    {
        const int Sides = 10;
        Color face = FarLook(name).Face;
        mesh.Use(CarMaterials.Alloy).Paint(face).Cylinder(new Vector3(Face - 0.04f, 0f, 0f), new Vector3(Face, 0f, 0f), Radius * 0.97f, Sides);

        // The lip, which the spokes do not break, in the rim's own colour.
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, -90f)))
        {
            mesh.Paint(colour).Lathe([new(Radius * 0.97f, Face + 0.005f), new(Radius * 0.78f, Face + 0.005f)], Sides);
        }
    });

    /// <summary>A spoke from the hub to the lip, wider at one end than the other.</summary>
    private static void Spoke(MeshBuilder mesh, float innerWidth, float outerWidth, float depth, float sink = 0f)
    {
        const float Along = Radius * 0.93f - HubRadius;
        mesh.Taper(new Vector3(Face - (depth / 2f) - sink, HubRadius * 0.8f, 0f), new Vector2(depth, innerWidth), new Vector2(depth, outerWidth), Along);
    }

    private static void Silver5Spoke(MeshBuilder mesh) => mesh.Around(Vector3.Right, 5, () => Spoke(mesh, 0.075f, 0.055f, 0.03f));

    private static void MultiSpoke(MeshBuilder mesh) => mesh.Around(Vector3.Right, 10, () => Spoke(mesh, 0.046f, 0.032f, 0.025f));

    private static void Mesh(MeshBuilder mesh)
    {
        mesh.Around(Vector3.Right, 7, () =>
        {
            using (mesh.At(Vector3.Zero, Quaternion.Euler(12f, 0f, 0f)))
            {
                Spoke(mesh, 0.02f, 0.02f, 0.022f);
            }

            using (mesh.At(Vector3.Zero, Quaternion.Euler(-12f, 0f, 0f)))
            {
                Spoke(mesh, 0.02f, 0.02f, 0.022f, 0.004f);
            }
        });
    }

    /// <summary>A dish with blades, as on old racing cars.</summary>
    /// <remarks>The dish is a darker bronze than the blades, which would otherwise be lost against it.</remarks>
    private static void TurbineDish(MeshBuilder mesh) =>
        mesh.Paint(TurbineDishColour).Cylinder(new Vector3(Face - 0.045f, 0f, 0f), new Vector3(Face - 0.035f, 0f, 0f), Radius * 0.93f, 16);

    /// <inheritdoc cref="TurbineDish"/>
    private static void TurbineBlades(MeshBuilder mesh)
    {
        mesh.Around(Vector3.Right, 10, () =>
        {
            using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 25f, 0f)))
            {
                Spoke(mesh, 0.02f, 0.035f, 0.02f, -0.01f);
            }
        });
    }

    private static void ThreeSpoke(MeshBuilder mesh) => mesh.Around(Vector3.Right, 3, () => Spoke(mesh, 0.11f, 0.08f, 0.035f));

    /// <summary>Six spokes well back from a wide polished lip.</summary>
    private static void DeepDishLip(MeshBuilder mesh)
    {
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, -90f)))
        {
            mesh.Use(CarMaterials.Chrome).Paint(0xE4E7EB).Lathe([new(Radius * 0.72f, Face - 0.05f), new(Radius * 0.9f, Face - 0.006f)], 20);
        }
    }

    /// <inheritdoc cref="DeepDishLip"/>
    private static void DeepDishSpokes(MeshBuilder mesh) => mesh.Around(Vector3.Right, 6, () => Spoke(mesh, 0.05f, 0.04f, 0.03f, 0.045f));
}
