namespace Plover.Services.Local;

/// <summary>The mediation networks the attribution service's revenue module knows.</summary>
public enum RevenueMediation
{
    IronSource,
    GoogleAdMob,
}
