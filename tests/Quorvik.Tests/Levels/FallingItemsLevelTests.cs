/*
 * Tests levels with falling or rising things, mostly by taking chance out of them. Park and
 * WaitForGood hold the things named "true" and "false" near the top while frames run, and DropInto
 * then puts chosen ones on the catcher, so a catch happens at a known moment. Other tests switch
 * the character's collider off so that everything passes by. Ticks and Crosses read the shared
 * ResultController, so they are meaningful only while a player has a level open.
 */
using static Quorvik.Tests.Levels.LevelTestHelpers;

namespace Quorvik.Tests.Levels;

/// <summary>Things that fall or rise: catch the good ones, keep clear of the rest.</summary>
public class FallingItemsLevelTests
{
    /// <summary>The catch levels: template, catcher handle, the catcher's contact node.</summary>
    public static TheoryData<string, string, string> Catchers => new()
    {
        { "291", "hippo-handle", "hippo" },
        { "297", "basket-handle", "basket-mouth" },
    };

    public static TheoryData<string, string> Sliders => new()
    {
        { "280", "crab-handle" },
        { "291", "hippo-handle" },
        { "297", "basket-handle" },
        { "305", "cloud-handle" },
    };

    static int Ticks => ResultController._Instance.trueList.Count;

    /// <summary>
    /// Crosses in the list that are fully transparent are not counted, so this number can fall
    /// again as a cross fades. A test that needs to know whether one ever showed has to keep the
    /// maximum over the frames.
    /// </summary>
    static int Crosses => ResultController._Instance.falseList.Count(cross => cross.Alpha > 0);

    /// <summary>Holds every falling thing where it is, up by the top, so that nothing lands or is caught by itself.</summary>
    static List<Node> Park(Player player, string name)
    {
        // Takes only things that have reached full size, so those still popping in are left to
        // finish. They are picked up by a later call.
        var held = player.Visible().Where(node => node.Name == name && node.Parent?.Name == "content" && node.Scale.X >= 0.99f).ToList();
        foreach (var (k, node) in held.Index())
        {
            // The tween goes first, or it would carry on the fall from its own values and
            // overwrite the new position.
            node.KillTweens();
            // Sets the things side by side, 140 apart: the first at x 120, the second at 260, the
            // third at 400.
            node.Position = (120 + 140 * k, 1500);
        }
        return held;
    }

    /// <summary>Waits, holding everything up, until <paramref name="count"/> good things are waiting.</summary>
    static List<Node> WaitForGood(Player player, int count)
    {
        // Parks again before each frame, because new things keep coming and would otherwise fall
        // while the test waits. Gives up after 1200 frames with an exception.
        for (int frame = 0; frame < 1200; frame++)
        {
            Park(player, "false");
            if (Park(player, "true") is { } good && good.Count >= count)
                return good;
            player.Frames(1);
        }
        throw new PlaytestException("too few good things came");
    }

    static void DropInto(Player player, string catcher, IEnumerable<Node> things)
    {
        // All the things are moved before any frame runs, so their contacts fall in the same step.
        // Two frames then let the catches be handled.
        foreach (var thing in things)
            thing.Position = player.Find(catcher).Position;
        player.Frames(2);
    }

    [Theory]
    [MemberData(nameof(Catchers))]
    public void TwoWinningCatchesInOneStepWinOnce(string level, string _, string catcher)
    {
        using var player = new Player(level);
        // Brings the count to 2, one short of the win, with single catches.
        for (int catches = 0; catches < 2; catches++)
            DropInto(player, catcher, WaitForGood(player, 1).Take(1));
        Assert.True(Shows(player, "2"));

        // Both things touch the catcher at once. The first makes three and wins; the second must
        // add neither a tick nor a point, so the count stays at 3 and does not reach 4.
        DropInto(player, catcher, WaitForGood(player, 2).Take(2));
        player.Won();
        Assert.Equal((1, 0), (Ticks, Crosses));
        Assert.True(Shows(player, "3"));
    }

    [Theory]
    [MemberData(nameof(Catchers))]
    public void AWinningCatchAndABadOneInOneStepGiveOneResult(string level, string _, string catcher)
    {
        using var player = new Player(level);
        for (int catches = 0; catches < 2; catches++)
            DropInto(player, catcher, WaitForGood(player, 1).Take(1));
        var good = WaitForGood(player, 1)[0];
        Node? bad = null;
        for (int frame = 0; frame < 1200 && bad is null; frame++)
        {
            // The good thing chosen above is held up too while a bad one is awaited, so that it is
            // neither caught nor lost before the two are dropped together.
            Park(player, "true");
            bad = Park(player, "false").FirstOrDefault();
            player.Frames(1);
        }
        DropInto(player, catcher, [good, bad!]);
        int ticks = 0, crosses = 0;
        // Follows the results for 90 frames and keeps the highest counts, as a cross may fade
        // before the end. Which of the two results comes is left open; there must be exactly one.
        for (int frame = 0; frame < 90; frame++)
        {
            player.Frames(1);
            (ticks, crosses) = (Math.Max(ticks, Ticks), Math.Max(crosses, Crosses));
        }
        Assert.Equal(1, ticks + crosses);
    }

