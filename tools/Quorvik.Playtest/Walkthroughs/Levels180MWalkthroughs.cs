/*
 * Maps level ids to scripts that play a level through a Player. The scripts are lambdas, so
 * nothing is played until an entry is called. Each one makes a wrong or incomplete move, checks
 * with Crossed or NotWon that it did not win, and then goes on to the solution. Later steps start
 * from whatever the earlier ones left on screen, which is why waits for a cross to fade or a new
 * object to appear stand between them.
 */
namespace Quorvik.Playtest;

/// <summary>A magnet sweep, a trap for a thief, a calf's mum, a charger, a dot, an egg, a word, a sunny walk and an umbrella.</summary>
static class Levels180MWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["181"] = player =>
        {
            player.Drag("0", "6").NotWon();
            // One press is held through all six moves, so the coins are met in the listed order in
            // a single sweep, and the release comes only after the last.
            player.Press("6");
            foreach (string coin in new[] { "5", "3", "1", "2", "0", "4" })
                player.MoveTo(coin);
            player.Release();
        },
        ["186"] = player => player.Drag("0", "robot-pal-flat-battery").Crossed()
            .Tap(Key.C).Wait(0.5f).Tap(Key.C).NotWon().Tap(Key.C).Wait(1.5f),
        ["187"] = player =>
        {
            player.Click("3").Crossed();
            var number = (Label)player.Find("levelNumber");
            // "No".Length is 2, so this asks for the box at index 2, the character just after
            // "No". A missing box ends the run with a message instead of a click at a made-up
            // place.
            var dot = number.CharacterBox("No".Length) ?? throw new PlaytestException("the level number has no dot");
            player.Click(number.ToWorld(dot.Centre));
        },
        ["244"] = player =>
        {
            // Halfway between the bow and the balloons, wherever the arrow is now.
            var flight = new Vec2(player.Where("child").X - 590, player.Where("suction-cup-arrow").Y);
            // Both attempts use the same point, worked out once. This drag lets go on arrival and
            // crosses; the next line holds the umbrella there for three seconds.
            player.Drag("umbrella", flight).Crossed().WaitUntil(() => !player.SeesCross, "a new shot");
            player.Press("umbrella").MoveTo(flight).Wait(3).Release();
        },
        ["190"] = player =>
        {
            // Waits for the cross to come and then go, so that the second rub meets the new egg.
            // The second try differs only in the right-click on the weight.
            player.Rub("hen-egg-whole", 4).NotWon()
                .WaitUntil(() => player.SeesCross, "the egg to give way", 6).WaitUntil(() => !player.SeesCross, "a new egg");
            player.RightClick("iron-weight").Rub("hen-egg-whole", 4);
        },
        ["215"] = player => player.DragBy("0", (350, -300)).Crossed().WaitUntil(() => !player.SeesCross, "a new walk")
            .Hold("sun", 3.5f),
        ["193"] = player =>
        {
            // The field must appear after the padlock drag before it can be clicked and typed
            // into.
            player.Wheel("treasure-map-with-x", 4).Expect(player.Sees("map-corner-arrow-up"), "the map shows no arrow when pinched big").Drag("0", "padlock").WaitFor("field").NotWon();
            player.Click("field").Type("1234").Tap(Key.Enter).Crossed();
            player.Click("here");
        },
        ["183"] = player =>
        {
            var spot = player.Where("chalk-cross-on-path");
            player.Drag("1", spot).Crossed();

            // Dawdling lets the bandit past the spot, and the chase starts over: then dig and cover at once.
            bool backAtTheStart = false;
            // Looks for at most 12 seconds' worth of frames, so a chase that never restarts ends
            // in the Expect below.
            for (int frame = 0; frame < 12 * Time.FramesPerSecond && !backAtTheStart; frame++)
            {
                float was = player.Where("cookie-bandit").X;
                // A jump of more than 100 to the right within one frame counts as the restart: 200
                // to 900 ends the loop, 200 to 195 does not.
                backAtTheStart = player.Frames(1).Where("cookie-bandit").X > was + 100;
            }
            player.Expect(backAtTheStart, "the chase did not start over");
            player.Drag("0", spot).Wait(0.7f).Drag("1", spot).NotWon();
        },
        ["185"] = player =>
        {
            player.Drag("0", "calf").Crossed();
            for (int lick = 0; lick < 3; lick++)
                player.Drag("0", "ox-with-nose-ring").Crossed().Wait(0.5f);
            // The cow has to appear first, and gets two more seconds before the last drag.
            player.WaitFor("cow-mum-spotted").Wait(2).Drag("0", "cow-mum-spotted");
        },
    };
}
