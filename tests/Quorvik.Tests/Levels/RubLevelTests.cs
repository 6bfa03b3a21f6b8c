/*
 * Plays levels through a Player and checks what strokes, taps and drags do to them, above all how
 * strokes are counted. Each test opens a level by name, makes its touches and then looks at the
 * scene, the tick or the cross. Rub is one whole touch with a given number of strokes, so two Rubs
 * in a row are two touches. Where a test must look while the finger is still down, it spells the
 * touch out with Press, MoveTo and Release. Pieces go by their sprite names, and the waits between
 * steps let animations and restarts run their course.
 */
using static Quorvik.Tests.Levels.LevelTestHelpers;

namespace Quorvik.Tests.Levels;

/// <summary>Levels won by rubbing, stroking or tickling something to and fro.</summary>
public class RubLevelTests
{
    [Fact]
    public void FastStrokesOnTheHenCountOnlyWithinOneTouch()
    {
        using var player = new Player("114");
        // Two touches of four make eight strokes in all, and the third touch has eight of its own
        // but at speed 500. A count carried over from touch to touch, or one blind to speed, would
        // bring the chick here.
        player.Rub("hen-on-straw-nest", 4).Rub("hen-on-straw-nest", 4).Rub("hen-on-straw-nest", 8, speed: 500);
        Assert.False(player.Sees("chick-peeping"));

        player.Rub("hen-on-straw-nest", 5).Wait(0.5f);
        Assert.Single(player.All("chick-peeping"));
        // Finding the chick does not win: with it out, the hen and the chick still earn a cross
        // each, and the acorn ends the level.
        player.Click("hen-on-straw-nest").Crossed().Click("chick-peeping").Crossed().Click("acorn-fallen").Won();
    }

    [Fact]
    public void AcornWinsWithTheChickStillUnderTheHen()
    {
        // No stroke comes first, so the win cannot depend on the chick, and the check after it
        // shows that winning does not bring the chick out either.
        using var player = new Player("114");
        player.Click("acorn-fallen").Won();
        Assert.False(player.Sees("chick-peeping"));
    }

    /// <summary>Each quick stroke that counts makes the hen squirm; a lifted finger loses the count, and she settles.</summary>
    [Theory]
    [InlineData("161", "hen-standing")]
    [InlineData("114", "hen-on-straw-nest")]
    public void EachQuickStrokeOnTheHenShows(string level, string hen)
    {
        using var player = new Player(level);
        var stroked = player.Wait(0.5f).Find(hen);
        // The aim is taken once, before the first stroke, so the hen's own squirming cannot shift
        // where the later strokes go.
        var centre = player.Where(stroked);
        float most = 0;
        player.Press(centre);
        for (int stroke = 0; stroke < 3; stroke++)
        {
            // Strokes go to +110, -110 and +110 from the centre, so the first is 110 long and the
            // others 220. Three stay short of the five that bring the chick.
            player.MoveTo(centre + (stroke % 2 == 0 ? 110 : -110, 0));
            // The greatest tilt to either side is kept, because the hen may be passing through
            // upright at the moment a stroke ends.
            most = Math.Max(most, Math.Abs(stroked.Rotation));
        }
        player.Release();

        Assert.True(most > 2, "the hen took no notice of the strokes");
        // Nothing is waited for after the release, so she must be exactly upright by the time it
        // returns.
        Assert.Equal(0, stroked.Rotation);
        Assert.False(player.Sees("chick-fluffy") || player.Sees("chick-peeping"));
    }

    [Fact]
    public void FiveQuickStrokesInOneTouchBringTheChick()
    {
        using var player = new Player("161");
        // Eight strokes split four and four fall short, although five in one touch are enough
        // below.
        player.Wait(0.5f).Rub("hen-standing", 4).Rub("hen-standing", 4);
        Assert.False(player.Sees("chick-fluffy"));

        Assert.True(player.Rub("hen-standing", 5).Wait(0.6f).Sees("chick-fluffy"));
    }

