namespace Kestrel;

/// <summary>What gives an obstacle its shape.</summary>
public enum NavGeometry
{
    RenderMeshes,
    Colliders,
}
