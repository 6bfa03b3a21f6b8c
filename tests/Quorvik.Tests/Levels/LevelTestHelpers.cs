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

    internal static bool Shows(Player player, string text) => player.Visible().OfType<Label>().Any(label => label.Text == text);
}
