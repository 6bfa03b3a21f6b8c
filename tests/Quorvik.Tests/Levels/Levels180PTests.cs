/*
 * Checks levels whose outcome depends on timing, on the direction of a stroke or on where
 * something is drawn. The tests drive a Player and then either ask for the tick or the cross, or
 * measure the nodes themselves: rotation, width, transparency or bounds. Nodes found early are
 * kept and read again after later gestures, so they must stay the same objects throughout the
 * level. Speeds passed to a move matter, since a fast move is a flick and a slow one is not.
 */
namespace Quorvik.Tests.Levels;

public class Levels180PTests
{
    /// <summary>The question says "password" before the marked "pass": the word must stand at the end, where its bars are.</summary>
    [Fact]
    public void AMarkedWordStandsWhereItsBarsAreNotAtAnEarlierOccurrence()
    {
        using var player = new Player("249");
        player.Wait(0.5f);
        var word = player.Find("pass");
        var earlier = Assert.Single(player.Visible().OfType<Label>(), label => label.Text.Contains("password", StringComparison.Ordinal));

        // Y grows upward, so a smaller Y by more than 40 means that the word stands on a lower
        // line than "password".
        Assert.True(word.Bounds.Centre.Y < earlier.Bounds.Centre.Y - 40, "the word sits on the line of \"password\"");
        Assert.True(word.Bounds.Min.X > earlier.Bounds.Min.X - 200, "the word left its line");
        // The full stop keeps "password" from matching. The marked word must not also be left as
        // plain text in a label.
        Assert.DoesNotContain(player.Visible().OfType<Label>(), label => label.Text.Contains("pass.", StringComparison.Ordinal));
    }

    [Fact]
    public void PressingTheButtonStartsTheTenSecondsOver()
    {
        using var player = new Player("242_");
        player.Wait(6).Click("red-push-button-up").Crossed();
        player.WaitUntil(() => player.Sees("red-push-button-up"), "the button coming back up", 3);
        // By now more than eleven seconds have passed since the start, so a count that had not
        // started over would have won. Five seconds into the new count no number is shown yet, and
        // the 5.5 that follow carry it past ten.
        player.Wait(5).NotWon();
        Assert.Null(Countdown(player));
        player.Wait(5.5f).Won();
    }

    [Fact]
    public void TheCountdownShowsOnlyItsLastThreeSeconds()
    {
        using var player = new Player("242_");
        var seen = new List<string>();
        while (!player.SeesTick)
        {
            player.Frames(1);
            // A frame without a number is skipped, and a number is added only when it differs from
            // the last one, so one that stays for many frames is listed once.
            if (Countdown(player) is { } count && seen.LastOrDefault() != count)
                seen.Add(count);
        }
        Assert.Equal(["3", "2", "1", "0"], seen);
    }

    /// <summary>
    /// The countdown is recognised only by its font size of 200. The result is null while no such
    /// label is visible.
    /// </summary>
    static string? Countdown(Player player) => player.Visible().OfType<Label>().FirstOrDefault(label => label.FontSize == 200)?.Text;

    [Fact]
    public void TheLegStopsAtAQuarterTurnAndANewDragGoesOnFromWhereItIs()
    {
        using var player = new Player("246");
        var leg = player.Wait(0.5f).Find("trouser-leg-blue");

        // The moves add up to (-400, 610), far more than a quarter turn needs, so the leg has to
        // be held at -90.
        player.Press(leg).MoveBy((-150, 60)).MoveBy((-250, 250)).MoveBy((0, 300));
        Assert.Equal(-90, Angles.Between(0, leg.Rotation), 0.5f);
        player.Release().Crossed();
        player.WaitUntil(() => leg.Rotation == 0, "the leg springing back", 2);

        // Pressing without moving must not make the leg jump towards the finger.
        player.Press(leg).Frames(3);
        Assert.Equal(0, Angles.Between(0, leg.Rotation), 0.5f);
        player.MoveBy((-60, 0)).Release();
    }

    [Fact]
    public void OnlyStrokesWithTheTakenTowelCleanTheGlass()
    {
        using var player = new Player("247");
        // The alpha of the grime measures the cleaning: 1 is untouched, and it falls as the towel
        // wipes.
        var dirt = (Picture)player.Wait(0.5f).Find("window-glass-grimy");

        player.Rub("window-glass", 12);
        Assert.Equal(1, dirt.Color.A, 0.01f);

        // The first rub only takes the towel off his shoulder.
        player.Rub("towel-blue", 6).Wait(1.2f);
        Assert.Equal(1, dirt.Color.A, 0.01f);

        player.Press("towel-blue").MoveTo("window-glass").MoveBy((120, 0)).MoveBy((-120, 0));
        // A few strokes must take off some of the grime but not all of it, so the level is not yet
        // won.
        Assert.InRange(dirt.Color.A, 0.1f, 0.95f);
        player.Release().NotWon();
    }

    [Theory]
    [InlineData("shut curtain", false, "window-glass", true)]
    [InlineData("pinched over the shed", true, "garden-shed-locked", false)]
    [InlineData("open and pinched over the frame", true, "window-with-sill", true)]
    public void TheNoteCanBeReadOnlyBehindTheOpenCurtainAndZoomedIn(string what, bool flick, string pinchOver, bool zooms)
    {
        using var player = new Player("248");
        player.Wait(0.5f);
        if (flick)
            player.Press("window-glass").MoveBy((300, 0), 4000).Release();
        player.Wheel(pinchOver, 8);

        var note = player.Visible().OfType<Label>().Where(label => label.Text == "372");
        // The window is 300 wide when not zoomed, so a width of 600 gives a zoom of 2.
        float zoom = player.Find("window-with-sill").Bounds.Size.X / 300;
        Assert.True(zooms ? zoom > 1.99f : zoom < 1.01f, $"{what}: zoom {zoom}");
        // The note counts as readable when it is visible and its centre lies outside the curtain.
        // That is expected only in the last case, where the flick opened the curtain and the pinch
        // did zoom.
        Assert.Equal(flick && zooms, note.Any() && !player.Find("curtain-drawn").Bounds.Contains(note.First().Bounds.Centre));
    }

    [Fact]
    public void AFlickBackClosesTheCurtainOnlyWhenTheStrokeWasAlreadyGoingBack()
    {
        using var player = new Player("248");
        var curtain = player.Wait(0.5f).Find("curtain-drawn");
        float shut = curtain.Size.X;

        player.Press("window-glass").MoveBy((-300, 0), 4000).Release();
        Assert.True(curtain.Size.X < shut, "a flick left did not open it");

        // At the first step of a stroke the rub direction is not yet known, so this flick leaves it open.
        player.Press("window-glass").MoveBy((300, 0), 4000).Release();
        Assert.True(curtain.Size.X < shut, "a flick that began the stroke closed it");

        // The slow 40 sets the direction of the stroke first, so the fast 300 that follows is
        // taken as a flick back and restores the full width.
        player.Press("window-glass").MoveBy((40, 0), 600).MoveBy((300, 0), 4000).Release();
        Assert.Equal(shut, curtain.Size.X);
    }
}
