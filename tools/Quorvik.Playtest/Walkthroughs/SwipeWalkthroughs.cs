/*
 * Plays levels where the way a thing is swiped decides the result. A tap, a short swipe, the wrong
 * direction or a single finger fails first, then the right stroke follows.
 */
namespace Quorvik.Playtest;

/// <summary>Doors, boxes and parcels opened with a swipe or a stroke.</summary>
static class SwipeWalkthroughs
{
    /// <summary>
    /// "151" needs a right click on the box body as a second finger before the lid will slide;
    /// "151_low" slides it with one.
    /// </summary>
    public static readonly WalkthroughTable Table = new()
    {
        ["137"] = player => player.Click("front-door-shut").Crossed().DragBy("front-door-shut", (-200, 0), speed: 500).Crossed()
            .DragBy("front-door-shut", (-300, 0)),
        ["151"] = player => player.DragBy("party-box-lid", (300, 0)).NotWon()
            .Expect(!player.Sees("party-invitation-card"), "the lid came off under one finger")
            .RightClick("party-box-body").Press("party-box-lid").MoveBy((300, 0)).Release().RightClick("party-box-body")
            .Dial("1234").Crossed().Dial("2106"),
        ["151_low"] = player => player.Dial("1234").Crossed().DragBy("party-box-lid", (300, 0)).Dial("2106"),
        ["218"] = player => player.Click("present").Crossed().DragBy("present", (220, 0)).NotWon()
            .Press("present").MoveBy((-220, 0)).Release(),
    };
}
