namespace Quorvik.Game;

/// <summary>The lost chick hides behind the clutter of the yard, and is brought home by tucking it in behind its mother.</summary>
public sealed class Level_198_ : LevelBase
{
    readonly HomePlaces oriPos = new();

    public required OperateCell resultCell { get; init; }
    public required OperateCell checkCell { get; init; }

    /// <summary>Wrong answers, which go back where they came from.</summary>
    public required Node[] cellTrans { get; init; }

    /// <summary>The yard's clutter, which can be moved aside.</summary>
    public required Node[] clutter { get; init; }

    /// <summary>The yard's edges, which the chick does not leave.</summary>
    public required Node Lan { get; init; }
    public required Node Ran { get; init; }
    public required Node Tan { get; init; }
    public required Node Ban { get; init; }

    /// <summary>Under the wing, then peeping out beside it.</summary>
    public required Node winAn { get; init; }
    public required Node outAn { get; init; }

    public override void Init()
    {
        base.Init();
        oriPos.Restore([resultCell, .. cellTrans]);
        resultCell.MoveToBack();
    }

    protected override void OnStarted() => InitLimitCells(clutter);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win)
            return;
        var at = resultCell.Position;
        resultCell.Position = (Math.Min(Math.Max(at.X, Lan.Position.X), Ran.Position.X), Math.Max(Math.Min(at.Y, Tan.Position.Y), Ban.Position.Y));
        KeepWithin(resultCell, SceneFrame);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target == resultCell && UiHitted(resultCell.Position, 0) == checkCell)
        {
            Accept();
            Glide(resultCell, winAn.Position, 0.5f, () =>
            {
                resultCell.MoveToFront();
                Solve(wait: 1);
                Glide(resultCell, outAn.Position, 0.5f);
            });
        }
        else if (cellTrans.Contains(target))
        {
            SendHome(target, oriPos, 0.3f);
            Cross(target);
        }
    }

    [Template("198_")]
    static Level_198_ LostChick(Stage stage)
    {
        stage.Picture("places/dusty-farmyard", at: (0, -160));
        // The yard's pieces share one layer, so that the chick can go behind them without going behind the yard.
        var yard = stage.Add(new Node());
        OperateCell Piece(Sprite picture, Vec2 at, bool movable = true) => yard.Add(new OperateCell(picture) { CanMove = movable }.At(at));
        var chick = Piece("animals/chick-peeping", (-300, -300));
        var hen = Piece("animals/hen-standing", (280, -170), movable: false);
        var duck = Piece("toys/rubber-duck-yellow", (-40, -420));
        OperateCell[] clutter = [Piece("home/tin-bucket", (-300, -290)), Piece("home/flowerpot-upturned", (-20, -170)), Piece("home/laundry-basket-empty", (-330, 30))];
        return new()
        {
            resultCell = chick,
            checkCell = hen,
            cellTrans = [duck],
            clutter = [duck, .. clutter],
            Lan = stage.Marker((-470, 0)),
            Ran = stage.Marker((470, 0)),
            Tan = stage.Marker((0, 170)),
            Ban = stage.Marker((0, -500)),
            winAn = stage.Marker((280, -210)),
            outAn = stage.Marker((400, -300)),
        };
    }
}
