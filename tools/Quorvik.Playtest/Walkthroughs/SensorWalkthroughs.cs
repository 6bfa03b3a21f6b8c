namespace Quorvik.Playtest;

static class SensorWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["33"] = player => player.DragBy("penguin-on-sledge", (400, 0)).HoldKey(Key.Left, 0.5f).NotWon().HoldKey(Key.Right, 0.5f),
        ["36"] = player => player.Click("kangaroo").Crossed().FlipAndClick("joey"),
        ["37_pck"] = player => player.Click("brick-chimney").Crossed().FlipAndClick("santa-sooty"),
        ["37_pop"] = player => player.Click("long-stocking-red").Crossed().Tap(Key.F).Wait(2).Click("bicycle-with-bow"),
        ["37_pop_9"] = player => player.ClickText("WOW").Crossed().FlipAndClick("iced-biscuit-yellow"),
        ["37_pop_fish"] = player => player.Click("sheepdog").Crossed().FlipAndClick("red-spectacles"),
        ["41"] = player => player.HoldKey(Key.Right, 0.4f).Crossed().Press("pet-carrier").HoldKey(Key.Right, 0.4f).Release(),
        ["77"] = player => player.Drag("garden-spade", "tortoise-on-his-back").Crossed().Tap(Key.F),
        ["83"] = player => player.Click("round-bush").Crossed().Tap(Key.F).NotWon().Tap(Key.D),
        ["49"] = player => player.Click("cheese-slab").Crossed().Shake().Click("butter-pat"),
        ["65"] = player => player.Click("hair-dryer").Crossed().Shake(),
        ["82"] = player => player.Click("globe-desert").Crossed().Shake(),
        ["88"] = player => player.Shake().Crossed().Press("nest").Shake().Release(),
        ["89_pop_cola"] = player => player.Shake().Crossed().Press("sugar-shaker-lid").Shake().Release(),
        ["99"] = player => player.Click("bad-tooth").NotWon().Shake().Click("bad-tooth"),
        ["58"] = player => player.Drag("nipple", "captain-in-hammock-awake").Crossed()
            .HoldKey(Key.Up, 0.3f).HoldKey(Key.Down, 0.3f).HoldKey(Key.Up, 0.3f).HoldKey(Key.Down, 0.3f),
        ["46"] = player =>
        {
            // Let go in the sea, the sun bobs back up into the sky; only a side of the screen puts it out.
            var sky = player.Click("lighthouse-by-day").Where("sun");
            player.DragBy("sun", (0, -700)).NotWon().Wait(1).Expect(Vec2.Distance(player.Where("sun"), sky) < 5, "the sun stays in the sea");
            player.DragBy("sun", (-280, 0));
        },
        ["53"] = player => player.Click("tune-drum").Click("tune-trumpet").Click("tune-bell").NotWon().DragBy("lily-pad", (240, 0)),
        ["96"] = player => player.Drag("brush-with-red-paint", "ghost-shy").Crossed().Wait(0.3f).Hold("ghost-hand", 3.1f),
    };

    static Player FlipAndClick(this Player player, string name) => player.Tap(Key.F).Wait(1).Click(name);

    static Player Shake(this Player player) => player.HoldKey(Key.Space, 1.8f);
}
