namespace Quorvik.Game;

/// <summary>The key is in the vase, and the vase is glued to its shelf: turning the whole phone upside down tips it out.</summary>
public sealed class Level_159 : LevelBase
{
    readonly HomePlaces cellPos = new();
    bool keyShow;

    public required OperateCell keyCell { get; init; }
    public required OperateCell lockCell { get; init; }
    public required Node keyOriPos { get; init; }
    public required Node keyTargetPos { get; init; }
    public required Node unlockAn { get; init; }
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>What the scene shows once the key has turned.</summary>
    public Action? Payoff { get; init; }

    /// <summary>Where the tick shows: beside the chest, clear of the padlock springing open.</summary>
    public Node? tickAn { get; init; }

    /// <summary>The gravity along the screen's height, in g, from which the phone counts as upside down.</summary>
    public float upsideDown { get; init; } = 0.6f;

    public override void Init()
    {
        base.Init();
        keyShow = false;
        keyCell.StopRoutines();
        keyCell.Active = false;
        cellPos.Restore(cellTrans);
    }

    protected override void OnStarted() => InitLimitCells(keyCell);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || keyShow || Input.Gravity.Y < upsideDown)
            return;
        keyShow = keyCell.Active = true;
        keyCell.Position = keyOriPos.Position;
        Glide(keyCell, keyTargetPos, 0.3f);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target == keyCell)
        {
            if (UiHitted(keyCell.Position, 1) != lockCell)
                return;
            Accept();
            Glide(keyCell, unlockAn, 0.3f, () =>
            {
                Payoff?.Invoke();
                Marks.ShowTrue(tickAn ?? lockCell, () => ShowAction());
            });
        }
        else
        {
            SendHome(target, cellPos, 0.3f);
            Cross(target);
        }
    }

    [Template("159", Needs = Needs.Gyroscope)]
    static Level_159 ToyChest(Stage stage)
    {
        stage.Picture("places/parlour", at: (0, -20));
        stage.Picture("home/shelf", at: (200, 120)).Size = (560, 90);
        var chest = stage.Picture("home/toy-chest-closed", at: (-40, -330));
        var padlock = stage.Cell("home/padlock-closed", at: (-40, -290));
        var vase = stage.Cell("home/vase-tall-blue", at: (340, 290), movable: true);
        return new()
        {
            lockCell = padlock,
            keyOriPos = stage.Marker((330, 400)),
            keyTargetPos = stage.Marker((120, 210)),
            unlockAn = stage.Marker((-115, -300)),
            keyCell = stage.Cell("home/brass-key", movable: true),
            cellTrans = [vase, padlock],
            Payoff = () => padlock.Sprite = "home/padlock-open",
            tickAn = stage.Marker((270, -260)),
        };
    }
}
