namespace Plover.Desktop;

/// <summary>What the last frame cost, over all its passes.</summary>
/// <param name="LiveObjects">OpenGL objects that exist now.</param>
public readonly record struct RenderStatistics(int DrawCalls, int Triangles, int LiveObjects);
