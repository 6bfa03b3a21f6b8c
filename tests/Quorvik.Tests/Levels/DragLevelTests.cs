/*
 * Plays single levels through a simulated finger and checks what each then shows. A test makes its
 * own Player for one level, held in a using declaration so that it is disposed when the test ends,
 * chains gestures and waits on it, and then reads positions, sprites, the tick or the cross.
 * Screen positions have Y growing upwards, so a negative second number in a drag means down. Some
 * tests also go to static instances such as ResultController, GameManager and Callback, and do so
 * after the player has been made. Grill and Burnt serve the tests of level 222, and VideoHost
 * answers the game's calls in the video test of level 221.
 */
using static Quorvik.Tests.Levels.LevelTestHelpers;

namespace Quorvik.Tests.Levels;

public class DragLevelTests
{
    /// <summary>
    /// The drag asks for 1600 pixels down, and the piece's lower edge is then compared with the
    /// upper edge of the hint button. Touching edges pass, since the comparison allows equality.
    /// </summary>
    [Theory]
    [InlineData("8", "apple")]
    [InlineData("147", "atlas-closed-thick")]
    [InlineData("128", "potted-fern-tall")]
    public void APieceDraggedDownStopsShortOfTheButtons(string level, string piece)
    {
        using var player = new Player(level);
        player.DragBy(piece, (0, -1600));
        Assert.True(player.Find(piece).Bounds.Min.Y >= player.Find("hint").Bounds.Max.Y, "the piece lies over the hint button");
    }

    /// <summary>The tick stands clear of what the answer shows: the coin in the piggy bank's slot, the starfish high and dry, the mouse in its hole.</summary>
    [Theory]
    [InlineData("39", "cart-wheel-coin")]
    [InlineData("56", "starfish")]
    [InlineData("128", "mouse-hole-peeking")]
    public void TheTickStandsClearOfWhatTheAnswerShows(string level, string shown)
    {
        using var player = new Player(level);
        // Each arm plays the moves that solve its level. The switch is an expression and must
        // yield a value, so the player it returns is discarded; the last arm serves level 128.
        _ = level switch
        {
            "39" => player.Drag("cart-wheel-coin", "piggy-bank-pink"),
            "56" => player.DragBy("buoy-with-sign", (0, -460)).Click("starfish"),
            _ => player.DragBy("potted-fern-tall", (-10, 380)).Click("mouse-hole-peeking"),
        };
        // The tick has to be in sight before the next line takes entry 0 of trueList, as indexing
        // an empty list would throw.
        player.WaitUntil(() => player.SeesTick, "the tick").Wait(0.7f);
        var (tick, seen) = (ResultController._Instance.trueList[0].Bounds, player.Find(shown).Bounds);
        Assert.False(tick.Overlaps(seen), $"the tick {tick} covers the {shown} {seen}");
    }

    /// <summary>Let go over a button of the play screen, a piece comes to rest inside the scene, and the button still takes its click.</summary>
    [Theory]
    [InlineData("262", "3", "hint")]
    [InlineData("262", "3", "restart")]
    [InlineData("262", "3", "menu")]
    [InlineData("198_", "tin-bucket", "restart")]
    [InlineData("198_", "flowerpot-upturned", "skip")]
    [InlineData("198_", "laundry-basket-empty", "hint")]
    [InlineData("227", "mouse-tiptoeing", "hint")]
    [InlineData("8", "apple", "skip")]
    [InlineData("112", "cloud", "skip")]
    [InlineData("144", "heart", "menu")]
    [InlineData("222", "2", "restart")]
    [InlineData("224", "level_press", "restart")]
    [InlineData("242", "plump-cushion", "restart")]
    [InlineData("242", "laundry-basket-empty", "menu")]
    public void APieceLetGoOverAButtonComesToRestInsideTheScene(string level, string piece, string button)
    {
        using var player = new Player(level);
        var moved = player.Find(piece);

        // The piece was looked up before the drag and is passed on as an object, so the check
        // below follows that same piece wherever it comes to rest.
        player.Drag(moved, button).Wait(1);

        // The resting place is checked before the push, since what the button does may change the
        // scene the piece belongs to.
        InScene(moved);
        player.Push(button);
    }

    /// <summary>
    /// The cloud uncovered by the question is dragged off the sun to rest within the scene, even when let go over a button; let
    /// go still over the sun, it goes back to hide it where it was, and the ice stays.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCloudOverTheQuestionIsLeftWithinTheSceneOrWhereItHid(bool offTheSun)
    {
        using var player = Start("112");
        // The card has to go first: while it lies over the cloud, the cloud cannot be dragged.
        // Home is read after that, so it is the place where the uncovered cloud hides the sun.
        player.Drag("question-card", (540, 300)).Wait(0.5f);
        var cloud = player.Find("cloud-puffy-big");
        var home = cloud.Position;
        // One case lets go over the menu button, well off the sun. The other moves the cloud just
        // 60 across and 30 up, which leaves it over the sun, so it must return to exactly the
        // place it had.
        player.Drag(cloud, offTheSun ? player.Where("menu") : home + (60, 30)).Wait(0.5f);

        if (offTheSun)
            InScene(cloud);
        else
            Assert.Equal(home, cloud.Position);
        player.Wait(0.8f);
        // The ice block's sprite name tells whether it has begun to melt. By now 1.3 seconds have
        // passed since the release, and the name must end in "melting" just when the cloud has
        // left the sun.
        Assert.Equal(offTheSun, SpriteOf(player, "ice-block")!.EndsWith("melting", StringComparison.Ordinal));
    }

