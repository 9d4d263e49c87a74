namespace Plover.Engine;

/// <summary>How to make a scene.</summary>
/// <param name="Name">Unique in the catalogue.</param>
/// <param name="Index">The number it can also be loaded by, or -1.</param>
/// <param name="Build">Runs in edit mode; new root objects join the scene, and no hook runs until it returns.</param>
/// <param name="Prepare">Slow work to do first on another thread. It must touch no scene object.</param>
public sealed record SceneEntry(string Name, int Index, Action<Scene> Build, Action? Prepare);
