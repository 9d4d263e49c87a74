/*
 * Checks how the texts of the interface are sent for translation and how the answer is taken in,
 * using a real TCP server on the loopback address. Translate only begins a request, so a test
 * calls it first, then serves it on the same thread with Answer, and then steps the host with
 * StepUntil until the result arrives. The constructor prepares three labels and points the
 * translator at the server. Cases with a failing answer or a refused address check the log.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using PloverGame.Ultilities;

namespace Plover.Framework.Tests;

public sealed class TranslationTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, so test runs do not collide.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly TranslatorManager translator = TranslatorManager.Instance;

    public TranslationTests()
    {
        // The server has to start before its endpoint is read, since the chosen port is known only
        // then. Plain HTTP is accepted for this loopback address, while the last test shows it
        // refused for another host.
        server.Start();
        (translator.host, translator.to) = ($"http://{server.LocalEndpoint}", LANGUAGE.French);
        foreach (string text in (string[])["Play", "120", "Win & go#1"])
        {
            // The labels are switched off and still expected in the request, so hidden screens are
            // translated too. "120" is a plain number and must be left out.
            UiRect.Create("Text", GUIManager.Instance.Transform).SceneObject.Add(new Label { Text = text }).SceneObject.SetActive(false);
        }
    }

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void The_texts_go_out_as_one_escaped_value_and_the_answer_is_split()
    {
        translator.Translate();

        string request = Answer("200 OK", """[[["Jouer,Gagné","Play"]]]""");
        StepUntil(() => translator.output.Length > 0);

        // The texts are joined by a comma and escaped as one value. Unescaped, the "&" would begin
        // a new parameter and the "#" would cut off the rest.
        Assert.Equal("GET /translate_a/single?client=gtx&sl=en&tl=fr&dt=t&q=Play%2CWin%20%26%20go%231 HTTP/1.1", request);
        // The answer comes back as one text and is split at the comma, giving one entry for each
        // text sent.
        Assert.Equal(["Jouer", "Gagné"], translator.output);
    }

    [Theory]
    [InlineData("500 Broken", """[["no"]]""")]
    [InlineData("200 OK", "[null]")]
    public void A_failed_answer_is_logged_and_changes_nothing(string status, string body)
    {
        host.ExpectError("The translation failed");
        translator.Translate();

        // The first row fails by its status, the second by its content: it is valid JSON but holds
        // no translation where one is looked up.
        Answer(status, body);
        StepUntil(() => host.HasLogged("The translation failed"));

        Assert.Empty(translator.output);
    }

    [Theory]
    [InlineData("", LogLevel.Warning)]
    [InlineData("http://translate.example", LogLevel.Error)]
    public void Nothing_is_sent_without_a_host_or_in_the_clear(string address, LogLevel level)
    {
        translator.host = address;
        if (level == LogLevel.Error)
        {
            host.ExpectError("must be an HTTPS address");
        }

        translator.Translate();

        // No server call or step is needed, because both refusals are logged before Translate
        // returns. A missing host is only a warning and so needs no expected error.
        Assert.Equal(level, Assert.Single(host.Log).Level);
    }

    /// <summary>Serves one request, and gives its first line.</summary>
    private string Answer(string status, string body)
    {
        // Waiting for a connection with a limit turns a request that never comes into a failed
        // test; AcceptTcpClient alone would block for ever.
        Assert.True(server.Server.Poll(TimeSpan.FromSeconds(10), SelectMode.SelectRead), "No request came.");
        using var client = server.AcceptTcpClient();
        var reader = new StreamReader(client.GetStream());
        string request = reader.ReadLine()!;
        // Reads past the headers to the blank line that ends them. A GET has no body, so the
        // request is then complete; a closed connection gives null and ends the loop as well.
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        // The length is counted in bytes, not letters: "é" takes two bytes in UTF-8, and a count
        // of letters would cut the answer short.
        client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
        return request;
    }

    // The network runs on the real clock, which the host's own time-outs do not follow.
    private void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The host is stepped on each try, so that game code waiting for the network can go on
            // once the answer is there.
            host.Step();
            return condition();
        },
        TimeSpan.FromSeconds(10)));
}
