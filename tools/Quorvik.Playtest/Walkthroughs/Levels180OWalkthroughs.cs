namespace Quorvik.Playtest;

/// <summary>A counter that skips, a wordy quiz, a tickled foot, a sleepy star and more.</summary>
static class Levels180OWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["224"] = player =>
        {
            bool Shows(string number) => player.Visible().OfType<Label>().Any(label => label.Text == number);
            player.Press("level_press").WaitUntil(() => Shows("999"), "the counter to near 1000", 20)
                .WaitUntil(() => !Shows("999"), "the counter to move on").Release()
                .Expect(Shows("1001") || Shows("1002"), "the counter did not skip 1000").NotWon();
            player.DragBy("level_press", (0, 420)).Click("grab-button");
        },
        ["228"] = player => player.Click("level_228_3").Crossed().Click("level_228_1"),
        ["236"] = player => player.Click("star").Crossed().Drag("star", "tree-tip").NotWon().Click("star"),
    };
}
