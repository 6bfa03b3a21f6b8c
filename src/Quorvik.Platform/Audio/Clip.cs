namespace Quorvik.Platform;

/// <summary>
/// A mono sound, given as the function that makes its samples (−1 to 1, at <see cref="Mixer.SampleRate"/>). The function runs once,
/// on a pool thread, when an audio device first asks for the sound: a run without a device never pays for it.
/// </summary>
public sealed class Clip(string name, Func<float[]> synthesize)
{
    readonly Lock gate = new();
    Task<short[]>? rendering;

    public string Name => name;

    /// <summary>The samples at 16 bits, or null while they are being made. The first call starts the work; none waits for it.</summary>
    internal short[]? Samples => Render() is { IsCompleted: true } done ? (done.IsCompletedSuccessfully ? done.Result : []) : null;

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task<short[]> Render()
    {
        lock (gate)
            return rendering ??= Task.Run(() => Array.ConvertAll(synthesize(), To16Bits));
    }

    public override string ToString() => name;

    static short To16Bits(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
