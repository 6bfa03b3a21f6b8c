using System.Text;

namespace Quorvik.Platform;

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
