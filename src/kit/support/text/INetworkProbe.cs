namespace Utilities;

/// <summary>The two questions that address validation asks of the network. Both block, and may throw.</summary>
public interface INetworkProbe
{
    /// <summary>Whether the name resolves to at least one address.</summary>
    bool HostExists(string host);

    /// <summary>Whether a "HEAD" request is answered with success in time.</summary>
    bool Responds(Uri address, TimeSpan timeout);
}
