namespace Plover.Playtest;

/// <summary>The game did not do what the scenario expected.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