    /// <summary>A piece held up over the question, in the corner of the screen, is drawn no further than the scene's frame.</summary>
    [Theory]
    [InlineData("73", "soap-bar")]
    [InlineData("health_7", "girl")]
    [InlineData("269", "jogger-stride-left")]
    [InlineData("55", "clear")]
    [InlineData("98", "laundry-basket-wide")]
    [InlineData("58", "star")]
    [InlineData("90", "star")]
    [InlineData("242", "plump-cushion")]
    [InlineData("health_8", "paper-fan-pink")]
    [InlineData("health_8", "water-jug")]
    public void APieceHeldOverTheQuestionStaysInTheScene(string level, string piece)
    {
        using var player = new Player(level);
        var moved = player.Wait(0.5f).Find(piece);

        // The finger goes to 40 pixels inside the top right corner and stays down. The frames let
        // the piece follow, and the check comes before the release, because letting go may move
        // the piece.
        player.Press(moved).MoveTo(Device.ScreenSize - (40, 40)).Frames(3);

        InScene(moved);
        player.Release();
    }

    /// <summary>
    /// The place is read before both the tap and the drag, so a shift caused by either would show.
    /// The tap must earn a cross, and the drag after it must not win.
    /// </summary>
    [Fact]
    public void ReleasingASeatLeavesItWhereItIs()
    {
        using var player = new Player("87");
        var place = player.Where("armchair");
        player.Click("armchair").Crossed().DragAway("armchair").NotWon();
        Assert.Equal(place, player.Where("armchair"));
    }

    [Fact]
    public void TheBiggerBubbleSwallowsTheSmallerWhicheverIsDragged()
    {
        using var player = new Player("61");
        // The order is fixed in a list before any drag, because swallowing changes the scale that
        // the sort goes by. The last entry is the biggest bubble, and the first two are its prey.
        var bubbles = player.All("soap-bubble").OrderBy(bubble => bubble.Scale.X).ToList();
        var biggest = bubbles[^1];
        float before = biggest.Scale.X;
        // The first drag takes a small bubble to the biggest, the second takes the biggest to a
        // small one, so both directions are tried in one run.
        player.Drag(bubbles[0], biggest).Drag(biggest, bubbles[1]).Wait(0.5f);
        Assert.False(bubbles[0].Active || bubbles[1].Active);
        // The check covers the sum of both meals: a bubble that began at scale 1 would have to end
        // at 1.4, within a thousandth.
        Assert.Equal(before + 0.4f, biggest.Scale.X, 0.001f);
    }

    [Fact]
    public void TheMoleComesUpAtTheUncoveredEndAndTheHatIsGivenBack()
    {
        using var player = new Player("45");
        var head = player.Where("hat");
        // With the hat over hole-0, a click on hole-1 must bring the mole up at hole-3. The next
        // check compares X alone, so the height at which he appears is left open.
        player.Drag("hat", "hole-0").Wait(0.3f).Click("hole-1");
        Assert.Equal(player.Where("hole-3").X, player.Where("mole-laughing").X, 0.1f);
        // The cross has to be over with before the last checks, which expect the hat back on its
        // exact old place and neither the flowerpot nor the mole in sight.
        player.Crossed();
        Assert.Equal(head, player.Where("hat"));
        Assert.False(player.Sees("flowerpot-upturned") || player.Sees("mole-laughing"));
    }

    /// <summary>
    /// Left carries the fire towards the higher wick numbers and Right towards the lower. Lighting
    /// wick 2 and pressing Right lights 2 and 1, while wick 1 with Right has nothing further to
    /// reach and stays the one flame.
    /// </summary>
    [Theory]
    [InlineData("1", Key.Left, 3)]
    [InlineData("1", Key.Right, 1)]
    [InlineData("2", Key.Right, 2)]
    [InlineData("3", Key.Left, 1)]
    [InlineData("3", Key.Right, 3)]
    public void FireSpreadsTowardsTheRaisedEdge(string wick, Key tilt, int lit)
    {
        using var player = new Player("94");
        // The fire is lifted first and comes down on its wick from 170 above, since a straight
        // path could pass over another wick on the way. It is let go before the tilt key is held.
        player.Press("puff-of-fire").MoveBy((0, 340)).MoveTo(player.Where(wick) + (0, 170)).MoveTo(wick).Release().HoldKey(tilt, 0.6f);
        // Two flames win and three earn a cross, while a single flame gives neither mark.
        // Comparing the three values as one tuple checks the count and both marks together.
        Assert.Equal((lit, lit == 2, lit == 3), (player.All("tall-candle-flame").Count, player.SeesTick, player.SeesCross));
    }

    [Fact]
    public void AWrongDrinkUndoesTheShaking()
    {
        using var player = new Player("95");
        // Holding Space does the shaking. The milk is given to the same diner as the tea, and its
        // cross is what shows that the shaking no longer counts after a wrong drink.
        player.HoldKey(Key.Space, 2).Drag("steaming-teacup", "diner-waiting").Crossed().Wait(0.5f).Drag("milk", "diner-waiting").Crossed();
    }

    [Fact]
    public void ACoconutPulledBackFromTheEdgeStaysWhole()
    {
        using var player = new Player("3");
        // The first stroke holds the coconut at the edge, at X 20, but lets go in the middle and
        // must not win. The second lets go at the edge and does, so the place of release decides.
        player.Press("hairy-coconut").MoveTo((20, 900)).Wait(0.2f).MoveTo((540, 900)).Release().NotWon().Drag("hairy-coconut", (20, 900));
        Assert.True(player.SeesTick);
    }

    [Fact]
    public void TheCarOutweighsEverythingAndTheEggOutweighsTheCat()
    {
        using var player = new Player("50");
        player.Wait(1.2f);
        Put("cat", "floor");
        Put("egg", "floor");
        Put("cat", "left-pan");
        // A rotation of 30 means the left pan is down. The car has not been moved yet and holds
        // the left side down even against the egg on the right.
        Assert.Equal(30, Put("egg", "right-pan"), 0.1f);
        Put("cat", "floor");
        // With the cat and the car both on the floor, the egg alone tips the beam to 330, the same
        // tilt the other way. Putting the cat on the left afterwards must change nothing, which
        // shows that the egg is heavier.
        Assert.Equal(330, Put("car", "floor"), 0.1f);
        Assert.Equal(330, Put("cat", "left-pan"), 0.1f);

        // Drags one thing, gives the beam 1.2 seconds to settle and returns its rotation. Things
        // stay where they were put, so each call builds on those before it and their order
        // matters.
        float Put(string item, string place) => player.Drag(item, place).Wait(1.2f).Find("scales-beam").Rotation;
    }

