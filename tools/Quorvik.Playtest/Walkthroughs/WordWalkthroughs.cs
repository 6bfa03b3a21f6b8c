/*
 * Plays levels answered by typing, dialling, dragging or picking words, some of them using the
 * question's own text as a thing to click or drag. Wrong answers are checked with Crossed before
 * the right one goes in. TapWords serves the word boards, choosing by a rule instead of a fixed
 * list.
 */
namespace Quorvik.Playtest;

/// <summary>Levels whose answer is a word or a number in the question itself, or words to pick.</summary>
static class WordWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["193"] = player =>
        {
            // Sees is read after the wheel has turned, because the chain runs left to right.
            player.Wheel("treasure-map-with-x", 4).Expect(player.Sees("map-corner-arrow-up"), "the map shows no arrow when pinched big").Drag("0", "padlock").WaitFor("field").NotWon();
            player.Click("field").Type("1234").Tap(Key.Enter).Crossed();
            player.Click("here");
        },
        ["219"] = player => player.Click("field").Type("n").Tap(Key.Enter).Crossed().WaitUntil(() => !player.SeesCross, "an empty field")
            .Click("field").Type("?").Tap(Key.Enter),
        ["220"] = player => player.Drag("sun", player.Where("rolling-hill") + (0, 180)).NotWon()
            .WaitUntil(() => player.Sees("duck-walking"), "a duck at dusk").Wait(1.2f).Click("duck-walking").Crossed()
            .Click("duck"),
        ["228"] = player => player.Click("level_228_3").Crossed().Click("level_228_1"),
        ["249"] = player => player.Dial("1234").Crossed()
            .Rub("sticky-note-taped", 6).NotWon()
            .Drag("pass", "front-door-shut").Crossed()
            .Wait(1).Drag("pass", "guard-on-patrol"),
        ["259"] = player =>
        {
            // Two apples to man0 and one to man1 must not win; moving apple 2 to man0 as well
            // brings the cross.
            player.Drag("0", "man0").Drag("1", "man0").Drag("2", "man1").Wait(0.3f).NotWon()
                .Drag("2", "man0").Crossed().Wait(0.6f).Drag("three-touch", "six-touch").Wait(0.3f);
            // Integer division shares the apples in pairs: 0 and 1 to man0, 2 and 3 to man1, 4 and
            // 5 to man2.
            for (int apple = 0; apple < 6; apple++)
                player.Drag($"{apple}", $"man{apple / 2}");
        },
        ["268"] = player => TapWords(player, "KENNEL", word => new[] { "ANT", "BEAR", "CAT" }.Any(word.Contains)),
        ["270"] = player => TapWords(player, "STARS", word => word.SequenceEqual(word.Reverse())),
    };

    /// <summary>Taps the tempting word first, then every word on the board that answers, read off the screen.</summary>
    static void TapWords(Player player, string tempting, Func<string, bool> answers)
    {
        // ToList fixes the set of labels before the first click, so later changes to the board do
        // not disturb the loop.
        var words = player.Visible().OfType<Label>().Where(label => label.Parent?.Name.StartsWith("word-") == true).ToList();
        // Single throws unless exactly one label carries the tempting word. The click goes to the
        // parent, which the filter above has shown to exist.
        player.Click(words.Single(word => word.Text == tempting).Parent!).Crossed();
        // The tempting word must fail the rule, or it would be tapped twice: STARS reversed is
        // SRATS, so it is passed over.
        foreach (var word in words.Where(word => answers(word.Text)))
            player.Click(word.Parent!);
    }
}
