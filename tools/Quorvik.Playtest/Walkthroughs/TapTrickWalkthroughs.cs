namespace Quorvik.Playtest;

static class TapTrickWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["47"] = player => player.Click("duck-in-wellies").Crossed().Click("cat-in-flippers"),
        ["48_singleTouch"] = player => player.Click("grandma-in-bed").Crossed().Click("girl-in-bed"),
        ["56"] = player => player.Click("starfish").Crossed().DragBy("buoy-with-sign", (0, -460)).Click("starfish"),
        ["98"] = player => player.Click("sock-red-stripes").Click("sock-green-star").Click("sock-blue-dots").NotWon()
            .DragBy("laundry-basket-wide", (520, 300)).Click("sock-blue-dots"),
        ["8_pop_egg"] = CrackWalnuts,
        ["19"] = player => player.Drag("1", "grandma-reading").Crossed().Click("steamed-lenses", 2).NotWon().Click("steamed-lenses"),
        ["21"] = player => player.Click("order", 4).Click("dolls", 4).NotWon().Click("dolls"),
        ["84_pop"] = player => player.Click("advent-door").Crossed().Tap(Key.D).WaitFor("chocolate-star").Tap(Key.D).Wait(1)
            .Click("chocolate-star"),
    };

    static void CrackWalnuts(Player player)
    {
        player.Click("walnut").Crossed();
        foreach (var nut in player.All("walnut").TakeWhile(_ => Bell() is null))
            player.Click(nut, 3).Wait(0.6f);
        player.Expect(Bell() is not null, "no nut held the bell").NotWon().Click(Bell()!);

        Picture? Bell() => player.Visible().OfType<Picture>().FirstOrDefault(picture => picture.Sprite?.Name == "walnut-with-bell");
    }
}
