namespace Quorvik.Game;

/// <summary>There is no carrot to carry to the rabbit, but the snowman's nose is one: the rabbit is taken to it.</summary>
public sealed class Level_213 : LevelBase
{
    /// <summary>The rabbit, who goes to the carrot.</summary>
    public required OperateCell keyCell { get; init; }

    /// <summary>The snowman's nose, where the rabbit is taken.</summary>
    public required OperateCell checkcell { get; init; }

    /// <summary>Where the rabbit sits, then where it sits munching.</summary>
    public required Node keyOriPos { get; init; }
    public required Node keyShowPos { get; init; }
    public required Node targetTran { get; init; }

    public required Node controlTarget { get; init; }
    public required Node noseTran { get; init; }

    /// <summary>The pieces that can be dragged, and where they start.</summary>
    public required OperateCell[] cellTrans { get; init; }
    public required Node[] cellOriPos { get; init; }

    protected override void OnStarted() => InitLimitCells(controlTarget);

    public override void Init()
    {
        base.Init();
        for (int k = 0; k < cellTrans.Length; k++)
            cellTrans[k].Position = cellOriPos[k].Position;
        targetTran.Position = keyOriPos.Position;
        noseTran.Active = true;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target == keyCell && UiHitted(keyCell.Position, 1) == checkcell)
        {
            Accept();
            noseTran.Active = false;
            Glide(targetTran, keyShowPos.Position, 0.5f, () => Marks.ShowTrue(content, () => ShowAction(1)));
        }
        else if (Array.IndexOf(cellTrans, target) is var k and >= 0)
        {
            Glide(target, cellOriPos[k].Position, 0.5f);
            Cross(target);
        }
    }

    [Template("213")]
    static Level_213 SnowmanCarrot(Stage stage)
    {
        stage.Picture("nature/flat-snow", at: (0, -200));
        var snowman = stage.Picture("xmas/snowman-without-nose", at: (230, 60));
        var nose = stage.Picture("food/carrot-nose", at: (262, 87));
        var noseSpot = stage.Area("nose", at: (262, 90), size: (140, 140));
        var cabbage = stage.Cell("food/round-cabbage", at: (-300, -380), movable: true).Named("1");
        var pear = stage.Cell("food/green-pear", at: (0, -420), movable: true).Named("2");
        var rabbit = stage.Cell("animals/rabbit", at: (-280, 40), movable: true).Named("0");
        return new()
        {
            keyCell = rabbit,
            checkcell = noseSpot,
            keyOriPos = stage.Marker((-280, 40)),
            keyShowPos = stage.Marker((100, 20)),
            targetTran = rabbit,
            controlTarget = rabbit,
            noseTran = nose,
            cellTrans = [rabbit, cabbage, pear],
            cellOriPos = [stage.Marker((-280, 40)), stage.Marker((-300, -380)), stage.Marker((0, -420))],
        };
    }
}
