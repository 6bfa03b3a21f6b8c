/*
 * Watches gravity each frame and solves the level once the phone is upside down, swapping the
 * tortoise on his back for the one on his feet. The tools are decoys: they can be dragged, but
 * letting one go only earns a cross and sends it home. Init puts the tools and both pictures back
 * to their starting state.
 */
namespace Quorvik.Game;

/// <summary>No tool gets the tortoise off his back. Turning the whole phone over does.</summary>
public sealed class Level_77 : LevelBase
{
    readonly HomePlaces vecPos = new();

    public required Node targetImg1 { get; init; }
    public required Node targetImg2 { get; init; }
    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        vecPos.Restore(cellTrans);
        (targetImg1.Active, targetImg2.Active) = (true, false);
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnFrame()
    {
        base.OnFrame();
        // Gravity.Y must reach 0.8, so a slight tilt does nothing. The win test keeps a phone that
        // stays turned over from solving again on every frame.
        if (win || Input.Gravity.Y < 0.8f)
            return;
        (targetImg1.Active, targetImg2.Active) = (false, true);
        Solve();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // The tool is kept in a local because the callback runs later, when target may have
        // changed.
        if (target is { } tool)
            Cross(then: () => SendHome(tool, vecPos, 0.3f));
    }

    [Template("77", Needs = Needs.Gyroscope)]
    static Level_77 Tortoise(Stage stage)
    {
        stage.Picture("places/open-park");
        stage.Picture("nature/tree", at: (-170, 170));
        var stuck = stage.Picture("animals/tortoise-on-his-back", at: (-50, -340)).Turned(-3);
        stuck.TweenSpin(6, 0.7f).Eased(Ease.InOutSine).Yoyo(8);
        return new()
        {
            targetImg1 = stuck,
            targetImg2 = stage.Picture("animals/tortoise-on-his-feet", at: (-50, -340)),
            cellTrans =
            [
                stage.Cell("tools/garden-spade", at: (-400, -20), movable: true).Turned(8),
                stage.Cell("tools/horseshoe-magnet", at: (250, -70), movable: true),
                stage.Cell("tools/coil-of-rope", at: (370, -300), movable: true),
            ],
        };
    }
}
