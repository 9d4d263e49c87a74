namespace PloverGame.Ultilities;

/// <summary>The card of a whole vehicle.</summary>
public sealed class VehicleFullCard : CardBase;
