namespace Quorvik.Platform;

/// <summary>Plays one track, with any number of one-shots layered over it. Made by <see cref="Mixer.CreateSource"/>.</summary>
public sealed class AudioSource
{
    readonly Mixer mixer;
    Voice? track;

    internal AudioSource(Mixer mixer) => this.mixer = mixer;

    /// <summary>The track that the next <see cref="Play"/> starts.</summary>
    public Clip? Clip { get; set; }

    /// <summary>Whether the track repeats. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1, for the track and the one-shots alike, also those already sounding.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether the track is playing. One-shots do not count.</summary>
    public bool IsPlaying => track is { Finished: false };

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the track now playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            mixer.Start(track = new Voice(this, Clip, isTrack: true));
    }

    /// <summary>Stops the track and leaves the one-shots to ring out.</summary>
    public void Stop()
    {
        track?.Release();
        track = null;
    }

    public void PlayOneShot(Clip clip) => mixer.Start(new Voice(this, clip, isTrack: false));
}
