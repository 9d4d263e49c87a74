namespace PloverGame.Ultilities;

/// <summary>One goal of a mission or an achievement, measured against the player's progress.</summary>
/// <param name="Text">What the goal is.</param>
/// <param name="ProgressText">How far the player has got.</param>
/// <param name="Fill">The same, from 0 to 1.</param>
/// <param name="IsMet">Whether it has been reached.</param>
internal readonly record struct Goal(string Text, string ProgressText, float Fill, bool IsMet)
{
    /// <summary>The goals that a row asks for.</summary>
    public static Goal[] Of(GoalsInfo row)
    {
        Goal?[] goals =
        [
            Count("Distance Travel", GameDatas.Distance / 1000f, row.distanceTravel, " Km"),
            Count("Vehicle Owned", Tables.TotalCarsUnlock, row.totalVehicleOwned, " Owned"),
            Count("Reach Megaramp", GameDatas.CurrentLevelMegaRamp, row.reachLevelMegaramp, " Level"),
            Count("Reach Jump", GameDatas.CurrentLevelJump, row.reachLevelJump, " Level"),
            Count("Money Count", GameDatas.Money, row.moneyCount, ""),
            Count("Star Count", GameDatas.CurrentStar, row.starCount, " Star"),
            Own(row.requireVehicle),
            Count("Reach Speed", GameDatas.HighestSpeed, row.reachSpeed, " Km/h"),
        ];
        return [.. goals.OfType<Goal>()];
    }

    private static Goal? Count<T>(string text, T value, T target, string suffix)
        where T : INumber<T> => target <= T.Zero
        ? null
        : new Goal(text, $"{T.Min(value, target)}/{target}{suffix}", Scalar.Clamp01(float.CreateChecked(value) / float.CreateChecked(target)), value >= target);

    private static Goal? Own(string vehicle)
    {
        bool isOwned = Progress.HasUnlockKey(vehicle);
        return vehicle.Length == 0 ? null : new Goal("Buy Vehicle", vehicle, isOwned ? 1f : 0f, isOwned);
    }
}
