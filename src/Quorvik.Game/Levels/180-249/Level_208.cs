namespace Quorvik.Game;

/// <summary>The balloon goes back to the boy by the end of its string, which must land in his hand, not by the balloon itself.</summary>
public sealed class Level_208 : LevelBase
{
    readonly HomePlaces oriPos = new();

    public required OperateCell resultCell { get; init; }
    public required OperateCell checkCell { get; init; }
    public required Node[] cellTrans { get; init; }

    /// <summary>Where the balloon settles, with its string in his hand.</summary>
    public required Node winPosAn { get; init; }

    /// <summary>The end of the string.</summary>
    public required Node checkAn { get; init; }

    /// <summary>The face before and after.</summary>
    public required Node[] face { get; init; }

    public override void Init()
    {
        base.Init();
        oriPos.Restore(cellTrans);
        (face[0].Active, face[1].Active) = (true, false);
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || !cellTrans.Contains(target))
            return;
        if (target == resultCell && UiHitted(checkAn.Position, 1) == checkCell)
        {
            Accept();
            (face[0].Active, face[1].Active) = (false, true);
            Glide(resultCell, winPosAn.Position, 0.5f, () => Solve(wait: 1));
            return;
        }
        SendHome(target, oriPos, 0.3f);
        Cross(target);
    }

    [Template("208")]
    static Level_208 LostBalloon(Stage stage)
    {
        stage.Picture("places/open-park");
        var tearful = stage.Cell("people/child-tearful", at: (-200, -250));
        var happy = stage.Picture("people/child", at: (-200, -250));
        var hand = stage.Area("raised-hand", at: (-106, -248), size: (130, 130));
        var balloon = stage.Cell("toys/balloon-on-string", at: (260, 230), movable: true);
        var teddy = stage.Cell("toys/patched-teddy", at: (280, -330), movable: true);
        return new()
        {
            resultCell = balloon,
            checkCell = hand,
            checkAn = balloon.Add(new Node().At((0, -194))),
            winPosAn = stage.Marker((-106, -54)),
            face = [tearful, happy],
            cellTrans = [balloon, teddy],
        };
    }
}
