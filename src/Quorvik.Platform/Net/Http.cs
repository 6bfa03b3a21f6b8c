using System.Text;

namespace Quorvik.Platform;

public static class Http
{
    static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);

    // Made on first use: most runs never go on the network.
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>True for a whole http or https address, and so false for files, programs and other schemes.</summary>
    public static bool IsWebAddress(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Starts a download and returns at once. It never throws: every failure ends up in <see cref="HttpFetch.Error"/>.</summary>
    public static HttpFetch Get(string url, TimeSpan? timeout = null) => new(IsWebAddress(url)
        ? Task.Run(() => Download(url, timeout ?? DefaultTimeout))
        : Task.FromResult(HttpFetch.Outcome.Failure($"Not a web address: {url}")));

    static async Task<HttpFetch.Outcome> Download(string url, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await Client.Value.GetAsync(url, deadline.Token);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new(status, await response.Content.ReadAsByteArrayAsync(deadline.Token), null)
                : HttpFetch.Outcome.Failure($"HTTP {status} {response.ReasonPhrase}", status);
        }
        catch (Exception e)
        {
            return HttpFetch.Outcome.Failure(deadline.IsCancellationRequested ? "Timed out" : e.Message);
        }
    }
}

/// <summary>A download under way. A routine waits for <see cref="IsDone"/> and then looks at <see cref="Error"/>.</summary>
public sealed class HttpFetch
{
    readonly Task<Outcome> download;

    internal HttpFetch(Task<Outcome> download) => this.download = download;

    public bool IsDone => download.IsCompleted;

    /// <summary>Why it failed: an error status, a time-out, no connection or a bad address. Null on success and until done.</summary>
    public string? Error => Result?.Error;

    /// <summary>The HTTP status, or 0 without an answer.</summary>
    public int Status => Result?.Status ?? 0;

    /// <summary>The body. Empty after a failure, so that an error page is never taken for the file.</summary>
    public byte[] Bytes => Result?.Bytes ?? [];

    public string Text => TextOf(Bytes);

    Outcome? Result => IsDone ? download.Result : null;

    /// <summary>A body read as UTF-8, without a byte order mark.</summary>
    public static string TextOf(byte[] body) => Encoding.UTF8.GetString(body).TrimStart('\uFEFF');

    internal sealed record Outcome(int Status, byte[] Bytes, string? Error)
    {
        public static Outcome Failure(string error, int status = 0) => new(status, [], error);
    }
}
