/*
 * Plays puzzles solved mainly by dragging one thing onto another or out of the way. Many entries
 * in the table make wrong or incomplete moves first, checking with Crossed or NotWon that these do
 * not pass, and then make the move that should. The calls of a chain act on one running scene, so
 * their order matters and a cross or an animation often has to end before the next move. Gestures
 * too long for a chain, such as turning a wheel or merging bubbles, are in the helpers below the
 * table.
 */
namespace Quorvik.Playtest;

public static class DragWalkthroughs
{
    /// <summary>
    /// Nothing is played until an entry is called with a player. Within a chain, an argument such
    /// as player.Where(...) is evaluated when its call is reached, so it gives the position after
    /// the moves before it.
    /// </summary>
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
        ["121"] = player => player.Drag("toy-umbrella", "snowman-small").Crossed().Drag("cloud", "sun"),
        ["110"] = player => player.Drag("lid-wide", "jar-narrow-neck").NotWon().Drag("lid-narrow", "jar-narrow-neck").NotWon()
            .Drag("lid-wide", "jar-wide-mouth"),
        ["108"] = player => player.Click("dog").Crossed().DragBy("curtain-drawn", (-460, 0)).NotWon().Click("greedy-crow"),
        ["112"] = player => player.Click("red-car-with-driver").Crossed().Wait(0.5f)
            .Drag("cloud-puffy-big", (540, 700)).NotWon()
            .Drag("question-card", (540, 300)).Drag("cloud-puffy-big", (300, 1300)),
        ["166"] = player => player.Click("go").Crossed().Wait(0.5f).Drag("pennant-with-star", "pennant-plain").NotWon().Click("go"),
        ["163"] = player => player.Drag("flying-saucer", "grandma").Crossed().Drag("flying-saucer", "space-visitor-in-coat"),
        ["143"] = player => player.Drag("robot-toy-head", "robot-toy-head-outline").Drag("robot-toy-foot", "robot-toy-foot-outline").NotWon()
            .TurnWithHandle("robot-toy-head", -40).NotWon()
            .KeyDown(Key.Shift).Wheel("robot-toy-foot", -3).KeyUp(Key.Shift),
        ["168"] = player => player.Click("counter-bell").Crossed().Drag("diner-waiting", "counter-bell").NotWon()
            .Drag("diner-waiting", "milkshake-tall"),
        ["170"] = player => player.Drag("1", "girl's face").Crossed().Drag("0", "girl's face").WaitFor("loaf-kitten").Click("loaf-kitten"),
        ["171"] = player => player.Drag("0", "man").Crossed().Click("gull").Crossed()
            .DragBy("beach bag", (-200, 0)).NotWon().DragBy("beach bag", (200, 0)).WaitFor("5").Drag("5", "man"),
        ["173"] = player =>
        {
            player.Drag("6", "pirate-puzzled").Crossed();
            // These five go over in this order with a pause after each, and the check after the
            // loop shows that they do not win without 5.
            foreach (string item in new[] { "0", "1", "4", "2", "3" })
                player.Drag(item, "pirate-puzzled").Wait(0.4f);
            player.NotWon().Drag("5", "pirate-puzzled");
        },
        ["175"] = player => player.Drag("flowers", "kitchen-sink-basin").NotWon().Wait(0.5f)
            .Drag("glass-vase-clear", "kitchen-sink-basin").Drag("flowers", "glass-vase-clear").NotWon(),
        ["176"] = player =>
        {
            // The cross has to be gone before the next move, or the following Crossed could be met
            // by the old one.
            player.Drag("0", "icebox-upright").Crossed().WaitUntil(() => !player.SeesCross, "a new try");
            PlugInBehindTheDresser(player);
            player.Drag("1", "icebox-upright").Drag("2", "icebox-upright").Crossed().WaitUntil(() => !player.SeesCross, "a new try");
            // The whole helper runs again because the new try starts unplugged: its own check that
            // the power light is out has to pass a second time.
            PlugInBehindTheDresser(player);
            // The same two items that were crossed above go in once more, this time after the
            // bucket has been moved. The first alone must not win.
            player.DragBy("tin-bucket", (250, -400)).Drag("1", "icebox-upright").NotWon().Drag("2", "icebox-upright");
        },
        ["178"] = player => player.Drag("dog-biscuit-bone", "dog").Crossed()
            .WaitUntil(() => player.SeesCross, "the mouse to reach the bowl", 12).WaitUntil(() => !player.SeesCross, "a new try")
            .Drag("cheese-slab", "mouse-tiptoeing"),
        ["198_"] = player => player.Drag("rubber-duck-yellow", "hen-standing").Crossed()
            .DragBy("tin-bucket", (330, 200)).Drag("chick-peeping", "hen-standing"),
        ["208"] = player => player.Drag("patched-teddy", "child-tearful").Crossed()
            .Drag("balloon-on-string", "child-tearful").Crossed()
            .Drag(player.Where("balloon-on-string") + (0, -190), player.Where("raised-hand")),
        ["196_"] = player =>
        {
            player.Drag("greedy-crow", "tall-glass-bottle").Crossed();
            // The pebbles are looked up afresh on each pass, so the first in the list is one that
            // is still loose. The loop ends only when none is left, so it relies on each drop
            // taking a pebble out of the list.
            while (player.All("pebble-grey").Count > 0)
                player.Drag(player.All("pebble-grey")[0], "tall-glass-bottle");
            // With all the pebbles dropped the crow is still refused, which shows that the clouds
            // below are needed too.
            player.Drag("greedy-crow", "tall-glass-bottle").Crossed();
            // The sun's place and the list of clouds are both taken before anything moves. The two
            // offsets then refer to the same point, and clouds[1] is still the cloud that has not
            // been used.
            var sun = player.Where("sun");
            var clouds = player.All("cloud");
            player.Drag(clouds[0], sun + (0, 70)).NotWon().Drag(clouds[1], sun + (0, -70)).Wait(3).Drag("greedy-crow", "tall-glass-bottle");
        },
        ["221"] = player => player.Click("level_begin").Crossed().Expect(!player.SeesTick, "the spin won")
            .TurnAbout("prize-wheel-teddy", "teddy-prize", towards: "prize-wheel-pointer"),
        ["181"] = player =>
        {
            player.Drag("0", "6").NotWon();
            // One stroke takes in all the coins: the finger goes down on 6, passes the other six
            // in this order and lifts only after 4. The single drag from 0 to 6 before it must not
            // win.
            player.Press("6");
            foreach (string coin in new[] { "5", "3", "1", "2", "0", "4" })
                player.MoveTo(coin);
            player.Release();
        },
        ["183"] = player =>
        {
            // The place is read once and kept, so the later drags aim at the same point whatever
            // has since been put on it.
            var spot = player.Where("chalk-cross-on-path");
            player.Drag("1", spot).Crossed();

            // Dawdling lets the bandit past the spot, and the chase starts over: then dig and cover at once.
            bool backAtTheStart = false;
            // Watches for at most twelve seconds' worth of frames, and stops early once the bandit
            // has jumped back.
            for (int frame = 0; frame < 12 * Time.FramesPerSecond && !backAtTheStart; frame++)
            {
                // The position is read before and after a single frame. A leap of more than 100 to
                // the right counts as the restart: from 200 to 900 does, from 200 to 205 does not.
                float was = player.Where("cookie-bandit").X;
                backAtTheStart = player.Frames(1).Where("cookie-bandit").X > was + 100;
            }
            // The loop also ends when its time runs out, so the flag tells a real restart from a
            // timeout.
            player.Expect(backAtTheStart, "the chase did not start over");
            // Here 0 goes to the spot before 1, whereas 1 on its own was crossed above.
            player.Drag("0", spot).Wait(0.7f).Drag("1", spot).NotWon();
        },
        ["185"] = player =>
        {
            player.Drag("0", "calf").Crossed();
            // Each of the three drags to the ox must bring a cross, and only after them is the
            // spotted cow waited for.
            for (int lick = 0; lick < 3; lick++)
                player.Drag("0", "ox-with-nose-ring").Crossed().Wait(0.5f);
            // The cow has to be in the scene before she can be a target, and she is given two more
            // seconds before the drag.
            player.WaitFor("cow-mum-spotted").Wait(2).Drag("0", "cow-mum-spotted");
        },
        ["206"] = player => player.Click("1").Crossed().WaitUntil(() => !player.SeesCross, "a new breakfast")
            .Drag("1", "2").Click("1").Crossed().WaitUntil(() => !player.SeesCross, "another breakfast")
            .Drag("1", "0").Click("0"),
        ["213"] = player => player.Drag("1", "0").Crossed().Wait(0.6f).Drag("0", "nose"),
        ["222"] = player => player.Drag("2", "campfire-crossed-logs").Crossed().WaitUntil(() => !player.SeesCross, "a fresh fish")
            .Press("2").MoveTo("campfire-crossed-logs").Wait(1.2f).MoveBy((0, 320)).Wait(1).MoveTo("cat-licking-lips").Release(),
        ["223"] = player =>
        {
            // The same click has two results: the first time it merely does not win, the second
            // time it is crossed.
            player.Click("apple-tree-crown").NotWon().Click("apple-tree-crown").Crossed();
            // A pull of 130 falls short, and the longer pull of 250 that follows finishes the
            // entry.
            player.Press("long-neck-deer-head").MoveBy((0, 130)).Release().NotWon();
            player.Press("long-neck-deer-head").MoveBy((0, 250)).Release();
        },
        ["236"] = player => player.Click("star").Crossed().Drag("star", "tree-tip").NotWon().Click("star"),
        ["242"] = player => player.Click("ghost-shy").NotWon()
            .DragBy("laundry-basket-empty", (420, 250)).NotWon()
            .Click("mouse-peeking"),
        ["246"] = player => player.Press("trouser-leg-blue").MoveBy((-150, 60)).MoveBy((-150, 100)).Release().Crossed()
            .Wait(1).Drag("green-welly", "meltwater-puddle"),
        ["258"] = player => player.Drag("0", "loaf-kitten").Crossed().Wait(0.6f)
            .DragBy("girl", (420, 0)).NotWon().DragBy("girl", (400, 0)),
        ["251"] = player => player.Drag("0", "coin-sack-small").Crossed().Wait(0.6f)
            .Drag("coin-sack-big", player.Where("coin-sack-big") + (-300, 200)).Crossed().Wait(0.6f)
            .Drag("coin-sack-small", "coin-sack-big"),
        ["252"] = player => player.Click("snail").Click("ladybird").Click("2").Crossed().Wait(0.6f).NotWon()
            .DragBy("2", (0, 120)).Click("2"),
        ["261"] = player => player.DragBy("mouth", (0, 160)).Crossed().Wait(1.2f)
            .DragBy("left-corner", (-20, 140)).NotWon().DragBy("right-corner", (20, 140)),
        ["health_1"] = player => player.DragBy("face-mask", (0, 120)).Crossed().Wait(1.2f)
            .DragBy("left-loop", (-40, 240)).NotWon().DragBy("right-loop", (40, 240)),
        ["health_2"] = player => player.Drag("0", "crocodile-open-jaws").Crossed().Wait(1.5f)
            .DragBy("lollipop-swirl-big", (420, 0)).Drag("0", "crocodile-open-jaws"),
        ["274"] = player => player.Drag("0", "ice-cream-cone-empty").Crossed().Wait(1.5f)
            .DragBy("beaming-sun", (-100, -60)).NotWon().Drag("0", (540, 300)).Crossed()
            .DragBy("beaming-sun", (420, 0)).Drag("0", "ice-cream-cone-empty"),
        ["275"] = player =>
        {
            player.Drag("4", "0").Crossed().Drag("0", "2").Crossed();
            // The drag of 4 to 0 that was crossed at the start comes last here, after 1, 0 and 3
            // have each been moved and given 1.3 seconds to settle.
            player.Drag("1", "0").Wait(1.3f).Drag("0", "2").Wait(1.3f).Drag("3", "0").Wait(1.3f).NotWon().Drag("4", "0");
        },
        ["267"] = player =>
        {
            // Water alone does not do it, and the lamp is no sun.
            player.Drag("watering-can-full", player.Where("flower-bunch-drooping") + (-110, 40)).Wait(1.5f).NotWon();
            // A cross is looked for separately from a win, because this move should count as
            // neither right nor wrong.
            player.Drag("reading-lamp", "flower-bunch-drooping").Wait(0.8f).Expect(!player.SeesCross, "the lamp by the flower was taken as wrong").NotWon();
            player.DragBy("window", (-220, 0));
        },
        ["271"] = player =>
        {
            // Light through the window shows no coin.
            player.DragBy("window", (220, 0)).DragBy("window", (-220, 0)).DragBy("window", (-220, 0)).Wait(0.5f).NotWon();
            // Checking that the coin is hidden first means that the WaitFor below can only be met
            // by a coin that appeared after the dive.
            player.Expect(!player.Sees("gold-coin"), "the coin showed before anyone dived");
            player.Drag("girl", "pool").WaitFor("gold-coin").Click("gold-coin");
        },
        ["health_7"] = player =>
        {
            // Even numbers press the right step and odd ones the left, so the six clicks
            // alternate, starting with the right.
            for (int sweet = 0; sweet < 6; sweet++)
                player.Click(sweet % 2 == 0 ? "right-step" : "left-step");
            // The second's wait gives a win that comes late time to show before the check that
            // there is none.
            player.Wait(1).NotWon();
            player.Drag("girl", "kitchen-door");
        },
        ["health_8"] = player =>
        {
            // Water and fanning leave the room as stuffy as it was.
            player.Drag("water-jug", player.Where("tumbler-glass-empty") + (64, 60)).Wait(1.5f).NotWon();
            player.Drag("paper-fan-pink", "grandma-in-bed-sniffly").Wait(0.8f).Expect(!player.SeesCross, "fanning grandma was taken as wrong").NotWon();
            player.DragBy("window", (220, 0));
        },
        ["health_9"] = player =>
        {
            // The window hides no medal.
            player.DragBy("window", (-220, 0)).Wait(0.5f).NotWon();
            // The rosette is waited for because it must have appeared before it can be clicked.
            player.Drag("child", "trampoline").WaitFor("prize-rosette-gold").Click("prize-rosette-gold");
        },
        ["269"] = player =>
        {
            // Step after step keeps him puffing on the spot.
            for (int step = 0; step < 6; step++)
                player.Click(step % 2 == 0 ? "right-step" : "left-step");
            player.Wait(1).NotWon();
            player.Drag("jogger-stride-left", "door");
        },
    };

    /// <summary>
    /// Clicks a bubble too early, which must be crossed, then merges them all and clicks the one
    /// that remains.
    /// </summary>
    static void MergeBubbles(Player player)
    {
        player.Click("soap-bubble").Crossed();
        // The list is fetched anew on each pass, and the pattern matches only while it holds at
        // least two bubbles. Four bubbles take three passes, after which a single one no longer
        // matches. If a drag leaves both bubbles active, Expect reports it instead of letting the
        // loop try the same pair again.
        while (player.All("soap-bubble") is [var one, var other, ..])
            player.Drag(one, other).Expect(!one.Active || !other.Active, "two bubbles did not merge");
        player.NotWon().Click("soap-bubble");
    }

    /// <summary>
    /// Holds Up and Down in turn for half a second each, starting with Up, so Rock(4) is Up, Down,
    /// Up, Down over two seconds.
    /// </summary>
    static Player Rock(this Player player, int times)
    {
        for (int i = 0; i < times; i++)
            player.HoldKey(i % 2 == 0 ? Key.Up : Key.Down, 0.5f);
        return player;
    }

    /// <summary>Takes off those of the items that are not on the floor already.</summary>
    static Player TakeOff(this Player player, params string[] items)
    {
        // An item counts as lying on the floor when it is no higher than the foot of the scales'
        // stand. The filter is lazy, so each item is tested only when its turn comes, and one that
        // fell off while an earlier item was being dragged is skipped.
        foreach (string item in items.Where(item => player.Where(item).Y > player.Find("scales-stand").Bounds.Min.Y))
            player.Drag(item, player.Where("floor"));
        return player;
    }

    /// <summary>Presses a piece so that its handle shows, and swings the handle round the piece's middle.</summary>
    public static Player TurnWithHandle(this Player player, string piece, float degrees)
    {
        // The click has to come first, as it brings up the handle that is looked up as "rotate" on
        // the next line.
        var centre = player.Click(piece).Where(piece);
        var grip = player.Where("rotate") - centre;
        player.Press(centre + grip);
        // Every point is turned from the first grip, not from the previous point, so rounding does
        // not build up and the last step lands on the full angle. For -40 degrees the stops are
        // -4, -8 and so on to -40.
        for (int step = 1; step <= 10; step++)
            player.MoveTo(centre + grip.Rotated(degrees * step / 10));
        return player.Release();
    }

    /// <summary>One finger cannot shift the dresser; Ctrl+drag pushes it up off the socket.</summary>
    static void PlugInBehindTheDresser(Player player)
    {
        // Neither the plug dragged to the dresser nor a plain push of the dresser may bring power.
        player.Drag("3", "heavy-dresser").NotWon().DragBy("heavy-dresser", (0, 330)).Expect(!player.Sees("icebox-power-light"), "no power yet");
        // Ctrl is held only for the push and let go before the plug is dragged to the socket. The
        // closing wait lets the plug settle before the caller turns to the icebox.
        player.KeyDown(Key.Control).DragBy("heavy-dresser", (0, 330), speed: 700).KeyUp(Key.Control).Drag("3", "wall-socket").Wait(0.8f);
    }

    /// <summary>Takes a thing on a wheel and carries it round the wheel's centre until it points at another thing.</summary>
    static Player TurnAbout(this Player player, string wheel, string piece, string towards)
    {
        var centre = player.Where(wheel);
        var from = player.Where(piece) - centre;
        // The angle is measured at the wheel's centre, from the piece's direction to the target's,
        // and its sign gives the way to turn.
        float turn = Angles.Between(from.Angle, (player.Where(towards) - centre).Angle);
        player.Press(centre + from);
        // One step for about every six degrees, and never fewer than two: a turn of 90 takes 15
        // steps of 6, a turn of 5 takes two of 2.5. The sign is dropped here only, so a backward
        // turn gets as many steps.
        int steps = Math.Max(2, (int)(Math.Abs(turn) / 6));
        for (int step = 1; step <= steps; step++)
            player.MoveTo(centre + from.Rotated(turn * step / steps), 900);
        // The finger rests for three frames at the end, so the wheel is let go from a standstill
        // and not in mid-swing.
        return player.Frames(3).Release();
    }
}
