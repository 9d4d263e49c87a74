namespace PloverGame.Ultilities;

/// <summary>Marks a prize in a menu.</summary>
public sealed class ItemPrize : Component;
