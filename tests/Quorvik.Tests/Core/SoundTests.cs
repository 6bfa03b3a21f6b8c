/*
 * Renders the clips held in the public static fields of Sounds and Music and measures their raw
 * samples, so a clip added there is tested too.
 */
using Quorvik.Game;

namespace Quorvik.Tests;

public class SoundTests
{
    static Task<short[][]> RenderAll(Type holder) =>
        Task.WhenAll(holder.GetFields().Select(field => ((Clip)field.GetValue(null)!).Render()));

    /// <summary>
    /// Widened to int first, since Math.Abs throws on the lowest short.
    /// </summary>
    static int Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    [Fact]
    public async Task Effects_start_and_end_in_silence_and_leave_room_for_the_music()
    {
        Assert.All(await RenderAll(typeof(Sounds)), effect =>
        {
            Assert.InRange(Peak(effect) / (float)short.MaxValue, 0.4f, 0.8f);
            Assert.Equal((0, 0), (effect[0], effect[^1]));
        });
    }

    [Fact]
    public async Task Tunes_are_long_and_quiet_and_loop_without_a_click()
    {
        Assert.All(await RenderAll(typeof(Music)), tune =>
        {
            Assert.True(tune.Length >= 30 * Mixer.SampleRate);
            Assert.InRange(Peak(tune) / (float)short.MaxValue, 0.1f, 0.2f);

            // A click is a kink in the wave; the join may bend no more than the wave does just beside it.
            short[] join = [.. tune[^200..], .. tune[..200]];
            // The second difference: 0 on a straight line, large at a kink. Samples 199 and 200
            // stand on either side of the join, and 2 is allowed on top of the sharpest bend
            // nearby.
            int Bend(int at) => Math.Abs(join[at - 1] - 2 * join[at] + join[at + 1]);
            Assert.InRange(Math.Max(Bend(199), Bend(200)), 0, Enumerable.Range(1, 398).Except([199, 200]).Max(Bend) + 2);
        });
    }
}
