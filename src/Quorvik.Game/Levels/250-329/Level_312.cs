namespace Quorvik.Game;

/// <summary>No code opens this lock: the way out is to pinch the boy small enough for the hole in the wall and drag him through.</summary>
public sealed class Level_312 : CodeLockLevel
{
    Vec2 oriScale;
    bool canWin, isScale;

    /// <summary>The hole he can slip through once small enough.</summary>
    public required OperateCell winCell { get; init; }

    public required Node manWinPOs { get; init; }

    public float minScale { get; init; } = 1;
    public float maxScale { get; init; } = 2.5f;

    /// <summary>The largest scale that fits the hole.</summary>
    public float showScale { get; init; } = 2;

    public override void Init()
    {
        base.Init();
        (canWin, isScale) = (false, false);
        if (oriScale == Vec2.Zero)
            oriScale = manCell.Scale;
        manCell.Scale = oriScale;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (target is null)
            return;
        if (target == lockCell && !isInput)
            ZoomIn();
        else if (target == manCell && !isScale)
            Cross(manCell);
    }

    protected override void OkBtnClick(string result)
    {
        if (!isInput)
            return;
        mask = true;
        (oldLockObj.Active, lockObj.Active) = (true, false);
        ZoomBack(() =>
        {
            Cross();
            mask = isInput = false;
        });
    }

    protected override OperateCell[] Pinchable => [manCell];

    protected override void OnScale(float value)
    {
        base.OnScale(value);
        if (target != manCell)
            return;
        isScale = true;
        float scale = Pinching.Scaled(manCell, value, minScale, maxScale);
        canWin = scale <= showScale;
        manCell.Scaled(scale);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target == manCell && canWin && UiHitted(manCell.Position, 1) == winCell)
        {
            Accept();
            Glide(manCell, manWinPOs.Position, 0.5f, () => Marks.ShowTrue(content, () => ShowAction()));
            return;
        }
        if (!isScale)
        {
            Cross(target);
            Glide(manCell, manOriPos, 0.5f);
        }
        isScale = false;
    }

    [Template("312", Needs = Needs.MultiTouch)]
    static Level_312 TooBigForTheHole(Stage stage)
    {
        var room = Room(stage);
        return new()
        {
            lockCell = room.Lock,
            manCell = room.Man,
            winCell = room.Hole,
            ctrlRoot = room.Root,
            oldLockObj = room.LockPicture,
            lockObj = room.ZoomedLock,
            resultText = room.Pad.resultPanel,
            oriPos = stage.Marker(default),
            inputPos = room.InputPos,
            manOriPos = room.Root.Add(new Node().At(room.Man.LocalPosition)),
            manWinPOs = room.Root.Add(new Node().At(room.Hole.LocalPosition + new Vec2(-260, 0))),
            operateNum = room.Pad,
        };
    }
}
