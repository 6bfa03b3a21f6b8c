/*
 * Walks a mouse towards a bowl while the player may drag food onto it. Init starts carMove as a
 * routine, which shifts the mouse a little each frame and calls CheckWin when it ends. Feeding the
 * cheese in OnRelease accepts the answer and sets pause, which ends that same routine early.
 * CheckWin therefore runs after a success too, and tells the two endings apart by win.
 */
namespace Quorvik.Game;

/// <summary>The dog already has his dinner. The hungry one is the mouse creeping over to it, so feed him on the way.</summary>
public sealed class Level_178 : LevelBase
{
    const float WalkTime = 10;

    readonly HomePlaces cellPos = new(), carOri = new();
    RoutineHandle? walk;

    /// <summary>Stops the walk on its next frame.</summary>
    bool pause;

    public required OperateCell resultCell { get; init; }
    public required OperateCell resultMan { get; init; }
    public required Node anchorEnd { get; init; }
    public required Node manTran { get; init; }
    public required Node manMonthAn { get; init; }
    public required Animator manAni { get; init; }
    public required Node[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        // An earlier walk left running would move the mouse along with the new one. pause must
        // also be false before Run, or the new walk would end at once.
        walk?.Stop();
        walk = null;
        pause = false;
        cellPos.Restore(cellTrans);
        carOri.Restore(manTran);
        manAni.SetBool("walk", true);
        walk = Run(carMove(WalkTime, CheckWin));
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // The mouse is a cell too, but has no home in cellPos and is placed by the walk.
        if (target is null || target == resultMan)
            return;
        if (target == resultCell && UiHitted(resultCell.Position, 1) == resultMan)
        {
            Accept();
            pause = true;
            // The mouth moves with the mouse and its position is read once here, so the mouse has
            // to stop for the cheese to meet it.
            Glide(resultCell, manMonthAn.Position, 0.3f, () => Solve());
        }
        else
        {
            // The biscuit, or cheese dropped elsewhere, costs time but not the try: the walk goes
            // on.
            SendHome(target, cellPos, 0.3f);
            Cross(target);
        }
    }

    Routine carMove(float time, ActionNone action)
    {
        var (start, end) = (carOri.Of(manTran) ?? manTran.Position, anchorEnd.Position);
        for (float elapsed = 0; !pause && elapsed <= time; elapsed += Time.Delta)
        {
            // After 5 of the 10 seconds the mouse is halfway, at x -170 between -360 and 20.
            manTran.Position = Vec2.Lerp(start, end, elapsed / time);
            yield return Wait.Frame;
        }
        manAni.SetBool("walk", false);
        action();
    }

    void CheckWin()
    {
        if (win)
            return;
        pause = true;
        CrossAndRestart();
    }

    [Template("178")]
    static Level_178 MouseAtTheBowl(Stage stage)
    {
        stage.Picture("places/kitchen-tiles", at: (0, -60));
        stage.Picture("home/shelf", at: (0, 120));
        stage.Picture("animals/dog", at: (330, -230));
        stage.Picture("home/dog-bowl-full", at: (150, -390));
        stage.Picture("home/mouse-hole-skirting", at: (-390, -330));
        var mouse = stage.Cell("animals/mouse-tiptoeing", at: (-360, -385));
        mouse.Animator = new Animator()
            .While("walk", 0.4f, t => mouse.Rotation = 5 * float.SinPi(2 * t))
            .Otherwise(1, _ => mouse.Rotation = 0);
        var mouth = mouse.Add(new Node().At((120, -25)));
        // The cheese must stay first, since resultCell is taken from things[0].
        Node[] things = [stage.Cell("food/cheese-slab", at: (-200, 215), movable: true), stage.Cell("food/dog-biscuit-bone", at: (200, 200), movable: true)];
        return new()
        {
            resultCell = (OperateCell)things[0],
            resultMan = mouse,
            manTran = mouse,
            manAni = mouse.Animator,
            manMonthAn = mouth,
            anchorEnd = stage.Marker((20, -370)),
            cellTrans = things,
        };
    }
}
