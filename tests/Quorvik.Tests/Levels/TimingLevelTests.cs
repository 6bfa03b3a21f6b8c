/*
 * Plays levels in which a tap must land while something moving is in the right place. Begin
 * fetches the running level as its own type, so tests can read its moving parts and winning limits
 * instead of fixed numbers. TapWhen then watches one of those values frame by frame and taps when
 * a given condition is about to hold, which lets a test aim for a hit or for a sure miss.
 * Afterwards the tests look at crosses, ticks and how far the drawn pieces reach, with a slack of
 * 1 at the frame's edges.
 */
namespace Quorvik.Tests.Levels;

/// <summary>Swinging pointers stopped on the green, and things that slide to and fro until the moment is right.</summary>
public class TimingLevelTests
{
    /// <summary>Frames from deciding to tap to the tap landing.</summary>
    const int TapLead = 5;

    /// <summary>
    /// Single throws unless exactly one level of the type shows, so a wrong type fails here and not
    /// later.
    /// </summary>
    static T Begin<T>(Player player) where T : TimingLevel => player.Visible().OfType<T>().Single();

    /// <summary>Taps low in the play area once the moving value, a frame's step ahead, satisfies the wish.</summary>
    static Player TapWhen(Player player, TimingLevel level, Func<float> moving, Func<float, bool> wish)
    {
        var area = PlayPanel._Instance.Limits;
        // Eight hundredths of the height above the bottom edge, in the middle of the width.
        var spot = new Vec2(area.Centre.X, area.Min.Y + area.Size.Y * 0.08f);
        player.MoveTo(spot);
        // One frame must pass between two readings before a step can be worked out.
        float last = moving();
        player.Frames(1);
        for (int frame = 0; frame < 900; frame++)
        {
            float at = moving(), step = at - last;
            last = at;
            // The wish is put to the value expected when the tap lands: at 100 and moving 4 a
            // frame, that is 100 + 4 * 5 = 120. With a step of 0 nothing is moving, so no tap is
            // aimed.
            if (step != 0 && wish(at + step * TapLead))
                break;
            player.Frames(1);
        }
        // This also runs when 900 frames pass without a match, so a wish that is never met shows
        // up in the caller's checks.
        return player.Click(spot);
    }

    static int Crosses => ResultController._Instance.GetFailNum();

    [Theory]
    [InlineData("277")]
    [InlineData("287")]
    public void AMissedShotCrossesOnceAndBobsAgainOnItsLine(string name)
    {
        using var player = new Player(name);
        var level = Begin<Level_277>(player);
        float mouth = level.winPos.Position.Y;
        // More than 250 from the mouth's height is a sure miss.
        TapWhen(player, level, () => level.moveRect.Position.Y, y => Math.Abs(y - mouth) > 250);

        var frame = level.SceneFrame;
        // Two and a half seconds cover the flight, the cross and the return, and the piece must
        // stay within the frame's width throughout.
        for (int frames = 0; frames < 150; frames++)
        {
            var drawn = LevelBase.Drawn(level.moveRect)!.Value;
            Assert.InRange(drawn.Min.X, frame.Min.X - 1, frame.Max.X);
            Assert.InRange(drawn.Max.X, frame.Min.X, frame.Max.X + 1);
            player.Frames(1);
        }
        Assert.Equal(1, Crosses);
        Assert.False(player.SeesTick);
        var back = level.moveRect.Position;
        Assert.Equal(level.arrowOri.Position.X, back.X, 0.01f);
        // The line is kept in X while the bobbing is in Y, so a changed Y shows that it moves
        // again.
        player.Wait(0.2f);
        Assert.NotEqual(back.Y, level.moveRect.Position.Y);
    }

    /// <summary>The carrier, or the bow under the target, turns back with all of it still in the scene, at either end of its run.</summary>
    [Theory]
    [InlineData("299")]
    [InlineData("game99_6")]
    [InlineData("276")]
    public void TheCarrierTurnsBackWithinTheScene(string name)
    {
        using var player = new Player(name);
        var level = Begin<TimingLevel>(player);
        // Both 299 and game99_6 run as Level_299; any other type of level has no known mover and
        // throws.
        var mover = level switch
        {
            Level_299 carrier => carrier.moveRect,
            Level_276 bow => bow.moveRect,
            _ => throw new ArgumentException(name),
        };
        var frame = level.SceneFrame;
        var (least, most) = (float.MaxValue, float.MinValue);
        for (int frames = 0; frames < 6 * 60; frames++)
        {
            var drawn = LevelBase.Drawn(mover)!.Value;
            (least, most) = (Math.Min(least, drawn.Min.X), Math.Max(most, drawn.Max.X));
            player.Frames(1);
        }
        // The extremes must also lie on either side of the centre, so a mover that keeps to one
        // half fails.
        Assert.InRange(least, frame.Min.X - 1, frame.Centre.X);
        Assert.InRange(most, frame.Centre.X, frame.Max.X + 1);
    }

