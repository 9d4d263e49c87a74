namespace PloverGame.Ultilities;

/// <inheritdoc/>
public sealed class TimeLineCountDown : TimeLineRace;
