/*
 * Plays levels where several hidden things have to be found, checking with NotWon that the set is
 * still incomplete before the last find. The entries are independent lambdas, looked up by level
 * key.
 */
namespace Quorvik.Playtest;

/// <summary>Hunts for every hidden thing of a kind.</summary>
static class FindAllWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["158"] = player => player.Click("evening-star").Click("evening-star").Click("kite-star-shaped").Click("star-shaped-flower")
            .Click("chocolate-star").NotWon().Click("shirt star"),
        ["160"] = player =>
        {
            player.Click("cloud-wide-fluffy").Wait(4).NotWon();
            foreach (var puddle in player.All("rain-puddle-splash"))
                player.Click(puddle);
        },
        ["159_sp"] = player =>
        {
            player.Click("sock-red-stripes").Click("sock-blue-dots").Click("sock-green-star").NotWon().Click("sock-puppet-violet");
            // Each pass closes at most one panel with Escape, then waits a second and looks for
            // "next" again; it gives up after four passes.
            for (int closed = 0; !player.Sees("next") && closed < 4; closed++)
            {
                if (new[] { "PckPanel", "RankPopPanel", "TaskPopPanel" }.Any(player.Sees))
                    player.Wait(0.5f).Tap(Key.Escape);
                player.Wait(1);
            }
            player.WaitFor("download").WaitFor("next").Click("next");
        },
    };
}
