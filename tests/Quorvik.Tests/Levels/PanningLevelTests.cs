using SkiaSharp;

namespace Quorvik.Tests.Levels;

/// <summary>Scenes wider than the screen, dragged along to find the place that counts.</summary>
public class PanningLevelTests
{
    /// <summary>
    /// Dragging the ground pans the scene sideways until its far end meets the stage's side, and what is panned shows only
    /// on the stage: the strips beside it stay the colour of the page, as they are far below it.
    /// </summary>
    [Theory]
    [InlineData("263", "pavement", -800)]
    [InlineData("health_3", "carpet", -800)]
    [InlineData("health_5", "floor", 800)]
    [InlineData("260", "ground", 800)]
    public void TheGroundPansTheSceneSidewaysAndTheSceneShowsOnlyOnTheStage(string level, string ground, float by)
    {
        using var player = new Player(level);
        var start = player.Wait(0.5f).Find(ground).Position;
        var stage = LevelManager._Instance.levelBase!.SceneFrame;

        player.Pan(ground, (by, 0));

        var moved = player.Find(ground).Position - start;
        Assert.Equal((Math.Sign(by) * 520, 0), (moved.X, moved.Y));
        using var screen = SKBitmap.Decode(Device.CaptureScreen());
        int Row(float y) => (int)(Device.ScreenSize.Y - y);
        var page = screen.GetPixel(5, Row(stage.Min.Y / 2));
        Assert.All(new[] { 5, screen.Width - 6 }, x => Assert.Equal(page, screen.GetPixel(x, Row(stage.Centre.Y))));
    }

    [Theory]
    [InlineData("260", "ground", "calf-face-crying")]
    [InlineData("263", "pavement", "house-front-cat-flap")]
    public void DraggingTheGroundBringsTheFarEndIntoViewAndItStaysThere(string level, string ground, string farThing)
    {
        using var player = new Player(level);
        var frame = LevelManager._Instance.levelBase!.SceneFrame;
        var far = player.Wait(0.5f).Find(farThing);
        Assert.True(far.Bounds.Min.X > frame.Max.X, "the far end starts off the screen");

        // From a bare patch of ground below the pieces, a long way: the scene goes only as far as its end.
        var from = new Vec2(frame.Centre.X, player.Find(ground).Bounds.Min.Y + 40);
        player.Press(from).MoveBy((-1500, 0)).Frames(3);
        float panned = far.Bounds.Centre.X;
        Assert.InRange(far.Bounds.Centre.X, frame.Min.X, frame.Max.X);
        player.MoveBy((200, 0)).Frames(3);
        Assert.Equal(panned + 200, far.Bounds.Centre.X, 1f);
        player.Release().Wait(0.5f);
        Assert.Equal(panned + 200, far.Bounds.Centre.X, 1f);
    }

    [Fact]
    public void ACarrotStillOnItsWayWhenTheGoatWinsTheLevelCountsForNothing()
    {
        using var player = new Player("260");
        player.Wait(0.5f).Pan("ground", (300, 0));
        player.Drag("0", "hutch-door").Wait(0.8f).Drag("1", "hutch-door").Wait(0.8f).NotWon();

        var goat = player.All("mouth").MinBy(mouth => mouth.Position.X)!;
        player.Press("2").MoveTo("hutch-door", 4000).Frames(1).Phone.MouseUp(MouseButton.Left);
        player.Frames(1).Press("3").MoveTo(goat, 4000).Frames(1).Release().Wait(1.5f);

        Assert.Single(ResultController._Instance.trueList);
    }
}
