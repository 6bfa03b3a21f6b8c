namespace Quorvik.Game;

/// <summary>A tab's title: bold and underlined while chosen, with a dot for news.</summary>
public sealed class TitleWithLine : Button
{
    const float minScale = 0.8f, maxScale = 1;

    readonly Label thisText = new("", 68);
    readonly Picture lineImg = new(Ui.Patch) { Color = Palette.Yellow, Size = (200, 16) };
    readonly Picture opCir = Ui.Dot();

    public TitleWithLine()
    {
        Size = (270, 150);
        this.With(lineImg.At((0, -52)), thisText, opCir.At((120, 40)));
    }

    public void InitTitle(string titleStr) => thisText.Text = titleStr;

    /// <param name="side">-1 left, 0 in the middle, 1 right.</param>
    public void UpdateState(bool choose, int side, bool showOp)
    {
        (opCir.Active, lineImg.Active, thisText.Bold) = (showOp, choose, choose);
        this.Scaled(choose ? maxScale : minScale);
        if (side is >= -1 and <= 1)
            AnchoredPosition = (140 * side, 0);
    }
}
