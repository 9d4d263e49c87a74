/*
 * Prints the figures of the vehicle that the spawner has placed. UpdateVehicleUpgradeStats looks
 * up its table row and stats by name, types out brand and name letter by letter, blinks the other
 * labels and finally raises onStatsChanged. The typing routines are remembered so that the next
 * refresh can stop them.
 */
using System.Globalization;

namespace PloverGame.Ultilities;

// The read-outs of the showroom's vehicle. Each may stand on several panels, hence the arrays.
public sealed partial class CanvasHome
{
    private const float SecondsPerLetter = 0.015f;

    public Label[] textTopSpeedValues = [];
    public Label[] textTractionValue = [];
    public Label[] textHandlingValues = [];
    public Label[] textNitroValues = [];
    public Label[] textVehicleRanks = [];
    public Label[] textVehicleCurrentPoints = [];
    public Label[] textVehicleMaxPoints = [];
    public Label[] textVehicleCurrentCards = [];
    public Label[] textVehicleMaxCards = [];
    public Label[] vehicleNames = [];
    public Label[] vehicleBrands = [];

    /// <summary>Raised when the read-outs have been filled, for views that show more of the same vehicle.</summary>
    public BoundEvent onStatsChanged = new();

    [Transient] private readonly List<Routine> typing = [];

    public void UpdateVehicleUpgradeStats()
    {
        string name = Spawner.currentVehicleAddresLabel;
        if (name.Length == 0)
        {
            // The first car is still loading, and calls this again when it is placed.
            return;
        }

        var row = Tables.Vehicle(name);
        var stats = Tables.StatsOf(name);
        // Without this, a quick change of vehicle would leave two routines writing to the same
        // label.
        typing.ForEach(StopRoutine);
        typing.Clear();
        Type(vehicleBrands, row.vehicleBrand);
        // A label such as Red_Vehicle loses its suffix here and is typed as RED.
        Type(vehicleNames, name.Replace("_Vehicle", ""));
        Blink(textTopSpeedValues, Figure(stats.TopSpeed));
        Blink(textHandlingValues, Figure(stats.Handling));
        Blink(textTractionValue, Figure(stats.Traction) + "%");
        Blink(textNitroValues, Figure(stats.Nitro) + "s");
        Blink(textVehicleRanks, $"{row.vehicleRank}");
        // With nothing saved, the current points equal the maximum, so a rank point of 400 reads
        // 400 and /400. The key's spelling is part of the saved data; changing it would lose
        // stored points.
        Blink(textVehicleCurrentPoints, $"{Preferences.GetInt($"{name}CurentPoint", row.vehicleRankPoint)}");
        Blink(textVehicleMaxPoints, $"/{row.vehicleRankPoint}");
        Blink(textVehicleCurrentCards, $"{Preferences.GetInt($"{name}CurentCard")}");
        Blink(textVehicleMaxCards, $"/{row.numberCardUnlock}");
        onStatsChanged.Invoke();
    }

    /// <summary>
    /// Keeps the decimal point in any system language, so 2.5 does not become 2,5.
    /// </summary>
    private static string Figure(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Blink(Label[] labels, string text) => Array.ForEach(labels, label => label.SetAndBlink(text));

    /// <summary>
    /// Select is lazy; AddRange runs through it at once, and that is what starts the routines.
    /// </summary>
    private void Type(Label[] labels, string text) =>
        typing.AddRange(labels.Select(label => StartRoutine(PloverHelper.TextAddEffect(label, text.ToUpperInvariant(), SecondsPerLetter))));
}
