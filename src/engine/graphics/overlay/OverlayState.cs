namespace Plover.Engine.Graphics;

/// <summary>How overlay triangles are drawn. Neighbours with equal states share one draw call.</summary>
/// <param name="Texture">None draws plain colour.</param>
/// <param name="Clip">Pixels from the bottom left; nothing is drawn outside it.</param>
/// <param name="Material">Chooses a special look, such as the screen wipe or additive blending.</param>
public readonly record struct OverlayState(Texture? Texture, Rect? Clip = null, Material? Material = null);
