namespace Plover.Services.Local;

/// <summary>A load request, with named extras such as "collapsible".</summary>
public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}
