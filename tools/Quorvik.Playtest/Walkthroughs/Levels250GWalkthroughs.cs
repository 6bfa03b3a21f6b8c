namespace Quorvik.Playtest;

static class Levels250GWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["309"] = player =>
        {
            // The door is locked, and winding the wrong way only takes the night further off.
            player.Click("front-door-shut").Crossed();
            Circle(player, "clock-face", turns: -0.5f);
            player.NotWon();
            Circle(player, "clock-face", turns: 4.5f);
        },
    };

    /// <summary>Circles a thing with the button held, starting at its top; positive turns go clockwise.</summary>
    static Player Circle(Player player, string name, float turns, float radius = 110, float stepDegrees = 10)
    {
        var centre = player.Where(name);
        player.Press(centre + new Vec2(0, radius));
        int steps = (int)MathF.Abs(turns * 360 / stepDegrees);
        for (int k = 1; k <= steps && !player.SeesTick; k++)
        {
            float angle = (90 - MathF.Sign(turns) * k * stepDegrees) * MathF.PI / 180;
            player.MoveTo(centre + new Vec2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }
        return player.Release();
    }
}
