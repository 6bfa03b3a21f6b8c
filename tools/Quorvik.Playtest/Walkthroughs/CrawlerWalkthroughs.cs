namespace Quorvik.Playtest;

/// <summary>Taps timed to something crawling, hopping or running to a spot.</summary>
static class CrawlerWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["292"] = player =>
        {
            // A snap while she is still far off is only a flash.
            player.Click("lawn-tall").Wait(0.2f).NotWon().Wait(0.3f);
            TapWhen(player, () => Math.Abs(player.Find("ladybird").Position.X - player.Where("viewfinder-corners-yellow").X) < 25);
        },
        ["282"] = player =>
        {
            // Left where it stands, the glass is in her way.
            player.WaitUntil(() => player.SeesCross, "the spider bumping into the glass", 10).NotWon();
            player.WaitUntil(() => !player.SeesCross, "a new try");
            TapWhen(player, () => player.Find("spider-standing").Position.X - player.Find("tumbler-upturned-resting").Position.X < 130, "kitchen-tiles");
        },
        ["302"] = player =>
        {
            // A frog who sits still is knocked over by the duckling.
            player.Click("lagoon").WaitUntil(() => player.SeesCross, "the duckling bumping the frog", 10).NotWon();
            player.WaitUntil(() => !player.SeesCross, "a new try");
            for (int pass = 0; pass < 40 && !player.SeesTick; pass++)
            {
                var drifter = (Picture)player.Find("drifter");
                bool pad = drifter.Sprite?.Name.EndsWith("lily-pad-floating", StringComparison.Ordinal) == true;
                // A tap lands a fifth of a second after the click begins, and the leap takes seven tenths more.
                float lead = pad ? 232 : 142;
                TapWhen(player, () => drifter.Position.X - player.Find("frog").Position.X < lead, "lagoon");
                player.WaitUntil(() => player.SeesTick || player.SeesCross || drifter.Position.X < player.Where("lagoon").X - 300, "the drifter going by");
                player.Expect(!player.SeesCross, "the frog missed his moment");
                player.WaitUntil(() => player.SeesTick || drifter.Position.X > player.Where("lagoon").X + 200, "the next drifter");
            }
        },
        ["307"] = player =>
        {
            // Jumping at a gull is no good; neither is standing still for a ball.
            player.Click("level_jump").WaitUntil(() => player.SeesCross, "a bump", 10).NotWon();
            player.WaitUntil(() => !player.SeesCross, "a new run");
            for (int passed = 0; passed < 3; passed++)
            {
                var obstacle = (Picture)player.Find("football");
                bool gull = obstacle.Sprite?.Name.EndsWith("gull-flying", StringComparison.Ordinal) == true;
                float rabbit = player.Find("rabbit-side-running").Position.X;
                player.WaitUntil(() => obstacle.Position.X - rabbit < 115, "the obstacle coming near");
                player.Click(gull ? "level_duck" : "level_jump");
                player.WaitUntil(() => player.SeesTick || player.Visible().OfType<Label>().Any(label => label.Text == $"{passed + 1}"), "the count going up");
            }
        },
    };

    /// <summary>Taps the play area once the condition holds, with the pointer already there, so that the tap lands at once.</summary>
    static void TapWhen(Player player, Func<bool> ready, string where = "lawn-tall")
    {
        player.MoveTo(where);
        player.WaitUntil(ready, "the right moment", 30);
        player.Click(where);
    }
}
