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

    /// <summary>Fails unless all that the piece draws lies in the scene's frame, give or take a pixel.</summary>
    internal static Rect InScene(Node piece)
    {
        var (drawn, frame) = (LevelBase.Drawn(piece)!.Value, LevelManager._Instance.levelBase!.SceneFrame);
        Assert.True(new Rect(frame.Min - (1, 1), frame.Size + (2, 2)).Encloses(drawn), $"{piece.Name} at {drawn} is not in the frame {frame}");
        return drawn;
    }

    internal static bool Shows(Player player, string text) => player.Visible().OfType<Label>().Any(label => label.Text == text);
}
