/*
 * Drives five puzzle levels through a simulated player and checks their rules by tapping, waiting
 * and reading back the nodes on screen. The tests share no fields: a test builds its own Player
 * for a level, disposes it at the end, and depends on waits that place its asserts before or after
 * a timed event. The sum test does its own arithmetic: Exact turns the text of a label into a
 * fraction and Order compares two of them, so the level's idea of the bigger sum is judged
 * independently.
 */
namespace Quorvik.Tests.Levels;

public class Levels180HTests
{
    /// <summary>A tie or a quotient cut short (7/2 against 10/3) comes only now and then, so this plays many quizzes.</summary>
    [Fact]
    public void TheBiggerSumIsTrulyBiggerAndStandsWhereThePatternSays()
    {
        var wrong = new List<string>();
        for (int seed = 0; seed < 80; seed++)
        {
            using var player = new Player("203", seed);
            // The expected answers in order, 0 for left and 1 for right. The labels are read
            // before the click, because the click answers the question they belong to.
            foreach (int side in new[] { 0, 1, 0, 0, 1 })
            {
                var (left, right) = (((Label)player.Find("left-sum")).Text, ((Label)player.Find("right-sum")).Text);
                int order = Order(Exact(left), Exact(right));
                // The comparison binds tighter than the inequality, so this asks whether "left is
                // bigger" disagrees with "left is expected". With 10/3 on the left, 7/2 on the
                // right and side 1, both are false and nothing is recorded. A tie is recorded for
                // either side.
                if (order == 0 || order > 0 != (side == 0))
                    wrong.Add($"{left} against {right}, seed {seed}");
                player.Click(side == 0 ? "left-half" : "right-half");
            }
        }
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData("195", "dart-flying-up")]
    [InlineData("196", "sewing-pin-up")]
    public void ASecondTapWhileANeedleFliesThrowsNothing(string level, string needle)
    {
        using var player = new Player(level);
        player.Wait(0.5f).MoveTo("needles-left");

        // The second tap comes one frame after the first is released, while the first needle is
        // still on its way. The asserts look at the count and the needles only after both.
        for (int tap = 0; tap < 2; tap++)
        {
            player.Phone.MouseDown(MouseButton.Left);
            player.Frames(1).Phone.MouseUp(MouseButton.Left);
            player.Frames(1);
        }
        player.Wait(0.5f);

        Assert.True(player.SeesText("x 9"));
        Assert.Equal(2, player.All(needle).Count);
    }

    [Fact]
    public void AfterTheLastMissNoCardTurnsUntilTheNextShuffleIsOver()
    {
        using var player = new Player("192");
        var level = player.Visible().OfType<Level_192>().Single();
        player.Wait(11.5f);

        for (int miss = 0; miss < 3; miss++)
        {
            var cards = player.All("card");
            // The second card is chosen by a differing face name, so the pair can't match by luck
            // of the shuffle.
            player.Click(cards[0]).Wait(1.1f).Click(cards.First(card => FaceOf(card) != FaceOf(cards[0])));
            if (miss < 2)
                player.Wait(3.2f);
        }
        // The third miss has no fixed wait after it: the full hearts signal the restart, and the
        // card is clicked in that moment, while the cards are being shown.
        player.WaitUntil(() => level.heartImgs.All(heart => heart.Sprite!.Name == "heart"), "the game starting over").Click(level.cellTrans[3]);

        for (int frame = 0; frame < 90; frame++)
        {
            player.Frames(1);
            Assert.All(level.cellTrans, card => Assert.True(card.Scale.X == 1 && card.Children[0].Active, "a card turned during the showing"));
        }
        Assert.All(level.heartImgs, heart => Assert.Equal("heart", heart.Sprite!.Name));

        static string FaceOf(Node card) => card.Children[0].Name;
    }

    [Fact]
    public void TheHedgehogAnswersASecondAfterTheLastQuickTap()
    {
        using var player = new Player("198");
        player.Wait(0.5f);
        var squares = player.All("square");

        // The second tap falls 0.7 s after the first. The first check is then 1.3 s after the
        // first tap but 0.6 s after the second, and the last one 1.1 s after the second, so a
        // reply timed from the first tap would fail.
        player.Click(squares[0]).Wait(0.7f).Click(squares[1]).Wait(0.6f);
        Assert.Single(player.All("acorn-counter"));
        Assert.Equal(2, player.All("daisy-counter").Count);

        player.Wait(0.5f);
        Assert.Equal(2, player.All("acorn-counter").Count);
    }

    [Fact]
    public void TheHedgehogBlocksAnOpenFour()
    {
        using var player = new Player("198", seed: 3);
        player.Wait(0.5f);
        // Rounding Y gathers squares of one line despite small float differences. Sorting by X
        // makes the index the place along the line.
        var row = player.All("square").GroupBy(square => MathF.Round(square.Position.Y)).First(line => line.Count() == 8)
            .OrderBy(square => square.Position.X).ToList();

        // Fills places 2 to 5, which leaves 1 and 6 as the open ends. The kept nodes are read
        // again below, since a counter shows up as a new Name on the same node.
        foreach (var square in row.Skip(2).Take(4))
            player.Click(square);
        player.Wait(1.3f);

        Assert.True(row[1].Name == "acorn-counter" || row[6].Name == "acorn-counter", "he let the four stand open");
    }

    /// <summary>
    /// Cross-multiplies to avoid rounding: 7/2 against 10/3 compares 21 with 20 and gives a
    /// positive result. This holds only while both bottoms are positive.
    /// </summary>
    static int Order((long Top, long Bottom) a, (long Top, long Bottom) b) => (a.Top * b.Bottom).CompareTo(b.Top * a.Bottom);

    /// <summary>The true value of a written sum: products and quotients first, then left to right, fractions kept.</summary>
    static (long Top, long Bottom) Exact(string sum)
    {
        var numbers = new List<(long Top, long Bottom)>();
        var signs = new List<char>();
        // Splits at the empty places between a digit and a sign, so the signs survive as parts:
        // 7/2+1 gives 7, /, 2, +, 1. A space in the sum would make long.Parse throw.
        foreach (var part in System.Text.RegularExpressions.Regex.Split(sum, @"(?<=\d)(?=[-+*/])|(?<=[-+*/])(?=\d)"))
        {
            if (part is "+" or "-" or "*" or "/")
                signs.Add(part[0]);
            else
                numbers.Add((long.Parse(part), 1));
        }
        // The index stays put after a merge because the next sign has moved into its place. For
        // 8/2*3 the first number becomes 8/2 and then 24/2, both at index 0.
        for (int i = 0; i < signs.Count;)
        {
            if (signs[i] is '*' or '/')
            {
                var (a, b) = (numbers[i], numbers[i + 1]);
                numbers[i] = signs[i] == '*' ? (a.Top * b.Top, a.Bottom * b.Bottom) : (a.Top * b.Bottom, a.Bottom * b.Top);
                numbers.RemoveAt(i + 1);
                signs.RemoveAt(i);
            }
            else
                i++;
        }
        var total = numbers[0];
        for (int i = 0; i < signs.Count; i++)
        {
            var next = numbers[i + 1];
            long sign = signs[i] == '+' ? 1 : -1;
            // Puts both fractions over a common bottom without reducing: 7/2-1 becomes (7*1 - 1*2)
            // over 2, which is 5/2.
            total = (total.Top * next.Bottom + sign * next.Top * total.Bottom, total.Bottom * next.Bottom);
        }
        return total;
    }
}