    [Theory]
    [InlineData("280", "crab", "boom-coconut")]
    [InlineData("305", "cloud", "boom-balloon")]
    public void AThingThatTouchesTheCharacterOnceTheLevelIsWonDoesNothing(string level, string character, string thing)
    {
        using var player = new Player(level);
        // Everything passes through the character until three have gone by; then it can be touched again.
        var body = player.Find(character).Collider!;
        // Without its collider the character cannot be hit, so the level wins by itself once
        // enough things have gone by.
        body.Enabled = false;
        player.WaitUntil(() => Ticks > 0, "the tick", 20);
        body.Enabled = true;

        // Takes a thing that is in play or, if none is, the first of that name anywhere under the
        // canvas, even a hidden one. It is then made active, brought to full size and laid on the
        // character, so a touch is certain.
        var late = player.All(thing).FirstOrDefault() ?? Device.FrontScene.Canvas.Descendants().First(node => node.Name == thing);
        late.Active = true;
        late.Scale = Vec2.One;
        late.Position = player.Where(character);
        player.Won();
        Assert.Equal((1, 0), (Ticks, Crosses));
    }

    /// <summary>A coconut that falls by the edge, where the palms reach, pops in and falls within the scene.</summary>
    [Fact]
    public void TheCoconutsFallWithinTheScene()
    {
        // Tries twelve seeds, as the places where coconuts fall depend on chance, and watches each
        // for up to eight seconds or until the tick. The crab's collider is off so that no hit
        // ends the round early.
        for (int seed = 0; seed < 12; seed++)
        {
            using var player = new Player("280", seed);
            player.Find("crab").Collider!.Enabled = false;
            for (int frame = 0; frame < Time.Frames(8) && Ticks == 0; frame++)
            {
                player.Frames(1);
                foreach (var coconut in player.All("boom-coconut"))
                    InScene(coconut);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Sliders))]
    public void TheCatcherStopsOnABorderAndKeepsItsPlaceBetweenTouches(string level, string handle)
    {
        using var player = new Player(level);
        var home = player.Where(handle);
        // The finger lands beside the handle and also moves up by 300. Only the sideways part may
        // count, and 1500 is enough to run into the left border.
        player.Press(home + (-30, 250)).MoveBy((-1500, 300), 4000).Frames(2);
        float left = player.Where(handle).X;
        Assert.Equal(home.Y, player.Where(handle).Y, 0.01f);
        // After going right and back by the same 1200 the handle must rest on the same border
        // position.
        player.MoveBy((1200, 0), 4000).MoveBy((-1200, 0), 4000).Frames(2);
        Assert.Equal(left, player.Where(handle).X, 0.01f);

        // A new touch 430 further right must not pull the handle to the finger. Only the movement
        // after it counts: 100 to the right gives left + 100.
        player.Release().Press(home + (400, 100)).Frames(3);
        Assert.Equal(left, player.Where(handle).X, 0.01f);
        player.MoveBy((100, 0), 4000).Frames(2).Release();
        Assert.Equal(left + 100, player.Where(handle).X, 0.5f);
    }

    [Theory]
    [MemberData(nameof(Catchers))]
    public void AFailedCatchStartsOverWithTheCatcherHomeAndNothingInPlay(string level, string handle, string catcher)
    {
        using var player = new Player(level);
        var home = player.Where(handle);
        // One catch and a shifted catcher make sure that the restart has something to undo;
        // otherwise a count of 0 and the home place would prove nothing.
        DropInto(player, catcher, WaitForGood(player, 1).Take(1));
        player.Press(home).MoveBy((-250, 0)).Release();
        // In level 297 the picture is a node of its own beside the handle, so it is checked
        // separately; in the other level the handle is looked up again.
        var picture = Device.FrontScene.Canvas.Find(level == "297" ? "basket" : handle)!;
        for (int frame = 0; frame < 1200 && !player.SeesCross; frame++)
        {
            // Good things are left to fall to the floor.
            Park(player, "false");
            player.Frames(1);
        }
        player.WaitUntil(() => !player.SeesCross, "the restart").Frames(2);
        Assert.Equal(home, player.Where(handle));
        Assert.Equal(home, picture.Position);
        Assert.True(Shows(player, "0"));
        // New things may already be popping in after the restart, so small ones are allowed.
        // Anything above 0.6 of its size counts as left over from the failed round.
        Assert.DoesNotContain(player.Visible(), node => node.Name is "true" or "false" && node.Scale.X > 0.6f);
    }
}
