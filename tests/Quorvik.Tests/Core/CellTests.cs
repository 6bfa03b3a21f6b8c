/*
 * Puts word cells and a turning cell on a probe level and checks their rows, order and angle.
 * xUnit makes a new instance for each test case, so the field `player` gives each one a fresh
 * level, which Dispose closes. Put adds the widget and runs two frames before a test goes on to
 * use it.
 */
using static Quorvik.Tests.TestGame;

namespace Quorvik.Tests;

/// <summary>Word cells and turning cells, each put on a probe level.</summary>
public sealed class CellTests : IDisposable
{
    readonly Player player = new TestGame().Solved(0).Play(1);

    public void Dispose() => player.Dispose();

    T Put<T>(T widget) where T : Node
    {
        Level.Add(widget.At((0, 400)));
        player.Frames(2);
        return widget;
    }

    [Theory]
    [InlineData("Tap the |sun| now", 1, "sun", 0)]
    [InlineData("|Tap| it\nif you can", 2, "Tap", 0)]
    [InlineData("Tap the\n|sun| now", 2, "sun", 1)]
    [InlineData("One\ntwo\nthe last |word|", 3, "word", 2)]
    [InlineData("A question so long it wraps |around and around| here", 2, "around and around", 1)]
    public void AMarkedWordBecomesACellOnItsOwnLine(string question, int lines, string word, int line)
    {
        var layout = Put(new Level_SingleCell_Language());
        layout.Init(new(question: question));
        var rows = layout.textGenContent.Children;
        Assert.Equal(lines, rows.Count);
        Assert.Same(rows[line], layout.ctrlText.Parent);
        Assert.Equal(word, player.TopmostAt(layout.ctrlText).Name);

        // Only letters are compared, because wrapping may change the spaces and the bars are mere
        // marks. A letter lost, doubled or out of order still fails.
        var shown = layout.textGenContent.Descendants().OfType<Label>().Select(label => label.Text);
        Assert.Equal(question.Where(char.IsLetter), string.Concat(shown).Where(char.IsLetter));
    }

    [Theory]
    [InlineData("Is |left| or |right| best?", 0, 0)]
    [InlineData("|Up|\nthen\n|down|", 0, 2)]
    public void TwoMarkedWordsKeepTheirOrder(string question, int firstLine, int secondLine)
    {
        var layout = Put(new Level_DoubleCell_Language());
        layout.Init(new(question: question));
        // A word's parent is its row, so its sibling index is its line. Words on one row are told
        // apart by their bounds instead.
        Assert.Equal((firstLine, secondLine), (layout.ctrlText1.Parent!.SiblingIndex, layout.ctrlText2.Parent!.SiblingIndex));
        Assert.True(firstLine < secondLine || layout.ctrlText1.Bounds.Max.X < layout.ctrlText2.Bounds.Min.X);
    }

    [Fact]
    public void ACellTurnsWithItsHandleWithoutAJump()
    {
        var cell = Put(new OperateCell { Size = (120, 80), CanRotate = true, Collider = new BoxCollider() });
        cell.LRCtrlAnchor = cell.Add(new Node().At((0, 200)));
        var handle = Put(new CellController().Hidden());
        cell.OnFocus(handle);
        // The handle's anchor is 200 above the cell's centre and the drag ends 200 to its left, a
        // quarter turn, hence 90.
        player.Drag(handle, cell.Position + (-200, 0));
        Assert.Equal(90, cell.CellRotation, 0.5f);
        Assert.Equal(new Vec2(20, 10), ((BoxCollider)cell.Collider!).Size);
        cell.Unfocus();
        Assert.False(handle.Active);
    }
}
