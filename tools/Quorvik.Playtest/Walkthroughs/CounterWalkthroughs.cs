/*
 * Answers counting puzzles, in many entries with a wrong number first, which must bring a cross,
 * and then with another. An answer is either a literal passed to Count or, through CountAll, the
 * number of visible nodes whose names start with a prefix. Entry 224 instead holds a button and
 * watches the label.
 */
namespace Quorvik.Playtest;

static class CounterWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["22"] = player => player.Count(4).Crossed().Count(0),
        ["32"] = player => player.Count(7).Crossed().Count(0),
        ["26"] = player => player.Count(3).Crossed().CountAll("flamingo-asleep"),
        ["9"] = player => player.Count(6).Crossed().DragBy("ice-cream-van", (-300, 340)).CountAll("duckling-walking"),
        ["30"] = player => player.Count(6).Crossed().CountAll("sugar-cube"),
        ["29"] = player => player.Count(16).Crossed().Click("plus", 4).Click("ok"),
        ["12"] = player => player.CountAll("hedgehog-brown").Crossed().CountAll("hedgehog-"),
        ["55"] = player => player.Count(7).Crossed().DragBy("clear", (200, 900)).CountAll("gingerbread-runaway"),
        ["224"] = player =>
        {
            bool Shows(string number) => player.Visible().OfType<Label>().Any(label => label.Text == number);
            // The button stays down through both waits. Expect reads the labels only after
            // Release, since its argument is evaluated once the earlier calls have returned.
            player.Press("level_press").WaitUntil(() => Shows("999"), "the counter to near 1000", 20)
                .WaitUntil(() => !Shows("999"), "the counter to move on").Release()
                .Expect(Shows("1001") || Shows("1002"), "the counter did not skip 1000").NotWon();
            player.DragBy("level_press", (0, 230)).Click("grab-button");
        },
    };

    /// <summary>Answers with the number of things drawn, so that a picture that disagrees with its answer fails.</summary>
    static Player CountAll(this Player player, string prefix) =>
        player.Count(player.Visible().Count(node => node.Name.StartsWith(prefix, StringComparison.Ordinal)));
}
