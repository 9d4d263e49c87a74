using System.Net;
using System.Net.Mail;

namespace Utilities;

public static partial class Utility
{
    private const int LongestName = 64;
    private const string SchemeSeparator = "://";

    private static readonly TimeSpan webRequestTimeout = TimeSpan.FromSeconds(15);

    /// <summary>Providers of throw-away mailboxes. An entry without a dot matches anywhere in a domain's first label.</summary>
    private static readonly string[] disposableEmailDomains =
    [
        "10minutemail.com", "dispostable.com", "fakeinbox.com", "getnada.com", "maildrop.cc", "mailnesia.com",
        "mintemail.com", "mohmal.com", "sharklasers.com", "spamgourmet.com", "temp-mail.org",
        "guerrillamail", "mailinator", "spambox", "tempmail", "throwaway", "trashmail", "yopmail",
    ];

    static Utility() => Statics.OnReset(() => Network = new NetworkProbe());

    /// <summary>Answers the look-ups of <see cref="ValidateEmail"/> and <see cref="ValidateURL"/>.</summary>
    public static INetworkProbe Network { get; set; } = new NetworkProbe();

    /// <summary>6 to 64 letters, digits, "_", "-" or ".".</summary>
    public static bool ValidateUsername(string? username) =>
        username is { Length: >= 6 and <= LongestName } && username.All(static c => !IsSymbol(c) || c is '_' or '-' or '.');

    /// <summary>2 to 64 letters, spaces, "." or "-", and not blank.</summary>
    public static bool ValidateName(string? name) =>
        name is { Length: >= 2 and <= LongestName } && !name.IsNullOrWhiteSpace() && name.All(static c => IsAlphabet(c) || c is ' ' or '.' or '-');

    /// <summary>A well-formed address that is not a throw-away one. The look-up blocks the caller.</summary>
    public static bool ValidateEmail(string? email, bool lookUpDomain)
    {
        if (!MailAddress.TryCreate(email, out MailAddress? address))
        {
            return false;
        }

        string domain = address.Host.ToLowerInvariant();
        string label = domain.Split('.')[0];
        if (disposableEmailDomains.Any(entry => domain == entry || label.Contains(entry, StringComparison.Ordinal)))
        {
            return false;
        }

        return !lookUpDomain || AskNetwork(() => Network.HostExists(domain), throwOnError: false);
    }

    /// <summary>A web address that does not name this machine. <paramref name="url"/> is normalised; the look-up blocks the caller.</summary>
    public static bool ValidateURL(ref string? url, bool lookUpURL, bool throwOnError = true)
    {
        if (url.IsNullOrEmpty())
        {
            return false;
        }

        url = url.Replace('\\', '/');
        if (!url.StartsWith("https://", StringComparison.OrdinalIgnoreCase) && !url.StartsWith("http://", StringComparison.OrdinalIgnoreCase))
        {
            if (url.Contains(SchemeSeparator, StringComparison.Ordinal))
            {
                return false;
            }

            url = "http://" + url;
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || IsThisMachine(address))
        {
            return false;
        }

        return !lookUpURL || AskNetwork(() => Network.Responds(address, webRequestTimeout), throwOnError);
    }

    /// <summary>The shape "00/00/0000"; the numbers are not range-checked.</summary>
    public static bool ValidateDate(string? date) =>
        date is { Length: 10 } && date.Index().All(static place => place.Index is 2 or 5 ? place.Item == '/' : IsNumber(place.Item));

    [Obsolete("Use ValidateDate instead.", error: true)]
    public static bool ValidDate(string? data) => false;

    private static bool IsThisMachine(Uri address)
    {
        string host = address.IdnHost.TrimEnd('.');
        if (!IPAddress.TryParse(host, out IPAddress? number))
        {
            return host == "localhost" || host.EndsWith(".localhost", StringComparison.Ordinal);
        }

        number = number.IsIPv4MappedToIPv6 ? number.MapToIPv4() : number;
        return IPAddress.IsLoopback(number) || number.Equals(IPAddress.Any) || number.Equals(IPAddress.IPv6Any);
    }

    private static bool AskNetwork(Func<bool> question, bool throwOnError)
    {
        try
        {
            return question();
        }
        catch (Exception) when (!throwOnError)
        {
            return false;
        }
    }
}
