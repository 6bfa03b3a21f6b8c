namespace Quorvik.Game;

/// <summary>
/// A locked room with a code lock beside the door: tapping the lock zooms in on its digit pad, and OK zooms back out.
/// What a code does is the level's own business.
/// </summary>
public abstract class CodeLockLevel : LevelBase
{
    /// <summary>The lock, the man, and the parts of the picture that the zoom works on.</summary>
    public required CodeLockRoom room { get; init; }

    /// <summary>Seconds of a zoom.</summary>
    public float moveSp { get; init; } = 0.4f;

    public float rootScale { get; init; } = 5;

    /// <summary>Zoomed on the lock.</summary>
    protected bool isInput { get; set; }

    protected override void OnStarted()
    {
        base.OnStarted();
        room.operateNum?.OkCallBack += OkBtnClick;
    }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        room.manCell.KillTweens();
        room.ctrlRoot.KillTweens();
        room.ctrlRoot.Scale = Vec2.One;
        room.ctrlRoot.Position = room.oriPos.Position;
        isInput = false;
        (room.oldLockObj.Active, room.lockObj.Active) = (true, false);
        clearNum();
        room.resultText.Active = false;
        room.manCell.Position = room.manOriPos.Position;
    }

    protected void clearNum() => room.operateNum?.ClearNum();

    protected abstract void OkBtnClick(string result);

    /// <summary>A tap on anything but the lock, or on the lock while zoomed in on it.</summary>
    protected abstract void OnOtherTap(OperateCell tapped);

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (target is null)
            return;
        if (target == room.lockCell && !isInput)
            ZoomIn();
        else
            OnOtherTap(target);
    }

    /// <summary>Input stays off until the lock fills the screen.</summary>
    void ZoomIn()
    {
        (room.resultText.Active, room.lockObj.Active, room.oldLockObj.Active) = (true, true, false);
        mask = isInput = true;
        Zoom(rootScale, room.inputPos, () => mask = false);
    }

    protected void ZoomBack(Action then)
    {
        room.resultText.Active = false;
        Zoom(1, room.oriPos, then);
    }

    void Zoom(float scale, Node to, Action then)
    {
        room.ctrlRoot.KillTweens();
        room.ctrlRoot.TweenScale(scale, moveSp);
        room.ctrlRoot.TweenPosition(to.Position, moveSp).OnComplete(then);
    }

    /// <summary>The boy's room: a door with a code lock, a hole low in the wall and a mat by the door.</summary>
    protected static (CodeLockRoom Parts, Picture LockPicture, OperateCell Hole, Picture[] Doors) Room(Stage stage)
    {
        var view = stage.View("room");
        var root = view.Add(new Node { Name = "room", Size = (1040, 1120) });
        root.Add(new Picture("places/jail-cell-wall") { Size = (1040, 900) }.At((0, 110)));
        root.Add(new Picture("places/floor") { Size = (1040, 300) }.At((0, -410)));
        var shut = root.Add(new Picture("places/front-door-shut").At((220, -170)));
        var open = root.Add(new Picture("places/front-door-open").At((220, -170)).Hidden());
        var lockPicture = new Picture("home/keypad-lock-red-light");
        var lockCell = root.Add(new OperateCell { Name = "code-lock", Size = (150, 200) }.At((-20, -60)).With(lockPicture));
        var hole = root.Add(new OperateCell("places/wall-hole-dug") { Name = "hole-in-wall" }.At((-330, -215)).Scaled(0.9f));
        root.Add(new Label(Texts.Of("level313_code"), 56) { Name = "scratched-code", Bold = true, Color = Palette.WoodShade }.At((220, -505)));
        root.Add(new OperateCell("home/doormat-brown-striped") { Name = "doormat", CanMove = true }.At((220, -500)));
        var man = root.Add(new OperateCell("people/driver-walking") { Name = "boy", Size = (60, 105), CanMove = true }.At((-100, -390)).Scaled(2.5f));
        return (Parts(stage, root, lockCell, lockPicture, lockCell.LocalPosition, man), lockPicture, hole, [shut, open]);
    }

    /// <summary>
    /// The parts that the zoom works on, for a lock at <paramref name="lockInRoot"/> in the zooming part: the digit pad on
    /// its plate, hidden until the lock is zoomed on, and the places the zooming part and the man rest at.
    /// </summary>
    protected static CodeLockRoom Parts(Stage stage, Node root, OperateCell lockCell, Node lockPicture, Vec2 lockInRoot, OperateCell man)
    {
        var (pad, zoomed, inputPos) = CloseUp(stage, lockInRoot);
        return new(
            lockCell: lockCell,
            manCell: man,
            ctrlRoot: root,
            oldLockObj: lockPicture,
            lockObj: zoomed,
            resultText: pad.resultPanel,
            oriPos: stage.Marker(default),
            inputPos: inputPos,
            manOriPos: root.Add(new Node().At(man.LocalPosition)),
            operateNum: pad);
    }

    /// <summary>
    /// The digit pad on its plate, hidden until the lock is zoomed on, and where the zooming part must stand for a lock
    /// that lies in it (the zooming part resting at the middle of the play area).
    /// </summary>
    static (NumInput_Nine Pad, Node ZoomedLock, Node InputPos) CloseUp(Stage stage, Vec2 lockInRoot, float rootScale = 5)
    {
        var pad = stage.NineKeyPad();
        var zoomed = stage.Add(new Node { Name = "keypad-close-up" }.With(
            new Picture(new Frame(40, 7)) { Color = Palette.Grey, Size = (980, 600) }.At((0, -300))));
        pad.SetParent(zoomed);
        return (pad, zoomed, stage.Marker(lockInRoot * -rootScale));
    }
}

/// <summary>The parts of a room with a code lock that the zoom works on.</summary>
public sealed record CodeLockRoom(
    OperateCell lockCell, OperateCell manCell, Node ctrlRoot, Node oldLockObj, Node lockObj, Node resultText, Node oriPos,
    Node inputPos, Node manOriPos, NumInput_Nine? operateNum);
