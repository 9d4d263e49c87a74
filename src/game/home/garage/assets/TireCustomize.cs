namespace PloverGame.Ultilities;

/// <summary>Marks an object of the tire customisation.</summary>
public sealed class TireCustomize : Component;
