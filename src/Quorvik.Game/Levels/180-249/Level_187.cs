namespace Quorvik.Game;

/// <summary>The smallest dot on the screen is not in the pictures but in the level's own number, "No.187".</summary>
public sealed class Level_187 : LevelBase
{
    readonly HomePlaces cellPos = new();

    /// <summary>Hidden over the dot of the play screen's level number.</summary>
    public required OperateCell resultCell { get; init; }

    /// <summary>The dotted decoys, each named by its index.</summary>
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>The play screen's mark on the dot, for a number of as many digits as this one.</summary>
    Node? pointTran;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        var marks = PlayPanel._Instance._LvPointAns;
        pointTran = marks[Math.Clamp(Utils.Digits(LevelManager._Instance.currentLevel).Length, 1, marks.Length) - 1];
        pointTran.Active = false;
        FollowTheMark();
        cellPos.Restore(cellTrans);
    }

    public override void Hide()
    {
        pointTran?.Active = false;
        base.Hide();
    }

    /// <summary>The label settles its dot when the number is laid out, which may come after the first attempt began.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (!win)
            FollowTheMark();
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget != resultCell)
            return;
        pointTran?.Active = true;
        Solve(resultCell, wait: 1);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || target == resultCell)
            return;
        SendHome(target, cellPos, 0.5f);
        Cross(target);
    }

    void FollowTheMark()
    {
        if (pointTran is not null)
            resultCell.Position = pointTran.Position;
    }

    [Template("187")]
    static Level_187 SmallestDot(Stage stage)
    {
        stage.Picture("places/playroom-rug", at: (0, -40)).Size = (1040, 1040);
        string[] dotted = ["animals/ladybird-from-above", "clothes/sock-blue-dots", "toys/dice-five-dots", "animals/ladybird"];
        Vec2[] places = [(-250, 230), (260, 250), (-230, -250), (250, -260)];
        OperateCell[] decoys = [.. dotted.Zip(places, (picture, at) => stage.Cell(picture, at, movable: true)).Select((cell, i) => cell.Named($"{i}"))];
        return new() { cellTrans = decoys, resultCell = stage.Area("level-number-dot", at: default, size: (120, 120)) };
    }
}
