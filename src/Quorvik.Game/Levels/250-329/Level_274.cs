namespace Quorvik.Game;

/// <summary>
/// The harm must be dragged off the screen before the good thing is done: an ice cream put on the cone in the hot sun
/// melts, and a crocodile brushed with a lollipop in sight grabs it.
/// </summary>
public sealed class Level_274 : LevelBase
{
    readonly HomePlaces oriPos = new();
    bool canWin;

    /// <summary>The fire, which has no number; the answer piece, numbered; and the target they are judged against.</summary>
    public required OperateCell fireCell { get; init; }

    public required OperateCell winCell { get; init; }

    public required OperateCell hardCell { get; init; }

    /// <summary>The target untouched, and spoiled.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The fire is gone once it is let go left of the one or right of the other.</summary>
    public required Node Lan { get; init; }

    public required Node Ran { get; init; }

    /// <summary>Where the answer settles on the target, and where the fire leaps to when it spoils it.</summary>
    public required Node winAn { get; init; }

    public required Node fireTran { get; init; }

    /// <summary>Shown on the target until it is either served or spoiled.</summary>
    public required Node dirtTran { get; init; }

    /// <summary>The pieces put back on every attempt; a piece numbered n is entry n.</summary>
    public required Node[] cellTrans { get; init; }

    /// <summary>Where the tick shows: clear of the target once it is served.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        canWin = false;
        oriPos.Restore(cellTrans);
        hardCell.Sprite = sprites[0];
        dirtTran.Active = fireCell.Active = true;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        var under = UiHitted(target.Position, 1);
        if (target == fireCell)
        {
            if (under == hardCell)
                Spoil();
            if (fireCell.Position.X < Lan.Position.X || fireCell.Position.X > Ran.Position.X)
                (fireCell.Active, canWin) = (false, true);
            // Let go above or below the scene, it is not gone: it slides back to where all of it shows.
            if (fireCell.Active && !mask && WithinBox(fireCell, fireCell.Position, SceneFrame) is var inside && inside != fireCell.Position)
                Glide(fireCell, inside, 0.3f);
        }
        if (!int.TryParse(target.Name, out int k))
            return;
        if (target == winCell && under == hardCell)
        {
            if (!canWin)
            {
                Spoil();
                return;
            }
            Glide(winCell, winAn.Position, 0.5f, () => dirtTran.Active = false);
            Solve(tickAn, wait: 1);
            return;
        }
        Cross(target);
        Glide(target, oriPos.Of(cellTrans[k]) ?? target.Position, 0.5f);
    }

    /// <summary>The fire leaps beside the target and spoils it; the attempt starts again.</summary>
    void Spoil()
    {
        mask = true;
        Glide(fireCell, fireTran.Position, 0.5f, () => (hardCell.Sprite, dirtTran.Active) = (sprites[1], false));
        Cross(then: () => Run(WaitInit(1)));
    }

    /// <summary>
    /// What a scene has to serve and spoil: the target, untouched and spoilt, with what shows on it until then; the
    /// answer piece and the harm; where the answer settles on the target, where the harm leaps to, and the tick.
    /// </summary>
    sealed record Serving(string Target, string Spoilt, Vec2 TargetAt, string Dirt, Vec2 DirtAt, string Answer, Vec2 AnswerAt,
        string Harm, Vec2 HarmAt, Vec2 ServedAt, Vec2 LeapAt, Vec2 TickAt);

    [Template("274")]
    static Level_274 HotDay(Stage stage)
    {
        stage.Picture("places/open-park", at: (0, 0)).Size = (1040, 1080);
        stage.Picture("people/child", at: (-160, -170));
        stage.Picture("home/tin-bucket", at: (300, -330));
        return Serve(stage, new(
            Target: "food/ice-cream-cone-empty", Spoilt: "food/ice-cream-cone-melted", TargetAt: (-66, -60),
            Dirt: "food/ice-cream-wish-bubble", DirtAt: (-330, 180), Answer: "food/ice-cream-scoop-pink", AnswerAt: (300, -240),
            Harm: "nature/beaming-sun", HarmAt: (200, 320), ServedAt: (-66, 30), LeapAt: (120, 20), TickAt: (220, 120)));
    }

    [Template("health_2", Pack = LevelType.health, Number = 2)]
    static Level_274 CrocodileTeeth(Stage stage)
    {
        stage.Add(new Picture(Sprite.Solid) { Color = Palette.Blue.WithAlpha(0.16f), Size = (1040, 1060) }, at: (0, 0));
        stage.Picture("nature/river-front", at: (0, -300)).Size = (1040, 420);
        return Serve(stage, new(
            Target: "health/crocodile-open-jaws", Spoilt: "health/crocodile-toothache", TargetAt: (0, 110),
            Dirt: "health/food-bits-on-teeth", DirtAt: (0, 110), Answer: "health/toothbrush-with-paste", AnswerAt: (-250, -330),
            Harm: "health/lollipop-swirl-big", HarmAt: (300, -250), ServedAt: (20, 110), LeapAt: (130, 110), TickAt: (0, -250)));
    }

    /// <summary>Lays out the target, its dirt and the two pieces over the template's scenery.</summary>
    static Level_274 Serve(Stage stage, Serving scene)
    {
        var target = stage.Cell(scene.Target, at: scene.TargetAt);
        var dirt = stage.Picture(scene.Dirt, at: scene.DirtAt);
        var answer = stage.Cell(scene.Answer, at: scene.AnswerAt, movable: true).Named("0");
        var harm = stage.Cell(scene.Harm, at: scene.HarmAt, movable: true);
        return new()
        {
            fireCell = harm,
            winCell = answer,
            hardCell = target,
            sprites = [scene.Target, scene.Spoilt],
            Lan = stage.Marker((-440, 0)),
            Ran = stage.Marker((440, 0)),
            winAn = stage.Marker(scene.ServedAt),
            fireTran = stage.Marker(scene.LeapAt),
            dirtTran = dirt,
            tickAn = stage.Marker(scene.TickAt),
            cellTrans = [answer, harm],
        };
    }
}
