namespace PloverGame.Ultilities;

/// <summary>Marks an object that only helps in laying a scene out.</summary>
public sealed class SceneHelper : Component;
