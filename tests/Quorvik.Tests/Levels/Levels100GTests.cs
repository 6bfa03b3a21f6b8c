/*
 * Covers levels 172 to 178: cards that can be turned, a walking mouse, a raft, a cat and its bath,
 * a vase and a kitchen with a heavy dresser. The tests look for moves that overlap or repeat, such
 * as a second tap during a glide or a touch while a cross shows, and for things that must return
 * exactly to their place. Level 172 uses Circle to turn a card; the others use the Player's own
 * gestures, with Control held for two fingers.
 */
namespace Quorvik.Tests.Levels;

public class Levels100GTests
{
    /// <summary>Circles the pointer round a thing from a direction, counter-clockwise for a positive sweep.</summary>
    static Player Circle(Player player, string name, float from, float sweep, float radius = 100)
    {
        var centre = player.Where(name);
        player.Press(centre + new Vec2(radius, 0).Rotated(from));
        // Steps of at most 10 degrees, so 150 degrees take 15 moves. Going round in small moves
        // matters for a full circle, which ends where it began and would be no movement at all in
        // one go. The last step lands on the full sweep.
        int steps = (int)Math.Ceiling(Math.Abs(sweep) / 10);
        for (int step = 1; step <= steps; step++)
            player.MoveTo(centre + new Vec2(radius, 0).Rotated(from + sweep * step / steps));
        return player.Release();
    }

    /// <summary>
    /// The drags come in pairs of start angle and sweep, and their turns add up. A total of 150 is
    /// 30 degrees short of upside down and reads 6; 130 and 230 are both 50 away and read 9.
    /// Turning by 150 and then back by 30 leaves 120, a 9 again.
    /// </summary>
    [Theory]
    [InlineData("6", 90f, 150f)]
    [InlineData("9", 90f, 130f)]
    [InlineData("9", 90f, 230f)]
    [InlineData("9", 90f, 150f, 120f, -30f)]
    [InlineData("6", 90f, 90f, 0f, 90f)]
    // Clockwise past the card's left side: the two drags' turns add up to more than a full turn unless wrapped.
    [InlineData("6", 90f, -100f, -150f, -80f)]
    public void TheNineReadsSixOnlyWhileNearlyUpsideDown(string reads, params float[] drags)
    {
        using var player = new Player("172");
        // The card goes by the name of what it reads at the moment, so it has to be looked up anew
        // before each drag.
        for (int i = 0; i < drags.Length; i += 2)
            Circle(player, player.Sees("9") ? "9" : "6", drags[i], drags[i + 1]);

        Assert.True(player.Sees(reads), $"the card does not read {reads}");
    }

    [Fact]
    public void TheTurnedNineCountsSixAndTheWinFollowsTheTick()
    {
        using var player = new Player("172");
        // With the 9 read as 6 the three cards make 6 + 5 + 19 = 30; unturned they would make 33.
        Circle(player, "9", 90, 180).Click("6").Click("5").Click("19");

        Assert.True(player.SeesTick);
        Assert.False(player.Wait(0.6f).Sees("WinPanel"));
        player.Won();
    }

    // A finger circled once round comes back where it landed, which alone would read as a tap on the card.
    [Theory]
    [InlineData(360f)]
    [InlineData(-360f)]
    [InlineData(720f)]
    public void CirclingTheNineBackToWhereItBeganIsNoTap(float sweep)
    {
        using var player = new Player("172");
        Circle(player, "9", 90, sweep).Wait(0.3f);

        Assert.False(player.SeesCross);
        // A card that has been laid down no longer takes hits, so this finds any card the circling
        // laid down by mistake. The plain tap below shows that the same check does notice a real
        // one.
        Assert.All(player.Visible().OfType<OperateCell>(), card => Assert.True(card.TakesHits, $"{card} was laid down"));
        player.Click("9").Wait(0.3f);
        Assert.True(player.Find("9") is OperateCell { TakesHits: false }, "a plain tap no longer lays the 9 down");
    }

    [Fact]
    public void ATapAfterTheThirdCardIsIgnoredUntilTheDealStartsOver()
    {
        using var player = new Player("172");
        // The place is noted before any tap, so the fourth click goes to that spot whatever has
        // become of the card by then.
        var five = player.Where("5");
        player.Click("1").Click("13").Click("15").Click(five).Click("9").WaitUntil(() => !player.SeesCross, "a new deal").Wait(0.5f);

        Assert.False(player.SeesTick);
        Assert.All(player.Visible().OfType<OperateCell>(), card => Assert.True(card.TakesHits, $"{card} is still laid down"));
    }

