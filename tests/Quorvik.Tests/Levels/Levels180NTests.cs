/*
 * Checks typed answers, cooking times, bell rings, stacking and strokes in six levels. Three
 * helpers are shared: Answer types into the riddle's field and sends it, Grill brings the fish to
 * the fire for given stints and hands back the player still holding it, and Burnt reads the fish's
 * picture. The cooking tests build on totals, taking a fish as done at one second and burnt at
 * two, so their waits are tied to one another.
 */
namespace Quorvik.Tests.Levels;

public class Levels180NTests
{
    /// <summary>
    /// Sends the text and returns the same player without waiting, so the caller decides how soon
    /// to look for the mark.
    /// </summary>
    static Player Answer(Player player, string text)
    {
        player.Click("field").Type(text).Tap(Key.Enter);
        return player;
    }

    /// <summary>
    /// The escapes are the full-width question mark and the ideographic space. Blanks around the
    /// mark are ignored and the wide form counts as right, but two marks do not.
    /// </summary>
    [Theory]
    [InlineData(" ? ", true)]
    [InlineData("\uFF1F", true)]
    [InlineData("\u3000?", true)]
    [InlineData("??", false)]
    [InlineData("n", false)]
    public void OnlyAQuestionMarkAnswersTheRiddle(string typed, bool right)
    {
        using var player = new Player("219");
        Answer(player, typed).Wait(0.3f);
        Assert.Equal(right, player.SeesTick);
        if (!right)
        {
            player.Crossed().WaitUntil(() => !player.SeesCross, "the cross to fade").Wait(0.3f);
            Assert.Equal("", ((MyInputField)player.Find("field")).Text);
        }
    }

    [Fact]
    public void ARightAnswerWhileTheWrongOnesCrossShowsNoTickThatTheRestartTakesBack()
    {
        using var player = new Player("219");
        // Two frames are enough for the wrong answer to be sent but not for its cross to finish.
        // The Backspace removes the n, so that the next text is a lone question mark.
        Answer(player, "n").Frames(2);
        player.Tap(Key.Backspace);
        Answer(player, "?").Wait(0.3f);
        Assert.False(player.SeesTick, "a tick showed for an attempt that was about to start over");

        player.WaitUntil(() => !player.SeesCross, "the restart").Wait(0.3f);
        Answer(player, "?").Won();
    }

    /// <summary>Holds the fish over the fire for each stint in turn, taking it well away from the fire between them.</summary>
    static Player Grill(params float[] stints)
    {
        // The player goes back to the caller, who has to dispose it. The finger stays down, so the
        // caller can move on or release the fish.
        var player = new Player("222");
        // Both places are read before the press, since the fish's own starting place serves as the
        // spot away from the fire.
        var (fire, aside) = (player.Where("campfire-crossed-logs"), player.Where("2"));
        player.Press("2");
        foreach (float seconds in stints)
            player.MoveTo(fire).Wait(seconds).MoveTo(aside).Wait(0.3f);
        return player;
    }

    /// <summary>
    /// Two stints of 0.5 s do what one of them can't, so the time off the fire must neither count
    /// nor wipe out what came before.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.5f, 0.5f)]
    [InlineData(true, 1.2f)]
    public void TheFishIsDoneAfterItsTimeOnTheFireInAll(bool done, params float[] stints)
    {
        using var player = Grill(stints);
        Assert.Equal(done, player.Sees("tea-steam"));
        Assert.False(player.SeesCross);
    }

    static bool Burnt(Player player) => ((Picture)player.Find("2")).Sprite?.Name == "fish-charred";

    [Theory]
    [InlineData(0f)]
    [InlineData(1.2f)]
    public void TwoSecondsOnTheFireInAllBurnTheFishAndStartOver(float earlier)
    {
        using var player = earlier > 0 ? Grill(earlier) : Grill();
        // What is left until two seconds: after 1.2 s it is 0.8 s. The fish must still be whole
        // 0.25 s before that moment and be burnt within the 0.5 s after the check.
        float left = 2 - earlier;
        player.MoveTo("campfire-crossed-logs", 4000).Wait(left - 0.25f);
        Assert.False(Burnt(player), "the fish burnt early");
        player.WaitUntil(() => Burnt(player), "the fish to burn", 0.5f).Crossed().Release()
            .WaitUntil(() => !player.SeesCross, "a fresh fish").Wait(0.3f);
        Assert.False(Burnt(player));
    }

