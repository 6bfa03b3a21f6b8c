namespace Quorvik.Game;

/// <summary>Every key is too small for the padlock, but a key dropped on another joins it and makes it bigger: two joins make one that fits.</summary>
public sealed class Level_308 : LevelBase
{
    /// <summary>What marks a key piece.</summary>
    public const string PieceTag = "Respawn";

    readonly HomePlaces oriPos = new();
    int index;
    bool canWin;

    /// <summary>The key pieces, piece n named n; each one's rotate anchor marks its tip.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public required OperateCell lockCell { get; init; }

    /// <summary>Where the key settles in the lock.</summary>
    public required Node winAn { get; init; }

    /// <summary>Where the tick shows: beside the shed, clear of the bike behind its open door.</summary>
    public required Node tickAn { get; init; }

    /// <summary>The shed shut, and open.</summary>
    public required Node[] doors { get; init; }

    /// <summary>How much a join adds to a piece, in units of the starting scale, and in how many seconds.</summary>
    public float keyScaleRata { get; init; } = 0.6f;

    public float keyScaleSp { get; init; } = 0.3f;

    public float minScale { get; init; } = 0.8f;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        foreach (var piece in cellTrans)
        {
            piece.KillTweens();
            piece.Active = true;
            piece.Scale = Vec2.One * minScale;
        }
        oriPos.Restore(cellTrans);
        canWin = false;
        index = cellTrans.Length;
        (doors[0].Active, doors[1].Active) = (true, false);
        lockCell.Active = true;
        lockCell.KillTweens();
        lockCell.Scale = Vec2.One;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        var piece = target;
        if (int.TryParse(piece.Name, out _))
        {
            if (canWin)
            {
                if (piece.LRCtrlAnchor is { } tip && UiHitted(tip.Position, 1) == lockCell)
                {
                    Unlock(piece);
                    return;
                }
            }
            else if (PartnerOf(piece) is { Tag: PieceTag } partner)
            {
                Join(piece, partner);
                return;
            }
            SendHome(piece, oriPos, 0.5f);
        }
        Cross(piece);
    }

    /// <summary>The cell the piece was dropped on.</summary>
    OperateCell? PartnerOf(OperateCell piece)
    {
        var front = UiHitted(piece.Position, 0);
        return front is null || front == piece ? UiHitted(piece.Position, 1) : front;
    }

    /// <summary>The smaller goes into the bigger, or the dropped one into the one lying there.</summary>
    void Join(OperateCell dropped, OperateCell partner)
    {
        var (gone, kept) = dropped.Scale.X <= partner.Scale.X ? (dropped, partner) : (partner, dropped);
        gone.Active = false;
        kept.KillTweens();
        kept.TweenScale(kept.Scale + Vec2.One * (minScale * keyScaleRata), keyScaleSp);
        if (--index <= 1)
            canWin = true;
    }

    void Unlock(OperateCell key)
    {
        Accept();
        Glide(key, winAn.Position, 0.5f, () => lockCell.TweenScale(0.2f, 0.5f).Eased(Ease.InBack).OnComplete(() =>
        {
            (lockCell.Active, key.Active, doors[0].Active, doors[1].Active) = (false, false, false, true);
            Marks.ShowTrue(tickAn, () => ShowAction());
        }));
    }

    [Template("308")]
    static Level_308 ShedKeys(Stage stage)
    {
        stage.Picture("places/back-garden").Size = (1040, 1120);
        var shut = stage.Picture("places/garden-shed-locked", at: (0, 180)).Scaled(1.3f);
        var open = stage.Picture("places/garden-shed-open", at: (0, 180)).Scaled(1.3f).Hidden();
        var padlock = stage.Cell("home/padlock-closed", at: (112, 100));
        OperateCell Key(int n, Vec2 at)
        {
            var key = stage.Cell("tools/old-gold-key", at, movable: true).Named($"{n}");
            (key.Size, key.Tag) = ((200, 93), PieceTag);
            key.LRCtrlAnchor = key.Add(new Node().At((88, -10)));
            return key;
        }
        return new()
        {
            cellTrans = [Key(0, (-330, -330)), Key(1, (20, -420)), Key(2, (330, -300))],
            lockCell = padlock,
            winAn = stage.Marker((-40, 110)),
            tickAn = stage.Marker((390, -150)),
            doors = [shut, open],
        };
    }
}
