namespace Quorvik.Platform;

/// <summary>Adds up everything that is playing into one mono stream. The game starts sounds; the audio device reads on its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 24000;

    /// <summary>Beyond this the oldest one-shot gives way, which also bounds the list when no device ever reads.</summary>
    const int MaxVoices = 24;

    /// <summary>A sum louder than this is squeezed into what is left below full scale, instead of being cut off.</summary>
    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    /// <summary>Raised on the caller's thread for every track and one-shot, with or without a device.</summary>
    public event Action<Clip>? Started;

    public AudioSource CreateSource() => new(this);

    /// <summary>Fills <paramref name="output"/> with the next samples, from −1 to 1. It never waits for a clip to be made.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(output);
            voices.RemoveAll(voice => voice.Finished);
        }
        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            if (voices.Count >= MaxVoices && voices.Find(old => old.Expendable) is { } oldest)
                voices.Remove(oldest);
            voices.Add(voice);
        }
        Started?.Invoke(voice.Clip);
    }
}
