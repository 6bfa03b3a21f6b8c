/*
 * Checks the touch gestures of levels 114, 153, 154, 155, 159, 161 and 162: quick taps, long
 * holds, strokes, short tugs and turning the phone. The tests drive a fresh Player in real frame
 * order, so the number of frames or seconds between two calls is often the very thing under test.
 * Reactions that fade are sampled frame by frame or soon after the touch, and a later look
 * confirms that the character has settled again.
 */
namespace Quorvik.Tests.Levels;

public class Levels100ETests
{
    [Theory]
    [InlineData(12, true)]
    [InlineData(18, true)]
    [InlineData(19, false)]
    [InlineData(30, false)]
    public void TheDogGigglesOnlyAtThreeTapsAtMostThreeTenthsOfASecondApart(int framesApart, bool wins)
    {
        // A tap takes framesApart frames from press to press: three with the button down and the
        // rest with it up. At 60 frames a second, 18 frames are exactly 0.3 seconds and still win,
        // while 19 are just too slow.
        using var player = new Player("153");
        player.Wait(0.5f).MoveTo("dog-dozing-sitting");
        for (int tap = 0; tap < 3; tap++)
        {
            player.Phone.MouseDown(MouseButton.Left);
            player.Frames(3).Phone.MouseUp(MouseButton.Left);
            player.Frames(framesApart - 3);
        }

        Assert.Equal(wins, player.Frames(5).SeesTick);
    }

    [Fact]
    public void EachTapOnTheDogBeforeTheLastMakesHimSquirm()
    {
        using var player = new Player("153");
        var dog = player.Find("dog-dozing-sitting");
        float most = 0;
        player.Press(dog);
        player.Phone.MouseUp(MouseButton.Left);
        // The squirm swings and dies away, so a single look could miss it. The largest angle to
        // either side over 12 frames is kept, and after a further second the dog must lie at
        // exactly 0 again.
        for (int frame = 0; frame < 12; frame++)
            most = Math.Max(most, Math.Abs(player.Frames(1).Find("dog-dozing-sitting").Rotation));
        player.Wait(1).NotWon();

        Assert.True(most > 2, "the dog took no notice of the tap");
        Assert.Equal(0, dog.Rotation);
    }

    [Fact]
    public void AQuickRunCountsAfterASlowOne()
    {
        using var player = new Player("153");
        // Gaps of 0.4 seconds break the run, so the third tap starts a new one and the fourth is
        // its second. The single click below is then the third quick tap and wins.
        player.Wait(0.5f).Click("dog-dozing-sitting").Wait(0.4f).Click("dog-dozing-sitting").Wait(0.4f).Click("dog-dozing-sitting", times: 2);
        Assert.False(player.SeesTick);

        Assert.True(player.Click("dog-dozing-sitting").SeesTick);
    }

    // Such a cell has no home to go back to; the release must neither fail nor move it.
    [Theory]
    [InlineData("155", "candle flame")]
    [InlineData("161", "monkey")]
    public void ACellWithoutAHomeStaysWhereItIsWithACross(string level, string cell)
    {
        using var player = new Player(level);
        var before = player.Wait(0.5f).Where(cell);

        // Where is compared exactly, so even a slight shift of the cell after the release fails
        // the test.
        player.Click(cell).Crossed();

        Assert.Equal(before, player.Where(cell));
    }

    [Fact]
    public void ACostumeTuggedOnlyALittleStaysOnTheWolfAndCostsTheSausages()
    {
        using var player = new Player("154");
        var plate = player.Wait(0.5f).Where("sausage-string");
        player.Press("sausage-string").MoveTo("wolf's mouth").RightClick("wolf's mouth");

        // A tug of 60 pixels is too short to take the costume off. The cross it earns also undoes
        // the earlier step, so the sausages have to be back at the position noted before they were
        // picked up.
        player.DragBy("sheep-costume", (60, 0)).Crossed();

        Assert.Equal(plate, player.Wait(0.5f).Where("sausage-string"));
    }

