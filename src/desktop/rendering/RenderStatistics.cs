namespace Plover.Desktop;

/// <summary>What the last frame cost, over all its passes.</summary>
/// <param name="LiveObjects">OpenGL objects that exist now.</param>
/// <param name="ProgramChanges">Draws that used another program than the draw before, each of which sets a pipeline up afresh.</param>
/// <param name="UniformChanges">Draws that kept the program of the draw before but gave it other values.</param>
/// <param name="MeshChanges">Draws that took their vertices from another mesh than the draw before.</param>
public readonly record struct RenderStatistics(int DrawCalls, int Triangles, int LiveObjects, int ProgramChanges, int UniformChanges, int MeshChanges);
