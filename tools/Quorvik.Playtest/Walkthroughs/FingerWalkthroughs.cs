namespace Quorvik.Playtest;

/// <summary>Levels that take several fingers, a rub, a long press or some steering.</summary>
static class FingerWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["25"] = player => player.Click("woodpecker").Click("left ear").NotWon().RightClick("right ear").Click("left ear"),
        ["37"] = player =>
        {
            var gaps = player.All("gap");
            player.Click(gaps[0]).Crossed().Click(gaps[^1]).Crossed().Expect(!player.Sees("warning-cone"), "the cone outlived its round");
            player.RightClick(gaps[0]).Click(gaps[1]);
        },
        ["40"] = player => player.Click("poster-paint-blue").Crossed().RightClick("poster-paint-blue")
            .Click("poster-paint-red").NotWon().Click("poster-paint-yellow"),
        ["43"] = player => player.Click("darting-goldfish").NotWon().RightClick(player.Where("tall-aquarium") + (0, 350))
            .Wait(1.5f).Click("darting-goldfish").NotWon().Wait(0.5f).Click("darting-goldfish"),
        ["62"] = player => player.Drag("hippo-on-hot-sand", "striped-beach-towel").NotWon().DragBy("hippo-on-hot-sand", (-460, 0))
            .Wheel("striped-beach-towel", 3).NotWon().Drag("hippo-on-hot-sand", "striped-beach-towel"),
        ["64"] = player => player.DragBy("long-stripy-sock", (-200, 0)).Crossed()
            .RightClick(player.Where("puppy") + (260, -100)).DragBy("long-stripy-sock", (-200, 0)),
        ["64_low"] = player => player.DragBy(player.Where("puppy") + (260, -100), (120, 0)).Crossed().DragBy("long-stripy-sock", (-200, 0)),
        ["81"] = player => player.Click("level82_2").Crossed().RightClick("level82_1").RightClick("level82_2").Click("level82_3"),
        ["86"] = player => player.DragBy("heavy-barbell", (0, 300)).Crossed()
            .KeyDown(Key.Control).DragBy("heavy-barbell", (0, 300), speed: 700).KeyUp(Key.Control),
        ["28"] = player =>
        {
            var hub = player.Where("weather-dial-needle");
            player.DragAway("grumpy-rain-cloud").Drag("needle point", hub + (-114, 114)).NotWon().Drag("needle point", hub + (-114, -114));
        },
        ["35"] = player =>
        {
            player.HoldKey(Key.Left, 0.5f).Crossed();
            (Key, int)[] route = [(Key.Up, 1), (Key.Right, 2), (Key.Down, 1), (Key.Right, 1), (Key.Up, 1), (Key.Right, 1), (Key.Up, 3)];
            foreach (var (key, cells) in route)
                player.HoldKey(key, cells * 1.08f).Wait(0.2f);
        },
        ["52_Drag_single"] = player => player.Rub("brown-bear-standing", 6).Rub("polar-bear-muddy", 6, speed: 450).NotWon()
            .Rub("polar-bear-muddy", 5),
        ["86_b"] = player => player.Click("hat-behind-parcels").Rub("window-frost", 4).Rub("window-frost", 4).NotWon()
            .Rub("window-frost", 6, speed: 450),
        ["57_PressSingle"] = player => player.Hold("portrait-easel", 1.7f).Hold("portrait-easel", 1.7f).NotWon().Hold("portrait-easel", 2.1f),
        ["63"] = player => player.WaitUntil(() => player.SeesCross, "the cherry to land on the hat")
            .WaitUntil(() => !player.SeesCross, "a new cherry")
            .Wait(1).HoldKey(Key.Right, 2.4f),
        ["69"] = player => player.Click("chalk-shark").Crossed().Rub("chalk-shark", 4).NotWon().Rub("chalk-shark", 1),
        ["72"] = player => player.Click("win_next").Crossed().Click("mouse front").Crossed()
            .DragBy("mouse front", (player.Where("win_next") - player.Where("screen-pointer")) / 2).Click("mouse front"),
        ["80"] = player => player.Click("patched-teddy").Expect(!player.Sees("copy_copy"), "a tap brought up Copy")
            .Hold("patched-teddy", 1.1f).Click("copy_copy"),
    };
}
