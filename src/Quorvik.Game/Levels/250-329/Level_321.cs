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
    void ShowWindUp(float share) => fight.faces[0].Scale = Vec2.One * (1 + 0.08f * share);

    protected override void OnPress()
    {
        base.OnPress();
        if (target != fight.manCell)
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
        if (target != fight.manCell)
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
    static Level_321 SparringRobot(Stage stage) => new()
    {
        fight = Fight(stage, new(
            Scenery: [("places/boxing-ring", (0, -40))],
            Name: "sparring-robot", Standing: "toys/sparring-robot-ready", Beaten: "toys/sparring-robot-switched-off",
            At: (0, 20), Size: (400, 540), BarAt: (0, 380), NumberFrom: (0, 170), NumberTo: (0, 320),
            Items: [("toys/squeaky-hammer", (-380, -330)), ("toys/soft-beach-ball", (380, -360)), ("home/plump-cushion", (-390, 120))])),
        tickAn = stage.Marker((340, 130)),
    };

    [Template("fleeOut_7", Pack = LevelType.fleeOut, Number = 7)]
    static Level_321 SleepyGuard(Stage stage) => new()
    {
        fight = Fight(stage, new(
            Scenery: [("places/jail-cell-wall", (0, 60)), ("people/prisoner-resting", (370, -60))],
            Name: "guard", Standing: "people/guard-on-patrol", Beaten: "people/guard-dozing-standing",
            At: (60, -60), Size: (260, 360), BarAt: (40, 330), NumberFrom: (100, 80), NumberTo: (100, 240),
            Items: [("toys/star-rattle", (-360, 60)), ("toys/tune-bell", (-360, -230)), ("toys/tune-drum", (-130, -330))],
            Icon: "ui/music", Fill: Palette.Violet)),
        tickAn = stage.Marker((-150, 150)),
        dirtShare = 0,
    };
}
