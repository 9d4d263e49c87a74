namespace Plover.Engine.Graphics;

/// <summary>Everything that instances must share to be drawn in one call.</summary>
public readonly record struct DrawState(
    Mesh Mesh,
    int SubMesh,
    Material Material,
    PropertySet? Overrides = null,
    bool ReceivesShadows = true,
    bool IsMirrored = false);
