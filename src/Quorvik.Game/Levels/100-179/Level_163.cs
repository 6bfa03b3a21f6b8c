namespace Quorvik.Game;

/// <summary>Only one of the people waiting has green hands and antennae under his hat: the saucer takes him home.</summary>
public sealed class Level_163 : LevelBase
{
    readonly HomePlaces cellPos = new();
    Vec2 pressedAt;
    bool hopped;

    public required OperateCell manCell { get; init; }
    public required OperateCell ufoCell { get; init; }
    public required Node maskTran { get; init; }
    public required Node rayTran { get; init; }
    public required Node winAn { get; init; }
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>Where the tick shows: beside the visitor, clear of his face unmasked in the beam.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        (maskTran.Active, rayTran.Active) = (true, false);
        cellPos.Restore(cellTrans);
    }

    protected override void OnStarted() => InitLimitCells(ufoCell);

    protected override void OnPress()
    {
        base.OnPress();
        (pressedAt, hopped) = (Input.PointerPosition, false);
    }

    // The visitor will not be pulled along to his ride: he hops back from the finger. The saucer has to come to him.
    protected override void OnDrag()
    {
        base.OnDrag();
        var pull = Input.PointerPosition - pressedAt;
        if (target != manCell || hopped || pull.Length < 40)
            return;
        hopped = true;
        manCell.PunchPosition(-pull.Normalized * 24 + new Vec2(0, 30), 0.5f, vibrato: 3);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target == ufoCell && UiHitted(ufoCell.Position, 1) == manCell)
        {
            Accept();
            Glide(ufoCell, winAn, 0.5f, () =>
            {
                (maskTran.Active, rayTran.Active) = (false, true);
                Marks.ShowTrue(tickAn, () => ShowAction(1));
            });
        }
        else
        {
            SendHome(target, cellPos, 0.3f);
            Cross(target);
        }
    }

    [Template("163")]
    static Level_163 BusStop(Stage stage)
    {
        stage.Picture("places/park-road", at: (0, -150));
        stage.Picture("people/grandma", at: (-350, -250));
        stage.Picture("people/man", at: (350, -250));
        var beam = stage.Picture("vehicles/flying-saucer-beam", at: (0, -110));
        var visitor = stage.Cell("people/space-visitor-in-coat", at: (0, -260));
        var disguise = visitor.Add(new Picture("people/disguise-hat-and-mask").At((0, 129)));
        var saucer = stage.Cell("vehicles/flying-saucer", at: (-280, 380), movable: true);
        return new()
        {
            manCell = visitor,
            maskTran = disguise,
            rayTran = beam,
            winAn = stage.Marker((0, 250)),
            tickAn = stage.Marker((210, 90)),
            ufoCell = saucer,
            cellTrans = [saucer, visitor],
        };
    }
}
