/*
 * Plays levels won mainly by moving a held finger back and forth. Plain rubs go through `Rub`;
 * levels where the finger must first carry something use `Press`, a loop of moves and `Release`,
 * and the release must come before the next click or drag. The two bath levels share
 * `BathTheCatFirst` and `FeedThenBubbles`, and differ only in how the box lid comes off between
 * them.
 */
namespace Quorvik.Playtest;

/// <summary>Levels won by rubbing, stroking or tickling something to and fro.</summary>
static class RubWalkthroughs
{
    /// <summary>
    /// Where `NotWon` splits a rub in two, the first part is meant to fall short: "217" rubs the
    /// cap 2, checks, then rubs 3 more.
    /// </summary>
    public static readonly WalkthroughTable Table = new()
    {
        ["101"] = player => player.Rub("car-front-view", 2).Crossed().Rub("moon-behind-cloud", 1).Crossed()
            .Rub(player.All("headlight-muddy")[^1], 4),
        ["114"] = player => player.Click("lamb-lying-awake").Crossed()
            .Rub("hen-on-straw-nest", 6).Click("chick-peeping").Crossed().Click("acorn-fallen"),
        ["115"] = player => player.Click("sun-sleepy").DragBy("sun-sleepy", (0, -400)).NotWon().Rub("sun-sleepy", 10),
        ["161"] = player => player.Drag("bread-slice", "monkey").Crossed().Rub("hen-standing", 8, speed: 450).NotWon()
            .Rub("hen-standing", 6).Wait(0.6f).Drag("chick-fluffy", "monkey").Drag("ripe-banana", "monkey"),
        ["162"] = player =>
        {
            player.Click("storybook-closed").Crossed();
            foreach (var sheep in player.All("sheep-white"))
                player.Click(sheep);
            // Clicking the sheep is a wrong answer that takes them away, so the lamb is left alone
            // until all three are back.
            player.Crossed().WaitUntil(() => player.All("sheep-white").Count == 3, "the sheep to come back");
            player.Rub("lamb-lying-awake", 6, speed: 600).Wait(0.5f).Click("storybook-closed");
        },
        ["164"] = player => player.Click("magic-smoke-cloud", times: 3).Crossed().Wait(1)
            .DragBy("magic-bag-zipped", (250, 0)).Click("magic-smoke-cloud").NotWon()
            .DragBy("magic-bag-zipped", (-250, 0)).Wait(0.6f).Click("magic-smoke-cloud", times: 2),
        ["174"] = player =>
        {
            BathTheCatFirst(player);
            // Kept so that the next step can prove the lid has not moved at all.
            var lid = player.Where("cardboard-box-lid");
            player.Rub("cardboard-box-lid", 4).NotWon().Expect(player.Where("cardboard-box-lid") == lid, "one finger rubbed the lid off");
            var box = player.Where("cardboard-box-open") + (0, -70);
            // The two right clicks bracket the same rub with a second finger on the box, 70 below
            // its centre, which is what now frees the lid.
            player.RightClick(box).Rub("cardboard-box-lid", 4).RightClick(box);
            FeedThenBubbles(player);
        },
        ["174_low"] = player =>
        {
            // Here one finger is enough for the lid, so there is no check that it stays put and no
            // right click.
            BathTheCatFirst(player);
            player.Rub("cardboard-box-lid", 4);
            FeedThenBubbles(player);
        },
        ["195_"] = player => player.DragBy("star-rattle", (330, 150)).NotWon().Click("toddler-pouting").Crossed()
            .Rub("toddler-pouting", 3).Crossed().Rub("toddler-pouting", 5, reach: (120, 0)),
        ["209"] = player =>
        {
            player.Click("road").Crossed().Click("bath-sponge").Crossed();
            player.Press("bath-sponge").MoveBy((-60, 40));
            // The sponge stays pressed throughout. The road is looked up again on each pass, and
            // two frames go by before the next check, so the wiping ends once no road shows.
            while (player.Sees("road"))
                player.MoveTo("road").Frames(2);
            player.Release().Click("bath-sponge");
        },
        ["212"] = player => player.Drag("0", "soil-heap").Crossed()
            .Rub("soil-heap", 3).WaitFor("dog-biscuit-bone").Drag("dog-biscuit-bone", "dog-spot"),
        ["217"] = player => player.Drag("0", "bear-tummy").Crossed().Wait(0.6f).Rub("bottle-cap-red", 2).NotWon()
            .Rub("bottle-cap-red", 3).Wait(0.7f).Drag("0", "bear-tummy").Won(),
        ["229"] = player =>
        {
            // Carries the 1 to the foot and strokes there without letting go. It runs twice, and
            // finds the foot afresh each time because the foot is dragged away in between.
            void Tickle()
            {
                var foot = player.Where("foot") + (0, 175);
                player.Press("1").MoveTo(foot);
                // Even strokes go 60 to the right of the spot and odd ones 60 to the left, so six
                // strokes end on the left.
                for (int stroke = 0; stroke < 6; stroke++)
                    player.MoveTo(foot + (stroke % 2 == 0 ? 60 : -60, 0), 900);
                player.Release();
            }
            Tickle();
            player.Crossed();
            // The same tickle that has just been crossed wins once the foot has been moved left
            // and down.
            player.DragBy("foot", (-250, -150)).Wait(0.6f);
            Tickle();
        },
        ["247"] = player =>
        {
            player.Rub("window-glass", 8).NotWon().Rub("towel-blue", 2).Wait(1.2f).NotWon();
            // Neither the bare hand on the glass nor the towel rubbed by itself wins, so the towel
            // is now carried to the window and kept in hand.
            player.Press("towel-blue").MoveTo("window-glass");
            // These moves are relative, 120 right and then 120 back, and stop early once the tick
            // shows.
            for (int stroke = 0; stroke < 8 && !player.SeesTick; stroke++)
                player.MoveBy((stroke % 2 == 0 ? 120 : -120, 0));
            player.Release();
        },
    };

    /// <summary>A cat in plain water loses his temper in two seconds.</summary>
    static void BathTheCatFirst(Player player) =>
        player.Drag("cat", "wash-tub-empty").Crossed().WaitUntil(() => !player.SeesCross, "the bath to start over");

    /// <summary>
    /// The fish alone must not win; the bubble bath comes last and finishes the level.
    /// </summary>
    static void FeedThenBubbles(Player player) =>
        player.Drag("red-herring", "cat").NotWon().Drag("bubble-bath-bottle", "wash-tub-empty");
}