    [Fact]
    public void TheBookCannotWinWhileTheLastSheepsCrossRestartsTheLevel()
    {
        using var player = new Player("162");
        // The lamb is rubbed before the book is tapped, so a lamb never stroked cannot be the
        // reason why the book fails to win.
        player.Wait(0.5f).Rub("lamb-lying-awake", 6).Wait(0.5f);
        foreach (var sheep in player.All("sheep-white"))
            player.Click(sheep);

        // The book is tapped 0.3 seconds after the last sheep, before the restart. Three white
        // sheep back in the meadow are the sign that the restart has happened, and NotWon is asked
        // after that, so a late win would be caught too.
        player.Wait(0.3f).Click("storybook-closed").WaitUntil(() => player.All("sheep-white").Count == 3, "the restart").NotWon();

        Assert.True(player.Sees("lamb-lying-awake") && !player.Sees("dream-cloud-bubble"));
    }

    /// <summary>A sheep sent off bounds out at the meadow's side, cut there, and is out of sight before it is taken away.</summary>
    [Fact]
    public void ASheepSentOffIsSeenNoFurtherThanTheScenesSide()
    {
        using var player = new Player("162");
        // The sheep furthest to the right is taken, as it is the one with the least way to go to
        // the side checked below.
        var sheep = player.Wait(0.5f).All("sheep-white").MaxBy(one => one.Position.X)!;
        var frame = LevelManager._Instance.levelBase!.SceneFrame;
        var seen = Seen(sheep);

        player.Click(sheep);
        // The loop ends when the sheep leaves the scene. The cap of 60 frames keeps a sheep that
        // never leaves from hanging the test, and the check after the loop tells the two endings
        // apart.
        for (int frames = 0; frames < 60 && sheep.ActiveInScene; frames++)
        {
            // Measured before the frame is played, so after the loop this holds what was seen in
            // the last frame the sheep was still in the scene; its width must be zero by then.
            seen = Seen(sheep);
            // A sheep cut away to nothing passes wherever its empty rectangle lies; otherwise one
            // unit past the side is allowed.
            Assert.True(seen.Size.X == 0 || seen.Max.X <= frame.Max.X + 1, $"the sheep is seen up to {seen.Max.X}, past the frame's side at {frame.Max.X}");
            player.Frames(1);
        }
        Assert.False(sheep.ActiveInScene);
        Assert.Equal(0, seen.Size.X);

        // What of a node shows: its picture, cut to every view above it that cuts what it holds.
        static Rect Seen(Node node)
        {
            var seen = LevelBase.Drawn(node)!.Value;
            // For example, a picture from 500 to 700 under a clipping view that ends at 600 shows
            // from 500 to 600. Parents that do not clip leave the rectangle as it was.
            for (var above = node.Parent; above is not null; above = above.Parent)
                seen = above.ClipsChildren ? seen.Within(above.Bounds) : seen;
            return seen;
        }
    }

    /// <summary>Each counted stroke puts one more sleepy letter over the lamb; a lifted finger, which starts the count over, clears them.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void EachStrokeOnTheLambShowsAndALiftClearsThem(int strokes)
    {
        using var player = new Player("162");
        int Letters() => player.Visible().OfType<Label>().Count(label => label.Text == "z");
        var lamb = player.Wait(0.5f).Where("lamb-lying-awake");
        player.Press(lamb);
        for (int stroke = 0; stroke < strokes; stroke++)
            player.MoveTo(lamb + (stroke % 2 == 0 ? 110 : -110, 0));

        // Exactly one letter for each stroke, checked before the lift. Even four strokes leave the
        // lamb awake, as the last check shows.
        Assert.Equal(strokes, Letters());
        player.Release().Frames(2);
        Assert.Equal(0, Letters());
        Assert.False(player.Sees("dream-cloud-bubble"));
    }

    [Fact]
    public void AStrokeThatEndsWhereItBeganPutsTheLambToSleepWithNoCross()
    {
        using var player = new Player("162");
        var lamb = player.Wait(0.5f).Where("lamb-lying-awake");
        player.Press(lamb);
        for (int stroke = 0; stroke < 8; stroke++)
            player.MoveTo(lamb + (stroke % 2 == 0 ? 110 : -110, 0));
        // The eighth stroke ends at -110, and this move brings the finger back to the very point
        // it was pressed at. Such a touch could pass for a plain tap, so the test wants the dream
        // and no cross.
        player.MoveTo(lamb).Release().Frames(6);
        Assert.True(player.Sees("dream-cloud-bubble"), "the lamb did not fall asleep");
        Assert.False(player.SeesCross);
    }

