/*
 * Turns the contacts of a hit into dents, part damage and loosened panels. SetDamage runs once per
 * contact: it moves vertices in the working copies, shifts movable parts and passes force to
 * panels at once, but only collects the damage of the other parts. FinalizeDamage must follow the
 * contacts, since it uploads the changed vertices and applies the collected damage. FindMeshes
 * fills the mesh list that the denting and MeanOfVertices read.
 */
namespace Vyra;

public sealed partial class VehicleDamageController
{
    /// <summary>The noise on a dent is centred on this.</summary>
    private const float NoiseCentre = 0.5f;

    /// <summary>Dents the meshes and collects the damage of the parts around one contact.</summary>
    public void SetDamage(DamageData data)
    {
        // Capping the force also bounds the radius and the dents computed from it.
        Vector3 force = data.DamageForce.ClampLength(MaxCollisionMagnitude);
        float magnitude = force.Length();
        Vector3 direction = magnitude < 1e-5f ? Vector3.Zero : force / magnitude;
        Vector3 towardsCentre = (CenterPoint - data.DamagePoint).Normalized;
        // The first factor runs from 0 for a grazing hit to 1 for a square one, the second from 0
        // for a force pointing away from the centre to 2 for one pointing at it. A force 60
        // degrees off the normal but aimed at the centre gives 0.5 * 2 = 1, times AmountScale.
        float amount = Scalar.Clamp01(Vector3.Dot(data.SurfaceNormal, direction)) * (Vector3.Dot(direction, towardsCentre) + 1f) * AmountScale;
        if (amount <= LeastAmount)
        {
            // Contacts this weak also raise no OnDamageAction.
            return;
        }

        float strength = magnitude * DamageFactor * data.MassFactor;
        // With DamageFactor and MassFactor at 1, a force at the cap reaches
        // MaxDeformRadiusInMaxMag, and half that force reaches half as far.
        float radius = strength / MaxCollisionMagnitude * MaxDeformRadiusInMaxMag;
        // Leaves out the magnitude, because the force vector it multiplies still carries its
        // length.
        float deform = amount * DeformScale * DamageFactor;
        float radiusSquared = radius * radius;

        DentMeshes(data.DamagePoint, force, radius, deform);
        // Iterates by reference because the entries are structs; a copy would lose the damage
        // collected in it.
        foreach (ref DamageableObjectData part in DamageableObjects.AsSpan())
        {
            if (part.DamageableObject.IsAlive() && !part.DamageableObject.IsDead
                && Reach(part.DamageableObject, data.DamagePoint, radiusSquared) is { } reach)
            {
                part.TrySetMaxDamage(reach * strength * amount);
            }
        }

        foreach (MoveableDO part in MoveObjects)
        {
            if (part.IsAlive() && !part.IsDead && Reach(part, data.DamagePoint, radiusSquared) is { } reach)
            {
                // MoveObject expects an offset in the parent's frame, so the force is turned into
                // it; a part with no parent takes the world force as it is.
                part.MoveObject(part.Transform.Parent is { } frame ? frame.DirectionToLocal(force) * deform * reach * DeformMultiplier : force * deform * reach * DeformMultiplier);
            }
        }

        foreach (DetachableObject panel in DetachableObjects)
        {
            foreach (Vector3 checkPoint in panel.DamageCheckPoints)
            {
                float distanceSquared = Vector3.DistanceSquared(panel.Transform.PointToWorld(checkPoint), data.DamagePoint);
                if (distanceSquared < radiusSquared)
                {
                    // Each check point within the radius delivers its own force, so one contact
                    // can reach the same panel several times.
                    panel.SetDamageForce(DamageDistanceCurve.Evaluate(distanceSquared / radiusSquared) * strength * amount);
                }
            }
        }

        OnDamageAction.SafeInvoke(data);
    }

    /// <summary>Writes the dents back into the meshes, and applies to each part the largest damage it took in this hit.</summary>
    public void FinalizeDamage()
    {
        foreach (DamageMeshData mesh in DamageableMeshes)
        {
            if (!mesh.Damaged)
            {
                continue;
            }

            // Cleared so that the next call skips this mesh unless a new dent marks it.
            mesh.Damaged = false;
            mesh.Mesh.SetVertices(mesh.Verts);
            if (CalculateNormals)
            {
                mesh.Mesh.RecalculateNormals();
            }

            mesh.MeshCollider?.Mesh = mesh.Mesh;
        }

        foreach (ref DamageableObjectData part in DamageableObjects.AsSpan())
        {
            if (part.DamageableObject.IsAlive())
            {
                // Only the largest damage among the contacts counts: 10, 30 and 20 cost the part
                // 30, not 60. ApplyDamage then resets the tally for the next hit.
                part.ApplyDamage();
            }
        }
    }

