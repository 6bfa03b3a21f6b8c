namespace Quorvik.Game;

/// <summary>Quick punches and thrown toys only chip the robot's bar; a finger held on him winds up the punch that switches him off.</summary>
public sealed class Level_321 : HurtBarLevel
{
    float timmer;
    bool timing, canWin;

    /// <summary>Seconds the finger must stay on the robot to wind up the big punch.</summary>
    public float timeCold { get; init; } = 2;

    public override void Init()
    {
        base.Init();
        (timing, canWin, timmer) = (false, false, 0);
        ShowWindUp(0);
    }

    /// <summary>He swells a little while the finger stays on him, so that holding on plainly does something.</summary>
    void ShowWindUp(float share) => faces[0].Scale = Vec2.One * (1 + 0.08f * share);

    protected override void OnPress()
    {
        base.OnPress();
        if (target != manCell)
            return;
        (timmer, timing) = (0, true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask || !timing)
            return;
        timmer += Time.Delta;
        ShowWindUp(Math.Min(timmer / timeCold, 1));
        if (timmer >= timeCold)
            (timing, canWin) = (false, true);
    }

    protected override void OnClick(OperateCell? cell)
    {
        base.OnClick(cell);
        if (target != manCell)
            return;
        if (canWin)
            KnockOut(1.5f);
        else
            Hit();
        target = null;
    }

    protected override void OnRelease()
    {
        timing = false;
        if (!canWin)
            ShowWindUp(0);
        base.OnRelease();
    }

    [Template("321")]
    static Level_321 SparringRobot(Stage stage)
    {
        stage.Picture("places/boxing-ring", at: (0, -40));
        var ready = stage.Picture("toys/sparring-robot-ready", at: (0, 20));
        var off = stage.Picture("toys/sparring-robot-switched-off", at: (0, 20));
        var robot = stage.Area("sparring-robot", (0, 20), (400, 540));
        var (bar, curve, path) = FightGear(stage, (0, 380), (0, 170), (0, 320));
        OperateCell Item(int index, string picture, Vec2 at) => stage.Cell(picture, at, movable: true).Named($"{index}");
        return new()
        {
            manCell = robot,
            cellTrans =
            [
                Item(0, "toys/squeaky-hammer", (-380, -330)),
                Item(1, "toys/soft-beach-ball", (380, -360)),
                Item(2, "home/plump-cushion", (-390, 120)),
            ],
            hpSlider = bar,
            HurtCurve = curve,
            damageTP_0 = path,
            faces = [ready, off],
            tickAn = stage.Marker((340, 130)),
        };
    }

    [Template("fleeOut_7", Pack = LevelType.fleeOut, Number = 7)]
    static Level_321 SleepyGuard(Stage stage)
    {
        stage.Picture("places/jail-cell-wall", at: (0, 60));
        stage.Picture("people/prisoner-resting", at: (370, -60));
        var awake = stage.Picture("people/guard-on-patrol", at: (60, -60));
        var dozing = stage.Picture("people/guard-dozing-standing", at: (60, -60));
        var guard = stage.Area("guard", (60, -60), (260, 360));
        var (bar, curve, path) = FightGear(stage, (40, 330), (100, 80), (100, 240), "ui/music", Palette.Violet);
        OperateCell Item(int index, string picture, Vec2 at) => stage.Cell(picture, at, movable: true).Named($"{index}");
        return new()
        {
            manCell = guard,
            cellTrans =
            [
                Item(0, "toys/star-rattle", (-360, 60)),
                Item(1, "toys/tune-bell", (-360, -230)),
                Item(2, "toys/tune-drum", (-130, -330)),
            ],
            hpSlider = bar,
            HurtCurve = curve,
            damageTP_0 = path,
            faces = [awake, dozing],
            tickAn = stage.Marker((-150, 150)),
            dirtShare = 0,
        };
    }
}
