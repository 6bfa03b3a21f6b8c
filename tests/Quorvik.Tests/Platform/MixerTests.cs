/*
 * Plays short hand-made clips through the mixer and compares the samples that come out. Nothing
 * sounds until Hear reads, so each call continues exactly where the last one stopped, and the
 * rounding hides float noise in the sums. Clips from Ready are rendered beforehand; one test
 * leaves that to the mixer in order to watch when it happens.
 */
namespace Quorvik.Tests.Platform;

public class MixerTests
{
    readonly Mixer mixer = new();

    static Clip Ready(params float[] samples)
    {
        var clip = new Clip("test", () => samples);
        clip.Render().Wait();
        return clip;
    }

    float[] Hear(int count)
    {
        var output = new float[count];
        mixer.Read(output);
        return [.. output.Select(sample => MathF.Round(sample, 2))];
    }

    AudioSource Looping(params float[] samples)
    {
        var source = mixer.CreateSource();
        (source.Clip, source.Loop) = (Ready(samples), true);
        source.Play();
        return source;
    }

    [Fact]
    public void One_shots_are_layered_once_over_the_looping_track()
    {
        var source = Looping(0.1f, 0.2f, 0.3f);
        source.PlayOneShot(Ready(0.4f, 0.4f));
        Assert.Equal([0.5f, 0.6f, 0.3f, 0.1f], Hear(4));

        source.Loop = false;
        // The four samples heard so far end on the first of the second lap, so the track goes on
        // at 0.2 and runs out after 0.3.
        Assert.Equal([0.2f, 0.3f, 0], Hear(3));
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.Equal([0.1f, 0.2f], Hear(2));
    }

    [Fact]
    public void Stopping_fades_the_track_out_and_spares_the_one_shots()
    {
        var source = Looping(0.5f);
        source.PlayOneShot(Ready([.. Enumerable.Repeat(0.2f, 2000)]));
        Hear(10);
        source.Stop();

        var heard = Hear(1000);
        Assert.False(source.IsPlaying);
        // The first sample is still the full 0.5 + 0.2; by the thousandth the track has faded away
        // and only the one-shot is left.
        Assert.Equal((0.7f, 0.2f), (heard[0], heard[^1]));
    }

    [Fact]
    public void Volume_fades_what_one_source_is_already_playing()
    {
        Looping(0.1f);
        var second = mixer.CreateSource();
        second.PlayOneShot(Ready([.. Enumerable.Repeat(0.4f, 2000)]));
        Hear(10);
        second.Volume = 0.5f;
        Assert.Equal(0.3f, Hear(1000)[^1]);
    }

    [Fact]
    public async Task A_clip_is_made_once_and_only_for_a_reader_who_does_not_wait_for_it()
    {
        using SemaphoreSlim begun = new(0), mayFinish = new(0);
        var clip = new Clip("slow", () =>
        {
            begun.Release();
            mayFinish.Wait();
            return [0.25f];
        });
        List<Clip> started = [];
        mixer.Started += started.Add;
        var source = mixer.CreateSource();
        source.PlayOneShot(clip);
        source.PlayOneShot(clip);
        Assert.Equal([clip, clip], started);
        Assert.False(await begun.WaitAsync(50));

        // This first read finds the clip unrendered: it gives silence instead of waiting, and sets
        // the rendering going.
        Assert.Equal([0], Hear(1));
        Assert.True(await begun.WaitAsync(10_000));
        // Two permits, so that a second rendering would not hang here but would show up in the
        // count of begun ones below.
        mayFinish.Release(2);
        await clip.Render();
        // Neither one-shot was used up by the silent read, so both now sound together, 0.25 +
        // 0.25.
        Assert.Equal([0.5f], Hear(1));
        Assert.Equal(0, begun.CurrentCount);
    }

    [Fact]
    public void A_flood_of_sounds_neither_piles_up_nor_clips_nor_ends_the_music()
    {
        var source = Looping(0.1f);
        var effect = Ready(0.001f, 0.9f);
        for (var i = 0; i < 10_000; i++)
            source.PlayOneShot(effect);

        var heard = Hear(3);
        // Each layered effect adds 0.001 to the music's 0.1, so the range allows some 10 to 50 of
        // the 10,000 to sound at once. Their 0.9 samples would still sum far above 1, which the
        // next check rules out.
        Assert.InRange(heard[0], 0.11f, 0.15f);
        Assert.InRange(heard[1], 0.9f, 1);
        Assert.Equal(0.1f, heard[2]);
    }
}
