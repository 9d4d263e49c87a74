using System.Net;

namespace Utilities;

/// <summary>Asks the real network.</summary>
internal sealed class NetworkProbe : INetworkProbe
{
    public bool HostExists(string host) => Dns.GetHostAddresses(host).Length > 0;

    public bool Responds(Uri address, TimeSpan timeout)
    {
        using var client = new HttpClient { Timeout = timeout };
        using var request = new HttpRequestMessage(HttpMethod.Head, address);
        try
        {
            using HttpResponseMessage response = client.Send(request);
            return response.IsSuccessStatusCode;
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            // No connection, or none in time, is an answer and not a failure to ask.
            return false;
        }
    }
}
