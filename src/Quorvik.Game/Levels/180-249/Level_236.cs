namespace Quorvik.Game;

/// <summary>Dropping the star on the tree top is not enough: the sleepy star shines only when it is tapped up there.</summary>
public sealed class Level_236 : LevelBase
{
    readonly HomePlaces cellPos = new();

    /// <summary>The tree's tip.</summary>
    public required OperateCell checkCell { get; init; }

    /// <summary>Pieces put back at every attempt, among them the one named "star".</summary>
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>The star asleep and shining.</summary>
    public required Sprite[] starSprites { get; init; }

    /// <summary>Where the tick shows: beside the tree top, clear of the star as it wakes.</summary>
    public Node? tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        if (cellTrans.Length == 0)
            return;
        cellPos.Restore(cellTrans);
        foreach (var star in cellTrans.Where(cell => cell.Name == "star"))
            star.Sprite = starSprites[0];
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target is not { Name: "star" } star)
            return;
        if (UiHitted(star.Position, 1) == checkCell)
        {
            star.Sprite = starSprites[1];

            // It wakes with a twinkle, beside the tick rather than under it.
            star.MoveToFront();
            star.TweenScale(1.25f, 0.25f).Eased(Ease.OutSine).Yoyo(4);
            Solve(tickAn ?? star, wait: 1);
        }
        else
        {
            Cross(star);
        }
    }

    [Template("236")]
    static Level_236 TreeTop(Stage stage)
    {
        stage.Picture("places/parlour");
        stage.Picture("home/window-with-sill", at: (260, 200));
        stage.Picture("xmas/tree-without-star", at: (-180, -230));
        var tip = stage.Area("tree-tip", at: (-180, 20), size: (170, 170));
        return new()
        {
            checkCell = tip,
            tickAn = stage.Marker((60, -60)),
            starSprites = ["xmas/tree-top-star-asleep", "xmas/evening-star"],
            cellTrans =
            [
                stage.Cell("xmas/bell-with-bow", at: (300, -300), movable: true).Named("bell-with-bow"),
                stage.Cell("xmas/tree-top-star-asleep", at: (60, -430), movable: true).Named("star"),
            ],
        };
    }
}
