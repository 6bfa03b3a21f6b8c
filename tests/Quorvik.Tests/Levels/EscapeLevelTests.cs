/*
 * Plays the escape levels through a simulated Player. A test opens a level by its id, acts on
 * nodes found by name with clicks, drags, keys, strokes or the wheel, and lets time run with Wait
 * or Frames before it looks at the result. Time passes only as the player steps, so the order of
 * calls and the waits between them are part of what is tested. Where the moment matters, a handler
 * on Stepped samples a node while a call is still running. Crossed, Won and NotWon check the
 * outcome of a round.
 */
namespace Quorvik.Tests.Levels;

/// <summary>Jail escapes and rooms to get out of.</summary>
public class EscapeLevelTests
{
    // Seeds whose first delay keeps the guard waiting at the window right through the restart.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_patrol_cut_short_by_a_catch_does_not_walk_into_the_next_attempt(int seed)
    {
        using var player = new Player("152", seed);
        var guard = player.Find("guard-on-patrol");
        // Taken before the first dig, while the guard is still at the start of his walk; the far
        // end is recognised by his being more than 500 to the right of it.
        float home = guard.Position.X;

        // Caught while the guard stands at the far end of his walk, looking in, before he turns back.
        player.Click("dig").WaitUntil(() => guard.Position.X > home + 500, "the guard at the end of his walk", 8);
        // Lets the cross come and go, then waits 1.2 seconds more, so that the next dig belongs to
        // the new attempt. A walk left running from the old attempt would have the guard at the
        // window at that time, and the dig would be caught.
        player.Click("dig").WaitUntil(() => player.SeesCross, "the catch").WaitUntil(() => !player.SeesCross, "the cross to go").Wait(1.2f);

        // The first dig of the new attempt gets 0.6 seconds in which a catch could show.
        player.Click("dig").Wait(0.6f);
        Assert.False(player.SeesCross);
    }

    /// <summary>
    /// Measures where the guard stands in the very step in which the cross appears, as the distance
    /// from the place where his patrol starts.
    /// </summary>
    [Fact]
    public void TheGuardWhoCatchesTheDiggingIsAtTheWindowBeforeTheCrossShows()
    {
        using var player = new Player("152");
        float home = player.Find("guard-on-patrol").Position.X;
        float? caughtAt = null;
        // Runs on every step, since Wait returns only after 0.3 seconds and the guard could have
        // moved by then. The ??= keeps the first position: while no cross is seen the right side
        // is null and caughtAt stays null, and once it is set it is not written again.
        player.Stepped += () => caughtAt ??= player.SeesCross ? player.Find("guard-caught-you").Position.X : null;
        // Digs without caring for the guard until he catches it. Forty presses bound the loop, and
        // if none is caught the null check below fails the test.
        for (int press = 0; press < 40 && caughtAt is null; press++)
            player.Click("dig").Wait(0.3f);

        Assert.NotNull(caughtAt);
        Assert.True(caughtAt > home + 500, $"the cross came with the guard at {caughtAt - home} of his walk");
    }

    [Fact]
    public void TheDiggersListenerGoesWithHisLevel()
    {
        using var player = new Player("319");
        // The node is looked up while level 319 is still open and kept, because it has to be
        // examined after the level has been left.
        var noise = player.Wait(0.5f).Find("digging-clink-noise");
        // Leaves the level without finishing it, then taps the key that quiets the digging in 319.
        // A key listener that outlived its level would switch the kept node off.
        LevelManager._Instance.LoadLevel("261");
        player.Wait(0.5f).Tap(Key.Minus).Wait(0.5f);

        Assert.True(noise.Active, "the level that was left still heard the key");
        Assert.False(player.SeesTick);
    }

