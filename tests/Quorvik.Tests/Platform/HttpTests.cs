/*
 * Runs the HTTP client against a bare TCP listener on the loopback address, so that a test decides
 * byte for byte what comes back, or that nothing does. Http.Get returns before the answer is
 * there, and Finished waits for the outcome before status, text or error is read.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvik.Tests.Platform;

public sealed class HttpTests : IDisposable
{
    readonly TcpListener server = new(IPAddress.Loopback, 0);

    public HttpTests() => server.Start();

    string Address => $"http://{server.LocalEndpoint}/file.txt";

    public void Dispose() => server.Dispose();

    static HttpFetch Finished(HttpFetch fetch)
    {
        Assert.True(SpinWait.SpinUntil(() => fetch.IsDone, TimeSpan.FromSeconds(30)));
        return fetch;
    }

    /// <summary>
    /// The first body takes 8 bytes: three for the byte order mark, which must not reach the text,
    /// and two for the é. The last promises 100 bytes and sends 7, so it ends with status 0.
    /// </summary>
    [Theory]
    [InlineData("200 OK", 8, "\uFEFFcafé", 200, "café")]
    [InlineData("404 Not Found", 4, "oops", 404, null)]
    [InlineData("200 OK", 100, "cut off", 0, null)]
    public void Only_a_whole_and_successful_answer_gives_a_body(string statusLine, int length, string body, int status, string? text)
    {
        var fetch = Http.Get(Address);
        Assert.False(fetch.IsDone);
        using (var client = server.AcceptTcpClient())
        {
            // The request is read up to its blank line first, since closing a socket with unread
            // input can reset the connection and lose the answer.
            var request = new StreamReader(client.GetStream());
            while (request.ReadLine() is { Length: > 0 })
                continue;
            client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {statusLine}\r\nContent-Length: {length}\r\n\r\n{body}"));
        }

        Assert.Equal((status, text ?? "", text is null), (Finished(fetch).Status, fetch.Text, fetch.Error is not null));
    }

    [Fact]
    public void A_silent_server_times_out() => Assert.Equal("Timed out", Finished(Http.Get(Address, TimeSpan.FromMilliseconds(50))).Error);

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("ftp://example.org/")]
    [InlineData("")]
    public void Other_addresses_are_refused(string url) => Assert.StartsWith("Not a web address", Finished(Http.Get(url)).Error);
}