    [Fact]
    public void TheBookTappedBeforeTheDreamCrossesAndTheLambPerksUp()
    {
        using var player = new Player("162");
        var lamb = player.Wait(0.5f).Find("lamb-lying-awake");
        // The place is copied before the tap, to compare with both the jump and the return.
        var rest = lamb.Position;
        player.Click("storybook-closed").Frames(6);
        Assert.True(player.SeesCross);
        // Six frames after the tap the lamb is caught in mid-jump, more than 10 units up; two
        // seconds later it must be back exactly where it lay.
        Assert.True(lamb.Position.Y > rest.Y + 10, "the lamb paid the book no heed");
        player.NotWon().Wait(2);
        Assert.Equal(rest, lamb.Position);
    }

    [Fact]
    public void AFedCatWithBubblesReadyWinsWithoutABath()
    {
        using var player = new Player("174_low");
        // The lid comes off first, then the cat is fed, then the bubbles are poured. The cat
        // itself is never dragged to the tub.
        player.Rub("cardboard-box-lid", 4).Drag("red-herring", "cat").Drag("bubble-bath-bottle", "wash-tub-empty");

        Assert.True(player.SeesTick);
    }

    /// <summary>Taps, lone drags and bubbles poured before the fish all rock the shut box, and leave it shut where it was.</summary>
    [Theory]
    [InlineData("174", "tap")]
    [InlineData("174", "drag")]
    [InlineData("174_low", "tap")]
    [InlineData("174_low", "drag")]
    [InlineData("174", "bubbles")]
    [InlineData("174_low", "bubbles")]
    public void ALoneTouchOrEarlyBubblesRockTheShutBox(string level, string move)
    {
        using var player = new Player(level);
        var box = player.Find("cardboard-box-open");
        // Both places are noted before the touch, since a box that rocks must neither creep nor
        // lose its lid.
        var (home, lid) = (player.Where(box), player.Where("cardboard-box-lid"));
        float most = 0;
        void Watch(int frames)
        {
            // The rotation is read after every single frame, because a rock to and fro can be over
            // between two longer waits.
            for (int i = 0; i < frames; i++)
                most = Math.Max(most, Math.Abs(player.Frames(1).Find("cardboard-box-open").Rotation));
        }
        if (move == "tap")
            player.Click(home + (0, -60));
        else if (move == "drag")
            player.Press(home + (0, -60)).MoveBy((120, 0));
        else
            player.Drag("bubble-bath-bottle", "wash-tub-empty");
        Watch(60);
        // In the drag case the finger stays down through the 60 watched frames, so the rocking is
        // measured during the touch and not after it.
        if (move == "drag")
            player.Release();

        Assert.True(most > 1, "the box did not rock");
        player.Wait(1);
        Assert.Equal(0, box.Rotation, 0.01f);
        Assert.Equal((home, lid), (player.Where(box), player.Where("cardboard-box-lid")));
        Assert.False(player.SeesCross);
    }

    [Theory]
    [InlineData(false, 1.6f, 2.4f)]
    [InlineData(true, 0.2f, 0.6f)]
    public void TheCatsTemperBoilsOverSoonerInBubbles(bool bubblesFirst, float calmFor, float crossBy)
    {
        using var player = new Player("174_low");
        if (bubblesFirst)
            player.Drag("bubble-bath-bottle", "wash-tub-empty");
        player.Drag("cat", "wash-tub-empty");

        // The two waits add up to a window counted from the drop: the cross must come between 1.6
        // and 2.4 seconds in plain water, and between 0.2 and 0.6 in bubbles.
        Assert.False(player.Wait(calmFor).SeesCross);
        Assert.True(player.Wait(crossBy - calmFor).SeesCross);
        player.WaitUntil(() => !player.SeesCross, "the bath to start over").Wait(0.5f);
        // Once the cross has gone, the bath's bar must stand at zero again and not where the cat's
        // temper left it.
        Assert.Equal(0, player.Visible().OfType<ProgressBar>().Single().Value);
    }

