using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content;

/// <summary>Puts up the things that cars can knock over.</summary>
internal sealed class Breakables
{
    private const float DrawDistance = 170f;

    /// <summary>The force that breaks a prop loose, in newtons for each kilogram: a few times its weight.</summary>
    private const float GripPerKilogram = 150f;

    private readonly SceneObject root;

    public Breakables(SceneObject level)
    {
        root = level.AddChild(nameof(Breakables));

        // The props look their meshes up as they are created, so the registry comes before them in the tree.
        root.AddChild(nameof(DynamicObjectHelper)).Add(new DynamicObjectHelper
        {
            dynamicMeshes = [.. Breakable.All.Select(kind => kind.Model.Mesh)],
            dynamicMaterials = [.. Breakable.All.SelectMany(kind => kind.Model.Materials).Distinct()],
        });
    }

    public void Add(Breakable kind, Vector3 foot, float heading = 0f)
    {
        const float Clearance = 0.02f;
        SceneObject prop = root.AddChild(kind.Model.Mesh.Name, foot + (Vector3.UnitY * Clearance));
        prop.Transform.LocalRotation = Quaternion.Euler(0f, heading, 0f);
        prop.Layer = GameLayers.Props;
        kind.Model.AddTo(prop).DrawDistance = DrawDistance;
        prop.Add(new BoxCollider { Center = kind.Model.Mesh.Bounds.Center, Size = kind.Model.Mesh.Bounds.Size });
        prop.Add(new Body { Mass = kind.Mass, AngularDamping = 0.5f });
        prop.Add(new FixedJoint { BreakForce = kind.Mass * GripPerKilogram });
        prop.Add(new CollisionInteractive { meshName = kind.Model.Mesh.Name, materialNames = [.. kind.Model.Materials.Select(material => material.Name)] });
    }

    /// <summary>A row of crates across the way, between barrels, with cones before it.</summary>
    public void AddRoadblock(Vector3 center, Quaternion rotation)
    {
        for (int place = -2; place <= 2; place++)
        {
            Add(Math.Abs(place) == 2 ? Breakable.Barrel : Breakable.Crate, center + (rotation * new Vector3(place * 1.5f, 0f, 0f)), rotation.EulerAngles.Y);
            Add(Breakable.Cone, center + (rotation * new Vector3(place * 1.8f, 0f, (Math.Abs(place) * 2f) - 9f)));
        }
    }
}
