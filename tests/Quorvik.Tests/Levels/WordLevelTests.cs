/*
 * Plays levels 193, 219, 249, 259 and 268 through a simulated player and checks what the screen
 * shows afterwards. A test opens its level with a new Player or with Start, sends wheel, drag, key
 * or click input, then reads the visible nodes, the cross and the tick. Answer and Feed hold the
 * input sequences that several tests share and return the player so that calls can be chained. The
 * waits are part of the checks, because crosses, drops and restarts take time to play out.
 */
using static Quorvik.Tests.Levels.LevelTestHelpers;

namespace Quorvik.Tests.Levels;

/// <summary>Levels whose answer is a word or a number in the question itself, or words to pick.</summary>
public class WordLevelTests
{
    [Fact]
    public void TheMapShowsItsArrowOnlyWhenBigAndEveryCodeIsWrong()
    {
        using var player = new Player("193");
        // The two wheel calls cancel out, so the arrow has to come with the larger scale and go
        // again with the smaller one.
        player.Wheel("treasure-map-with-x", 4);
        Assert.True(player.Sees("map-corner-arrow-up"));
        player.Wheel("treasure-map-with-x", -4);
        Assert.False(player.Sees("map-corner-arrow-up"));

        // Moving the 0 by a plain offset costs a cross and reveals nothing; only dropping it on
        // the padlock brings up the field.
        player.DragBy("0", (-450, -300)).Crossed();
        Assert.False(player.Sees("field"));
        player.Drag("0", "padlock").WaitFor("field");
        var field = (MyInputField)player.Find("field");
        // A wrong code is crossed and the field emptied, so the next Enter submits an empty text,
        // which must be crossed as well.
        player.Type("42").Tap(Key.Enter).Crossed();
        Assert.Equal("", field.Text);
        player.Tap(Key.Enter).Crossed();
        Assert.False(player.SeesTick);
    }

    /// <summary>
    /// Clicks the field first so that the typed text goes there, and returns right after Enter
    /// without waiting. The caller decides how long to wait, which lets one test act while the
    /// cross is still up.
    /// </summary>
    static Player Answer(Player player, string text)
    {
        player.Click("field").Type(text).Tap(Key.Enter);
        return player;
    }

