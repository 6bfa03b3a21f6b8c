namespace Quorvik.Game;

/// <summary>A square of the nonogram, which a tap fills or empties.</summary>
public sealed class FillCell : Button
{
    public FillCell() => Clicked += () => Init(value == 0 ? 1 : 0, null);

    /// <summary>0 is empty, 1 is filled.</summary>
    public int value { get; private set; }

    /// <summary>Counted from 1, so that its sign can tell filled from empty.</summary>
    public int index { get; set; }

    public ActionNone? ChangeValueAction { get; set; }

    /// <summary>Hears <see cref="index"/> when the square is filled and its negative when it is empty.</summary>
    public ActionInt? ChangeValueActionInt { get; set; }

    /// <param name="imgSprite">None keeps the present picture.</param>
    public void Init(int v, Sprite? imgSprite)
    {
        (value, Sprite) = (v, imgSprite ?? Sprite);
        Color = value != 0 ? UISpriteManager._Instance.fillBoxPressCol : UISpriteManager._Instance.fillBoxNorCol;
        ChangeValueAction?.Invoke();
        ChangeValueActionInt?.Invoke(value != 0 ? index : -index);
    }
}

/// <summary>The clue of a nonogram's row or column, ticked while it is met.</summary>
public sealed class FillBoxLimit : Picture
{
    readonly Label thisText = new("", 50) { Bold = true };
    readonly Picture markObj = new("ui/tick") { Name = "clue-met", Size = (52, 52), Active = false };

    public FillBoxLimit()
    {
        Color = Palette.Yellow;
        this.With(thisText, markObj.At((-24, -21), Side.TopRight));
    }

    /// <summary>A row's clue has its numbers side by side; a column's has them stacked.</summary>
    public bool isHor { get; init; }

    public int[] values { get; private set; } = [];

    public void Init(Sprite? spr, int[] nums)
    {
        (Sprite, values) = (spr, nums);
        thisText.Text = string.Join(isHor ? "  " : "\n", nums.Select(Utils.Digits));
        UpdateMark(false);
    }

    public void UpdateMark(bool value) => markObj.Active = value;
}

/// <summary>A square of the number-path grid. It is a button only so that the hit test finds it.</summary>
public sealed class NumsCell : Button
{
    readonly Label vText = new("", 64) { Bold = true };

    public NumsCell()
    {
        PressDepth = 0;
        Add(textBg).Add(vText);
    }

    /// <summary>A path's length at its ends, 0 for a free square, -1 for a closed or used one.</summary>
    public int value { get; set; }

    /// <summary>The step that this square is an end of, or -1.</summary>
    public int step { get; private set; }

    /// <summary>Column and row, from 0.</summary>
    public (int x, int y) arrayPos { get; private set; }

    /// <summary>The disc that carries the number.</summary>
    public Picture textBg { get; } = new(new Frame(999, 5)) { Name = "number", Size = (92, 92), Active = false };

    public void Init(int v, int st, (int x, int y) pos) => (value, step, arrayPos, textBg.Active) = (v, st, pos, false);

    public void UpdateView(Color color, Sprite sp) => (Color, Sprite) = (color, sp);

    public void UpdateText(int v) => (value, vText.Text, textBg.Active) = (v, Utils.Digits(v), v > 0);
}
