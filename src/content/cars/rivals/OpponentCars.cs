/*
 * Pairs each rival's label with a player's car, a tuning, a livery and a rim, and builds a kit car
 * from that row on request. Template finds the row in All, takes the body plan from PlayerCars and
 * shapes it through KitShapes. KitCar.Template then gets a callback that adds the shadow, the
 * lamps and the driver to the car.
 */
namespace Plover.Content.Cars;

/// <summary>The rivals' cars: kit cars with a computer driver that follows the level's path. Each wears its own livery.</summary>
internal static class OpponentCars
{
    public static IReadOnlyList<Opponent> All { get; } =
    [
        new("Imai_XStreet_AI", "Imai_XStreet_Vehicle", "Tuner", KitShapes.Livery("Rival Lime", 0x8CD42A, 0x1E4A06), "Rim_04", 0x16171A),
        new("Halvorsen_Brute_AI", "Halvorsen_Brute_Vehicle", "Muscle", KitShapes.Livery("Rival Black", 0x202228, 0x060608), "Rim_06", null),
        new("Bamford_Monza_AI", "Bamford_Monza_Vehicle", "GT", KitShapes.Livery("Rival Blue", 0x1E5AD2, 0x081E5A), "Rim_01", null),
        new("Giotti_Bomba_AI", "Giotti_Bomba_Vehicle", "Super", KitShapes.Livery("Rival Orange", 0xF26A10, 0x6A1A04), "Rim_03", 0x16171A),
        new("Imai_Oakley_AI", "Imai_Oakley_Vehicle", "DieselTuner", KitShapes.Livery("Rival White", 0xEEEEEA, 0x8A8E9A), "Rim_05", 0xC8202A),
        new("Ardent_Strale_AI", "Ardent_Strale_Vehicle", "DieselGT", KitShapes.Livery("Rival Teal", 0x14A8A0, 0x043A40), "Rim_02", 0x202226),
    ];

    public static Template Template(string label)
    {
        Opponent opponent = All.First(candidate => candidate.Label == label);
        BodyPlan model = PlayerCars.All.First(car => car.Label == opponent.Model).Body;
        // The copy leaves the player's own plan untouched. The row's tone replaces the model's
        // even when it is null, so "Halvorsen_Brute_AI" gets no lower tone whatever its model has.
        BodyPlan plan = model with { Details = model.Details with { LowerTone = opponent.LowerTone } };
        return KitCar.Template(label, KitShapes.Of(plan, opponent.Livery, opponent.Rim), KitCarTuning.Named(opponent.Tuning), car =>
        {
            ContactShadow.AddUnder(car.Chassis!.SceneObject, plan);
            KitCarLights.Fit(car, Bodies.Of(plan, opponent.Livery));
            KitDrivers.AddOpponent(car);
        });
    }
}
