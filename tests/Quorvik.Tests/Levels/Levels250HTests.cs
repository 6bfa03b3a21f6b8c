/*
 * Checks that an unfinished room stays out of the level lists, then plays levels with padlocks, a
 * dog, a hamper, crates and a mouse hole. Most tests open a Player on one level, make a gesture
 * whose count, direction or timing matters, and look at which pictures show. Many pair a gesture
 * that works with a near miss, so the limit is held from both sides. The catalogue test instead
 * builds its own template list and refreshes the catalogue before reading it.
 */
using static Quorvik.Tests.TestGame;

namespace Quorvik.Tests.Levels;

public class Levels250HTests
{
    /// <summary>Whether the order is the one kept with the templates or the order file's, which here names it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheUnfinishedRoomIsInNoSeriesOrPack(bool keptOrder)
    {
        var templates = new TestGame(2).Templates;
        templates.Add(Templates.Levels.Single(template => template.Name == "1164"));
        // A second placeholder sits in a pack, so that the pack lists have something to leave out
        // just as the series does.
        templates.Add(ProbeLevel.Template(new("unfinished") { Kind = TemplateKind.Placeholder, Pack = LevelType.fleeOut, Number = 3 }));
        using Player player = new(new PlayerSetup { App = new() { Splash = false, Templates = templates, Sortversion = keptOrder } });

        // The order names 1164 between two ordinary levels, so being listed must not be enough to
        // bring the room in.
        Catalogue.UpdateLevelList(new() { norSort = ["p1", "1164", "p2"] });

        // Joining the names checks membership and order at once.
        Assert.Equal("p1 p2 end", string.Join(' ', Catalogue.LevelsOf(LevelType.normal).Select(level => level.Name)));
        Assert.All(Packs, pack => Assert.DoesNotContain(Catalogue.LevelsOf(pack), level => level.Info.Kind == TemplateKind.Placeholder));
    }

    [Fact]
    public void TheUnfinishedRoomOpensByNameAndTakesNoAnswer()
    {
        using var player = new Player("1164");
        // Covers clicks, the wheel, a held key and a tapped one, since none of these may count as
        // a right or a wrong answer.
        player.Wait(0.5f).Click("blank-signboard").Click("warning-cone").Wheel("blank-signboard", 3).HoldKey(Key.Space, 1).Tap(Key.F);
        player.Wait(1).NotWon();
        Assert.False(player.SeesCross);
    }

    [Fact]
    public void EveryShakeShortOfTheLastRattlesThePadlock()
    {
        using var player = new Player("317");
        var padlock = player.Wait(0.5f).Find("padlock-closed");
        float most = 0;
        // The padlock swings both ways, so the largest angle of either sign is kept from every
        // step; a single reading could fall at the middle of a swing.
        player.Stepped += () => most = Math.Max(most, Math.Abs(padlock.Rotation));
        // Held for just 0.6 seconds, which must rattle the padlock without winning.
        player.HoldKey(Key.Space, 0.6f).Wait(0.1f).NotWon();
        Assert.True(most > 3, $"the padlock turned at most {most} degrees");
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
        // Exactly one of key and cushion may show. Odd counts leave the key and even ones the
        // cushion: stroke 1 shows it, 2 hides it, 3 shows it again.
        Assert.Equal((keyShows, !keyShows), (player.Sees("brass-key"), player.Sees("plump-cushion")));
    }

    [Theory]
    [InlineData(-200, false)]
    [InlineData(200, true)]
    public void OnlyAStrokeToTheRightOpensTheHamper(float reach, bool opens)
    {
        using var player = new Player("323");
        // Both cases have the same length and speed, so the direction alone decides. The closed
        // and the open picture are checked apart, to catch both or neither showing.
        player.Wait(0.5f).Press("picnic-hamper-shut").MoveBy((reach, 0), speed: 4000).Release();
        Assert.Equal(opens, player.Sees("picnic-hamper-open"));
        Assert.Equal(!opens, player.Sees("picnic-hamper-shut"));
    }

