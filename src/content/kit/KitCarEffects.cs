using System.Runtime.CompilerServices;
using Kestrel.Core;
using Kestrel.VFX;

namespace Plover.Content.Kit;

/// <summary>What a kit car shows of its running: an exhaust at the back, and rims that blur as they spin.</summary>
internal static class KitCarEffects
{
    /// <summary>Metres from the middle, and above the body's underside, of the tailpipe.</summary>
    private const float ExhaustSide = 0.45f;
    private const float ExhaustRise = 0.12f;

    private const float PipeRadius = 0.045f;
    private const float PipeLength = 0.25f;

    private static readonly Dictionary<Material, Material> SpinLooks = [];

    private static readonly ConditionalWeakTable<Mesh, Mesh> Gathered = [];

    private static readonly Model Tailpipe = Model.Build("Tailpipe", mesh => mesh.Use(Surfaces.Metal).Paint(0x9A9EA3)
        .Cylinder(Vector3.Zero, Vector3.Forward * PipeLength, PipeRadius, sides: 12));

    public static void Add(Vehicle car, KitCarShape shape)
    {
        Bounds shell = shape.Body.Mesh.Bounds;
        Vector3 exhaust = shape.Tailpipe ?? new Vector3(ExhaustSide, shell.Min.Y + ExhaustRise, shell.Min.Z);
        car.Exhausts = [new VehicleExhaust(car) { localPosition = exhaust }];

        // A body with pipes of its own would show a second one hanging under its bumper: the flames and smoke then
        // come from a bare point at the end of its own.
        if (car.Chassis is { } chassis)
        {
            chassis.ExhaustModel = shape.Tailpipe is null ? Tailpipe.AddUnder(chassis.SceneObject, exhaust).Transform : PipeEnd(chassis.SceneObject, exhaust);
        }

        Model[] rims = [.. ((KitWheelShape?[])[shape.Wheel, shape.RearWheel]).OfType<KitWheelShape>().SelectMany(wheel => (Model[])[wheel.Rim, wheel.Mirrored().Rim])];
        foreach (VehicleWheel.WheelModule wheel in car.Wheels)
        {
            if (wheel.Rim?.Get<MeshRenderer>() is { } rim)
            {
                Blur(rim, Array.Find(rims, model => model.Mesh == rim.Mesh)?.Blurred);
            }
        }
    }

    private static Transform PipeEnd(SceneObject chassis, Vector3 end)
    {
        var point = new SceneObject("Tailpipe");
        point.Transform.SetParent(chassis.Transform, keepWorldPose: false);
        point.Transform.LocalPosition = end;
        return point.Transform;
    }

    /// <summary>
    /// The part blurs in a see-through copy of the material that most of it is made of: a spinning rim is a smear in which
    /// its barrel and cap no longer show their own finish, and each slot blurred apart would cost a draw of its own for every
    /// wheel. A rim with a blurred stand-in blurs only what turns, and shows its round parts once, solid, while it is hidden;
    /// any other part blurs whole.
    /// </summary>
    private static void Blur(MeshRenderer part, Model? blurred)
    {
        VehicleWheelSpin spin = part.SceneObject.Add<VehicleWheelSpin>();
        if (part.Mesh is not { SubMeshCount: > 0 } mesh || part.SharedMaterials.Length == 0)
        {
            return;
        }

        int main = Enumerable.Range(0, Math.Min(mesh.SubMeshCount, part.SharedMaterials.Length)).MaxBy(slot => mesh.GetTriangles(slot).Length);
        Material solid = part.SharedMaterials[main];
        spin.blurMesh = blurred?.Mesh ?? Gathered.GetValue(mesh, InOneSlot);
        spin.AddSpinMaterial(0, SpinLookOf(solid));
        if (blurred is { Mesh.SubMeshCount: > 1 } && part.SharedMaterials.Length > 1)
        {
            spin.AddSpinMaterial(1, solid);
            spin.GetSpinMaterial(1)!.isRound = true;
        }
    }

    /// <summary>The same mesh with all its triangles in the first sub-mesh.</summary>
    private static Mesh InOneSlot(Mesh mesh)
    {
        var gathered = new Mesh($"{mesh.Name} Blur");
        gathered.SetVertices(mesh.Vertices);
        gathered.SetNormals(mesh.Normals);
        gathered.SetUvs(mesh.Uvs);
        gathered.SetColors(mesh.Colors);
        gathered.SetTriangles(mesh.GetAllTriangles());
        return gathered;
    }

    private static Material SpinLookOf(Material solid)
    {
        if (!SpinLooks.TryGetValue(solid, out Material? look))
        {
            look = solid.Clone();
            look.Name = $"{solid.Name} Spin";
            look.Blend = BlendMode.Alpha;
            SpinLooks[solid] = look;
        }

        return look;
    }
}
