/*
 * Scripts the solving of its levels, keyed by id, with failed attempts checked along the way by
 * NotWon and Crossed. Every script works on one live level, so a zoom, a drawn curtain or a moved
 * object carries over into the next step.
 */
namespace Quorvik.Playtest;

static class Levels180PWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["242"] = player => player.Click("ghost-shy").NotWon()
            .DragBy("laundry-basket-empty", (420, 250)).NotWon()
            .Click("mouse-peeking"),
        ["242_"] = player => player.Click("red-push-button-up").Crossed()
            .WaitUntil(() => player.Sees("red-push-button-up") && !player.SeesCross, "the button back up")
            .Wait(11),
        ["249"] = player => player.Dial("1234").Crossed()
            .Rub("sticky-note-taped", 6).NotWon()
            .Drag("pass", "front-door-shut").Crossed()
            .Wait(1).Drag("pass", "guard-on-patrol"),
        ["247"] = player =>
        {
            player.Rub("window-glass", 8).NotWon().Rub("towel-blue", 2).Wait(1.2f).NotWon();
            player.Press("towel-blue").MoveTo("window-glass");
            // Wipes 120 right and 120 left by turns, at most eight times, and stops early once the
            // tick shows.
            for (int stroke = 0; stroke < 8 && !player.SeesTick; stroke++)
                player.MoveBy((stroke % 2 == 0 ? 120 : -120, 0));
            player.Release();
        },
        ["246"] = player => player.Press("trouser-leg-blue").MoveBy((-150, 60)).MoveBy((-150, 100)).Release().Crossed()
            .Wait(1).Drag("green-welly", "meltwater-puddle"),
        ["248"] = player =>
        {
            // The dial pad has a button that can also answer to "0", so pad buttons are passed
            // over to find the bucket.
            var bucket = player.All("0").First(node => node is not PadButton);
            player.Dial("123").Crossed().Wait(1).Drag(bucket, "window-glass").Crossed();
            // Zoomed in with the curtain drawn there is nothing to read; a slow stroke does not move the curtain.
            player.Wheel("window-glass", 8).DragBy("window-glass", (-200, 0), 600).NotWon().Wheel("window-glass", -8);
            // The zoom was undone first; this stroke is fast, unlike the one before, and the view
            // is then enlarged again to read the note.
            player.Press("window-glass").MoveBy((-300, 0), 4000).Release().Wheel("window-glass", 8);
            player.Expect(player.SeesText("372"), "the note cannot be read").Dial("372");
        },
    };
}
