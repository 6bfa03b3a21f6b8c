/*
 * Finds four hidden-picture answers by tapping, with two other pictures as decoys. OnClick ticks a
 * new answer and records its name in winList, solving the level once WinNum names are in.
 * OnRelease judges what OnClick did not count, and clickFlag passes that verdict from one to the
 * other. Both read a picture's number from its name.
 */
namespace Quorvik.Game;

/// <summary>Three chicks are plain to see; the fourth sits out of sight behind the fluffy one, who can be moved aside.</summary>
public sealed class Level_262 : LevelBase
{
    readonly HomePlaces oriPos = new();
    readonly List<string> winList = [];
    bool clickFlag;

    /// <summary>The numbered pictures: 0 to 3 are the answers and carry a check mark, 3 alone may be moved.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public int WinNum { get; init; } = 4;

    public override void Init()
    {
        base.Init();
        clickFlag = false;
        foreach (var cell in cellTrans.Take(4))
            cell.childrens[1].Active = false;
        oriPos.Restore(cellTrans);
        winList.Clear();
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        // Names already in winList are passed over, so tapping one chick twice cannot count as
        // two.
        if (target is null || !int.TryParse(target.Name, out int k) || k > 3 || winList.Contains(target.Name))
            return;
        target.childrens[1].Active = true;
        winList.Add(target.Name);
        clickFlag = true;
        if (winList.Count == WinNum)
            Solve();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // A tap that has just ticked an answer ends here, so it is not also crossed as a wrong
        // drop.
        if (target is null || clickFlag)
        {
            clickFlag = false;
            return;
        }
        // Picture 3 stays where it is dropped, which uncovers picture 2; any other number is
        // crossed and sent home.
        if (!int.TryParse(target.Name, out int k) || k == 3)
            return;
        Cross(target);
        SendHome(target, oriPos, 0.5f);
    }

    [Template("262")]
    static Level_262 Brood(Stage stage)
    {
        stage.Picture("places/dusty-farmyard", at: (0, -60));
        stage.Picture("animals/hen-standing", at: (-300, 230));
        (string Picture, Vec2 At)[] pictures =
        [
            ("animals/chick-fluffy", (-60, 200)),
            ("animals/chick-peeping", (330, 40)),
            ("animals/chick-peeping", (190, -280)),
            ("animals/chick-big-fluffy", (190, -250)),
            ("animals/duckling-walking", (-330, -40)),
            ("toys/fetch-ball", (-200, -300)),
        ];
        var cells = pictures.Select((picture, k) => stage.Cell(picture.Picture, picture.At, movable: true).Named($"{k}")).ToArray();
        // Slot 0 holds the cell itself and slot 1 its hidden tick, the slot that Init and OnClick
        // switch.
        foreach (var cell in cells.Take(4))
            cell.childrens = [cell, cell.Add(new Picture("ui/tick").Scaled(0.35f).At(cell.Size / 2 - (30, 30)).Named("check")).Hidden()];
        return new() { cellTrans = cells };
    }
}
