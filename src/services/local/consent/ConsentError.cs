/*
 * Carries a consent failure's message, which ToString returns unchanged for logs.
 */
namespace Plover.Services.Local;

public sealed class ConsentError(string message)
{
    public string Message { get; } = message;

    public override string ToString() => Message;
}