    [Theory]
    [InlineData(true, "0", "0")]
    [InlineData(false, "0", "4")]
    [InlineData(false, "3", "3")]
    public void TwoPicksMakingNothingWin(bool wins, string first, string second)
    {
        using var player = new Player("177");
        player.Click(first).Click(second).Wait(0.3f);

        // Comparing both flags at once makes sure that exactly one of tick and cross shows.
        // Picking the same thing twice is not enough in itself: 0 twice wins, 3 twice does not.
        Assert.Equal((wins, !wins), (player.SeesTick, player.SeesCross));
    }

    [Fact]
    public void AMissedWalkStartsAgainFromHomeUntouched()
    {
        using var player = new Player("178");
        var home = player.Where("mouse-tiptoeing");
        Assert.True(player.Wait(3).Where("mouse-tiptoeing").X > home.X + 100, "the mouse did not set off by himself");

        player.WaitUntil(() => player.SeesCross, "the walk to end", 9).WaitUntil(() => !player.SeesCross, "a new try");
        // He sets off by himself, so the 60 pixels allow for steps already taken when the wait
        // ends. The next check makes sure he walks again rather than staying at home.
        Assert.Equal(home.X, player.Where("mouse-tiptoeing").X, 60f);
        Assert.True(player.Wait(3).Where("mouse-tiptoeing").X > home.X + 100, "the mouse stood at home after the cross");
        Assert.False(player.SeesTick);
    }

    [Fact]
    public void TwoPlanksLandingTogetherWinTheRaftOnce()
    {
        using var player = new Player("173");
        foreach (string item in new[] { "0", "1", "4", "5" })
            player.Drag(item, "pirate-puzzled").Wait(0.4f);
        // The last two lie on the pirate already, so two quick taps drop them within one glide of each other.
        var pirate = player.Where("pirate-puzzled");
        // Placed by hand 150 pixels above and below, they need no drag, and the two clicks follow
        // at once. Either landing could complete the raft, so trueList must hold a single mark
        // when both have come down.
        player.Find("2").Position = pirate + (0, 150);
        player.Find("3").Position = pirate + (0, -150);
        player.Click("2").Click("3").Wait(2.5f);

        Assert.Single(ResultController._Instance.trueList);
    }

