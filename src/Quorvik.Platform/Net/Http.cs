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
