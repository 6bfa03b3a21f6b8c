/*
 * Plays levels that answer to the device rather than to a finger alone, with keys standing in for
 * its sensors and buttons: F turns it over, Space shakes it, arrows tilt it and Plus and Minus
 * change the volume. Many entries first give a plain tap or drag that is crossed or does not win,
 * then add the key. `FlipAndClick`, `Shake` and `Roll` wrap the common gestures. `Roll` is the one
 * that watches the game: it holds an arrow until the ball is far enough or another condition
 * holds, for at most 10 seconds, then pauses 0.4 seconds so that the next leg starts from a flat
 * phone.
 */
namespace Quorvik.Playtest;

static class SensorWalkthroughs
{
    /// <summary>
    /// In the rolling levels a test of `ball =&gt; false` leaves the stopping to `until`, which
    /// waits for the cross or the tick. "216" takes its turning points from things in the world,
    /// such as 40 pixels short of "win", whereas "243" uses fixed screen positions, so a change to
    /// its maze or screen size means measuring them again. Y grows upwards, hence a roll down ends
    /// when Y is at or below its bound. "243" also shows first that dragging the ball to the goal
    /// does not win.
    /// </summary>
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
            // The second's wait gives the sun time to rise, and the 5 pixel margin means it need
            // not land exactly where it began.
            player.DragBy("sun", (0, -700)).NotWon().Wait(1).Expect(Vec2.Distance(player.Where("sun"), sky) < 5, "the sun stays in the sea");
            // This drag starts from the sky again, so it depends on the sun having come back.
            player.DragBy("sun", (-280, 0));
        },
        ["53"] = player => player.Click("tune-drum").Click("tune-trumpet").Click("tune-bell").NotWon().DragBy("lily-pad", (240, 0)),
        ["96"] = player => player.Drag("brush-with-red-paint", "ghost-shy").Crossed().Wait(0.3f).Hold("ghost-hand", 3.1f),
        ["139"] = player => player.Click("pinwheel").NotWon().HoldKey(Key.Space, 0.25f).NotWon().HoldKey(Key.Space, 1),
        ["150"] = player => player.Drag("worm", "hook").Crossed().HoldKey(Key.Space, 0.3f).Drag("worm", "hook").NotWon()
            .WaitUntil(() => !player.Sees("worm"), "the fish to take the bait").HoldKey(Key.Space, 0.3f),
        ["159"] = player => player.DragBy("vase-tall-blue", (0, -300)).Crossed().Click("padlock-closed").Crossed()
            .Tap(Key.F).Wait(1).Tap(Key.F).Wait(1).Drag("brass-key", "padlock-closed"),
        ["216"] = player => player.Roll(Key.Right, ball => false, until: () => player.SeesCross).Crossed()
            .WaitUntil(() => !player.SeesCross, "the ball back at the start")
            .Roll(Key.Down, ball => ball.Y <= player.InWorld("line").Y)
            .Roll(Key.Right, ball => ball.X >= player.InWorld("win").X - 40)
            .Roll(Key.Up, ball => false, until: () => player.SeesTick),
        ["243"] = player => player.Drag(player.InWorld(Ball), player.InWorld("win")).NotWon()
            .Roll(Key.Right, ball => ball.X >= 830)
            .Roll(Key.Down, ball => ball.Y <= 922)
            .Roll(Key.Left, ball => ball.X <= 262)
            .Roll(Key.Down, ball => ball.Y <= 480)
            .Roll(Key.Right, ball => false, until: () => player.SeesTick),
        ["186"] = player => player.Drag("0", "robot-pal-flat-battery").Crossed()
            .Tap(Key.C).Wait(0.5f).Tap(Key.C).NotWon().Tap(Key.C).Wait(1.5f),
        ["250"] = player => player.Dial("965").Crossed().WaitUntil(() => !player.SeesCross, "an empty pad")
            .Tap(Key.Plus).Tap(Key.Plus).Dial("965"),
        ["253"] = player => player.Click("radio-on-shelf-blaring").Crossed().Tap(Key.Plus).NotWon().Tap(Key.Minus),
    };

    /// <summary>
    /// The click comes a second after the turn, since the thing clicked may not be in reach until
    /// then; "37_pop" waits two seconds and so does not use this.
    /// </summary>
    static Player FlipAndClick(this Player player, string name) => player.Tap(Key.F).Wait(1).Click(name);

    /// <summary>
    /// A finger pressed beforehand stays down during the shake, which is what "88" and
    /// "89_pop_cola" rely on: the same shake is crossed without it.
    /// </summary>
    static Player Shake(this Player player) => player.HoldKey(Key.Space, 1.8f);

    /// <summary>
    /// Looked up in the level's world through `InWorld`, which throws if no active thing has this
    /// name.
    /// </summary>
    const string Ball = "fetch-ball";

    /// <summary>Tilts the phone with an arrow key until the ball has rolled far enough, then lets it lie flat again.</summary>
    static Player Roll(this Player player, Key key, Func<Vec2, bool> far, Func<bool>? until = null) =>
        player.KeyDown(key).WaitUntil(() => far(player.InWorld(Ball)) || until?.Invoke() == true, $"the ball to roll ({key})", 10)
            .KeyUp(key).Wait(0.4f);
}
