namespace Plover.Services.Local;

/// <summary>What a rewarded ad grants once it has been watched long enough.</summary>
public sealed class AdReward(string type, double amount)
{
    public string Type { get; } = type;

    public double Amount { get; } = amount;

    public override string ToString() => $"{Amount.ToString(System.Globalization.CultureInfo.InvariantCulture)} {Type}";
}
