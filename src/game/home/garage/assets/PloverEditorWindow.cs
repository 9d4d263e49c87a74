namespace PloverGame.Ultilities;

/// <summary>Marks an object that belongs to the designers' tools.</summary>
public sealed class PloverEditorWindow : Component;
