namespace Plover.Engine;

/// <summary>What a preferences file held.</summary>
/// <param name="Values">Every readable entry, by key.</param>
/// <param name="Dropped">Keys whose entries were there but could not be read as their section's kind.</param>
/// <param name="Spare">The spare copy's entries, for mending those that are dropped or fail a check.</param>
internal sealed record StoredValues(Dictionary<string, object> Values, HashSet<string> Dropped, Dictionary<string, object> Spare);
