namespace Quorvik.Playtest;

static class Levels100BWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["121"] = player => player.Drag("toy-umbrella", "snowman-small").Crossed().Drag("cloud", "sun"),
    };
}
