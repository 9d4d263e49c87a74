namespace Plover.Services.Local;

/// <summary>The attribution service's module that records what ads earned.</summary>
public interface IAdRevenue
{
    void SetDebug(bool on);

    void Start();

    void Record(string monetizationNetwork, RevenueMediation mediation, double revenue, string currency, IReadOnlyDictionary<string, string> values);
}
