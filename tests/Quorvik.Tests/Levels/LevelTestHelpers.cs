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

    /// <summary>
    /// Fails unless what the piece shows, cut by the views that hold it, lies in the scene's frame, give or take a pixel; gives
    /// that box (none where nothing of it shows).
    /// </summary>
    internal static Rect? InScene(Node piece)
    {
        if (LevelBase.Drawn(piece) is not { } drawn)
            return null;
        for (var view = piece.Parent; view is not null; view = view.Parent)
        {
            if (view.ClipsChildren)
                drawn = drawn.Within(view.Bounds);
        }
        var frame = LevelManager._Instance.levelBase!.SceneFrame;
        Assert.True(new Rect(frame.Min - (1, 1), frame.Size + (2, 2)).Encloses(drawn), $"'{piece.Name}' shows at {drawn}, outside the frame {frame}");
        return drawn;
    }

    internal static bool Shows(Player player, string text) => player.Visible().OfType<Label>().Any(label => label.Text == text);
}
