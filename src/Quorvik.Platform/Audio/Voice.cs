namespace Quorvik.Platform;

/// <summary>One playing of a clip.</summary>
sealed class Voice(AudioSource source, Clip clip, bool isTrack)
{
    /// <summary>A jump in loudness is heard as a click, so the gain takes 10 ms from full to silent.</summary>
    const float GainStep = 100f / Mixer.SampleRate;

    volatile bool released;
    volatile bool finished;
    int position;
    float? lastGain;

    public Clip Clip => clip;

    public bool Finished => finished;

    /// <summary>A one-shot or a stopped track: the mixer may drop it when it has too many voices.</summary>
    public bool Expendable => !isTrack || released;

    public void Release() => released = true;

    /// <summary>Adds the next samples to <paramref name="output"/>. A clip that is still being made starts when it is ready.</summary>
    public void MixInto(Span<float> output)
    {
        if (released && lastGain is null)
            finished = true;
        if (finished || clip.Samples is not { } samples)
            return;

        var wanted = released ? 0 : source.Volume;
        var gain = lastGain ?? wanted;
        var loops = isTrack && source.Loop;
        for (var i = 0; i < output.Length && position < samples.Length; i++)
        {
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            output[i] += gain * samples[position] / short.MaxValue;
            if (++position == samples.Length && loops)
                position = 0;
        }
        lastGain = gain;
        finished = position == samples.Length || (released && gain == 0);
    }
}
