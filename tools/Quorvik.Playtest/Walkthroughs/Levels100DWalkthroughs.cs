namespace Quorvik.Playtest;

/// <summary>The rabbit's platform games and races, the jail escape.</summary>
public static class Levels100DWalkthroughs
{
    const string Rabbit = "rabbit-side-standing", House = "house-on-legs-standing";

    public static readonly WalkthroughTable Table = new()
    {
        ["140"] = player => player.HoldKey(Key.Right, 0.8f).Crossed().Wait(0.5f)
            .Drag("question text", player.InWorld("flaseCollider") with { Y = player.FeetOf(Rabbit) - 38 })
            .HoldKey(Key.Right, 3),
        ["142"] = player => player.HoldKey(Key.Space, 0.1f).HoldKey(Key.Right, 1.2f).Crossed().Wait(0.5f)
            .Drag("wooden-crate", new Vec2(player.InWorld("cake").X - 240, player.FeetOf(Rabbit) + 76))
            .RunAndHop(3.5f),
        ["144"] = player => player.HoldKey(Key.Right, 0.9f).Crossed().Wait(0.5f).RunAndHop(1.5f).NotWon()
            .Drag("heart", player.InWorld(Rabbit)).RunAndHop(2, takeOff: 0.1f),
        ["145"] = player => player.Click("go", 4).Crossed().Wait(0.5f).RightClick(player.InWorld(House)).Click("go", 45),
        ["166"] = player => player.Click("go").Crossed().Wait(0.5f).Drag("pennant-with-star", "pennant-plain").NotWon().Click("go"),
        ["152"] = player => player.Click("dig", 10).Crossed().Wait(1.5f).Rub("ceiling-lamp-lit", 12).Click("dig", 30),
    };

    /// <summary>Holds the right arrow, and Space too a moment later, so that the rabbit hops along.</summary>
    static Player RunAndHop(this Player player, float seconds, float takeOff = 0.45f) =>
        player.KeyDown(Key.Right).Wait(takeOff).KeyDown(Key.Space).Wait(seconds).KeyUp(Key.Space).KeyUp(Key.Right);

    /// <summary>Where a thing of the level's little world shows on the screen.</summary>
    public static Vec2 InWorld(this Player player, string name) => Device.FrontScene.Camera.WorldToScreen(WorldThing(name).Position);

    /// <summary>The screen height of the bottom of a thing in the little world.</summary>
    public static float FeetOf(this Player player, string name) => Device.FrontScene.Camera.WorldToScreen(WorldThing(name).Bounds.Min).Y;

    static Node WorldThing(string name) =>
        Device.FrontScene.World.Descendants().FirstOrDefault(node => node.Name == name && node.ActiveInScene)
        ?? throw new PlaytestException($"nothing named '{name}' is in the world");
}
