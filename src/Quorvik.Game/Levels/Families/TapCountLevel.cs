namespace Quorvik.Game;

/// <summary>A level that wants so many taps on a top object and then so many on a bottom one, and shows both counts.</summary>
public abstract class TapCountLevel(int top, int bottom) : PayoffLevel
{
    public required OperateCell resultTop { get; init; }
    public required OperateCell resultBottom { get; init; }
    public required Label guide1 { get; init; }
    public required Label guide2 { get; init; }
    public int topMax { get; init; } = top;
    public int botMax { get; init; } = bottom;

    protected int index1 { get; set; }
    protected int index2 { get; set; }

    /// <summary>The top count as the player is told it.</summary>
    protected virtual int fakerIndex => index1;

    public override void Init()
    {
        base.Init();
        index1 = index2 = 0;
        UpdateView();
    }

    protected void Count(OperateCell tapped)
    {
        if (tapped == resultTop)
            index1++;
        else if (tapped == resultBottom)
            index2++;
        tapped.Scaled(0.93f).TweenScale(1, 0.15f);
        UpdateView();
    }

    void UpdateView() => (guide1.Text, guide2.Text) = (Tally(fakerIndex), Tally(index2));

    static string Tally(int count) => count > 0 ? Utils.Digits(count) : "";
}