    [Theory]
    [InlineData(new[] { 4, 4 }, false)]
    [InlineData(new[] { 2, 3 }, false)]
    [InlineData(new[] { 5 }, true)]
    public void TheToddlerLaughsOnlyAtFiveStrokesInOneTouch(int[] touches, bool laughs)
    {
        using var player = new Player("195_");
        // The case of two and three strokes makes five in all but over two touches, so it must
        // fail; four and four fails as well.
        foreach (int strokes in touches)
            player.Rub("toddler-pouting", strokes, reach: (120, 0)).Wait(1);
        Assert.Equal(laughs, player.SeesTick);
        Assert.Equal(laughs ? "toddler-giggling" : "toddler-pouting", SpriteOf(player, "toddler-pouting"));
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
            // The cap turns toward falling angles, so a Rotation of 330 reads as a turn of 30 and
            // 300 as 60. The remainder keeps a cap at 0 from reading as 360.
            turns.Add((360 - cap.Rotation) % 360);
        }
        player.Release();
        // After two twists the cap must still hang under the same parent, and the second turn must
        // be greater than the first.
        Assert.Equal("0", cap.Parent?.Name);
        Assert.True(turns[0] > 0 && turns[1] > turns[0], $"turns of {string.Join(", ", turns)}");
    }

    // Strokes are counted in one touch, with the feather's soft end, or the finger holding it, on the bare foot.
    [Theory]
    [InlineData(true, 0, 175, 6)]
    [InlineData(true, 0, 0, 6)]
    [InlineData(false, 0, 175, 3, 3)]
    [InlineData(false, 260, 175, 6)]
    public void TheFeatherMustTickleTheBareFootInOneStroke(bool wins, float aside, float above, params int[] touches)
    {
        using var player = new Player("229");
        player.DragBy("foot", (-250, -150)).Wait(0.6f);
        foreach (int strokes in touches)
        {
            // The foot is looked up anew for each touch. An aside of 260 shifts the strokes off
            // it, so that case fails with the same six strokes that win at 0.
            var foot = player.Where("foot") + (aside, above);
            player.Press("1").MoveTo(foot);
            for (int stroke = 0; stroke < strokes; stroke++)
                player.MoveTo(foot + (stroke % 2 == 0 ? 60 : -60, 0), 900);
            player.Release().Wait(0.7f);
        }
        Assert.Equal(wins, player.SeesTick);
    }

    /// <summary>The shoe pulled off the foot follows the finger up over the question only as far as the top of the scene.</summary>
    [Fact]
    public void TheShoePulledOffStaysInTheScene()
    {
        using var player = new Player("229");
        player.Press("foot").MoveBy((0, 40)).MoveTo(Device.ScreenSize - (40, 40)).Frames(3);

        // Checked with the finger still down near the screen's top right corner, where the shoe
        // would be dragged furthest.
        InScene(player.Find("0"));
        player.Release();
    }

    [Fact]
    public void OnlyStrokesWithTheTakenTowelCleanTheGlass()
    {
        using var player = new Player("247");
        var dirt = (Picture)player.Wait(0.5f).Find("window-glass-grimy");

        // Twelve strokes with the bare finger must leave the dirt fully opaque.
        player.Rub("window-glass", 12);
        Assert.Equal(1, dirt.Color.A, 0.01f);

        // The first rub only takes the towel off his shoulder.
        player.Rub("towel-blue", 6).Wait(1.2f);
        Assert.Equal(1, dirt.Color.A, 0.01f);

        // Two strokes with the towel in hand must thin the dirt without clearing it: its alpha
        // ends between 0.1 and 0.95, and the level is not yet won.
        player.Press("towel-blue").MoveTo("window-glass").MoveBy((120, 0)).MoveBy((-120, 0));
        Assert.InRange(dirt.Color.A, 0.1f, 0.95f);
        player.Release().NotWon();
    }
}
