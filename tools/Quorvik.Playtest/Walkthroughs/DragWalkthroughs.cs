namespace Quorvik.Playtest;

static class DragWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["15"] = player => player.Click("slug").Crossed().Drag("cinnamon-swirl", "slug"),
        ["72_b"] = player => player.Drag("evening-star", "tree-without-star").NotWon().DragBy("tree-sledge", (580, 350)),
        ["39"] = player => player.Drag("big-button", "piggy-bank-pink").NotWon().Drag("cart-wheel-coin", "piggy-bank-pink"),
        ["42"] = player => player.Click("question-hook").Wait(2).NotWon()
            .Drag("ripe-banana", player.Where("pirate-puzzled") + (-120, -150)).NotWon()
            .Drag("question-hook", player.Where("pirate-puzzled") + (186, 110)),
        ["61"] = MergeBubbles,
        ["73"] = player => player.Drag("soap-bar", "muddy-dog-sulking").Crossed().Drag("fetch-ball", "wash-tub-foamy"),
        ["78"] = player => player.DragAway("iron-weight").NotWon().DragAway("nine"),
        ["87"] = player => player.Drag("2", "stool").NotWon().Drag("0", "armchair").Drag("1", "stool").NotWon().Drag("2", "armchair"),
        ["17"] = player => player.Drag("round-cabbage", "greedy-goat").Drag("green-welly", "greedy-goat").Drag("green-pear", "greedy-goat")
            .NotWon().Drag("words", "greedy-goat"),
        ["45"] = player => player.Click("hole-0").Crossed()
            .Drag("hat", "hole-0").Wait(0.3f).Click("hole-1").Crossed()
            .Drag("hat", "hole-2").Wait(0.3f).Click("hole-1"),
        ["51"] = player => player.Click("bow").Click("blue-toaster").Wait(3).Expect(!player.Sees("golden-toast"), "a closed bag made toast")
            .DragBy(player.Where("bread-bag-tied") + (-200, 100), (400, 0))
            .Drag("slice", "blue-toaster").WaitFor("golden-toast").Click("golden-toast"),
        ["90"] = player => player.Drag("result", "cub").Crossed().Rock(4).Drag("star", "cub").Crossed().Drag("result", "cub"),
        ["94"] = player => player.Drag("puff-of-fire", "1").HoldKey(Key.Left, 0.6f).Crossed()
            .Drag("puff-of-fire", "3").HoldKey(Key.Right, 0.6f).Crossed()
            .Drag("puff-of-fire", "2").NotWon().HoldKey(Key.Left, 1.5f),
        ["95"] = player => player.Drag("milk", "diner-waiting").Crossed().Wait(0.5f).HoldKey(Key.Space, 2).Drag("milk", "diner-waiting"),
        ["2"] = player => player.Drag("tortoise-racer-asleep", "finish-line").NotWon().DragBy("finish-line", (780, 0)),
        ["2_pop"] = player => player.Click("present").NotWon().DragBy("calendar-ring", (594, 0)).NotWon().DragBy("calendar-ring", (198, 0)),
        ["3"] = player => player.Drag("hairy-coconut", "plump-cushion").NotWon().Drag("hairy-coconut", (1040, 900)),
        ["50"] = player => player.Wait(1).Drag("car", "right-pan").NotWon().TakeOff("car").NotWon().TakeOff("cat", "egg"),
    };

    static void MergeBubbles(Player player)
    {
        player.Click("soap-bubble").Crossed();
        while (player.All("soap-bubble") is [var one, var other, ..])
            player.Drag(one, other).Expect(!one.Active || !other.Active, "two bubbles did not merge");
        player.NotWon().Click("soap-bubble");
    }

    static Player Rock(this Player player, int times)
    {
        for (int i = 0; i < times; i++)
            player.HoldKey(i % 2 == 0 ? Key.Up : Key.Down, 0.5f);
        return player;
    }

    /// <summary>Takes off those of the items that are not on the floor already.</summary>
    static Player TakeOff(this Player player, params string[] items)
    {
        foreach (string item in items.Where(item => player.Where(item).Y > player.Find("scales-stand").Bounds.Min.Y))
            player.Drag(item, player.Where("floor"));
        return player;
    }
}