    [Theory]
    [InlineData(Key.Minus, true)]
    [InlineData(Key.Plus, false)]
    public void OnlyTheVolumeDownKeyQuietsTheDiggingAndTheTwentiethDigGetsOut(Key key, bool wins)
    {
        using var player = new Player("319");
        player.Wait(0.5f);
        // The twenty digs are split as 6 + 13 + 1: six in quick succession before the key,
        // thirteen slow ones after it and the last one alone.
        for (int press = 0; press < 6; press++)
            player.Click("dig").Frames(1);
        // Tap runs before the argument of Expect is worked out, so the cross is looked for after
        // the key has been handled.
        player.Tap(key).Expect(!player.SeesCross, "the officer came too soon");
        bool caught = false;
        // The result is gathered with |= because a cross seen after one dig may be gone again by
        // the next. These thirteen bring the count to 19, one short of the way out.
        for (int press = 0; press < 13; press++)
            caught |= player.Click("dig").Wait(0.6f).SeesCross;
        Assert.False(player.SeesTick, "out before the bar was full");

        player.Click("dig").Wait(0.5f);
        // One comparison covers both keys: Minus must give the tick and no catch, Plus a catch at
        // some dig and no tick.
        Assert.Equal((wins, !wins), (player.SeesTick, caught));
    }

