/*
 * Pins down the numbers that layout groups, text labels and Arabic shaping produce. Groups are
 * laid out either by an explicit Rebuild or by a frame of the scene, and Places then reads the
 * centres of the active children, measured from the group's centre with y upwards. Labels are
 * measured without being drawn.
 */
namespace Quorvik.Tests.Platform;

public class LayoutAndTextTests : SceneFixture
{
    static Node Block(float width, float height) => new() { Size = (width, height) };

    static IEnumerable<Vec2> Places(Node group) => group.Children.Where(child => child.Active).Select(child => child.LocalPosition);

    [Fact]
    public void A_row_fits_its_active_children_and_closes_up_within_the_frame()
    {
        var row = Canvas.Add(new Row { Spacing = 10, Padding = new(20, 5) }.With(Block(100, 50), Block(70, 70), Block(40, 30)));
        LayoutGroup.Rebuild(row);
        // Width is 100 + 70 + 40, two gaps of 10 and 20 of padding at each end; height is the
        // tallest child plus 5 above and below. The first centre is -135 + 20 + 50 = -65.
        Assert.Equal((270, 80), row.Size);
        Assert.Equal([(-65, 0), (30, 0), (95, 0)], Places(row));

        row.Children[1].Active = false;
        Step();
        Assert.Equal([(-25, 0), (55, 0)], Places(row));
    }

    [Fact]
    public void A_column_of_a_given_size_gathers_nested_groups_where_it_is_told()
    {
        var inner = new Row().With(Block(50, 40), Block(50, 40));
        var column = new Column { Size = (400, 400), Alignment = Side.TopLeft, Spacing = 10 }.With(Block(200, 100), inner);
        // The inner row must get its own size of 100 by 40 before the column can place it: its top
        // is at 200 - 100 - 10 = 90, so its centre is at 70.
        LayoutGroup.Rebuild(column);
        Assert.Equal([(-100, 150), (-150, 70)], Places(column));
        Assert.Equal([(-25, 0), (25, 0)], Places(inner));
    }

    [Fact]
    public void A_child_can_span_the_width_of_a_column_that_takes_its_height_from_it()
    {
        var line = new Node { AnchorMin = Side.Left, AnchorMax = Side.Right, SizeDelta = (-20, 60) };
        var column = Canvas.Add(new Column { Size = (500, 0) }.With(line, Block(10, 40)));
        Step();
        Assert.Equal((new Vec2(480, 60), new Vec2(500, 100)), (line.Size, column.Size));
    }

    [Fact]
    public void A_grid_takes_the_columns_that_fit_and_grows_downwards()
    {
        var grid = new GridGroup { Size = (320, 0), Spacing = (10, 20) }.With(Block(1, 1), Block(1, 1), Block(1, 1), Block(1, 1));
        LayoutGroup.Rebuild(grid);
        // Three cells of 100 and two gaps of 10 fill the 320 exactly. The fourth child opens a
        // second row, so the height is 100 + 20 + 100.
        Assert.Equal((320, 220), grid.Size);
        Assert.Equal([(-110, 60), (0, 60), (110, 60), (-110, -60)], Places(grid));
    }

    [Theory]
    [InlineData("one two three", 0, new[] { 0 })]
    [InlineData("one two three", 230, new[] { 0, 8 })]
    [InlineData("<b>one</b> two <color=#ff0000>three</color>", 230, new[] { 0, 30 })]
    [InlineData("one\n\ntwo\n", 0, new[] { 0, 4, 5, 9 })]
    [InlineData("mmmmm", 100, new[] { 0, 2, 4 })]
    [InlineData("mm", 5, new[] { 0, 1 })]
    [InlineData("", 100, new[] { 0 })]
    public void Lines_break_at_spaces_and_know_their_first_index(string text, float width, int[] starts)
    {
        // Width 0 turns wrapping off. Starts are indices into the raw text, tags included, which
        // is why "three" begins at 30 in the tagged row. A word too wide for the line is cut, but
        // a line takes at least one character, and a final newline opens one more, empty line.
        var label = new Label(text, 50) { Size = (width, 0) };
        Assert.Equal(starts, label.Lines.Select(line => line.Start));
        Assert.Equal(60 * starts.Length, label.PreferredHeight);
    }

    [Fact]
    public void Tags_change_the_measure_and_anything_else_in_brackets_is_text()
    {
        static float Width(string text, bool rich = true) => new Label(text, 50) { RichText = rich }.PreferredWidth;
        Assert.Equal(Width("word"), Width("<color=#ff0000>word</color>"));
        Assert.Equal(2 * Width("word"), Width("<size=100>word</size>"), 1f);
        Assert.True(Width("<b>word</b>") > Width("word"));
        Assert.Equal(Width("1 <2> <i>", rich: false), Width("1 <2> <i>"));
        Assert.True(Width("<b>", rich: false) > 0);
        Assert.Equal([120, 60], new Label("a<size=100>b</size>\nc", 50).Lines.Select(line => line.Height));
    }

    [Theory]
    [InlineData(0, -300)]
    [InlineData(1, 300)]
    public void A_characters_box_follows_the_alignment(float side, float edge)
    {
        var label = new Label("a long line\nx", 50) { Size = (600, 200), Alignment = (side, 1) };
        // Index 12 is the "x", as the newline counts too. Its line begins 60 below the top of the
        // label, at 100 - 60 = 40.
        var box = label.CharacterBox(12)!.Value;
        AssertNear((edge, 40), box.Min + box.Size * (side, 1));
    }

    [Theory]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("باب 12", "12 \uFE8F\uFE8E\uFE91")]
    [InlineData("(بيت)", "(\uFE96\uFEF4\uFE91)")]
    public void Arabic_is_joined_and_put_in_display_order(string text, string shown) => Assert.Equal(shown, Arabic.Shape(text));
}
