namespace Quorvik.Game;

/// <summary>The spiky ball in the row is a hedgehog curled up: only once stroked up or down does it show its face and count as an animal.</summary>
public sealed class Level_252 : LevelBase
{
    readonly HomePlaces cellPos = new();
    readonly List<string> tempTargetNames = [];
    bool canWin;

    /// <summary>The piece to stroke up or down.</summary>
    public required OperateCell OPECell { get; init; }

    /// <summary>What a tap on <see cref="OPECell"/> counts as.</summary>
    public required OperateCell targetCell { get; init; }
    public required Picture faceImg { get; init; }

    /// <summary>Before and after the stroke.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The row, each picture with its check mark as its second child.</summary>
    public required OperateCell[] cellTrans { get; init; }
    public required string[] winList { get; init; }

    /// <summary>The name that counts only after the stroke.</summary>
    public string spCell { get; init; } = "2";

    public override void Init()
    {
        base.Init();
        canWin = false;
        tempTargetNames.Clear();
        tempTargetNames.AddRange(winList);
        faceImg.Sprite = sprites[0];
        cellPos.Shuffle(cellTrans);
        foreach (var cell in cellTrans)
            cell.childrens[1].Active = false;
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        var finger = Input.PointerPosition;
        if (target != OPECell || canWin || Vec2.Distance(finger, checkOnclick) < onClickLimit || Math.Abs(finger.Y - checkOnclick.Y) < vectorLRLimit)
            return;
        canWin = true;
        faceImg.Sprite = sprites[1];
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (target is null)
            return;
        if (target == OPECell)
            target = targetCell;
        if (tempTargetNames.Contains(target.Name) && (target.Name != spCell || canWin))
        {
            tempTargetNames.Remove(target.Name);
            target.childrens[1].Active = true;
        }
        else
            Cross(target);
        if (tempTargetNames.Count == 0)
            Solve(target);
    }

    [Template("252")]
    static Level_252 AnimalsInTheGrass(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -120)).Size = (1040, 900);
        string[] pictures = ["animals/snail", "food/hairy-coconut", "animals/hedgehog-curled-up", "nature/acorn-fallen", "animals/ladybird", "nature/pebble-grey"];
        var row = stage.Cells(pictures, Stage.Grid(3, 2, step: (330, 330), centre: (0, -100)));
        foreach (var cell in row)
            cell.childrens = [cell, cell.Add(new Picture("ui/tick") { Size = (90, 90) }.At((60, -50)))];
        var hedgehog = row[2].Named("2");
        return new()
        {
            OPECell = hedgehog,
            targetCell = hedgehog,
            faceImg = hedgehog,
            sprites = ["animals/hedgehog-curled-up", "animals/hedgehog-sitting"],
            cellTrans = row,
            winList = ["snail", "ladybird", "2"],
        };
    }
}
