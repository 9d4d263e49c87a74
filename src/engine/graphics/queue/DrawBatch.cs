namespace Plover.Engine.Graphics;

/// <summary>A run of instances drawn in one call, and the box around them.</summary>
public readonly record struct DrawBatch(DrawState State, int FirstInstance, int InstanceCount, Bounds Bounds);
