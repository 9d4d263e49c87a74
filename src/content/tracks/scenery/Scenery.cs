using Plover.Driving;

namespace Plover.Content.Tracks;

/// <summary>Puts up props as instanced copies, and keeps them out of each other's way.</summary>
/// <param name="root">Takes the renderers and colliders.</param>
/// <param name="canBeReached">Whether cars can get at the props, which then need their colliders.</param>
internal sealed class Scenery(SceneObject root, bool canBeReached)
{
    private const float GroupSize = 500f;
    private const float ClaimCell = 16f;

    private readonly Dictionary<(Mesh Mesh, Vector2 Cell), InstancedRenderer> groups = [];
    private readonly Dictionary<(int X, int Z), List<(Vector2 Center, float Radius)>> claims = [];

    public SceneObject Root => root;

    public void Place(Prop prop, Vector3 position, float heading = 0f, float scale = 1f, Color? tint = null) =>
        Place(prop, position, Quaternion.Euler(0f, heading, 0f), new Vector3(scale), tint);

    public void Place(Prop prop, Vector3 position, Quaternion rotation, Vector3 scale, Color? tint = null)
    {
        GroupOf(prop, position).AddCopy(position, rotation, scale, tint);
        AddSolid(prop.Model.Mesh.Name, position, rotation, prop.Solid * scale);
    }

    /// <summary>Places a prop only if its ground is still free, and claims that ground.</summary>
    public bool TryPlace(Prop prop, Vector3 position, float heading = 0f, float scale = 1f, Color? tint = null)
    {
        if (!IsFree(position.XZ, prop.Radius * scale))
        {
            return false;
        }

        Claim(position.XZ, prop.Radius * scale);
        Place(prop, position, heading, scale, tint);
        return true;
    }

    /// <summary>A box standing on a point, which stops the cars if they can reach it.</summary>
    public void AddSolid(string name, Vector3 foot, Quaternion rotation, Vector3 size)
    {
        if (canBeReached && size != Vector3.Zero)
        {
            SceneObject solid = root.AddChild(name, foot);
            solid.Transform.LocalRotation = rotation;
            solid.Layer = GameLayers.Barriers;
            solid.Add(new BoxCollider { Center = Vector3.UnitY * size.Y / 2f, Size = size });
        }
    }

    public void Claim(Vector2 center, float radius)
    {
        foreach ((int, int) cell in CellsUnder(center, radius))
        {
            if (!claims.TryGetValue(cell, out var circles))
            {
                claims[cell] = circles = [];
            }

            circles.Add((center, radius));
        }
    }

    public bool IsFree(Vector2 center, float radius) => !CellsUnder(center, radius).Any(cell =>
        claims.TryGetValue(cell, out var circles) && circles.Exists(circle => Vector2.Distance(circle.Center, center) < circle.Radius + radius));

    private static IEnumerable<(int X, int Z)> CellsUnder(Vector2 center, float radius)
    {
        for (int x = Cell(center.X - radius); x <= Cell(center.X + radius); x++)
        {
            for (int z = Cell(center.Y - radius); z <= Cell(center.Y + radius); z++)
            {
                yield return (x, z);
            }
        }

        static int Cell(float metres) => (int)MathF.Floor(metres / ClaimCell);
    }

    // Copies are culled group by group first; the groups of one prop are still drawn in a single call.
    private InstancedRenderer GroupOf(Prop prop, Vector3 position)
    {
        var key = (prop.Model.Mesh, Vector2.Round(position.XZ / GroupSize));
        if (!groups.TryGetValue(key, out InstancedRenderer? group))
        {
            groups[key] = group = root.AddChild(prop.Model.Mesh.Name).Add(new InstancedRenderer
            {
                Mesh = prop.Model.Mesh,
                FarMesh = prop.Model.Far?.Mesh,
                FarDistance = prop.Model.FarDistance,
                SharedMaterials = [.. prop.Model.Materials],
                DrawDistance = prop.DrawDistance,
                CastsShadows = prop.CastsShadows,
            });
        }

        return group;
    }
}
