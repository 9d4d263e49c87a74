namespace Plover.Services.Local;

/// <summary>The parts of a full-screen card that the ad itself answers to.</summary>
public sealed record FullScreenFace
{
    /// <summary>Closes the ad, as Escape does.</summary>
    public required Button Close { get; init; }

    /// <summary>Counts as a click on the ad, and closes it.</summary>
    public Button? CallToAction { get; init; }

    /// <summary>Shows the whole seconds left before a rewarded ad grants its reward, 0 once it has; none for other kinds.</summary>
    public Action<int>? ShowSecondsToReward { get; init; }
}
