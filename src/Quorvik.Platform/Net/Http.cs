using System.Runtime.CompilerServices;

namespace Quorvik.Platform;

/// <summary>How far a download may go: its size, its time, and whether a redirect may lead to another site.</summary>
/// <param name="StayOnSite">Follow only redirects that keep the first address's scheme, host and port.</param>
public sealed record HttpLimits(long MaxBytes, TimeSpan Timeout, bool StayOnSite = false)
{
    public static readonly HttpLimits Default = new(32 << 20, TimeSpan.FromSeconds(20));
}

public static class Http
{
    const int MaxRedirects = 5;

    // Made on first use: most runs never go on the network. Redirects are followed by hand, so that each is judged.
    static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>True for a whole http or https address, and so false for files, programs and other schemes.</summary>
    public static bool IsWebAddress(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Starts a download and returns at once. It never throws: every failure ends up in <see cref="HttpFetch.Error"/>.</summary>
    public static HttpFetch Get(string url, TimeSpan? timeout = null) =>
        Get(url, HttpLimits.Default with { Timeout = timeout ?? HttpLimits.Default.Timeout });

    /// <summary>
    /// The same within <paramref name="limits"/>. With <paramref name="toFile"/> the body is streamed into that new file instead of
    /// memory; the file is made only there (never through a link that stands in its place) and is gone again after a failure.
    /// </summary>
    public static HttpFetch Get(string url, HttpLimits limits, string? toFile = null) => new(IsWebAddress(url)
        ? Task.Run(() => Download(new Uri(url), limits, toFile))
        : Task.FromResult(HttpFetch.Outcome.Failure(
            $"Not a web address: {(Uri.TryCreate(url, UriKind.Absolute, out var uri) ? Shown(uri) : "no scheme or host")}")));

    /// <summary>
    /// An address as a log may show it: without the user name and password that it may carry, and without its query, where
    /// storage services put the tokens of their download addresses.
    /// </summary>
    public static string Shown(Uri address) =>
        address.IsAbsoluteUri ? address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped) : "";

    static async Task<HttpFetch.Outcome> Download(Uri first, HttpLimits limits, string? toFile)
    {
        using var deadline = new CancellationTokenSource(limits.Timeout);
        var made = new StrongBox<bool>();
        HttpFetch.Outcome outcome;
        try
        {
            outcome = await Follow(first, limits, toFile, made, deadline.Token);
        }
        catch (Exception e)
        {
            outcome = HttpFetch.Outcome.Failure(deadline.IsCancellationRequested ? "Timed out" : e.Message);
        }
        // Only a file this download made is taken away again: one that stood there before is not ours.
        if (outcome.Error is not null && made.Value)
            SafeFile.TryDelete(toFile!);
        return outcome;
    }

    static async Task<HttpFetch.Outcome> Follow(Uri first, HttpLimits limits, string? toFile, StrongBox<bool> made, CancellationToken token)
    {
        var address = first;
        for (int hop = 0; ; hop++)
        {
            using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token);
            int status = (int)response.StatusCode;
            if (status is >= 300 and < 400 && response.Headers.Location is { } location)
            {
                var next = location.IsAbsoluteUri ? location : new Uri(address, location);
                if (hop == MaxRedirects || !IsWebAddress(next.AbsoluteUri) || (limits.StayOnSite && !SameSite(first, next)))
                    return HttpFetch.Outcome.Failure($"Redirect refused: {Shown(next)}", status);
                address = next;
                continue;
            }
            if (!response.IsSuccessStatusCode)
                return HttpFetch.Outcome.Failure($"HTTP {status} {response.ReasonPhrase}", status);
            if (response.Content.Headers.ContentLength > limits.MaxBytes)
                return HttpFetch.Outcome.Failure($"Larger than {limits.MaxBytes} bytes", status);

            using var body = await response.Content.ReadAsStreamAsync(token);
            if (toFile is null)
            {
                using var memory = new MemoryStream();
                return await Copy(body, memory, limits.MaxBytes, token) ? new(status, memory.ToArray(), null) : TooLarge(limits, status);
            }
            using (var file = new FileStream(toFile, FileMode.CreateNew, FileAccess.Write))
            {
                made.Value = true;
                if (!await Copy(body, file, limits.MaxBytes, token))
                    return TooLarge(limits, status);
            }
            return new(status, [], null);
        }
    }

    static HttpFetch.Outcome TooLarge(HttpLimits limits, int status) => HttpFetch.Outcome.Failure($"Larger than {limits.MaxBytes} bytes", status);

    static bool SameSite(Uri a, Uri b) =>
        a.Scheme == b.Scheme && string.Equals(a.IdnHost, b.IdnHost, StringComparison.OrdinalIgnoreCase) && a.Port == b.Port;

    /// <summary>Copies at most <paramref name="maxBytes"/>; false, with the copy cut short, when the source holds more.</summary>
    static async Task<bool> Copy(Stream from, Stream to, long maxBytes, CancellationToken token)
    {
        var buffer = new byte[81920];
        long total = 0;
        for (int read; (read = await from.ReadAsync(buffer, token)) > 0;)
        {
            total += read;
            if (total > maxBytes)
                return false;
            await to.WriteAsync(buffer.AsMemory(0, read), token);
        }
        return true;
    }
}