    private void DentMeshes(Vector3 point, Vector3 force, float radius, float deform)
    {
        float radiusSquared = radius * radius;
        foreach (DamageMeshData mesh in DamageableMeshes)
        {
            Vector3 local = mesh.Transform.PointToLocal(point);
            Bounds reach = mesh.Mesh.Bounds;
            // A cheap test that spares the vertex loop for meshes away from the contact; a radius
            // of 1 adds 0.5 to the extents on each axis.
            reach.Extents += new Vector3(radius / 2f);
            if (!reach.Contains(local))
            {
                continue;
            }

            // The force's direction in the mesh's frame, its length kept.
            Vector3 push = mesh.Transform.DirectionToLocal(force) * deform * DeformMultiplier;
            Vector3[] verts = mesh.Verts;
            for (int i = 0; i < verts.Length; i++)
            {
                float distanceSquared = Vector3.DistanceSquared(verts[i], local);
                if (distanceSquared < radiusSquared)
                {
                    float noise = UseNoise ? Noise.Perlin(NoiseSize * verts[i].X, NoiseSize * verts[i].Y) + NoiseCentre : 1f;
                    // The curve takes the ratio of squared distances, so a vertex at half the
                    // radius reads it at 0.25, not 0.5.
                    verts[i] += push * DamageDistanceCurve.Evaluate(distanceSquared / radiusSquared) * noise;
                    mesh.Damaged = true;
                }
            }
        }
    }

    /// <summary>How much of a hit reaches a part's centre, or none out of reach.</summary>
    private float? Reach(DamageableObject part, Vector3 point, float radiusSquared)
    {
        // Measured to the centre of the part's mesh, as its pivot may lie elsewhere.
        float distanceSquared = Vector3.DistanceSquared(part.Transform.PointToWorld(part.LocalCenterPoint), point);
        return distanceSquared < radiusSquared ? DamageDistanceCurve.Evaluate(distanceSquared / radiusSquared) : null;
    }

    private void FindMeshes()
    {
        DamageableMeshes = [];
        // Listing the controller's own transform among the ignored ones limits the search to this
        // object, leaving out its children.
        bool ownObjectOnly = IgnoreFindInChildsMeshesAndColliders.Contains(Transform);
        MeshRenderer[] renderers = ownObjectOnly ? GetAll<MeshRenderer>() : GetAllInChildren<MeshRenderer>(includeInactive: true);
        MeshCollider[] colliders = ownObjectOnly ? GetAll<MeshCollider>() : GetAllInChildren<MeshCollider>(includeInactive: true);
        foreach (MeshRenderer renderer in renderers)
        {
            if (renderer.Mesh is not { VertexCount: > 0 } shared || IgnoreDeformMeshes.Contains(renderer))
            {
                continue;
            }

            // A collider belongs to a renderer when both use the same mesh, so the match is made
            // against the mesh read before OwnMesh is taken.
            MeshCollider? collider = Array.Find(colliders, candidate => candidate.Mesh == shared && !IgnoreDeformColliders.Contains(candidate));
            Mesh own = renderer.OwnMesh!;
            // Points the collider at the mesh that will be dented, so that its shape can follow
            // the visible one.
            collider?.Mesh = own;
            DamageableMeshes.Add(new DamageMeshData
            {
                Transform = renderer.Transform,
                MeshFilter = renderer,
                MeshCollider = collider,
                Verts = own.Vertices.ToArray(),
                Mesh = own,
            });
        }
    }

    /// <summary>The mean of every dentable vertex, each offset by its mesh's local position; zero with no vertices at all.</summary>
    private Vector3 MeanOfVertices()
    {
        Vector3 sum = Vector3.Zero;
        int count = 0;
        foreach (DamageMeshData mesh in DamageableMeshes)
        {
            foreach (Vector3 vertex in mesh.Verts)
            {
                sum += vertex + mesh.Transform.LocalPosition;
            }

            // Weights each mesh by its vertex count: one with 300 vertices pulls the mean three
            // times as hard as one with 100.
            count += mesh.Verts.Length;
        }

        return count == 0 ? Vector3.Zero : sum / count;
    }
}
