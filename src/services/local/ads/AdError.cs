namespace Plover.Services.Local;

/// <summary>Why a full-screen ad could not be shown.</summary>
public sealed class AdError(string message)
{
    public string Message { get; } = message;

    public override string ToString() => Message;
}