    [Fact]
    public void TheKeyFallsOnlyUpsideDownAndStaysWhenThePhoneTurnsBack()
    {
        using var player = new Player("159");
        player.Wait(0.5f).KeyDown(Key.Up).Wait(1);
        Assert.False(player.Sees("brass-key"));

        // The first F turns the phone over and the second turns it back; the key has to be in
        // sight after both, whereas a second of holding Up did not bring it out.
        player.KeyUp(Key.Up).Tap(Key.F).Wait(1).Tap(Key.F).Wait(1.5f);
        Assert.True(player.Sees("brass-key"));
    }

    [Theory]
    [InlineData("pipe left end", "pipe right end", -1)]
    [InlineData("pipe right end", "pipe left end", 1)]
    public void TheMouseRunsFromTheHeldEndAfterTwoWholeSeconds(string laidAt, string smoking, int runs)
    {
        using var player = new Player("155");
        var mouse = player.Wait(0.5f).Where("mouse-peeking");
        player.Press("long-match").MoveTo(player.Where("candle flame") + (100, 0)).MoveTo(laidAt).Frames(3).Release().Wait(0.5f);

        // Two holds of 1.9 seconds come to 3.8 together yet do not win, so time does not carry
        // over from one hold to the next; a single hold of 2.1 does.
        player.Hold(smoking, 1.9f).Hold(smoking, 1.9f).NotWon().Hold(smoking, 2.1f).Won();

        // Sign reduces the distance run to a direction: -1 is left, when the right end is held,
        // and 1 is right, when the left end is.
        Assert.Equal(runs, Math.Sign(player.Where("mouse-peeking").X - mouse.X));
    }

    [Fact]
    public void TheMatchCountsWhereItsBurningHeadIsLaid()
    {
        using var player = new Player("155");
        // The finger stays 100 pixels right of the flame, and later as far right of the pipe's
        // end, because the burning head lies to the left of where the match is held. Judging by
        // the finger would miss the pipe.
        player.Wait(0.5f).Press("long-match").MoveTo(player.Where("candle flame") + (100, 0))
            .MoveTo(player.Where("pipe left end") + (100, 60)).Frames(3).Release().Wait(0.5f);
        player.Hold("pipe right end", 2.2f).Won();
    }

    /// <summary>Each quick stroke that counts makes the hen squirm; a lifted finger loses the count, and she settles.</summary>
    [Theory]
    [InlineData("161", "hen-standing")]
    [InlineData("114", "hen-on-straw-nest")]
    public void EachQuickStrokeOnTheHenShows(string level, string hen)
    {
        using var player = new Player(level);
        var stroked = player.Wait(0.5f).Find(hen);
        var centre = player.Where(stroked);
        float most = 0;
        player.Press(centre);
        for (int stroke = 0; stroke < 3; stroke++)
        {
            // Even strokes go to 110 pixels right of the centre and odd ones to the left, so the
            // direction turns each time. The angle is read while the finger is down, since lifting
            // it sets the hen upright.
            player.MoveTo(centre + (stroke % 2 == 0 ? 110 : -110, 0));
            most = Math.Max(most, Math.Abs(stroked.Rotation));
        }
        player.Release();

        Assert.True(most > 2, "the hen took no notice of the strokes");
        Assert.Equal(0, stroked.Rotation);
        Assert.False(player.Sees("chick-fluffy") || player.Sees("chick-peeping"));
    }

    [Fact]
    public void FiveQuickStrokesInOneTouchBringTheChick()
    {
        using var player = new Player("161");
        // Eight strokes split over two touches bring no chick, which shows that the count starts
        // afresh with a new touch; five in one touch are enough.
        player.Wait(0.5f).Rub("hen-standing", 4).Rub("hen-standing", 4);
        Assert.False(player.Sees("chick-fluffy"));

        Assert.True(player.Rub("hen-standing", 5).Wait(0.6f).Sees("chick-fluffy"));
    }

