namespace Quorvik.Game;

/// <summary>
/// A locked room with a code lock beside the door: tapping the lock zooms in on its digit pad, and OK zooms back out.
/// What a code does is the level's own business.
/// </summary>
public abstract class CodeLockLevel : LevelBase
{
    public required OperateCell lockCell { get; init; }
    public required OperateCell manCell { get; init; }

    /// <summary>The part of the picture that zooms.</summary>
    public required Node ctrlRoot { get; init; }

    /// <summary>The lock as drawn in the room, and its pad seen close up.</summary>
    public required Node oldLockObj { get; init; }

    public required Node lockObj { get; init; }

    /// <summary>The pad's display, shown while zoomed in.</summary>
    public required Node resultText { get; init; }

    /// <summary>Where the zooming part rests, and where it stands when zoomed on the lock.</summary>
    public required Node oriPos { get; init; }

    public required Node inputPos { get; init; }
    public required Node manOriPos { get; init; }
    public NumInput_Nine? operateNum { get; init; }

    /// <summary>Seconds of a zoom.</summary>
    public float moveSp { get; init; } = 0.4f;

    public float rootScale { get; init; } = 5;

    /// <summary>Zoomed on the lock.</summary>
    protected bool isInput { get; set; }

    protected override void OnStarted()
    {
        base.OnStarted();
        operateNum?.OkCallBack += OkBtnClick;
    }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        manCell.KillTweens();
        ctrlRoot.KillTweens();
        ctrlRoot.Scale = Vec2.One;
        ctrlRoot.Position = oriPos.Position;
        isInput = false;
        (oldLockObj.Active, lockObj.Active) = (true, false);
        clearNum();
        resultText.Active = false;
        manCell.Position = manOriPos.Position;
    }

    protected void clearNum() => operateNum?.ClearNum();

    protected abstract void OkBtnClick(string result);

    /// <summary>Input stays off until the lock fills the screen.</summary>
    protected void ZoomIn()
    {
        (resultText.Active, lockObj.Active, oldLockObj.Active) = (true, true, false);
        mask = isInput = true;
        Zoom(rootScale, inputPos, () => mask = false);
    }

    protected void ZoomBack(Action then)
    {
        resultText.Active = false;
        Zoom(1, oriPos, then);
    }

    void Zoom(float scale, Node to, Action then)
    {
        ctrlRoot.KillTweens();
        ctrlRoot.TweenScale(scale, moveSp);
        ctrlRoot.TweenPosition(to.Position, moveSp).OnComplete(then);
    }

    /// <summary>The boy's room: a door with a code lock, a hole low in the wall and a mat by the door.</summary>
    protected static (Node Root, OperateCell Lock, Picture LockPicture, OperateCell Man, OperateCell Hole, Picture[] Doors, NumInput_Nine Pad, Node ZoomedLock, Node InputPos) Room(Stage stage)
    {
        var view = stage.Add(new Node { Name = "room-view", Size = (1040, 1120), ClipsChildren = true });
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
        var (pad, zoomed, inputPos) = CloseUp(stage, lockCell.LocalPosition);
        return (root, lockCell, lockPicture, man, hole, [shut, open], pad, zoomed, inputPos);
    }

    /// <summary>
    /// The digit pad on its plate, hidden until the lock is zoomed on, and where the zooming part must stand for a lock
    /// that lies in it (the zooming part resting at the middle of the play area).
    /// </summary>
    protected static (NumInput_Nine Pad, Node ZoomedLock, Node InputPos) CloseUp(Stage stage, Vec2 lockInRoot, float rootScale = 5)
    {
        var pad = stage.NineKeyPad();
        var zoomed = stage.Add(new Node { Name = "keypad-close-up" }.With(
            new Picture(new Frame(40, 7)) { Color = Palette.Grey, Size = (980, 600) }.At((0, -300))));
        pad.SetParent(zoomed);
        return (pad, zoomed, stage.Marker(lockInRoot * -rootScale));
    }
}
