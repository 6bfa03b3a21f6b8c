namespace Quorvik.Tests.Levels;

/// <summary>Helpers that the tests of several kinds of level share.</summary>
static class LevelTestHelpers
{
    internal static Node InWorld(string name) => Device.FrontScene.World.Descendants().First(node => node.Name == name && node.ActiveInScene);

    internal static string? SpriteOf(Player player, string name) => ((Picture)player.Find(name)).Sprite?.Name;

    internal static Player Start(string level)
    {
        var player = new Player(level);
        player.Wait(0.5f);
        return player;
    }

    /// <summary>What of the node shows, cut by the views that hold it, lies within the scene's frame, give or take a pixel.</summary>
    internal static void AssertDrawnWithinTheScene(Node node)
    {
        if (LevelBase.Drawn(node) is not { } drawn)
            return;
        for (var view = node.Parent; view is not null; view = view.Parent)
        {
            if (view.ClipsChildren)
                drawn = drawn.Within(view.Bounds);
        }
        var frame = LevelManager._Instance.levelBase!.SceneFrame;
        Assert.True(new Rect(frame.Min - (1, 1), frame.Size + (2, 2)).Encloses(drawn), $"'{node.Name}' shows at {drawn}, outside the frame {frame}");
    }

    internal static bool Shows(Player player, string text) => player.Visible().OfType<Label>().Any(label => label.Text == text);
}
