namespace Quorvik.Game;

/// <summary>For one finger: the sausages, once in the wolf's mouth, stay there, and the busy wolf lets his costume go.</summary>
public sealed class Level_154_low : LevelBase
{
    readonly HomePlaces cellPos = new();
    int state;

    public required WolfInCostume scene { get; init; }
    public required Node[] cellTran { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        state = 0;
        cellPos.Restore(cellTran);
        scene.faceImg.KillTweens();
        (scene.faceImg.Active, scene.faceImg.Scale, scene.faceImg.Rotation) = (false, Vec2.One, 0);
        scene.clothCell.CanMove = false;
        scene.mealCell.TakesHits = true;
    }

    protected override void OnStarted() => InitLimitCells(scene.mealCell, scene.clothCell);

    protected override void OnDrag()
    {
        base.OnDrag();
        if (state == 0)
            scene.faceImg.Active = MealAtMouth;
    }

    bool MealAtMouth => target == scene.mealCell && UiHitted(scene.mealCell.Position, 1) == scene.wolfMouseCell;

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is not { } released)
            return;
        if (state == 1 && released == scene.clothCell)
        {
            if (UiHitted(scene.clothCheckAn.Position, 1) == scene.wolfCell)
                return;
            Accept();
            Glide(scene.clothCell, scene.showAn, 0.5f);
            scene.clothCell.TweenScale(0.6f, 0.5f);
            Marks.ShowTrue(scene.tickAn, () => ShowAction(1));
        }
        else if (state == 0 && MealAtMouth)
        {
            state = 1;
            scene.faceImg.Active = scene.clothCell.CanMove = true;
            scene.mealCell.TakesHits = false;
            Glide(scene.mealCell, scene.mealAn, 0.3f);
        }
        else if (cellPos.Of(released) is not null)
        {
            if (state == 0 && released == scene.mealCell && UiHitted(released.Position, 1) is { } under
                && (under == scene.wolfCell || under == scene.clothCell))
                Sniff();
            SendHome(released, cellPos, 0.3f);
            Cross();
        }
    }

    /// <summary>
    /// Sausages let go on the wolf's body: he drools, sniffs after them and snaps his jaws at the empty air, long after
    /// the cross has faded, which points the player to his mouth.
    /// </summary>
    void Sniff()
    {
        var face = scene.faceImg;
        face.Active = true;
        face.ShakeRotation(0.8f, 8, vibrato: 6);
        foreach (float at in (float[])[0.9f, 1.4f, 1.9f])
            After(at, () => face.PunchScale(0.18f, 0.35f, vibrato: 4));
        After(2.4f, () => face.Active = state == 1);
    }

    [Template("154_low", Kind = TemplateKind.NarrowVariant)]
    static Level_154_low Wolf(Stage stage)
    {
        var scene = WolfInCostume.Build(stage);
        return new() { scene = scene, cellTran = [scene.mealCell, scene.clothCell] };
    }
}
