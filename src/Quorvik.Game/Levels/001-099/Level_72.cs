namespace Quorvik.Game;

/// <summary>The old computer has no touch screen. Its buttons are clicked with its mouse, who is a real one.</summary>
public sealed class Level_72 : LevelBase
{
    readonly HomePlaces oriPos = new();
    Vec2 preP, offset1, offset2;

    /// <summary>Really does lead to the previous level.</summary>
    public required AnswerButton upresult { get; init; }

    public required AnswerButton result { get; init; }
    public required OperateCell mouseCell { get; init; }
    public required OperateCell mouseClickCell { get; init; }
    public required Node pointTran { get; init; }
    public required Node mouseTran { get; init; }

    /// <summary>The part of the monitor that the cursor can reach.</summary>
    public required Node Glass { get; init; }

    /// <summary>What she says when her click goes through.</summary>
    public required Label squeak { get; init; }

    /// <summary>How many times as far as the mouse the cursor travels.</summary>
    public float speed { get; init; } = 2;

    bool HoldsMouse => target == mouseCell || target == mouseClickCell;

    public override void Init()
    {
        base.Init();
        UISpriteManager._Instance.Dress([upresult, result]);
        oriPos.Restore(pointTran);
        squeak.Active = false;
    }

    protected override void OnStarted() => InitLimitCells(pointTran, mouseTran);

    protected override void LimitCells(List<Node> cells)
    {
        base.LimitCells(cells);
        KeepInside(pointTran, Glass.Bounds);
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (HoldsMouse)
            (preP, offset1, offset2) = (Input.PointerPosition, pointTran.Position, Input.PointerPosition - mouseTran.Position);
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (!HoldsMouse)
            return;
        var curP = Input.PointerPosition;
        pointTran.Position = offset1 += (curP - preP) * speed;
        mouseTran.Position = curP - offset2;
        preP = curP;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        var clicked = target == mouseClickCell ? UiHitted(pointTran.Position, 0) : null;
        if (clicked == result)
        {
            result.TweenScale(0.9f, 0.08f); // pressed in, and held there
            squeak.Active = true;
            squeak.TweenScale(1.15f, 0.2f).Yoyo(4);
            Solve(wait: 1.2f);
        }
        else if (clicked == upresult)
            LevelManager._Instance.LoadLastLevel();
        else if (target is not null)
            Cross();
    }

    [Template("72")]
    static Level_72 OldComputer(Stage stage)
    {
        stage.Picture("home/cheese-mouse-mat", at: (0, -355));
        stage.Picture("home/old-computer", at: (0, 210));
        var body = new OperateCell("animals/computer-mouse-body");

        // Her head and the two buttons on her back all click.
        var front = new OperateCell { Name = "mouse front", Size = (260, 250) }.At((0, 100));
        front.Add(new Picture("animals/computer-mouse-head").At((0, 30)));
        return new()
        {
            upresult = stage.Answer("last_last", at: (-185, 240), width: 320),
            result = stage.Answer("win_next", at: (185, 240), Palette.Green, width: 320),
            mouseTran = stage.Marker((-130, -350)).With(body, front),
            Glass = stage.Add(new Node { Size = (680, 340) }, at: (-26, 314)),
            mouseCell = body,
            mouseClickCell = front,
            pointTran = stage.Picture("home/screen-pointer", at: (-220, 390)),
            squeak = stage.Text(Texts.Of("level72_squeak"), at: (300, -180), fontSize: 80),
        };
    }
}