    /// <summary>
    /// White space around the mark is ignored, including the ideographic space U+3000, and the
    /// full-width mark U+FF1F counts as a question mark. "??" fails, so containing a mark is not
    /// enough.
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
            // The field is read only after the cross has gone and a further 0.3 seconds have
            // passed, when the attempt has started over.
            player.Crossed().WaitUntil(() => !player.SeesCross, "the cross to fade").Wait(0.3f);
            Assert.Equal("", ((MyInputField)player.Find("field")).Text);
        }
    }

    [Fact]
    public void ARightAnswerWhileTheWrongOnesCrossShowsNoTickThatTheRestartTakesBack()
    {
        using var player = new Player("219");
        // Two frames keep the second answer inside the first one's cross. Backspace removes the
        // "n", which would otherwise make the second answer "n?" and wrong for another reason.
        Answer(player, "n").Frames(2);
        player.Tap(Key.Backspace);
        Answer(player, "?").Wait(0.3f);
        Assert.False(player.SeesTick, "a tick showed for an attempt that was about to start over");

        // Once the restart is over the same answer must win, so the one given too early leaves
        // nothing blocked.
        player.WaitUntil(() => !player.SeesCross, "the restart").Wait(0.3f);
        Answer(player, "?").Won();
    }

    /// <summary>The question says "password" before the marked "pass": the word must stand at the end, where its bars are.</summary>
    [Fact]
    public void AMarkedWordStandsWhereItsBarsAreNotAtAnEarlierOccurrence()
    {
        using var player = new Player("249");
        player.Wait(0.5f);
        var word = player.Find("pass");
        var earlier = Assert.Single(player.Visible().OfType<Label>(), label => label.Text.Contains("password", StringComparison.Ordinal));

        // Y grows upwards, so a centre more than 40 units lower means a later line than the one
        // with "password".
        Assert.True(word.Bounds.Centre.Y < earlier.Bounds.Centre.Y - 40, "the word sits on the line of \"password\"");
        Assert.True(word.Bounds.Min.X > earlier.Bounds.Min.X - 200, "the word left its line");
        // No label may still hold "pass." in its running text, or the marked word would be drawn
        // twice.
        Assert.DoesNotContain(player.Visible().OfType<Label>(), label => label.Text.Contains("pass.", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each drop reads "apple-hedgehog": "4-2" drags node "4" onto "man2". The first part must be a
    /// single character, as the slice takes just one. The pause lets a drop settle before the next
    /// begins.
    /// </summary>
    static Player Feed(Player player, params string[] drops)
    {
        foreach (string drop in drops)
            player.Drag(drop[..1], $"man{drop[2..]}").Wait(0.6f);
        return player;
    }

    [Theory]
    [InlineData("three-touch", "six-touch")]
    [InlineData("six-touch", "three-touch")]
    public void EitherNumberDroppedOnTheOtherSwapsThemAndBringsSixApples(string from, string to)
    {
        using var player = new Player("259");
        // Three apples are handed out before the swap, yet all six are given again afterwards, two
        // to each of the three hedgehogs. The swap therefore has to take back what was already
        // given.
        Feed(player, "0-0", "1-0", "2-1");
        player.Drag(from, to).Wait(0.3f);
        // Apples are recognised by a name that parses as a whole number; word cells are left out
        // whatever their name.
        Assert.Equal(6, player.Visible().Count(node => node is OperateCell and not WordCell && int.TryParse(node.Name, out _)));
        Assert.Equal(3, player.Visible().Count(node => node.Name.StartsWith("man")));
        Feed(player, "0-0", "1-0", "2-1", "3-1", "4-2", "5-2").Won();
    }

    [Fact]
    public void ANumberDroppedElsewhereGoesBackQuietlyAndTheSwapHappensOnce()
    {
        using var player = new Player("259");
        var home = player.Where("three-touch");
        player.DragBy("three-touch", (0, -500)).Wait(0.7f);
        Assert.False(player.SeesCross);
        Assert.True(Vec2.Distance(home, player.Where("three-touch")) < 2, "the 3 did not go home");

        player.Drag("three-touch", "six-touch").Wait(0.3f);
        var swapped = player.Where("three-touch");
        // The same drag is repeated after the swap. Exactly equal positions and three hedgehogs
        // show that it neither swaps back nor deals again.
        player.Drag("three-touch", "six-touch").Wait(0.7f);
        Assert.Equal(swapped, player.Where("three-touch"));
        Assert.Equal(3, player.Visible().Count(node => node.Name.StartsWith("man")));
    }

    [Fact]
    public void AHedgehogTakesNoThirdAppleAndOneTakenBackMustBeGivenAgain()
    {
        using var player = new Player("259");
        player.Drag("three-touch", "six-touch").Wait(0.3f);
        Feed(player, "0-0", "1-0", "2-1", "3-1");
        // Hedgehog 0 already holds apples 0 and 1, so apple 4 is refused with a cross.
        Feed(player, "4-0").Crossed();
        Assert.False(player.SeesTick);
        player.WaitUntil(() => !player.SeesCross, "the cross to fade");
        // Pulling apple 0 away is crossed too, but it does leave the hedgehog. Apples 4 and 5 then
        // fill hedgehog 2 without winning, until apple 0 is given back.
        player.DragBy("0", (0, -600)).Crossed().Wait(0.6f);
        Feed(player, "4-2", "5-2").NotWon();
        Feed(player, "0-0").Won();
    }

    [Fact]
    public void ANumberCarriedOutOfTheQuestionIsDrawnOverTheSceneUntilLetGo()
    {
        using var player = Start("259");
        // Visible lists the topmost node first, so a smaller index means drawn further in front.
        int Above(string name) => player.Visible().ToList().FindIndex(node => node.Name == name);
        player.Press("three-touch").MoveTo("meadow");
        Assert.True(Above("three-touch") < Above("meadow"));

        player.Release().Wait(0.8f);
        Assert.True(Above("three-touch") > Above("meadow"));
    }

    [Fact]
    public void AWordAlreadyTickedIsWrongTheSecondTime()
    {
        using var player = Start("268");
        // Single demands exactly one label reading PLANT; the click goes to its parent node.
        var plant = player.Visible().OfType<Label>().Single(label => label.Text == "PLANT").Parent!;
        player.Click(plant).Wait(0.3f);
        Assert.False(player.SeesCross);

        player.Click(plant).Crossed();
    }
}
