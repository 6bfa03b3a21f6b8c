namespace Quorvik.Game;

/// <summary>The chest has no code: the pad only ever says no. The key goes in the keyhole, and a quick swipe to the right opens the lid.</summary>
public sealed class Level_230 : LevelBase
{
    readonly HomePlaces oriPos = new();
    bool canWin;

    public required OperateCell keyCell { get; init; }

    /// <summary>The keyhole plate, part of the chest.</summary>
    public required OperateCell keyCheckCell { get; init; }

    public required OperateCell boxCell { get; init; }

    /// <summary>Takes any code, and turns every one down.</summary>
    public required NumInput_Nine numInput_Nine { get; init; }

    /// <summary>Where the key sits in the keyhole.</summary>
    public required Node winPos { get; init; }

    /// <summary>The chest open, hidden until it opens.</summary>
    public required Node winBox { get; init; }

    /// <summary>The key first, the chest second.</summary>
    public required Node[] cellTrans { get; init; }

    protected override void OnStarted() => numInput_Nine.OkCallBack += _ => Cross(then: numInput_Nine.ClearNum);

    public override void Init()
    {
        base.Init();
        StopRoutines();
        canWin = false;
        keyCell.SetParent(content);
        keyCell.SiblingIndex = 1;
        keyCell.Active = true;
        (keyCell.CanMove, boxCell.CanMove) = (true, true);
        oriPos.Restore(cellTrans);
        numInput_Nine.ClearNum();
        winBox.Active = false;
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (target == keyCell && !canWin)
            keyCell.MoveToFront();
        else if (target == keyCheckCell)
            target = boxCell;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target != keyCell || canWin)
            return;
        if (UiHitted(keyCell.Position, 1) == keyCheckCell)
        {
            (keyCell.CanMove, boxCell.CanMove) = (false, false);
            Glide(keyCell, winPos.Position, 0.5f, () =>
            {
                keyCell.SetParent(boxCell);
                canWin = true;
                SendHome(boxCell, oriPos, 0.5f);
            });
        }
        else
        {
            SendHome(keyCell, oriPos, 0.5f);
            Cross();
        }
    }

    protected override void OnLRErasure()
    {
        base.OnLRErasure();
        if (!canWin || currentLRVector != slideVector.right || (target != boxCell && target != keyCell))
            return;
        keyCell.Active = false;
        winBox.Active = true;
        Solve();
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        // A key let go off the keyhole is judged by its release.
        if (target is null || (target == keyCell && !canWin))
            return;
        Cross();
    }

    [Template("230")]
    static Level_230 TreasureChest(Stage stage)
    {
        stage.Picture("places/floor", at: (0, 160)).Named("floor");
        var key = stage.Cell("home/brass-key", at: (-330, 470), movable: true);
        var chest = stage.Cell("home/pirate-chest-shut", at: (120, 260), movable: true);
        var plate = chest.Add(new OperateCell("home/chest-keyhole-plate").At((0, 17)));
        var open = chest.Add(new Picture("home/pirate-chest-open-gold").At((0, 60)));
        return new()
        {
            keyCell = key,
            keyCheckCell = plate,
            boxCell = chest,
            numInput_Nine = stage.NineKeyPad(),
            winPos = plate.Add(new Node().At((-92, -4))),
            winBox = open,
            cellTrans = [key, chest],
        };
    }
}
