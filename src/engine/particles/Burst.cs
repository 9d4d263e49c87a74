namespace Plover.Engine.Particles;

/// <summary>Particles emitted all at once, <paramref name="Time"/> seconds into each cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0f);
