/*
 * Pairs each rival's label with the player car model whose body it borrows, a named tuning, a
 * livery and a rim, and turns such a row into a template on request. Template finds the row, takes
 * the body plan from PlayerCars, and passes KitCar a callback that adds the opponent driver to a
 * car.
 */
namespace Plover.Content;

/// <summary>The rivals' cars: kit cars with a computer driver that follows the level's path. Each wears its own livery.</summary>
internal static class OpponentCars
{
    public static IReadOnlyList<(string Label, string Model, string Tuning, Material Livery, string Rim)> All { get; } =
    [
        ("Imai_XStreet_AI", "Imai_XStreet_Vehicle", "Tuner", KitShapes.Livery("Rival Lime", 0x8CD42A, 0x1E4A06), "Rim_04"),
        ("Halvorsen_Brute_AI", "Halvorsen_Brute_Vehicle", "Muscle", KitShapes.Livery("Rival Black", 0x202228, 0x060608), "Rim_06"),
        ("Bamford_Monza_AI", "Bamford_Monza_Vehicle", "GT", KitShapes.Livery("Rival Blue", 0x1E5AD2, 0x081E5A), "Rim_01"),
        ("Giotti_Bomba_AI", "Giotti_Bomba_Vehicle", "Super", KitShapes.Livery("Rival Orange", 0xF26A10, 0x6A1A04), "Rim_03"),
        ("Imai_Oakley_AI", "Imai_Oakley_Vehicle", "Tuner", KitShapes.Livery("Rival White", 0xEEEEEA, 0x8A8E9A), "Rim_05"),
        ("Ardent_Strale_AI", "Ardent_Strale_Vehicle", "GT", KitShapes.Livery("Rival Teal", 0x14A8A0, 0x043A40), "Rim_02"),
    ];

    public static Template Template(string label)
    {
        // First throws if no row has this label, and again below if PlayerCars lacks the model, so
        // both strings must match exactly.
        var (_, model, tuning, livery, rim) = All.First(opponent => opponent.Label == label);
        BodyPlan plan = PlayerCars.All.First(car => car.Label == model).Body;
        return KitCar.Template(label, KitShapes.Of(plan, livery, rim), KitCarTuning.Named(tuning), car => KitDrivers.AddOpponent(car));
    }
}
