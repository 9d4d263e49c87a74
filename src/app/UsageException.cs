namespace Plover.Racing;

/// <summary>The command line makes no sense. The message is one line.</summary>
internal sealed class UsageException(string message) : Exception(message);
