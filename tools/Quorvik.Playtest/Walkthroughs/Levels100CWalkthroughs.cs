/*
 * Plays levels solved by pinches, swipes, dials and the space key, through one lambda per level
 * key. The entries try a wrong or too small move first and check that it fails, then go on to the
 * solution in the same session. Some of the moves differ only in size, such as a hold of 0.25
 * seconds against one of a full second, so these numbers are part of the test. Circle does the
 * dial turning for entry 138.
 */
namespace Quorvik.Playtest;

/// <summary>Pinches, taps with a twist, swipes that open things, a dial and swings of the phone.</summary>
public static class Levels100CWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["126_pop"] = player => player.Click("diary writing").Crossed().Wheel("diary writing", 4).Click("diary writing"),
        ["130"] = player => player.Click("pumpkin-little-entry").Wheel("pumpkin-little-entry", -2).NotWon().Wheel("pumpkin-little-entry", 9),
        ["147"] = player => player.Click("pencil-red-lying").Crossed().DragBy("atlas-closed-thick", (0, 420)).Click("pencil-green-lying"),
        ["128"] = player => player.Click("potted-fern-tall").Crossed().DragBy("potted-fern-tall", (-10, 380)).Click("mouse-hole-peeking"),
        ["136"] = player => player.Click("1").Click("4").Click("level_ok").Crossed().Click("0").Click("5").Click("level_ok"),
        ["141"] = player => player.Count(5).Crossed().DragBy("cloud-wide-fluffy", (0, -420)).Count(8),
        ["137"] = player => player.Click("front-door-shut").Crossed().DragBy("front-door-shut", (-200, 0), speed: 500).Crossed()
            .DragBy("front-door-shut", (-300, 0)),
        ["139"] = player => player.Click("pinwheel").NotWon().HoldKey(Key.Space, 0.25f).NotWon().HoldKey(Key.Space, 1),
        ["150"] = player => player.Drag("worm", "hook").Crossed().HoldKey(Key.Space, 0.3f).Drag("worm", "hook").NotWon()
            .WaitUntil(() => !player.Sees("worm"), "the fish to take the bait").HoldKey(Key.Space, 0.3f),
        ["151"] = player => player.DragBy("party-box-lid", (300, 0)).NotWon()
            .Expect(!player.Sees("party-invitation-card"), "the lid came off under one finger")
            .RightClick("party-box-body").Press("party-box-lid").MoveBy((300, 0)).Release().RightClick("party-box-body")
            .Dial("1234").Crossed().Dial("2106"),
        ["151_low"] = player => player.Dial("1234").Crossed().DragBy("party-box-lid", (300, 0)).Dial("2106"),
        ["138"] = player => player.Drag("worm", "owlet-beak-open").Crossed().Circle("dial", -0.5f).NotWon()
            .Circle("dial", 2.9f).Drag("worm", "owlet-beak-open"),
    };

    /// <summary>Circles a dial with the button held; a positive number of turns goes clockwise.</summary>
    public static Player Circle(this Player player, Spot dial, float turns)
    {
        const float Radius = 120, Step = 10;
        var hub = player.Where(dial);
        // Y grows upwards, so the button goes down at the top of the circle, 120 above the hub.
        player.Press(hub + (0, Radius));
        // Half a turn back gives 18 steps; the sign is left out here and used only for the
        // direction.
        int steps = (int)MathF.Round(MathF.Abs(turns) * 360 / Step);
        // Starts at 1 because the press has already taken the top. After 9 clockwise steps the
        // offset (0, 120) has become (120, 0), the right-hand side.
        for (int i = 1; i <= steps; i++)
            player.MoveTo(hub + new Vec2(0, Radius).Rotated(-Math.Sign(turns) * Step * i));
        // Lets go before handing the player back, so the next call in the chain starts with the
        // button up.
        return player.Release();
    }
}
