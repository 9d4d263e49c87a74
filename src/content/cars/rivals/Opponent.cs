namespace Plover.Content.Cars;

/// <summary>A rival's car: its address, the player's car whose body it shares, the kit's tuning, its paint and rims.</summary>
/// <param name="LowerTone">0xRRGGBB that tints the paint on the lower half of the sides, or none.</param>
internal sealed record Opponent(string Label, string Model, string Tuning, Material Livery, string Rim, uint? LowerTone);
