namespace Plover.Engine.Graphics;

/// <summary>A run of <see cref="DrawList.Indices"/> drawn with one state.</summary>
public readonly record struct OverlayBatch(OverlayState State, int FirstIndex, int IndexCount);