    [Fact]
    public void ADoneFishThatBrushesTheFireCooksOnlyWhileItIsThere()
    {
        using var player = Grill(1, 0.3f);
        // The fish has had about 1.3 s by now. If it went on cooking away from the fire, this wait
        // would take it well past two seconds.
        player.Wait(2.5f);
        Assert.False(Burnt(player) || player.SeesCross, "the fish burnt away from the fire");
        Assert.True(player.Sees("tea-steam"), "the level started over");
    }

    [Fact]
    public void TheFishHeldWhereTheCatComesToIsServedOnce()
    {
        using var player = Grill(1);
        var cat = player.Find("cat-licking-lips");
        var seat = player.Where(cat) + (-200, 0);
        // Holds the fish 200 left of the cat until the cat has come over that spot, and lets go
        // only then. Reaching the fish and the release could both count as serving, so one entry
        // is expected.
        player.MoveTo(seat, 4000).WaitUntil(() => cat.Bounds.Contains(seat), "the cat to reach the fish", 2).Release().Wait(1.5f);
        Assert.Single(ResultController._Instance.trueList);
    }

    [Theory]
    [InlineData(Key.Minus, false)]
    [InlineData(Key.Plus, true)]
    public void OnlyTheVolumeUpKeyLetsTheBakerHearTheLastRing(Key key, bool wins)
    {
        using var player = new Player("214");
        // The key is pressed between the third and the fourth ring, after a pause. The rings are
        // the same in both cases, so the third cupcake can only come from the key.
        player.Click("counter-bell", 3).Wait(0.6f).Tap(key).Click("counter-bell", 2).Wait(0.7f);
        Assert.Equal(wins ? 3 : 2, player.All("cupcake-with-cherry").Count);
        Assert.Equal(wins, player.SeesTick);
    }

    [Theory]
    [InlineData(true, "0", "1-0")]
    [InlineData(true, "1", "0-1")]
    // The pair stacked on the bread is not alone, and a thing laid on the finished pair covers it.
    [InlineData(false, "0", "1-2", "0-1")]
    [InlineData(false, "3", "1-0", "3-1")]
    public void OnlyTheButterAndTheToastStackedAloneAnswerATap(bool wins, string tapped, params string[] drops)
    {
        using var player = new Player("206");
        // The first character names the thing dragged and the rest after the dash names the
        // target, so 1-0 lays 1 on 0.
        foreach (string drop in drops)
            player.Drag(drop[..1], drop[2..]).Wait(0.4f);
        player.Click(tapped).Wait(0.3f);
        Assert.Equal(wins, player.SeesTick);
        Assert.Equal(!wins, player.SeesCross);
    }

    /// <summary>
    /// The strokes belong to one press. Right 240 and then left 240 ends where it began and still
    /// opens, so the leftward stroke counts and not the distance from the start.
    /// </summary>
    [Theory]
    [InlineData(false, 240f)]
    [InlineData(true, -240f)]
    [InlineData(true, 240f, -240f)]
    public void ThePresentOpensOnAStrokeToTheLeft(bool opens, params float[] strokes)
    {
        using var player = new Player("218");
        player.Press("present");
        foreach (float stroke in strokes)
            player.MoveBy((stroke, 0));
        player.Release().Wait(0.3f);
        Assert.Equal(opens, player.SeesTick);
        Assert.Equal(opens, player.Sees("present-with-kitten"));
    }

    [Fact]
    public void EachTwistShortOfTheThirdTurnsTheCapFurtherOnTheBottle()
    {
        using var player = new Player("217");
        var cap = player.Wait(0.5f).Find("bottle-cap-red");
        var turns = new List<float>();
        player.Press(cap);
        for (int twist = 0; twist < 2; twist++)
        {
            player.MoveBy((twist % 2 == 0 ? 120 : -120, 0), speed: 3000).Wait(0.3f);
            // Turns a falling angle into a growing one: a rotation of 330 or of -30 both give 30,
            // and an unturned cap gives 0.
            turns.Add((360 - cap.Rotation) % 360);
        }
        player.Release();
        Assert.Equal("0", cap.Parent?.Name);
        // The second twist goes the other way, yet the turn has to grow, so a cap that merely
        // followed the finger back would fail.
        Assert.True(turns[0] > 0 && turns[1] > turns[0], $"turns of {string.Join(", ", turns)}");
    }
}
