/*
 * Plays levels about dragging, timing and uncovering, with one lambda per level key in the table.
 * Wrong moves come first and are checked by Crossed or NotWon, so the last move is the one that
 * should win. Lit lets an entry stop a running light at a chosen lamp, and Uncover shrinks a cover
 * until what it hides can be clicked.
 */
namespace Quorvik.Playtest;

static class Levels100BWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["121"] = player => player.Drag("toy-umbrella", "snowman-small").Crossed().Drag("cloud", "sun"),
        ["110"] = player => player.Drag("lid-wide", "jar-narrow-neck").NotWon().Drag("lid-narrow", "jar-narrow-neck").NotWon()
            .Drag("lid-wide", "jar-wide-mouth"),
        ["103"] = player => player.Drag("0b", "first-upper-left").Wait(0.3f).Drag("2b", "third-lower-left").Crossed()
            .Drag("0b", "first-upper-left").Wait(0.3f).Drag("1c", "second-lower-left"),
        ["104"] = player => player.Drag("sign-0", "gap-1").Wait(0.3f).Drag("sign-1", "gap-3").Wait(0.3f).Drag("gap-1", "gap-5").Crossed()
            .Drag("sign-0", "gap-5").Wait(0.3f).Drag("sign-2", "gap-1").Wait(0.3f).Drag("sign-1", "gap-3"),
        ["107"] = player => player.Click("start-stop").WaitUntil(() => player.Lit("lamp-4"), "the fourth lamp").Wait(0.1f).Click("start-stop")
            .NotWon().Click("start-stop").WaitUntil(() => player.Lit("lamp-5"), "the fifth lamp").Click("start-stop"),
        ["106"] = player => player.Click("9").Click("8").Click("6").Rub("snow-clump", 4).Crossed()
            .Rub("snow-clump", 4).Wait(0.5f).Click("9").Click("9").Click("9"),
        ["108"] = player => player.Click("dog").Crossed().DragBy("curtain-drawn", (-460, 0)).NotWon().Click("greedy-crow"),
        ["109"] = player => player.Click("cat").Crossed().Click("cheese-giant").NotWon().Uncover("mouse-full", "cheese-giant").Click("mouse-full"),
        ["113"] = player => player.Drag(player.Find("squeaky-hammer").Position, "mole-laughing").Wait(0.8f).NotWon()
            .Drag("mole-laughing", "squeaky-hammer"),
        ["111"] = player => player.Wait(4).Crossed().Wait(1).Click("red-car-with-driver").NotWon().Click("driver"),
        ["112"] = player => player.Click("red-car-with-driver").Crossed().Wait(0.5f)
            .Drag("cloud-puffy-big", (540, 700)).NotWon()
            .Drag("question-card", (540, 300)).Drag("cloud-puffy-big", (300, 1300)),
    };

    /// <summary>Pinches the cover smaller until the thing behind it can be touched.</summary>
    static Player Uncover(this Player player, string hidden, string cover)
    {
        // Looks before each pinch, so a thing already in the open costs none. Each pinch is two
        // notches, which makes 60 at most.
        for (int tries = 0; tries < 30 && player.TopmostAt(hidden).Name != hidden; tries++)
            player.Wheel(cover, -2);
        // The loop also ends when the tries run out, so the result is tested again and a failure
        // names both things.
        return player.Expect(player.TopmostAt(hidden).Name == hidden, $"the {cover} still hides the {hidden}");
    }

    /// <summary>
    /// The state is read from the sprite's name; a lamp without a sprite counts as unlit. The cast
    /// means the name given must belong to a Picture.
    /// </summary>
    static bool Lit(this Player player, string lamp) => ((Picture)player.Find(lamp)).Sprite?.Name == "fair-lamp-lit";
}
