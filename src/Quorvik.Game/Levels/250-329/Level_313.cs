namespace Quorvik.Game;

/// <summary>The code is scratched on the floor under the doormat, which can be dragged aside.</summary>
public sealed class Level_313 : CodeLockLevel
{
    /// <summary>The code; spaces in it do not count.</summary>
    public required string winResult { get; init; }

    public required Picture lockImg { get; init; }

    /// <summary>The lock shut, and open.</summary>
    public required Sprite[] sprites { get; init; }

    public required Node door1 { get; init; }
    public required Node door2 { get; init; }

    public override void Init()
    {
        base.Init();
        lockImg.Sprite = sprites[0];
        (door1.Active, door2.Active) = (true, false);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (win || mask || target is null)
            return;
        if (target == lockCell && !isInput)
            ZoomIn();
        else if (target != manCell)
            Cross(target);
    }

    protected override void OkBtnClick(string result)
    {
        if (!isInput)
            return;
        mask = true;
        win = result == winResult.Replace(" ", "", StringComparison.Ordinal);
        if (win)
            lockImg.Sprite = sprites[1];
        else
            (oldLockObj.Active, lockObj.Active) = (true, false);
        ZoomBack(() =>
        {
            isInput = false;
            if (win)
            {
                (lockObj.Active, oldLockObj.Active, door1.Active, door2.Active) = (false, true, false, true);
                Marks.ShowTrue(content, () => ShowAction(1));
            }
            else
            {
                mask = false;
                Cross();
            }
        });
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (win || mask || target != manCell)
            return;
        Cross(manCell);
        Glide(manCell, manOriPos, 0.5f);
    }

    [Template("313")]
    static Level_313 UnderTheMat(Stage stage)
    {
        var room = Room(stage);
        return new()
        {
            lockCell = room.Lock,
            manCell = room.Man,
            ctrlRoot = room.Root,
            oldLockObj = room.LockPicture,
            lockObj = room.ZoomedLock,
            resultText = room.Pad.resultPanel,
            oriPos = stage.Marker(default),
            inputPos = room.InputPos,
            manOriPos = room.Root.Add(new Node().At(room.Man.LocalPosition)),
            operateNum = room.Pad,
            winResult = Texts.Of("level313_code"),
            lockImg = room.LockPicture,
            sprites = ["home/keypad-lock-red-light", "home/keypad-lock-green-light"],
            door1 = room.Doors[0],
            door2 = room.Doors[1],
        };
    }
}
