namespace Quorvik.Game;

/// <summary>The milkshake stands out of the man's reach, so the player draws him a very long straw.</summary>
public sealed class Level_168 : PayoffLevel
{
    bool showLine;
    Vec2 startPos, endPos;
    OperateCell? firCell;

    public required OperateCell leftCell { get; init; }
    public required OperateCell rightCell { get; init; }

    /// <summary>A plain bar that is stretched and turned to run from the first item to the finger.</summary>
    public required Picture lineRect { get; init; }

    public required Picture manIMg { get; init; }

    /// <summary>The man waiting, and the man with his drink.</summary>
    public required Sprite[] sprites { get; init; }

    public float lineWidth { get; init; } = 8;

    public override void Init()
    {
        base.Init();
        (showLine, firCell) = (false, null);
        DrawLine();
        manIMg.Sprite = sprites[0];
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (target == leftCell || target == rightCell)
            (firCell, startPos) = (target, Layout(target.Position));
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (firCell is null || target != firCell)
            return;
        (endPos, showLine) = (Layout(Input.PointerPosition), true);
        DrawLine();
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is not null && cellTarget != leftCell && cellTarget != rightCell)
            Cross(cellTarget);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        var under = UiHitted(Input.PointerPosition, 0);
        if ((firCell == leftCell && under == rightCell) || (firCell == rightCell && under == leftCell))
        {
            manIMg.Sprite = sprites[1];
            SolveWithPayoff(wait: 1);
        }
        (showLine, firCell) = (false, null);
        DrawLine();
    }

    // The line lives beside the items, so it is measured in their parent's units, which the level's scale does not change.
    Vec2 Layout(Vec2 screen) => lineRect.Parent!.ToLocal(screen) ?? Vec2.Zero;

    void DrawLine()
    {
        lineRect.Active = showLine;
        if (!showLine)
            return;
        var along = endPos - startPos;
        lineRect.Size = (lineWidth, along.Length);
        lineRect.Rotation = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI + 270;
        lineRect.LocalPosition = (startPos + endPos) / 2;
    }

    [Template("168")]
    static Level_168 MilkBar(Stage stage)
    {
        stage.Picture("places/milk-bar-counter", at: (0, -260));
        stage.Picture("home/shelf-small-brackets", at: (250, 255)).Size = (460, 70);
        stage.Picture("food/cupcake-with-cherry", at: (150, 400));
        stage.Picture("food/plain-cupcake", at: (350, 400));
        var man = stage.Cell("people/diner-waiting", at: (-290, 200));
        var straw = stage.Add(new Picture(new Frame(4, outline: 0)) { Color = Palette.Red }.Named("straw"));
        stage.Cell("home/counter-bell", at: (20, -150));
        var shake = stage.Cell("food/milkshake-tall", at: (370, -100));
        return new()
        {
            leftCell = man,
            rightCell = shake,
            lineRect = straw,
            manIMg = man,
            sprites = ["people/diner-waiting", "people/diner-with-milkshake"],
            Payoff = () => shake.Active = false,
        };
    }
}