    [Fact]
    public void TheBookCannotWinWhileTheLastSheepsCrossRestartsTheLevel()
    {
        using var player = new Player("162");
        player.Wait(0.5f).Rub("lamb-lying-awake", 6).Wait(0.5f);
        foreach (var sheep in player.All("sheep-white"))
            player.Click(sheep);

        // The book is tapped while the last sheep's cross is still due to restart the level. Three
        // sheep in sight again mark the restart, after which the lamb must be awake and without
        // its dream.
        player.Wait(0.3f).Click("storybook-closed").WaitUntil(() => player.All("sheep-white").Count == 3, "the restart").NotWon();

        Assert.True(player.Sees("lamb-lying-awake") && !player.Sees("dream-cloud-bubble"));
    }
    /// <summary>Each counted stroke puts one more sleepy letter over the lamb; a lifted finger, which starts the count over, clears them.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void EachStrokeOnTheLambShowsAndALiftClearsThem(int strokes)
    {
        using var player = new Player("162");
        // Counts the letters on show by their exact text, so the number can be compared directly
        // with the strokes made. The cases stop at four, short of the dream.
        int Letters() => player.Visible().OfType<Label>().Count(label => label.Text == "z");
        var lamb = player.Wait(0.5f).Where("lamb-lying-awake");
        player.Press(lamb);
        for (int stroke = 0; stroke < strokes; stroke++)
            player.MoveTo(lamb + (stroke % 2 == 0 ? 110 : -110, 0));

        Assert.Equal(strokes, Letters());
        player.Release().Frames(2);
        Assert.Equal(0, Letters());
        Assert.False(player.Sees("dream-cloud-bubble"));
    }

    [Fact]
    public void TheBookTappedBeforeTheDreamCrossesAndTheLambPerksUp()
    {
        using var player = new Player("162");
        var lamb = player.Wait(0.5f).Find("lamb-lying-awake");
        var rest = lamb.Position;
        // Six frames are enough for the cross and for the lamb to rise by more than 10 pixels, yet
        // early enough to catch it before it sinks back to its exact resting place.
        player.Click("storybook-closed").Frames(6);
        Assert.True(player.SeesCross);
        Assert.True(lamb.Position.Y > rest.Y + 10, "the lamb paid the book no heed");
        player.NotWon().Wait(2);
        Assert.Equal(rest, lamb.Position);
    }

    [Fact]
    public void SausagesLetGoOnTheWolfsBodyMakeHimSniffButGoHome()
    {
        using var player = new Player("154_low");
        var home = player.Where("sausage-string");
        // A point 120 pixels below the costume's position is on his body but not at his mouth. The
        // same 1.5 second wait is used for both drops: after this one the drooling face is gone,
        // after the one in the mouth it stays.
        player.Drag("sausage-string", player.Where("sheep-costume") + (0, -120)).Frames(6);
        Assert.True(player.Sees("wolf-face-drooling"), "the wolf did not react to the sausages on his body");
        player.Crossed().Wait(1.5f);
        Assert.False(player.Sees("wolf-face-drooling"));
        Assert.Equal(home, player.Where("sausage-string"));

        player.Drag("sausage-string", "wolf's mouth").Wait(1.5f);
        Assert.True(player.Sees("wolf-face-drooling"), "the wolf let go of the sausages in his mouth");
    }

    [Fact]
    public void TheWolfStillSnapsAfterTheSausagesOnceTheirCrossHasFaded()
    {
        using var player = new Player("154_low");
        player.Drag("sausage-string", player.Where("sheep-costume") + (0, -120)).WaitUntil(() => player.SeesCross, "the cross", 2);
        player.WaitUntil(() => !player.SeesCross, "the cross to fade", 3);

        // Long enough, once the cross is out of the way, to be seen where it happens: at his mouth.
        for (int frame = 0; frame < 45; frame++)
            Assert.True(player.Frames(1).Sees("wolf-face-drooling"), $"the wolf's reaction was over {frame} frames after the cross had gone");
    }
}
