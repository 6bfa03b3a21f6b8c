namespace Quorvik.Tests.Toolkit;

public sealed class InputWidgetTests : BenchFixture
{
    [Fact]
    public void The_counter_stops_at_zero_and_clears_to_its_starting_number()
    {
        var pad = Open(stage => stage.CounterPad());
        pad.ClickCallBack += value => Heard.Add($"{value}");
        pad.ClearCallBack += () => Heard.Add($"clearing {pad.Result}");
        pad.OkCallBack += value => Heard.Add($"ok {value}");

        Player.Click("minus");
        pad.ClearNum(5);
        Player.Click("plus").Tap(Key.Up).Tap(Key.Backspace).Tap(Key.Down).Tap(Key.Enter);

        Assert.Equal(["0", "6", "7", "clearing 7", "4", "ok 4"], Heard);
        Assert.Equal("4", pad.resultText.Text);
    }

    [Fact]
    public void The_digit_pad_builds_a_text_and_sends_zero_for_none()
    {
        var pad = Open(stage => stage.NineKeyPad());
        pad.ResultChanged += Heard.Add;
        pad.OkCallBack += text => Heard.Add($"ok {text}");

        Player.Tap(Key.D0).Tap(Key.D9).Click(pad.numButtons[1]).Click("ok").Tap(Key.Backspace).Tap(Key.Enter);

        Assert.Equal(["0", "09", "092", "ok 092", "ok 0"], Heard);
    }

    [Fact]
    public void The_field_has_the_keyboard_from_the_start_and_keeps_it_after_OK()
    {
        Open(stage => stage.InputField()).SubAction += Heard.Add;

        Player.Tap(Key.Enter).Type("fd").Click("ok").Type("c").Tap(Key.Enter);

        Assert.Equal(["", "fd", "fdc"], Heard);
    }

    [Fact]
    public void The_last_direction_pressed_is_held_until_any_key_is_released()
    {
        var pad = Open(stage => stage.DirectionPad(OperateMove.Dir.up, OperateMove.Dir.right));
        pad.PointUpBack += () => Heard.Add("none");
        pad.RightCallBack += () => Heard.Add("right");
        pad.UpCallBack += () => Heard.Add("up");

        Assert.Equal(["right"], NextFrameAfter(Player.RightClick("right")));
        Assert.Equal(["up"], NextFrameAfter(Player.Press("up")));
        Assert.Equal(["none"], NextFrameAfter(Player.Release()));
        Assert.Equal(["up"], NextFrameAfter(Player.KeyDown(Key.Up)));

        List<string> NextFrameAfter(Player move)
        {
            move.Frames(3);
            Heard.Clear();
            move.Frames(1);
            return Heard;
        }
    }

    [Theory]
    [InlineData("|Tap| the |sun|")]
    [InlineData("Wake the\n|owl| and the\nsleepy |fox|.")]
    [InlineData("|Sun||flower|")]
    [InlineData("A long question that has to |wrap| by itself before its |end| comes")]
    public void Marked_words_become_cells_where_they_would_have_stood(string question)
    {
        var layout = Place(() => new Level_DoubleCell_Language());
        layout.Init(new() { question = question });
        Player.Frames(1);

        var plain = layout._queText;
        Assert.Equal(question.Replace("|", ""), plain.Text);
        Assert.False(plain.Active);
        Assert.All([layout.ctrlText1, layout.ctrlText2], cell =>
        {
            int first = plain.Text.IndexOf(cell.Name, StringComparison.Ordinal);
            var word = Rect.Around(plain.CharacterBox(first)!.Value.Min, plain.CharacterBox(first + cell.Name.Length - 1)!.Value.Max);
            Assert.InRange(Vec2.Distance(plain.ToWorld(word.Centre), cell.Bounds.Centre), 0, 4);
        });
    }
}
