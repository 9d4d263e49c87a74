/*
 * Gathers the texts of the interface's labels, joins them with commas and asks a web service to
 * translate them in one request. Translate builds the request, ServiceAddress decides whether it
 * may go out, Fetch runs it as a task, and AwaitAnswer waits for that task in a routine and splits
 * the first quoted text of the answer into output. The fields input and translateString change
 * even when nothing is sent.
 */
namespace PloverGame.Ultilities;

/// <summary>A tool that sends the interface's texts to an online translation service.</summary>
public sealed class TranslatorManager : Singleton<TranslatorManager>
{
    /// <summary>
    /// Takes the two language codes and the escaped text. It has no leading slash, so that it
    /// extends the service's base path.
    /// </summary>
    private static readonly System.Text.CompositeFormat RequestPath =
        System.Text.CompositeFormat.Parse("translate_a/single?client=gtx&sl={0}&tl={1}&dt=t&q={2}");
    private const int LongestAnswerBytes = 1 << 20;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>The service's host, or its base address. It must speak HTTPS unless it is this machine. While empty, nothing is sent.</summary>
    public string host = "";

    public Label[] allTexts = [];
    public LANGUAGE from;
    public LANGUAGE to;

    /// <summary>Every text gathered so far; each translation adds to it.</summary>
    public List<string> input = [];
    public string translateString = "";
    public string[] output = [];

    /// <summary>
    /// Translate indexes this directly, so a LANGUAGE value without an entry here would throw.
    /// </summary>
    [Transient]
    private readonly Dictionary<LANGUAGE, string> languageDic = new()
    {
        [LANGUAGE.English] = "en",
        [LANGUAGE.Arabic] = "ar",
        [LANGUAGE.French] = "fr",
        [LANGUAGE.Spanish] = "es",
        [LANGUAGE.Portuguese] = "pt",
        [LANGUAGE.Hindi] = "hi",
        [LANGUAGE.Indonesian] = "id",
        [LANGUAGE.Filipino] = "tl",
        [LANGUAGE.Turkish] = "tr",
        [LANGUAGE.Thai] = "th",
        [LANGUAGE.Malay] = "ms",
        [LANGUAGE.Japanese] = "ja",
        [LANGUAGE.Vietnamese] = "vi",
    };

    /// <summary>Asks for a translation of every label that holds a letter. The answer arrives later, in <see cref="output"/>.</summary>
    public void Translate()
    {
        allTexts = [.. GUIManager.Instance.GetAllInChildren<Label>(includeInactive: true).Where(label => label.Text.Any(char.IsLetter))];
        input.AddRange(allTexts.Select(label => label.Text));
        if (input.Count == 0)
        {
            Log.Error("There's nothing to translate!!");
            return;
        }

        translateString = string.Join(',', input);
        if (ServiceAddress() is { } service)
        {
            // Escaping keeps an & or # in a label from ending the q parameter early.
            string request = string.Format(System.Globalization.CultureInfo.InvariantCulture, RequestPath, languageDic[from], languageDic[to], Uri.EscapeDataString(translateString));
            StartRoutine(AwaitAnswer(Fetch(new Uri(service, request))));
        }
    }

    private static async Task<string> Fetch(Uri address)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback })
        {
            Timeout = Patience,
            MaxResponseContentBufferSize = LongestAnswerBytes,
        };
        return await client.GetStringAsync(address).ConfigureAwait(false);
    }

    private Uri? ServiceAddress()
    {
        if (string.IsNullOrWhiteSpace(host))
        {
            Log.Warning("No translation host is set, so nothing was sent.");
            return null;
        }

        // The closing slash matters: with it a base path of /api/ stays in front of the request,
        // while /api would be replaced by it.
        string address = (host.Contains("://") ? host : "https://" + host).TrimEnd('/') + "/";
        if (Uri.TryCreate(address, UriKind.Absolute, out var service) && service is { Scheme: "https" } or { Scheme: "http", IsLoopback: true })
        {
            return service;
        }

        Log.Error("The translation host must be an HTTPS address, or lie on this machine. Nothing was sent.");
        return null;
    }

    private IEnumerator AwaitAnswer(Task<string> answer)
    {
        // Reading Result before the task is complete would block the frame.
        yield return Wait.Until(() => answer.IsCompleted);
        if (!answer.IsCompletedSuccessfully)
        {
            // A timeout cancels the task, which leaves Exception null, hence the second message.
            Log.Error("The translation failed: " + (answer.Exception?.GetBaseException().Message ?? "no answer came in time."));
        }
        else if (answer.Result.StartsWith('[') && answer.Result.TrimStart('[', '"').Split('"') is [var translated, _, ..])
        {
            // An answer that starts [[["Bonjour","Hello" loses its leading brackets and quote and
            // is then cut at the quotes, so translated is Bonjour. The pattern asks for a second
            // piece, which proves that the text was closed by a quote.
            output = translated.Split(',');
        }
        else
        {
            Log.Error("The translation failed: the answer holds no quoted text.");
        }
    }
}