    /// <summary>A miss falls to the bottom of the scene and no further, over neither the strip nor the buttons below it.</summary>
    [Theory]
    [InlineData("299")]
    [InlineData("game99_6")]
    public void AMissFallsNoFurtherThanTheScenesBottom(string name)
    {
        using var player = new Player(name);
        var level = Begin<Level_299>(player);
        var frame = level.SceneFrame;
        float lowest = float.MaxValue;
        // More than 150 from both winning places, so the drop hits neither.
        bool Between(float x) => Math.Abs(x - level.winPos1.Position.X) > 150 && Math.Abs(x - level.winPos2.Position.X) > 150;

        TapWhen(player, level, () => level.arrowRect.Position.X, Between);
        for (int frames = 0; frames < 120 && !player.SeesCross; frames++)
            lowest = Math.Min(lowest, LevelBase.Drawn(player.Frames(1).Find(level.arrowRect.Name))!.Value.Min.Y);

        Assert.True(player.SeesCross, "the miss was not judged");
        // The upper limit of 30 makes sure that the miss really falls to the bottom and does not
        // vanish halfway.
        Assert.InRange(lowest, frame.Min.Y - 1, frame.Min.Y + 30);
    }

    [Fact]
    public void AFishOverAChickAlreadyFedIsAMissAndTheFedChickStaysFed()
    {
        using var player = new Player("299");
        var level = Begin<Level_299>(player);
        float Fish() => level.arrowRect.Position.X;
        // Ten inside either edge of the first chick's range, so a small error in the aim still
        // hits.
        bool OverFirst(float x) => x >= level.winLan1.Position.X + 10 && x <= level.winRan1.Position.X - 10;

        TapWhen(player, level, Fish, OverFirst).Wait(1.5f);
        Assert.True(level.winShowObjs[0].Active);

        // The same aim a second time: the chick is fed already, so this one must cost a cross and
        // feed nobody.
        TapWhen(player, level, Fish, OverFirst).Wait(2);
        Assert.Equal(1, Crosses);
        Assert.True(level.winShowObjs[0].Active);
        Assert.False(level.winShowObjs[1].Active);
        Assert.False(player.SeesTick);
    }

    [Fact]
    public void TheTulipWinsOnlyOnceItHasGrownFullHeight()
    {
        using var player = new Player("279");
        var level = Begin<Level_279>(player);
        float middle = (level.sliderWinL + level.sliderWinR) / 2;
        TapWhen(player, level, () => level.slider.Value, value => Math.Abs(value - middle) < 0.02f);

        // Height to grow divided by growth per second gives the time needed. The checks fall at
        // 0.7 and 1.2 of it: for a growth of 2 s, at 1.4 s and 2.4 s.
        float growing = (level.flowerMaxH - level.flowerMinH) / level.flowerGrowth;
        player.Wait(growing * 0.7f);
        Assert.False(player.SeesTick);
        Assert.Equal("tulip-bud-closed", level.flowerHead.Sprite!.Name);
        player.Wait(growing * 0.5f);
        Assert.True(player.SeesTick);
        Assert.Equal("tulip-bloom-red", level.flowerHead.Sprite!.Name);
    }

    /// <summary>The slug's rounds beside the tulip keep all of it within the scene; those on the far side are their mirror.</summary>
    [Fact]
    public void TheSlugWandersWithinTheScene()
    {
        using var player = new Player("279");
        var slug = Begin<Level_279>(player).bugTran;
        for (int frame = 0; frame < Time.Frames(5); frame++)
        {
            player.Frames(1);
            // The result is not used; the call itself is the check, made on every frame for five
            // seconds.
            LevelTestHelpers.InScene(slug);
        }
    }

    [Fact]
    public void AMissBreaksTheHammerStreak()
    {
        using var player = new Player("298");
        var level = Begin<Level_298>(player);
        float middle = (level.sliderWinL + level.sliderWinR) / 2;
        // A good stop is within 0.02 of the middle of the winning range and a bad one more than
        // 0.3 away, so neither is a close call.
        void Stop(bool good) => TapWhen(player, level, () => level.slider.Value,
            value => good ? Math.Abs(value - middle) < 0.02f : Math.Abs(value - middle) > 0.3f).Wait(0.4f);

        Stop(good: true);
        Stop(good: false);
        Stop(good: true);
        // Two good stops with a miss between them count as 1, because the miss sets the streak
        // back to nothing.
        Assert.Equal("1", level.timmerText.text.Text);
        Assert.False(player.SeesTick);
    }
}
