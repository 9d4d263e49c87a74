namespace Plover.Services.Local;

/// <summary>What one impression earned, in millionths of the currency.</summary>
public sealed class AdValue(long valueMicros, string currencyCode, AdValuePrecision precision)
{
    public long ValueMicros { get; } = valueMicros;

    public string CurrencyCode { get; } = currencyCode;

    public AdValuePrecision Precision { get; } = precision;
}