    /// <summary>Circles the clock with the button held from a starting angle; positive degrees go anticlockwise.</summary>
    static void Circle(Player player, Vec2 centre, float from, float degrees, float radius = 110)
    {
        // Turns an angle in degrees, counted from the right, into a point on the circle: 0 lies to
        // the right of the centre and 90 above it.
        static Vec2 At(Vec2 centre, float angle, float radius) => centre + new Vec2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)) * radius;
        player.Press(At(centre, from, radius));
        // Goes round in steps of 5 degrees, so -360 makes 72 moves. Steps this small leave no
        // doubt which way the hand is being turned. An angle that is no multiple of 5 would end at
        // the last full step before it.
        for (int k = 1; k <= Math.Abs(degrees) / 5; k++)
            player.MoveTo(At(centre, from + MathF.Sign(degrees) * k * 5, radius));
        player.Release();
    }

    /// <summary>Wherever the first grab lands, one turn of the long hand moves the short one by an hour, and across 0 degrees too.</summary>
    [Theory]
    [InlineData(350, -360)]
    [InlineData(350, 360)]
    [InlineData(200, -360)]
    [InlineData(10, -720)]
    public void OneTurnOfTheLongHandIsOneHourOfTheShortOne(float from, float degrees)
    {
        using var player = new Player("309");
        var hand = player.Wait(0.5f).Find("clock-hand-short-ink");
        var centre = player.Where("clock-face");
        float before = hand.Rotation;

        Circle(player, centre, from, degrees);

        // A full turn of 360 degrees must move the short hand by 360 / 12 = 30, and the -720 case
        // by -60, with the sign kept. One degree of slack is allowed.
        Assert.Equal(degrees / 12, Angles.Between(before, hand.Rotation), 1f);
    }

    [Fact]
    public void ASecondGrabElsewhereSnapsTheLongHandAndTheShortOneFollowsByATwelfth()
    {
        using var player = new Player("309");
        var (hour, minute) = (player.Wait(0.5f).Find("clock-hand-short-ink"), player.Find("clock-hand-long-red"));
        var centre = player.Where("clock-face");
        // Takes the long hand a quarter turn from 90 to 0 degrees and lets go, so the next press
        // is a second grab. The rotations to compare with are read only after this.
        Circle(player, centre, 90, -90);
        var (hourBefore, minuteBefore) = (hour.Rotation, minute.Rotation);

        // This point is straight below the centre, at -90 degrees, a quarter turn on from where
        // the finger let go. The press alone must move the hands: -90 for the long one and -90 /
        // 12 = -7.5 for the short one.
        player.Press(centre + new Vec2(0, -110)).Frames(2);

        Assert.Equal(-90, Angles.Between(minuteBefore, minute.Rotation), 1f);
        Assert.Equal(-7.5f, Angles.Between(hourBefore, hour.Rotation), 1f);
        player.Release().NotWon();
    }

    [Fact]
    public void ALittleKeyOnThePadlockGoesBackAndTwoEqualKeysJoinIntoTheOneLyingThere()
    {
        using var player = new Player("308");
        var (first, second) = (player.Wait(0.5f).Find("0"), player.Find("1"));
        var home = first.Position;

        // The wrong drop has to cost a cross and also bring the key back to within 1 unit of where
        // it lay.
        player.Drag(first, "padlock-closed").Crossed();
        Assert.True(Vec2.Distance(home, first.Position) < 1, "the key stayed in the lock");

        player.Drag(first, second).Wait(0.5f).NotWon();
        // The dragged key disappears and the one it was dropped on grows, so the order of the drag
        // decides which of the two remains.
        Assert.False(first.ActiveInScene);
        Assert.True(second.Scale.X > 1.2f, "the key lying there did not grow");
    }

    [Theory]
    [InlineData("314", "mouse-hole-skirting")]
    [InlineData("fleeOut_2", "mole-hole")]
    public void EachKnockOnTheHoleJoltsItHarder(string level, string hole)
    {
        using var player = new Player(level);
        var spot = player.Wait(0.5f).Find(hole);
        float jolt = 0;
        // Keeps the largest departure of the width from its normal 1 in any step, since the jolt
        // may have died down when Click returns.
        player.Stepped += () => jolt = Math.Max(jolt, Math.Abs(spot.Scale.X - 1));
        player.Click(spot);
        float first = jolt;
        // The handler shares this variable, so it is cleared between the knocks; otherwise the
        // second reading could never be below the first and would prove less.
        jolt = 0;
        player.Click(spot);
        Assert.True(first > 0.02f && jolt > first, $"jolts of {first} and {jolt}");
    }

    [Fact]
    public void KnocksOnTheHoleTooFarApartBringNoMouseAndTheSwitchWinsAfterTheMouseCameOut()
    {
        using var player = new Player("314");
        // Two knocks, a pause of 0.8 seconds and a third make three in all, yet the pause breaks
        // the run and no mouse comes. Three without a pause then bring it.
        player.Wait(0.5f).Click("mouse-hole-skirting", 2).Wait(0.8f).Click("mouse-hole-skirting").Wait(0.5f);
        Assert.False(player.Sees("mouse-running"));

        player.Click("mouse-hole-skirting", 3).Wait(0.5f);
        Assert.True(player.Sees("mouse-running"));
        player.Click("light-switch").Won();
    }

    [Fact]
    public void EveryShakeShortOfTheLastRattlesThePadlock()
    {
        using var player = new Player("317");
        var padlock = player.Wait(0.5f).Find("padlock-closed");
        float most = 0;
        // Records the widest turn to either side, because the padlock may hang straight again by
        // the time the key is up.
        player.Stepped += () => most = Math.Max(most, Math.Abs(padlock.Rotation));
        player.HoldKey(Key.Space, 0.6f).Wait(0.1f).NotWon();
        Assert.True(most > 3, $"the padlock turned at most {most} degrees");
        // The scale must be untouched: a shake short of the last only turns the padlock.
        Assert.Equal(1, padlock.Scale.X);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void EachFastStrokeOnTheDogTogglesTheKey(int strokes, bool keyShows)
    {
        using var player = new Player("322");
        player.Wait(0.5f).Rub("dog-dozing-sitting", strokes, reach: (160, 0), speed: 4000);
        // An odd number of strokes ends on the key and an even one on the cushion: three strokes
        // go key, cushion, key. Comparing both at once also rules out that the two show together.
        Assert.Equal((keyShows, !keyShows), (player.Sees("brass-key"), player.Sees("plump-cushion")));
    }

    [Theory]
    [InlineData(-200, false)]
    [InlineData(200, true)]
    public void OnlyAStrokeToTheRightOpensTheHamper(float reach, bool opens)
    {
        using var player = new Player("323");
        // Both cases use the same speed and length, so the direction alone decides.
        player.Wait(0.5f).Press("picnic-hamper-shut").MoveBy((reach, 0), speed: 4000).Release();
        Assert.Equal(opens, player.Sees("picnic-hamper-open"));
        Assert.Equal(!opens, player.Sees("picnic-hamper-shut"));
    }

    /// <summary>What lies over the way out, dragged over the question into the corner and let go, is laid aside from within the scene.</summary>
    [Theory]
    [InlineData("326", "striped-floor-rug")]
    [InlineData("fleeOut_6", "front-door-shut")]
    public void ThePieceDraggedOffItsPlaceStaysInTheScene(string level, string piece)
    {
        using var player = new Player(level);
        var moved = player.Wait(0.5f).Find(piece);
        // The scene's frame is the limit here, not the screen, towards whose top right corner the
        // piece is dragged.
        var frame = player.Visible().OfType<LevelBase>().Single().SceneFrame;
        player.Press(moved).MoveTo(Device.ScreenSize - (40, 40)).Frames(3).Release();
        // Checks the piece in each frame from the release until the tick, for at most 60 frames,
        // so a brief swing out of the frame is noticed too. Only the right and top sides are
        // compared, as the drag goes to that corner.
        for (int frames = 0; frames < 60 && !player.SeesTick; frames++)
        {
            // Value throws when there are no drawn bounds, so a piece that simply vanished would
            // fail the test as well.
            var drawn = LevelBase.Drawn(moved)!.Value;
            Assert.True(drawn.Max.X <= frame.Max.X + 1 && drawn.Max.Y <= frame.Max.Y + 1, $"the {piece} is drawn up to {drawn.Max}, beyond the frame's corner at {frame.Max}");
            player.Frames(1);
        }
        player.Won();
    }

    [Fact]
    public void AWrongDropLeavesTheClockRunning()
    {
        using var player = new Player("324");
        // The short wait and the fast drag put the wrong drop early in the round, before the alarm
        // is due. The alarm must then still ring within 2.5 seconds, cross or no cross.
        player.Wait(0.2f).Drag("earmuffs-fluffy", "alarm-clock-bells", speed: 4000).Crossed();
        player.WaitUntil(() => player.Sees("alarm-ring-lines"), "the alarm", 2.5f).NotWon();
    }

    [Fact]
    public void TheWordPushedAtThePadlockRattlesItAndGoesBack()
    {
        using var player = new Player("318");
        var word = player.Wait(0.5f).Find("key");
        var (home, padlock) = (word.Position, player.Find("padlock-closed"));
        // The word is held on the padlock first, to show that touching it does nothing final until
        // the finger lifts.
        player.Press(word).MoveTo(padlock).Frames(3);
        Assert.True(Vec2.Distance(word.Position, player.Where(padlock)) < 60, "the word follows the finger");

        // Six frames after the release the padlock is still swinging, so its rotation can be
        // caught away from 0; a longer wait might find it at rest.
        player.Release().Frames(6);
        Assert.NotEqual(0, padlock.Rotation);
        player.Wait(0.8f).NotWon();
        // The word must land exactly on its old place, and the failed push costs no cross.
        Assert.Equal(home, word.Position);
        Assert.False(player.SeesCross);
    }

    [Fact]
    public void ThePinnedMapLeavesThePrisonerWonderingForAMoment()
    {
        using var player = new Player("318");
        // The bubble is looked for 0.8 seconds after the drop and must be gone two seconds later,
        // with the level still not won.
        player.Wait(0.5f).Drag("treasure-map-with-x", "treasure-map-outline-dashed").Wait(0.8f);
        Assert.True(player.Sees("thought-bubble-dots"));
        player.Wait(2).NotWon();
        Assert.False(player.Sees("thought-bubble-dots"));
    }

    [Fact]
    public void ThePinchShowsTheKeyFromFullSizeAndHidesItBelow()
    {
        using var player = new Player("320");
        var shed = player.Wait(0.5f).Find("garden-shed-locked");
        // Zooms in one notch at a time and stops as soon as the key shows, so the scale checked
        // next is the one at which it appeared. The wheel is turned over the shed, but it is the
        // shed's parent that grows.
        for (int notch = 0; notch < 12 && !player.Sees("brass-key"); notch++)
            player.Wheel(shed, 1);
        Assert.True(shed.Parent!.Scale.X >= 1);
        Assert.False(player.SeesCross);

        // Two notches back take the parent below full size, which must hide the key again.
        player.Wheel(shed, -2);
        Assert.True(shed.Parent.Scale.X < 1);
        Assert.False(player.Sees("brass-key"));
    }

    /// <summary>Taps five a second, or with a pause that is longer than the crate waits.</summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 0f, 1)]
    [InlineData(new[] { 0, 0, 1 }, 0f, 0)]
    [InlineData(new[] { 0, 0, 1, 1, 1 }, 0f, 1)]
    [InlineData(new[] { 0, 0, 0 }, 0.5f, 0)]
    public void ACrateOpensOnlyToThreeQuickTapsOfItsOwn(int[] crates, float pause, int opened)
    {
        using var player = new Player("327");
        // The numbers in the test data are places in this list, so { 0, 0, 1, 1, 1 } taps the
        // first crate twice and the second three times.
        var boxes = player.Wait(0.5f).All("la");
        foreach (int crate in crates)
            player.Click(boxes[crate]).Wait(pause);
        player.Wait(0.5f);
        // With { 0, 0, 1 } neither crate gets three taps and none opens; in { 0, 0, 1, 1, 1 } the
        // second crate opens by its own three, and the two on the first count for nothing.
        Assert.Equal(opened, player.All("wooden-crate-open").Count);
        Assert.False(player.SeesCross);
    }

    /// <summary>Quick taps on the hole, then a pause: what shows at its mouth. After a pause the eyes linger a moment.</summary>
    [Theory]
    [InlineData(1, 0f, "mouse-eyes-in-the-dark")]
    [InlineData(2, 0f, "mouse-snout-peeking")]
    [InlineData(1, 1.5f, "mouse-eyes-in-the-dark")]
    [InlineData(2, 1.5f, "mouse-eyes-in-the-dark")]
    [InlineData(2, 3f, null)]
    [InlineData(3, 0f, null)]
    public void EachQuickTapBringsTheMouseNearerTheMouthOfTheHole(int taps, float pause, string? peek)
    {
        using var player = new Player("329");
        var level = player.Visible().OfType<Level_329>().Single();
        player.Wait(0.5f).Click("mouse-hole-skirting", taps).Wait(pause);
        // A hidden picture counts as null whatever sprite it still holds. That is the expected
        // result after a long pause, and also after three taps, when the mouse has left the hole.
        Assert.Equal(peek, level.peekImg.Active ? level.peekImg.Sprite?.Name : null);
    }

    [Fact]
    public void TheCatTurnsToChaseOnlyOnceTheMouseIsOut()
    {
        using var player = new Player("329");
        var level = player.Visible().OfType<Level_329>().Single();
        player.Wait(0.5f).Click("mouse-hole-skirting", 3);
        Assert.True(player.Sees("mouse-running"));
        // Read straight after the third tap: the mouse is already out, but the cat still has its
        // first picture and faces its first way. A second later the width is -1, which mirrors it.
        Assert.Equal((1f, "cat"), (level.catImg.Scale.X, level.catImg.Sprite?.Name));

        player.Wait(1);
        Assert.Equal((-1f, "cat-sliding"), (level.catImg.Scale.X, level.catImg.Sprite?.Name));
    }

    [Fact]
    public void TheGirlIsHeldBetweenTopAndBottomAndAReleaseInsideTheSidesWinsNothing()
    {
        using var player = new Player("328");
        var girl = player.Wait(0.5f).Find("girl");
        // Moves far more than the scene is high, so the girl must be stopped by the top edge,
        // while 150 sideways keeps her inside the sides.
        player.Press(girl).MoveBy((150, 2000)).Frames(2);
        // Compares the drawn top edge with the frame, not the node's position, to one decimal
        // place.
        Assert.Equal(LevelManager._Instance.levelBase!.SceneFrame.Max.Y, LevelBase.Drawn(girl)!.Value.Max.Y, 1);

        player.Release().NotWon();
        Assert.True(player.Sees("girl"));
    }
}