    [Fact]
    public void AFedCatWithBubblesReadyWinsWithoutABath()
    {
        using var player = new Player("174_low");
        // The cat is never taken to the tub: an open box, the fish and the bubbles are enough for
        // the tick.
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
        var (home, lid) = (player.Where(box), player.Where("cardboard-box-lid"));
        float most = 0;
        void Watch(int frames)
        {
            // Adds to the shared maximum by absolute angle, since the box rocks to both sides and
            // may be upright at any one frame.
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

        Assert.False(player.Wait(calmFor).SeesCross);
        // Both times count from the cat's arrival, so only the difference is waited here: 2.4 -
        // 1.6 = 0.8 seconds without bubbles, 0.6 - 0.2 = 0.4 with them. The two ranges do not
        // overlap.
        Assert.True(player.Wait(crossBy - calmFor).SeesCross);
        player.WaitUntil(() => !player.SeesCross, "the bath to start over").Wait(0.5f);
        // Single also fails if no bar or more than one is visible, so the new bath must show one
        // empty bar.
        Assert.Equal(0, player.Visible().OfType<ProgressBar>().Single().Value);
    }

    [Fact]
    public void ADrinkClickedAgainOnItsWayInCountsOnce()
    {
        using var player = new Player("176");
        // Sets the scene: two fingers push the dresser up, item 3 goes to the socket behind it,
        // and the bucket is moved out of the way.
        player.KeyDown(Key.Control).DragBy("heavy-dresser", (0, 330), speed: 700).KeyUp(Key.Control).Drag("3", "wall-socket").Wait(0.8f);
        player.DragBy("tin-bucket", (250, -400)).Wait(0.5f);

        // The click comes while drink 1 is still on its way in. Two drinks are needed, so counting
        // this one twice would bring the tick before drink 2 is dropped.
        player.Drag("1", "icebox-upright").Click("1").Wait(1.5f);

        Assert.False(player.SeesTick);
        Assert.False(player.Sees("ice-cubes-tumbling"));
        player.Drag("2", "icebox-upright").Wait(1);
        Assert.True(player.SeesTick);
    }

    [Fact]
    public void OneFingerOnlyMakesTheDresserStrainWhereItStands()
    {
        using var player = new Player("176");
        var dresser = player.Find("heavy-dresser");
        var home = player.Where(dresser);
        float most = 0;
        player.Press(dresser).MoveBy((0, 200));
        // Keeps the greatest distance from home over 30 frames. At least 1 pixel shows that the
        // dresser reacts, and the limit below shows that it does not follow the 200 pixel drag.
        for (int i = 0; i < 30; i++)
            most = Math.Max(most, Vec2.Distance(player.Frames(1).Where(dresser), home));
        player.Release().Wait(1);

        // Its give at the touch is 70 pixels; the strain after it no more than a jitter.
        Assert.InRange(most, 1, 75);
        Assert.Equal(home, player.Where(dresser));
        Assert.False(player.Sees("icebox-power-light"));
    }

    [Fact]
    public void ATouchOnTheDresserBaresTheSocketBehindIt()
    {
        using var player = new Player("176");
        // Both rectangles are taken before the touch. The dresser must then cover the socket's
        // full width, and after 0.18 seconds of touch the socket has to stick out more than 40
        // pixels on the right.
        Rect dresser = player.Find("heavy-dresser").Bounds, socket = player.Find("wall-socket").Bounds;
        Assert.True(socket.Max.X <= dresser.Max.X && socket.Min.X >= dresser.Min.X, "the socket shows before any touch");

        player.Press("heavy-dresser").Wait(0.18f);
        Assert.True(socket.Max.X - player.Find("heavy-dresser").Bounds.Max.X > 40, "the socket stays hidden at a touch");

        player.Release().Wait(1);
        Assert.Equal(dresser, player.Find("heavy-dresser").Bounds);
    }

    [Theory]
    [InlineData(600, 900)]
    [InlineData(-1200, -1500)]
    [InlineData(-700, 300)]
    public void TwoFingersPushTheDresserNoFurtherThanTheKitchen(float dx, float dy)
    {
        using var player = new Player("176");
        // The pushes are far longer than the room allows, to the upper right, lower left and upper
        // left, so both axes meet their limits. Half a pixel of slack is left for rounding.
        player.KeyDown(Key.Control).DragBy("heavy-dresser", (dx, dy), speed: 700).KeyUp(Key.Control).Wait(0.5f);

        Rect dresser = player.Find("heavy-dresser").Bounds, kitchen = player.Find("kitchen-tiles").Bounds;
        Assert.True(dresser.Min.X >= kitchen.Min.X - 0.5f && dresser.Max.X <= kitchen.Max.X + 0.5f, $"{dresser} sticks out of {kitchen}");
        Assert.True(dresser.Min.Y >= kitchen.Min.Y - 0.5f && dresser.Max.Y <= kitchen.Max.Y + 0.5f, $"{dresser} sticks out of {kitchen}");
    }

    [Fact]
    public void TheVaseFillsOnlyWhileItStandsInTheSink()
    {
        using var player = new Player("175");
        var level = player.Find("glass-vase-clear").Children.OfType<Slider>().Single();
        player.Drag("glass-vase-clear", "kitchen-sink-basin").Wait(2);
        float before = level.Value;
        // Two seconds in the sink fill the vase partly, which leaves room to see it stop and go on
        // again.
        Assert.InRange(before, 0.3f, 0.5f);

        // The press alone takes the vase out of the sink's reach: the level must hold for a second
        // in hand, then rise from that value, not from zero, once it is put back.
        player.Press("glass-vase-clear").Wait(1);
        Assert.Equal(before, level.Value, 0.01f);

        player.MoveTo("kitchen-sink-basin").Release().Wait(1);
        Assert.True(level.Value > before + 0.1f, "the vase did not go on filling from where it was");
        Assert.False(player.SeesTick);
    }
    /// <summary>A turn with a second finger while the vase is over something drawn above it must not hand the drag to that thing.</summary>
    [Theory]
    [InlineData(-300, 400)] // over the flowers
    [InlineData(0, 600)] // over the butterfly
    public void TheVaseStaysInHandThroughATwoFingerTurn(float dx, float dy)
    {
        using var player = new Player("175");
        var vase = player.Find("glass-vase-clear");
        var home = vase.Bounds.Centre;
        player.Press("glass-vase-clear").MoveBy((dx, dy)).KeyDown(Key.Shift);
        // The wheel is turned on the phone where the pointer already is, over the other thing,
        // because that is where the drag could change hands.
        player.Phone.Wheel(1);
        player.Frames(5).KeyUp(Key.Shift).Release().Wait(1);
        Assert.Equal(home, vase.Bounds.Centre);

        // The return home alone would not show a drag left hanging, so a second one must still
        // carry the vase to within 120 pixels of the sink.
        player.Drag("glass-vase-clear", "kitchen-sink-basin").Wait(1);
        Assert.True(Vec2.Distance(vase.Bounds.Centre, player.Where("kitchen-sink-basin")) < 120, "the vase did not follow a later drag to the sink");
    }
}
