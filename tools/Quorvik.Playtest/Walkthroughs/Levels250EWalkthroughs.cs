namespace Quorvik.Playtest;

/// <summary>Bars that only a trick empties, and quick games of skill.</summary>
static class Levels250EWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["game99_4"] = player =>
        {
            SwatUntil(player, "sunbather", () => player.SeesCross);
            player.Crossed();
            SwatUntilTick(player, "crab", 30);
        },
        ["286"] = player => CurlPast(player, "goalkeeper"),
        ["game99_5"] = player => CurlPast(player, "puppy"),
        ["294"] = player =>
        {
            player.Wait(3).Crossed();
            SwatUntilTick(player, "gnat-buzzing");
        },
        ["303"] = player =>
        {
            SwatUntil(player, "gardener", () => player.SeesCross);
            player.Crossed();
            SwatUntilTick(player, "mole", 30);
        },
        ["304"] = player =>
        {
            player.Wait(2.5f).Crossed();
            for (int step = 0; step < 400 && !player.SeesTick; step++)
            {
                // Step the way the top book leans, which brings it back over his head.
                float lean = player.Where("book-lying-green").X - player.Where("carrier").X;
                if (Math.Abs(lean) > 20)
                    player.HoldKey(lean > 0 ? Key.Right : Key.Left, 0.1f);
                else
                    player.Frames(3);
            }
        },
        ["310"] = player => player.Drag("0", "pirate-standing").Drag("1", "pirate-standing").NotWon()
            .Rub("piggy-bank-pink", 4).Wait(0.8f).Drag("4", "pirate-standing"),
        ["321"] = player => player.Click("sparring-robot", 3).Drag("0", "sparring-robot").NotWon().Hold("sparring-robot", 2.3f),
        ["fleeOut_7"] = player => player.Click("guard", 3).Drag("0", "guard").NotWon().Hold("guard", 2.3f),
        ["fleeOut_8"] = player => player.Click("guard-dog", 2).Drag("0", "guard-dog").NotWon().Drag("4", "guard-dog"),
        ["325"] = player => player.Click("snowman", 3).Drag("0", "snowman").NotWon().Drag("4", "snowman"),
    };

    /// <summary>Shoots straight into the wall once, then curls one into the far right corner as the keeper walks away from it.</summary>
    static void CurlPast(Player player, string keeper)
    {
        var goal = player.Where("football-goal");
        player.Hold((goal.X, goal.Y - 500), 0.5f).Crossed().WaitUntil(() => !player.SeesCross, "the ball back");
        player.WaitUntil(() => player.Where(keeper).X > goal.X + 180, "the keeper on the right");
        player.Hold((goal.X + 340, goal.Y - 500), 0.4f);
    }

    /// <summary>Taps whichever of these is on the screen, again and again, until the tick shows.</summary>
    static void SwatUntilTick(Player player, string name, float seconds = 20)
    {
        SwatUntil(player, name, () => player.SeesTick, seconds);
        player.Expect(player.SeesTick, "the tick never came");
    }

    static void SwatUntil(Player player, string name, Func<bool> done, float seconds = 20)
    {
        for (int frame = 0; frame < seconds * 60 && !done(); frame++)
        {
            var shown = player.All(name).FirstOrDefault(node => node.Bounds.Centre.X is > 60 and < 1020 && node.Alpha > 0.5f);
            if (shown is null)
                player.Frames(1);
            else
                player.MoveTo(shown).Click(shown);
        }
    }
}