    /// <summary>A third finger that lands and lifts while two rest on the pans puts neither pan into a holder: both stay on their hooks.</summary>
    [Fact]
    public void FingersLeftOnThePansLeaveThemOnTheirHooks()
    {
        using var player = new Player("50");
        player.Wait(1.2f);
        Vec2[] hung = [player.Where("left-pan"), player.Where("right-pan")];
        // Each right click leaves a finger resting on its pan. The plain click that follows, away
        // from both pans, is the third finger that lands and lifts.
        player.RightClick("left-pan").RightClick("right-pan").Click((540, 500)).Wait(1.2f);
        Assert.Equal(hung, new[] { player.Where("left-pan"), player.Where("right-pan") });
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    public void TappingTheCarOnceTheIceHasMeltedLeavesItsDriveAlone(float intoTheDrive)
    {
        using var player = new Player("112");
        // The first two seconds cover the melting, and the argument then picks the moment of the
        // tap: at the start of the drive or 1.5 seconds into it. In both cases the tick must still
        // come within the limit of the wait.
        player.Drag("question-card", (540, 300)).Drag("cloud-puffy-big", (300, 1300)).Wait(2 + intoTheDrive)
            .Click("red-car-with-driver").WaitUntil(() => player.SeesTick, "the car to get through", 4);
    }

    /// <summary>
    /// The words are left in place here. The same cloud, dragged without moving the card first,
    /// must neither leave its spot nor win, even after three seconds.
    /// </summary>
    [Fact]
    public void TheCloudStaysPutUntilTheWordsAreDraggedOffIt()
    {
        using var player = new Player("112");
        var cloud = player.Where("cloud-puffy-big");
        player.Drag("cloud-puffy-big", (540, 700)).Wait(3);
        Assert.Equal(cloud, player.Where("cloud-puffy-big"));
        Assert.False(player.SeesTick);
    }

    [Theory]
    [InlineData("cloud", -200)]
    [InlineData("toy-umbrella", 0)]
    public void AWrongDropOnTheSnowySlopeIsCrossedAndSentHome(string piece, float pastTheSun)
    {
        using var player = new Player("121");
        var home = player.Where(piece);
        // The drop point is given from the sun: 260 below it, and for the cloud also 200 to its
        // left. Home must be reached exactly once the cross has been dealt with.
        player.Drag(piece, player.Where("sun") + (pastTheSun, -260)).Crossed();
        Assert.Equal(home, player.Where(piece));
    }

    [Theory]
    [InlineData(false, "house")]
    [InlineData(true, "monkey")]
    public void The_flags_swap_only_before_the_race(bool racing, string starRides)
    {
        using var player = new Player("166");
        var (monkey, house) = (InWorld("monkey-side-standing"), InWorld("house-on-legs-standing"));
        var (star, plain) = (player.Find("pennant-with-star"), player.Find("pennant-plain"));
        if (racing)
        {
            // Mid-race the two runners stand still for a moment, the house's flag right over the star.
            player.Click("go");
            // Without a body and with a trigger for a collider, the runners are no longer driven
            // or pushed apart by physics, so the house can be set down by hand where the test
            // needs it.
            foreach (var runner in new[] { monkey, house })
                (runner.Body, runner.Collider!.IsTrigger) = (null, true);
            // The flags are placed in screen pixels and the runners in world units, so the gap is
            // divided by the camera's scale. A gap of 200 pixels at 100 pixels per unit would move
            // the house by 2.
            var apart = (star.Position - plain.Position) / Device.FrontScene.Camera.PixelsPerUnit;
            // The plain flag goes along with the house, so this shift lays it over the star for
            // the click. The shift is undone before the end, because the result is judged by which
            // runner is nearer to the star.
            house.Position += apart;
            player.Frames(2).Click(star);
            house.Position -= apart;
            player.Frames(2);
        }
        else
        {
            player.Drag(star, plain);
        }

        // The runners' world positions are turned into screen positions first, as the star's own
        // position is in pixels. A swap before the race leaves the star with the house; a click
        // during it leaves the star with the monkey.
        var near = new[] { monkey, house }.MinBy(runner => Vec2.Distance(Device.FrontScene.Camera.WorldToScreen(runner.Position), star.Position))!;
        Assert.Equal(starRides, near == house ? "house" : "monkey");
    }

    // Such a cell has no home to go back to; the release must neither fail nor move it.
    [Theory]
    [InlineData("155", "candle flame")]
    [InlineData("161", "monkey")]
    public void ACellWithoutAHomeStaysWhereItIsWithACross(string level, string cell)
    {
        using var player = new Player(level);
        var before = player.Wait(0.5f).Where(cell);

        player.Click(cell).Crossed();

        Assert.Equal(before, player.Where(cell));
    }

    [Theory]
    [InlineData("diner-waiting", "milkshake-tall", true)]
    [InlineData("milkshake-tall", "diner-waiting", true)]
    [InlineData("diner-waiting", "diner-waiting", false)]
    [InlineData("milkshake-tall", "counter-bell", false)]
    public void TheStrawRunsBetweenTheManAndHisDrinkEitherWay(string from, string to, bool wins)
    {
        using var player = new Player("168");
        // When the stroke starts and ends on the same thing, the end is put 60 pixels higher.
        // Otherwise the straw would have no length to measure.
        var end = player.Where(to) + (to == from ? new Vec2(0, 60) : Vec2.Zero);
        player.Press(from).MoveTo(end).Frames(3);
        // The straw has to be looked up while the finger is still down, because it is gone after
        // the release, whether the stroke wins or not. It is 8 wide and as long as the stroke.
        var straw = player.Find("straw");
        Assert.Equal(8, straw.Size.X, 0.01f);
        Assert.Equal(Vec2.Distance(player.Where(from), end), straw.Size.Y, 1f);
        player.Release().Frames(50);
        Assert.False(player.Sees("straw"));
        Assert.Equal(wins, player.SeesTick);
    }

    [Theory]
    [InlineData("tree")]
    [InlineData("1")]
    public void GlassesDroppedOffTheFaceGoBackToTheDog(string onto)
    {
        using var player = new Player("170");
        var home = player.Where("0");
        // Both targets are taken 30 pixels below their middle. Such a drop must earn a cross, send
        // the glasses back to their exact place and leave the kitten out of sight.
        player.Drag("0", player.Where(onto) + (0, -30)).Crossed();
        Assert.Equal(home, player.Where("0"));
        Assert.False(player.Sees("loaf-kitten"));
    }

    [Fact]
    public void APieceTurnsOnlyWhileItsHandleIsHeld()
    {
        using var player = new Player("143");
        player.TurnWithHandle("robot-toy-head", -30);
        float turned = player.Find("robot-toy-head").Rotation;

        // A later press on the rug, swept round the piece, must leave it as it is.
        var centre = player.Where("robot-toy-head");
        // The finger goes from below the middle, round by the right, to above it: half a turn. A
        // piece still tied to its handle would turn along with it.
        player.Press(centre + (0, -200)).MoveTo(centre + (200, 0)).MoveTo(centre + (0, 200)).Release();
        Assert.Equal(turned, player.Find("robot-toy-head").Rotation, 0.5f);
    }

    [Fact]
    public void EachPieceMustLieWithinTenDegreesOfItsOutline()
    {
        using var player = new Player("143");
        player.Drag("robot-toy-head", "robot-toy-head-outline").Drag("robot-toy-foot", "robot-toy-foot-outline");
        // The foot's 31 degrees are enough but the head's 29 are not, until 3 more make 32. For a
        // piece that starts forty degrees out, these leave 9, 11 and 8 degrees, on either side of
        // the limit of ten.
        player.TurnWithHandle("robot-toy-foot", -31);
        player.TurnWithHandle("robot-toy-head", -29).NotWon();
        player.TurnWithHandle("robot-toy-head", -3).Won();
    }

    /// <summary>Two notches of Shift+wheel leave a piece exactly ten degrees off its outline, which still fits.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TwoNotchesOfATurnFitWhicheverWayRoundThePiecesGo(bool placeFirst, bool headFirst)
    {
        using var player = new Player("143");
        string[] order = headFirst ? ["robot-toy-head", "robot-toy-foot"] : ["robot-toy-foot", "robot-toy-head"];
        foreach (var piece in order)
        {
            if (placeFirst)
                player.Drag(piece, piece + "-outline");
            // Shift is let go straight after the wheel, so that the drag which may follow is an
            // ordinary one. Both pieces end exactly on the limit, so the win shows that the limit
            // itself counts as a fit.
            player.KeyDown(Key.Shift).Wheel(piece, -2).KeyUp(Key.Shift);
            if (!placeFirst)
                player.Drag(piece, piece + "-outline");
        }
        player.Won();
    }

    [Fact]
    public void AMissedWalkStartsAgainFromHomeUntouched()
    {
        using var player = new Player("178");
        var home = player.Where("mouse-tiptoeing");
        Assert.True(player.Wait(3).Where("mouse-tiptoeing").X > home.X + 100, "the mouse did not set off by himself");

        player.WaitUntil(() => player.SeesCross, "the walk to end", 9).WaitUntil(() => !player.SeesCross, "a new try");
        // The leeway of 60 pixels allows for the new walk having begun by the time the place is
        // read. The next check then asks for a fresh 100 pixels of progress with no touch at all.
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
        // The two planks are set 150 above and 150 below the pirate's middle, so that each tap has
        // a spot of its own to hit.
        player.Find("2").Position = pirate + (0, 150);
        player.Find("3").Position = pirate + (0, -150);
        player.Click("2").Click("3").Wait(2.5f);

        // A win counted a second time would leave a second entry in this list.
        Assert.Single(ResultController._Instance.trueList);
    }

    [Fact]
    public void ADrinkClickedAgainOnItsWayInCountsOnce()
    {
        using var player = new Player("176");
        // This prepares the kitchen: the dresser yields to two fingers, which the Control key
        // stands for, and the plug behind it goes into the socket.
        player.KeyDown(Key.Control).DragBy("heavy-dresser", (0, 330), speed: 700).KeyUp(Key.Control).Drag("3", "wall-socket").Wait(0.8f);
        player.DragBy("tin-bucket", (250, -400)).Wait(0.5f);

        player.Drag("1", "icebox-upright").Click("1").Wait(1.5f);

        // One drink is in and has been clicked again on its way. Had it counted twice, the level
        // would already be won, though the second drink is still outside.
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
        // The greatest distance over thirty frames is kept, because the dresser shakes and returns
        // home, so one reading could miss the strain. The finger itself has moved 200 pixels, far
        // more than the dresser may give.
        float most = 0;
        player.Press(dresser).MoveBy((0, 200));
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
        Rect dresser = player.Find("heavy-dresser").Bounds, socket = player.Find("wall-socket").Bounds;
        // The socket counts as hidden when its left and right edges lie within the dresser's. Both
        // outlines are read before the touch, and the dresser's is used again at the end as the
        // place it must return to.
        Assert.True(socket.Max.X <= dresser.Max.X && socket.Min.X >= dresser.Min.X, "the socket shows before any touch");

        player.Press("heavy-dresser").Wait(0.18f);
        // The dresser's right edge must have drawn back more than 40 pixels past the socket's.
        // With the socket ending at X 800, the dresser would have to end left of 760.
        Assert.True(socket.Max.X - player.Find("heavy-dresser").Bounds.Max.X > 40, "the socket stays hidden at a touch");

        player.Release().Wait(1);
        Assert.Equal(dresser, player.Find("heavy-dresser").Bounds);
    }

    /// <summary>
    /// The dresser pushed half over the plug leaves it in sight, lying in front: a press on it, even within the dresser's
    /// outline, takes the plug and not the dresser, and the plug pushed in goes in under the socket.
    /// </summary>
    [Fact]
    public void APressOnThePlugHalfUnderThePushedDresserTakesThePlug()
    {
        using var player = new Player("176");
        var (plug, dresser, socket) = (player.Find("3"), player.Find("heavy-dresser"), player.Find("wall-socket"));
        // The shift brings the dresser's left edge to the middle of the plug. With that edge at
        // 600 and the plug's middle at 200, it would be 400 to the left.
        player.KeyDown(Key.Control).DragBy(dresser, (plug.Bounds.Centre.X - dresser.Bounds.Min.X, 0), speed: 700).KeyUp(Key.Control).Wait(0.5f);
        Assert.InRange(dresser.Bounds.Min.X, plug.Bounds.Min.X + 20, plug.Bounds.Max.X - 20);
        var home = dresser.Position;

        // Just inside the dresser's outline, where its picture does not yet reach over the plug's.
        var grip = plug.Bounds.Centre + (20, 0);
        // The target is moved by the same 20 pixels as the grip, so the plug's own middle comes to
        // lie on the socket. The dresser is checked before the release, while the finger still
        // holds.
        player.Press(grip).MoveTo(player.Where(socket) + (20, 0)).Frames(3);
        Assert.Equal(home, dresser.Position);
        player.Release().Wait(0.8f);

        Assert.True(player.Sees("icebox-power-light"), "the plug was not plugged in");
        // Siblings with a lower index are drawn earlier and so lie behind, which is why the plug's
        // index must be the smaller one.
        Assert.True(plug.SiblingIndex < socket.SiblingIndex, "the plug pushed in stands in front of the socket");
    }

    [Theory]
    [InlineData(600, 900)]
    [InlineData(-1200, -1500)]
    [InlineData(-700, 300)]
    public void TwoFingersPushTheDresserNoFurtherThanTheKitchen(float dx, float dy)
    {
        using var player = new Player("176");
        // The three strokes ask for more than the room allows, in different directions. The
        // dresser's outline must then lie within the tiles on both axes, give or take half a
        // pixel.
        player.KeyDown(Key.Control).DragBy("heavy-dresser", (dx, dy), speed: 700).KeyUp(Key.Control).Wait(0.5f);

        Rect dresser = player.Find("heavy-dresser").Bounds, kitchen = player.Find("kitchen-tiles").Bounds;
        Assert.True(dresser.Min.X >= kitchen.Min.X - 0.5f && dresser.Max.X <= kitchen.Max.X + 0.5f, $"{dresser} sticks out of {kitchen}");
        Assert.True(dresser.Min.Y >= kitchen.Min.Y - 0.5f && dresser.Max.Y <= kitchen.Max.Y + 0.5f, $"{dresser} sticks out of {kitchen}");
    }

    [Fact]
    public void TheVaseFillsOnlyWhileItStandsInTheSink()
    {
        using var player = new Player("175");
        // The water level is the one slider among the vase's children; Single throws if there is
        // none or more than one.
        var level = player.Find("glass-vase-clear").Children.OfType<Slider>().Single();
        player.Drag("glass-vase-clear", "kitchen-sink-basin").Wait(2);
        float before = level.Value;
        Assert.InRange(before, 0.3f, 0.5f);

        // A press alone lifts the vase out of the water: held for a second, it must gain nothing.
        // Put back, it has to go on from the old level, and it is still not full after another
        // second.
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
        // The wheel is turned directly on the phone and not aimed at a named piece, so the turn
        // happens with the vase still held over the other thing.
        player.Phone.Wheel(1);
        player.Frames(5).KeyUp(Key.Shift).Release().Wait(1);
        Assert.Equal(home, vase.Bounds.Centre);

        // The vase has gone home after the release. This second drag shows that it can still be
        // taken up and is not left tied to the earlier gesture.
        player.Drag("glass-vase-clear", "kitchen-sink-basin").Wait(1);
        Assert.True(Vec2.Distance(vase.Bounds.Centre, player.Where("kitchen-sink-basin")) < 120, "the vase did not follow a later drag to the sink");
    }

    [Fact]
    public void StonesRaiseTheWaterOnlyALittle()
    {
        using var player = new Player("196_");
        var water = player.Visible().OfType<Slider>().Single(slider => slider.Name == "water");
        // The query runs lazily, one stone at a time: drag, wait, read the level, then on to the
        // next stone. Collecting the drags in a list before reading would give the final level
        // three times.
        float[] levels = [.. player.All("pebble-grey").Select(stone => player.Drag(stone, "tall-glass-bottle").Wait(0.1f)).Select(_ => water.Value)];
        // The comparison is made level by level, within a thousandth. The later stones add 0.10
        // and 0.15, and the water is still too low for the crow, who earns a cross.
        Assert.Equal([0.37f, 0.47f, 0.62f], levels, (a, b) => Math.Abs(a - b) < 0.001f);
        player.Drag("greedy-crow", "tall-glass-bottle").Crossed();
    }

    [Fact]
    public void TheChickStaysInTheYardAndAWrongDropLeavesItWithoutACross()
    {
        using var player = new Player("198_");
        player.DragBy("tin-bucket", (330, 200));
        // The yard's top edge lies 330 above the middle of its picture.
        float yardTop = player.Where("dusty-farmyard").Y + 330;
        // The drag aims 900 up, past the yard's edge. The chick must stop with its middle on that
        // edge, within a pixel, and can still be taken from there to the hen.
        player.DragBy("chick-peeping", (0, 900)).NotWon();
        Assert.False(player.SeesCross);
        Assert.InRange(player.Where("chick-peeping").Y, yardTop - 1, yardTop + 1);
        player.Drag("chick-peeping", "hen-standing").Won();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-190, true)]
    public void OnlyTheEndOfTheStringDecides(float grip, bool won)
    {
        using var player = new Player("208");
        // Both strokes let go on the hand and differ in the grip alone. Held by its middle, the
        // balloon itself lands there; held 190 lower, the end of the string does, and that wins.
        player.Drag(player.Where("balloon-on-string") + (0, grip), player.Where("raised-hand"));
        player.WaitUntil(() => player.SeesTick || player.SeesCross, "a mark", 2);
        Assert.Equal((won, !won), (player.SeesTick, player.SeesCross));
        Assert.Equal(won, player.Sees("child"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void TheWheelsVideoPaysForOneHintStepAndTakesNoneBack(int paid, int expected)
    {
        using var player = new Player(new PlayerSetup { Level = "221", Host = () => new VideoHost() });
        // The count of steps already paid is set after the level has started and before the video.
        // One video lifts 0 to 1 but leaves 1 at 1 and 3 at 3.
        GameManager._Instance.UpdateLvTipStatus("221", paid);

        player.Wait(1).Click("tip_gettip");
        // Stands for the message that the video has been watched. The help panel must have opened
        // before the count is read.
        Callback._Instance.OnReward("");

        player.WaitFor("HelpPanel");
        Assert.Equal(expected, GameManager._Instance.GetLvTipsStatus("221"));
    }

    [Fact]
    public void AWheelGrabbedMidSpinStopsWhereItIsAndEarnsNoCross()
    {
        using var player = new Player("221");
        // The press comes half a second into the spin and is never let go. The wheel must keep its
        // angle for three seconds, and no cross may come in that time.
        player.Click("level_begin").Wait(0.5f).Press("prize-wheel-teddy");
        float held = player.Find("prize-wheel-teddy").Rotation;
        player.Wait(3).Expect(!player.SeesCross, "a stopped spin crossed");
        Assert.Equal(held, player.Find("prize-wheel-teddy").Rotation, 0.5f);
    }

    sealed class VideoHost : ISdkHost
    {
        /// <summary>
        /// Answers true to the first two methods whatever their arguments, and to isEnabled just
        /// when its one argument is "incentive_ad_2". Any other call gets a boxed false, not null.
        /// </summary>
        public object? Call(string method, params object[] arguments) =>
            (method, arguments) is ("hasRewardAd" or "isIncludeAd", _) or ("isEnabled", ["incentive_ad_2"]);
    }

    [Theory]
    [InlineData(true, "6", "5", "3", "1", "2", "0")]
    // Two coins short, however long the finger lingers on each: a swept thing counts once.
    [InlineData(false, "6", "5", "3", "1", "2")]
    [InlineData(false, "6", "5", "3", "5", "3", "5", "3")]
    public void OneUnbrokenSweepMustPassAllButOneOfTheThings(bool wins, params string[] path)
    {
        using var player = new Player("181");
        // The places are read before the sweep, as the things may move during it. A path may name
        // a thing twice, and ToDictionary throws on a repeated key, hence Distinct.
        var homes = path.Distinct().ToDictionary(name => name, name => player.Where(name));
        player.Press(path[0]);
        foreach (string stop in path.Skip(1))
            player.MoveTo(homes[stop]);
        player.Release().Wait(0.5f);

        Assert.Equal(wins, player.SeesTick);
        if (!wins)
            Assert.All(homes, home => Assert.Equal(home.Value, player.Where(home.Key)));
    }

    [Fact]
    public void AHoleLeftUncoveredLetsTheBanditGo()
    {
        using var player = new Player("183");
        var spot = player.Where("chalk-cross-on-path");
        // One piece alone covers the spot, so the bandit gets by and the cross comes. A second
        // piece dropped there after that must not stay.
        player.Drag("0", spot).WaitUntil(() => player.SeesCross, "the bandit to pass", 10);

        Assert.False(player.SeesTick);
        player.Drag("1", spot).Wait(0.6f);
        Assert.NotEqual(spot, player.Where("1"));
    }

    [Fact]
    public void TheCalfIsPuzzledOnlyBeforeTheOxHasLickedThePail()
    {
        using var player = new Player("185");
        player.Press("0").MoveTo("calf").Frames(3).Release();
        Assert.True(player.Sees("calf-face-puzzled"));
        // The pail brought to the ox earns a cross as well, yet it changes what follows: the same
        // stroke to the calf now shows neither the puzzled face nor the cow.
        player.Crossed().Drag("0", "ox-with-nose-ring").Crossed().Wait(0.5f);

        player.Press("0").MoveTo("calf").Frames(3).Release();
        Assert.False(player.Sees("calf-face-puzzled"));
        Assert.False(player.Sees("cow-mum-spotted"));
    }

    /// <summary>Holds the fish over the fire for each stint in turn, taking it well away from the fire between them.</summary>
    static Player Grill(params float[] stints)
    {
        // The player is handed back with the finger still on the fish, so the caller decides when
        // to let go and has to dispose of the player. With no stints the fish is merely pressed
        // where it lies.
        var player = new Player("222");
        // Both places are read before the press. The second is the fish's own starting place,
        // which could not be found this way once the fish has moved.
        var (fire, aside) = (player.Where("campfire-crossed-logs"), player.Where("2"));
        player.Press("2");
        foreach (float seconds in stints)
            player.MoveTo(fire).Wait(seconds).MoveTo(aside).Wait(0.3f);
        return player;
    }

    /// <summary>
    /// Time on the fire adds up over the stints: one half second is too short, while two of them do
    /// as well as 1.2 seconds in one go.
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

    /// <summary>
    /// A picture without a sprite counts as not burnt, because the name is then null.
    /// </summary>
    static bool Burnt(Player player) => ((Picture)player.Find("2")).Sprite?.Name == "fish-charred";

    [Theory]
    [InlineData(0f)]
    [InlineData(1.2f)]
    public void TwoSecondsOnTheFireInAllBurnTheFishAndStartOver(float earlier)
    {
        // An earlier time of zero calls Grill without stints, as a stint of zero would still carry
        // the fish to the fire and back.
        using var player = earlier > 0 ? Grill(earlier) : Grill();
        float left = 2 - earlier;
        // After 1.2 seconds of grilling, 0.8 are left: the fish must be whole after 0.55 and
        // charred within the next half second. The burning point is thus bracketed from both
        // sides.
        player.MoveTo("campfire-crossed-logs", 4000).Wait(left - 0.25f);
        Assert.False(Burnt(player), "the fish burnt early");
        player.WaitUntil(() => Burnt(player), "the fish to burn", 0.5f).Crossed().Release()
            .WaitUntil(() => !player.SeesCross, "a fresh fish").Wait(0.3f);
        Assert.False(Burnt(player));
    }

    [Fact]
    public void ADoneFishThatBrushesTheFireCooksOnlyWhileItIsThere()
    {
        // The stints make 1.3 seconds, and 2.5 more pass away from the fire. If those counted too,
        // the fish would be well over its two seconds and burnt.
        using var player = Grill(1, 0.3f);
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
        // The finger waits 200 pixels left of the cat until the cat's outline reaches it. Cat and
        // fish meet before the release, and the two together may give no more than one tick.
        player.MoveTo(seat, 4000).WaitUntil(() => cat.Bounds.Contains(seat), "the cat to reach the fish", 2).Release().Wait(1.5f);
        Assert.Single(ResultController._Instance.trueList);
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
        // A drop such as "1-0" drags the thing before the dash onto the one after it. The slices
        // rely on the dragged name being one character long.
        foreach (string drop in drops)
            player.Drag(drop[..1], drop[2..]).Wait(0.4f);
        player.Click(tapped).Wait(0.3f);
        Assert.Equal(wins, player.SeesTick);
        Assert.Equal(!wins, player.SeesCross);
    }

    [Fact]
    public void ShakingTheTreeOnlyEarnsACross()
    {
        using var player = new Player("223");
        player.HoldKey(Key.Space, 1).Wait(0.3f);
        Assert.True(player.SeesCross);
        Assert.False(player.SeesTick);
    }

    [Fact]
    public void TheLegStopsAtAQuarterTurnAndANewDragGoesOnFromWhereItIs()
    {
        using var player = new Player("246");
        var leg = player.Wait(0.5f).Find("trouser-leg-blue");

        // The three strokes carry the finger 400 left and 610 up, further than the leg can follow.
        player.Press(leg).MoveBy((-150, 60)).MoveBy((-250, 250)).MoveBy((0, 300));
        // The angle is taken as a signed difference from 0, so that a rotation stored as 270 reads
        // as -90.
        Assert.Equal(-90, Angles.Between(0, leg.Rotation), 0.5f);
        player.Release().Crossed();
        player.WaitUntil(() => leg.Rotation == 0, "the leg springing back", 2);

        player.Press(leg).Frames(3);
        // A new press must leave the leg at rest. Had the old drag's angle been carried over, the
        // leg would jump here.
        Assert.Equal(0, Angles.Between(0, leg.Rotation), 0.5f);
        player.MoveBy((-60, 0)).Release();
    }

    /// <summary>
    /// The limit lies between 440 and 455 pixels of drag. The 45 pixel stroke does not move the
    /// girl at all, and falling short earns no cross.
    /// </summary>
    [Theory]
    [InlineData(45, false, false)]
    [InlineData(440, true, false)]
    [InlineData(455, true, true)]
    [InlineData(900, true, true)]
    public void TheGirlBringsTheKittenDownOnlyFromNineTenthsOfTheWay(float drag, bool moves, bool wins)
    {
        using var player = new Player("258");
        var start = player.Where("girl");
        player.DragBy("girl", (drag, 0)).Wait(0.5f);
        Assert.Equal(moves, player.Where("girl").X > start.X);
        Assert.Equal(wins, player.SeesTick);
        Assert.False(player.SeesCross);
    }

    [Fact]
    public void ABagDroppedBesideTheOtherGoesHomeAndTheSwapTicksOnce()
    {
        using var player = new Player("251");
        var home = player.Where("coin-sack-small");
        player.DragBy("coin-sack-small", (0, -300)).Crossed().Wait(0.7f);
        Assert.True(Vec2.Distance(home, player.Where("coin-sack-small")) < 2);
        // The big bag goes to the small one's place first, and five frames later the small one is
        // taken away. Both moves belong to one swap, so the list may hold a single tick.
        player.Drag("coin-sack-big", "coin-sack-small").Frames(5).Drag("coin-sack-small", (540, 300)).Won();
        Assert.Single(ResultController._Instance.trueList);
    }

    [Theory]
    [InlineData(120, 0, true)]
    [InlineData(0, -120, true)]
    [InlineData(0, 40, false)]
    [InlineData(0, 0, false)]
    public void TheHedgehogCountsOnlyOnceStrokedUpOrDown(float across, float up, bool counts)
    {
        using var player = new Player("252");
        player.Click("snail").Click("ladybird");
        player.Press("2").MoveBy((0, up)).MoveBy((across, 0)).Frames(2).Release().Wait(0.2f).Click("2").Wait(0.5f);
        // The second condition rules out a sideways stroke: 120 across expects no tick, 120 down
        // expects one, and 40 up is too short.
        Assert.Equal(counts && across == 0, player.SeesTick);
    }

    [Fact]
    public void AnAnimalTappedTwiceIsCrossedTheSecondTime()
    {
        using var player = new Player("252");
        player.Click("snail").Wait(0.3f).Expect(!player.SeesCross, "the first tap was crossed").Click("snail").Crossed();
    }

    [Fact]
    public void TheLastCornerPulledInTheSecondAfterAFailureWinsNothing()
    {
        using var player = new Player("261");
        player.Wait(0.5f).DragBy("left-corner", (0, 140)).DragBy("mouth", (0, 160)).DragBy("right-corner", (0, 140));
        // Each frame is checked, because a tick that came and went would escape a single look at
        // the end.
        for (int frame = 0; frame < 150; frame++)
            Assert.False(player.Frames(1).SeesTick, "a failed attempt was won");

        Assert.Equal("moon-mouth-frown", ((Picture)player.Find("mouth")).Sprite!.Name);

        // The mouth is back to its frown, and pulling the two corners without touching the middle
        // wins.
        player.DragBy("left-corner", (0, 140)).DragBy("right-corner", (0, 140)).Won();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHamsterEatsWhicheverIsDraggedOntoTheOtherAndEndsFiveTimesHisSize(bool hamsterMoves)
    {
        using var player = new Player("275");
        var hamster = player.Wait(0.5f).Find("0");
        float start = hamster.Bounds.Size.X;
        foreach (string food in new[] { "1", "2", "3", "4" })
        {
            if (hamsterMoves)
                player.Drag("0", food);
            else
                player.Drag(food, "0");
            player.Wait(1.3f);
        }

        Assert.True(player.SeesTick);
        // Four meals must bring him to five times his first width, whichever side was dragged, so
        // the start is measured before the first one.
        Assert.Equal(5 * start, hamster.Bounds.Size.X, 0.01f);
    }

    [Theory]
    [InlineData(new[] { -1, -1 }, true)]
    [InlineData(new[] { -1, -1, 1 }, false)]
    [InlineData(new[] { 1, 1, 1, -1, -1 }, true)]
    [InlineData(new[] { 1, -1 }, false)]
    public void TheShutterGoesNoFurtherThanOpenToEitherSide(int[] swipes, bool open)
    {
        using var player = Start("267");
        // Each swipe moves the shutter one step, between -1 and 1, with 0 shut. The swipes 1, 1,
        // 1, -1, -1 go 1, 1, 1, 0, -1 and end open; -1, -1, 1 goes -1, -1, 0 and ends shut.
        foreach (int side in swipes)
            player.DragBy("window", (side * 220, 0));

        Assert.Equal(open, player.Sees("sunbeam-slanting"));
        Assert.Equal(open ? 1 : 2, new[] { "shutter-left", "shutter-right" }.Count(player.Sees));
    }

    [Theory]
    [InlineData("267", 1)]
    [InlineData("267", -1)]
    [InlineData("health_8", 1)]
    [InlineData("health_8", -1)]
    public void ASwipeSlidesALeafOverTheOtherTheWayTheFingerWent(string level, int side)
    {
        using var player = Start(level);
        player.DragBy("window", (side * 220, 0)).Wait(0.5f);

        float middle = player.Where("window").X;
        var leaves = player.Visible().Where(node => node.Name.StartsWith("shutter-", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, leaves.Count);
        // Multiplying by the side lets one check serve both directions: after a swipe to the left,
        // a leaf 100 pixels left of the middle gives -1 times -100, which is positive.
        Assert.All(leaves, leaf => Assert.True(side * (leaf.Bounds.Centre.X - middle) > 0, $"{leaf.Name} is on the other side"));
    }

    [Fact]
    public void WaterPouredBehindAShutShutterWinsOnceTheShutterOpens()
    {
        using var player = Start("267");
        player.Drag("watering-can-full", player.Where("flower-bunch-drooping") + (-110, 40)).Wait(1.5f);
        player.Drag("reading-lamp", "flower-bunch-drooping").Wait(0.8f);
        // The flower has had its water and the lamp, but behind the shut shutter this gives
        // neither mark. Opening the window afterwards must be enough to win.
        Assert.False(player.SeesTick || player.SeesCross);

        player.DragBy("window", (220, 0)).Wait(0.3f);
        Assert.True(player.SeesTick);
    }

    [Fact]
    public void TheWateringCanIsWrongAnywhereButOverTheFlower()
    {
        using var player = Start("267");
        var home = player.Where("watering-can-full");
        player.Drag("watering-can-full", "reading-lamp").Crossed().Wait(0.8f);
        Assert.Equal(home, player.Where("watering-can-full"));
    }

    [Fact]
    public void AnEmptyPuffBarCrossesAndFillsAgainWithoutARestart()
    {
        using var player = Start("269");
        var bar = (Slider)player.Find("puff-bar");
        // The bar drains from the start; a left step first gives no puff.
        player.Click("left-step").Wait(8.3f);
        Assert.False(player.SeesCross);
        // The bar is nearly empty but not quite after 8.3 seconds, so its cross must come within
        // the next 1.5. Two frames after the cross has faded it must be full again, with up to
        // 0.05 allowed for draining.
        Assert.InRange(bar.Value, 0.05f, 0.2f);

        player.WaitUntil(() => player.SeesCross, "the empty bar's cross", 1.5f);
        player.WaitUntil(() => !player.SeesCross, "the cross to fade").Frames(2);
        Assert.InRange(bar.Value, 0.95f, 1);
    }

    [Fact]
    public void OnlyStepsInTurnGivePuff()
    {
        using var player = Start("269");
        var bar = (Slider)player.Find("puff-bar");
        player.Click("left-step").Wait(5);

        // A click and the move to it take about a quarter of a second, in which the bar drains by some 0.03.
        float before = bar.Value;
        player.Click("right-step");
        float afterRight = bar.Value;
        player.Click("right-step").Click("right-step");
        float afterRepeats = bar.Value;
        player.Click("left-step");

        // A step in turn brings about 0.1, less the 0.03 drained meanwhile, so the bar gains some
        // 0.07. Two repeated right steps bring nothing and cost twice 0.03, and the next left step
        // gains again.
        Assert.InRange(afterRight - before, 0.05f, 0.09f);
        Assert.InRange(afterRight - afterRepeats, 0.02f, 0.06f);
        Assert.InRange(bar.Value - afterRepeats, 0.05f, 0.09f);
    }
}
