/*
 * Plays levels from a table keyed by id, where each script proves some wrong moves before
 * finishing the level. Many levels are wider than the screen or need things done in order, so
 * scripts drag the background to reach what lies beside it and check part-way that the level is
 * not yet won. Level 260 uses Mouth to tell apart two nodes that share a name.
 */
namespace Quorvik.Playtest;

static class Levels250BWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["261"] = player => player.DragBy("mouth", (0, 160)).Crossed().Wait(1.2f)
            .DragBy("left-corner", (-20, 140)).NotWon().DragBy("right-corner", (20, 140)),
        ["health_1"] = player => player.DragBy("face-mask", (0, 120)).Crossed().Wait(1.2f)
            .DragBy("left-loop", (-40, 240)).NotWon().DragBy("right-loop", (40, 240)),
        ["health_2"] = player => player.Drag("0", "crocodile-open-jaws").Crossed().Wait(1.5f)
            .DragBy("lollipop-swirl-big", (420, 0)).Drag("0", "crocodile-open-jaws"),
        ["health_3"] = player => player.Drag("0", "child").Crossed()
            .DragBy("carpet", (-600, 0)).Drag("1", "tickly-nose").Crossed().Drag("0", "tickly-nose"),
        ["health_4"] = player =>
        {
            player.Click("child").Click("dog").Crossed();
            // Everyone but the rabbit is clicked first, so the NotWon after the loop shows that
            // the rabbit is still needed.
            foreach (string one in new[] { "girl", "duck-walking", "hen-standing" })
                player.Click(one);
            player.NotWon().Click("rabbit");
        },
        ["health_5"] = player =>
        {
            player.Drag("0", "long-tea-table").Crossed().DragBy("floor", (600, 0));
            // Two through the door are not enough. Each gets 0.8 seconds before the next drag
            // begins.
            player.Drag("0", "bathroom-door").Wait(0.8f).Drag("1", "bathroom-door").Wait(0.8f).NotWon();
            // The floor is drawn back by 200 before "2" is dragged, leaving it 400 from where it
            // began.
            player.DragBy("floor", (-200, 0)).Drag("2", "bathroom-door");
        },
        ["262"] = player => player.Click("4").Crossed().Click("0").Click("1").Click("3").NotWon()
            .DragBy("3", (-420, 180)).Click("2"),
        ["273"] = player =>
        {
            // The cat crosses when clicked after the dog, so the closing round starts with the
            // other pets.
            player.Click("cat").Click("dog").Crossed().Click("cat").Crossed();
            foreach (string pet in new[] { "parrot-on-perch", "hen-standing", "snail" })
                player.Click(pet);
            player.NotWon().Click("rabbit");
        },
        ["274"] = player => player.Drag("0", "ice-cream-cone-empty").Crossed().Wait(1.5f)
            .DragBy("beaming-sun", (-100, -60)).NotWon().Drag("0", (540, 300)).Crossed()
            .DragBy("beaming-sun", (420, 0)).Drag("0", "ice-cream-cone-empty"),
        ["275"] = player =>
        {
            // Both of these moves cross at the start, yet the next line makes the same two later
            // on, when others have gone before them: it is the order that counts.
            player.Drag("4", "0").Crossed().Drag("0", "2").Crossed();
            // The order is 1 to 0, 0 to 2, 3 to 0 and 4 to 0, with 1.3 seconds after each of the
            // first three. NotWon before the last shows that none of the four can be dropped.
            player.Drag("1", "0").Wait(1.3f).Drag("0", "2").Wait(1.3f).Drag("3", "0").Wait(1.3f).NotWon().Drag("4", "0");
        },
        ["319"] = player =>
        {
            // Seven quick digs with the noise on bring the officer for certain.
            player.Click("dig", 7).Crossed().Wait(1.5f).Tap(Key.Plus).Click("dig").NotWon().Tap(Key.Minus);
            // Digs with the noise turned down again, up to 30 times, and stops as soon as the tick
            // shows.
            for (int press = 0; press < 30 && !player.SeesTick; press++)
                player.Click("dig");
        },
        ["263"] = player => player.Drag("0", "dog-kennel-red-roof").Crossed()
            .DragBy("pavement", (-600, 0)).Drag("2", "cat-flap").Crossed().Drag("0", "cat-flap"),
        ["260"] = player =>
        {
            // The goat eats once; the calf and the rabbit's hutch lie off the screen to either side.
            player.Drag("4", Mouth(player, left: true)).Wait(0.5f).Drag("3", Mouth(player, left: true)).Crossed()
                .Drag("0", Mouth(player, left: true)).Crossed();
            player.DragBy("ground", (600, 0)).Drag("0", "hutch-door").Wait(0.8f).NotWon();
            // The ground stood 600 to the right, so moving it by -1200 leaves it 600 to the left
            // of its start, which brings the other side into view.
            player.DragBy("ground", (-1200, 0)).Drag("3", Mouth(player, left: false));
        },
    };

    /// <summary>The goat's mouth, or the calf's.</summary>
    static Node Mouth(Player player, bool left)
    {
        // Looked up anew on each call, so the node fits the present scroll. Sorting by X puts the
        // goat first and the calf last.
        var mouths = player.All("mouth").OrderBy(mouth => mouth.Position.X);
        // With a single mouth both choices give the same node; with none, First and Last throw.
        return left ? mouths.First() : mouths.Last();
    }
}
