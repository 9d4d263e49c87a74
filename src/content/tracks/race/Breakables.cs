using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Tracks;

/// <summary>Puts up the things that cars can knock over.</summary>
internal sealed class Breakables
{
    private const float DrawDistance = 170f;

    /// <summary>The force that breaks a prop loose, in newtons for each kilogram: a few times its weight.</summary>
    private const float GripPerKilogram = 150f;

    /// <summary>
    /// Metres between a prop's base and the ground. The solver pushes on a body from a little way off, and a prop held by its
    /// joint against that push breaks loose by itself.
    /// </summary>
    private const float Clearance = 0.03f;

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

    /// <summary>Stands a prop upright on level ground, turned by a heading in degrees.</summary>
    public void Add(Breakable kind, Vector3 foot, float heading = 0f) => Add(kind, foot, Quaternion.Euler(0f, heading, 0f));

    /// <summary>Stands a prop on ground that leans as the rotation does, with its base flat on it.</summary>
    public void Add(Breakable kind, Vector3 foot, Quaternion ground)
    {
        SceneObject prop = root.AddChild(kind.Model.Mesh.Name, foot + (ground * (Vector3.UnitY * Clearance)));
        prop.Transform.LocalRotation = ground;
        prop.Layer = GameLayers.Props;
        kind.Model.AddTo(prop).DrawDistance = DrawDistance;
        prop.Add(new BoxCollider { Center = kind.Model.Mesh.Bounds.Center, Size = kind.Model.Mesh.Bounds.Size });
        prop.Add(new Body { Mass = kind.Mass, AngularDamping = 0.5f });
        prop.Add(new FixedJoint { BreakForce = kind.Mass * GripPerKilogram });
        prop.Add(new CollisionInteractive { meshName = kind.Model.Mesh.Name, materialNames = [.. kind.Model.Materials.Select(material => material.Name)] });
    }

    /// <summary>A roadblock on level ground.</summary>
    public void AddRoadblock(Vector3 center, Quaternion rotation) =>
        AddRoadblock(offset => (center + (rotation * new Vector3(offset.X, 0f, offset.Y)), rotation));

    /// <summary>A row of crates across the way, between barrels, with cones before it.</summary>
    /// <param name="groundAt">The foot and the lean of the ground at metres right of the middle (x) and ahead of it (y), facing the way.</param>
    public void AddRoadblock(Func<Vector2, (Vector3 Foot, Quaternion Ground)> groundAt)
    {
        for (int place = -2; place <= 2; place++)
        {
            Add(Math.Abs(place) == 2 ? Breakable.Barrel : Breakable.Crate, groundAt(new Vector2(place * 1.5f, 0f)));
            Add(Breakable.Cone, groundAt(new Vector2(place * 1.8f, (Math.Abs(place) * 2f) - 9f)));
        }
    }

    private void Add(Breakable kind, (Vector3 Foot, Quaternion Ground) stand) => Add(kind, stand.Foot, stand.Ground);
}
