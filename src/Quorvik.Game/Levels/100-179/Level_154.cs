/*
 * Winning takes two touches at once: target is the thing under the first finger and target2 the
 * one under the second. Dragging the sausages to the mouth sets state to 1, which shows the busy
 * face and lets the second finger move the cloth. Once the cloth no longer leaves the wolf covered
 * by its check point, the level is won.
 */
namespace Quorvik.Game;

/// <summary>The wolf clutches his costume until one finger holds the sausages at his mouth; then another can pull it off.</summary>
public sealed class Level_154 : LevelBase
{
    readonly HomePlaces cellPos = new();
    int state;
    Vec2 toffSet;

    public required WolfInCostume scene { get; init; }
    public required Node[] cellTran { get; init; }

    public override void Init()
    {
        base.Init();
        state = 0;
        cellPos.Restore(cellTran);
        scene.faceImg.Active = false;
        (target, target2) = (null, null);
    }

    protected override void OnStarted() => InitLimitCells(scene.mealCell);

    protected override void OnPress()
    {
        base.OnPress();
        // The grip is kept as an offset so that the cloth doesn't jump to the finger: touched at
        // (50, 20) with the cloth at (40, 0), it is (10, 20), and a finger at (80, 20) puts the
        // cloth at (70, 0).
        if (target2 == scene.clothCell)
            toffSet = Input.Touches[1].Position - scene.clothCell.Position;
    }

    protected override void OnDrag()
    {
        base.OnDrag();

        // The cloth moves only for a second finger, and only while the first keeps the wolf busy.
        if (state == 1 && target2 == scene.clothCell && Input.Touches.Count > 1)
        {
            scene.clothCell.Position = Input.Touches[1].Position - toffSet;
            if (UiHitted(scene.clothCheckAn.Position, 1) != scene.wolfCell)
            {
                Accept();
                Glide(scene.clothCell, scene.showAn, 0.5f);
                scene.clothCell.TweenScale(0.6f, 0.5f);
                Marks.ShowTrue(scene.tickAn, () => ShowAction(1));
            }
        }
        // Worked out anew at each drag and after the cloth's step, so the cloth goes by where the
        // sausages were one drag earlier. Moving them off the mouth sets state back to 0.
        state = target == scene.mealCell && UiHitted(scene.mealCell.Position, 1) == scene.wolfMouseCell ? 1 : 0;
        scene.faceImg.Active = state == 1;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is { } released)
        {
            state = 0;
            scene.faceImg.Active = false;
            if (cellPos.Of(released) is not null)
            {
                SendHome(released, cellPos, 0.3f);
                Cross();
            }
        }
        (target, target2) = (null, null);
    }

    [Template("154", Needs = Needs.MultiTouch)]
    static Level_154 Wolf(Stage stage)
    {
        var scene = WolfInCostume.Build(stage);
        return new() { scene = scene, cellTran = [scene.mealCell, scene.clothCell] };
    }
}