    [Fact]
    public void AWrongDropLeavesTheClockRunning()
    {
        using var player = new Player("324");
        // Dragged fast so that the mistake is over before the alarm is due; the ringing afterwards
        // proves that the cross did not stop the clock.
        player.Wait(0.2f).Drag("earmuffs-fluffy", "alarm-clock-bells", speed: 4000).Crossed();
        player.WaitUntil(() => player.Sees("alarm-ring-lines"), "the alarm", 2.5f).NotWon();
    }

    [Fact]
    public void TheWordPushedAtThePadlockRattlesItAndGoesBack()
    {
        using var player = new Player("318");
        var word = player.Wait(0.5f).Find("key");
        var (home, padlock) = (word.Position, player.Find("padlock-closed"));
        // The word is still held here, and the three frames give it time to come within 60 units
        // of the padlock.
        player.Press(word).MoveTo(padlock).Frames(3);
        Assert.True(Vec2.Distance(word.Position, player.Where(padlock)) < 60, "the word follows the finger");

        // Read a few frames after the release, while the padlock is still rattling; the word's
        // return is checked later, once it has had 0.8 seconds to get back.
        player.Release().Frames(6);
        Assert.NotEqual(0, padlock.Rotation);
        player.Wait(0.8f).NotWon();
        Assert.Equal(home, word.Position);
        Assert.False(player.SeesCross);
    }

    [Fact]
    public void ThePinnedMapLeavesThePrisonerWonderingForAMoment()
    {
        using var player = new Player("318");
        // The bubble must show 0.8 seconds after the drop and be gone two seconds later, without
        // the map alone winning.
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
        // Zooms one notch at a time and stops at the first that shows the key, so the scale read
        // next is close to the one that revealed it. Twelve notches bound the loop.
        for (int notch = 0; notch < 12 && !player.Sees("brass-key"); notch++)
            player.Wheel(shed, 1);
        // The pinch scales the shed's parent, not the shed itself, so the parent's scale is the
        // one to read.
        Assert.True(shed.Parent!.Scale.X >= 1);
        Assert.False(player.SeesCross);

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
        // The crates are listed once before any tap, so an index means the same crate throughout.
        var boxes = player.Wait(0.5f).All("la");
        // Taps 0, 0, 1 open nothing because the run is broken, while 0, 0, 1, 1, 1 open the second
        // crate on its own three. With half a second between taps even three on one crate fail.
        foreach (int crate in crates)
            player.Click(boxes[crate]).Wait(pause);
        player.Wait(0.5f);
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
        // After two taps the snout draws back in stages: the eyes remain at 1.5 seconds and
        // nothing at 3. Three quick taps also leave the hole empty, but because the mouse has come
        // out.
        player.Wait(0.5f).Click("mouse-hole-skirting", taps).Wait(pause);
        // An inactive picture counts as nothing, even if it still carries the sprite it last
        // showed.
        Assert.Equal(peek, level.peekImg.Active ? level.peekImg.Sprite?.Name : null);
    }

    [Fact]
    public void TheCatTurnsToChaseOnlyOnceTheMouseIsOut()
    {
        using var player = new Player("329");
        var level = player.Visible().OfType<Level_329>().Single();
        player.Wait(0.5f).Click("mouse-hole-skirting", 3);
        Assert.True(player.Sees("mouse-running"));
        // Right after the third tap the cat must still face its first way; a second later its
        // horizontal scale is -1, which mirrors it, and its sprite has changed.
        Assert.Equal((1f, "cat"), (level.catImg.Scale.X, level.catImg.Sprite?.Name));

        player.Wait(1);
        Assert.Equal((-1f, "cat-sliding"), (level.catImg.Scale.X, level.catImg.Sprite?.Name));
    }

    [Fact]
    public void TheGirlIsHeldBetweenTopAndBottomAndAReleaseInsideTheSidesWinsNothing()
    {
        using var player = new Player("328");
        var girl = player.Wait(0.5f).Find("girl");
        // Pushes far past the top. The edge compared is the girl's drawn one, so she must stop
        // with her whole picture inside the frame, to one decimal place.
        player.Press(girl).MoveBy((150, 2000)).Frames(2);
        Assert.Equal(LevelManager._Instance.levelBase!.SceneFrame.Max.Y, LevelBase.Drawn(girl)!.Value.Max.Y, 1);

        player.Release().NotWon();
        Assert.True(player.Sees("girl"));
    }
}
