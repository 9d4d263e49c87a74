using System.Diagnostics.Tracing;

namespace Plover.Playtest;

/// <summary>
/// Counts every attempt of this process to reach another machine: the runtime reports each name look-up, connection and web
/// request through its own event sources, whoever makes it.
/// </summary>
internal sealed class ConnectionWatch : EventListener
{
    private static readonly string[] Sources = ["System.Net.Sockets", "System.Net.Http", "System.Net.NameResolution"];
    private static readonly string[] Attempts = ["ConnectStart", "RequestStart", "ResolutionStart"];

    private readonly List<string> seen = [];

    /// <summary>What was attempted since the watch began, as source and event names.</summary>
    public IReadOnlyList<string> Seen
    {
        get
        {
            lock (seen)
            {
                return [.. seen];
            }
        }
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (Sources.Contains(eventSource.Name))
        {
            EnableEvents(eventSource, EventLevel.Informational);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.EventName is { } name && Attempts.Contains(name))
        {
            lock (seen)
            {
                seen.Add($"{eventData.EventSource.Name} {name}");
            }
        }
    }
}
