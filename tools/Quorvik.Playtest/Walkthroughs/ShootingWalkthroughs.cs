namespace Quorvik.Playtest;

/// <summary>Curled shots past a keeper.</summary>
static class ShootingWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["286"] = player => CurlPast(player, "goalkeeper"),
        ["game99_5"] = player => CurlPast(player, "puppy"),
    };

    /// <summary>Shoots straight into the wall once, then curls one into the far right corner as the keeper walks away from it.</summary>
    static void CurlPast(Player player, string keeper)
    {
        var goal = player.Where("football-goal");
        player.Hold((goal.X, goal.Y - 500), 0.5f).Crossed().WaitUntil(() => !player.SeesCross, "the ball back");
        player.WaitUntil(() => player.Where(keeper).X > goal.X + 180, "the keeper on the right");
        player.Hold((goal.X + 340, goal.Y - 500), 0.4f);
    }
}
