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

    [Template("274")]
    static Level_274 HotDay(Stage stage)
    {
        stage.Picture("places/open-park", at: (0, 0)).Size = (1040, 1080);
        stage.Picture("people/child", at: (-160, -170));
        Sprite[] cones = ["food/ice-cream-cone-empty", "food/ice-cream-cone-melted"];
        var cone = stage.Cell(cones[0], at: (-66, -60));
        var wish = stage.Picture("food/ice-cream-wish-bubble", at: (-330, 180));
        stage.Picture("home/tin-bucket", at: (300, -330));
        var scoop = stage.Cell("food/ice-cream-scoop-pink", at: (300, -240), movable: true).Named("0");
        var sun = stage.Cell("nature/beaming-sun", at: (200, 320), movable: true);
        return new()
        {
            fireCell = sun,
            winCell = scoop,
            hardCell = cone,
            sprites = cones,
            Lan = stage.Marker((-440, 0)),
            Ran = stage.Marker((440, 0)),
            winAn = stage.Marker((-66, 30)),
            fireTran = stage.Marker((120, 20)),
            dirtTran = wish,
            tickAn = stage.Marker((220, 120)),
            cellTrans = [scoop, sun],
        };
    }

    [Template("health_2", Pack = LevelType.health, Number = 2)]
    static Level_274 CrocodileTeeth(Stage stage)
    {
        stage.Add(new Picture(Sprite.Solid) { Color = Palette.Blue.WithAlpha(0.16f), Size = (1040, 1060) }, at: (0, 0));
        stage.Picture("nature/river-front", at: (0, -300)).Size = (1040, 420);
        Sprite[] looks = ["health/crocodile-open-jaws", "health/crocodile-toothache"];
        var croc = stage.Cell(looks[0], at: (0, 110));
        var bits = stage.Picture("health/food-bits-on-teeth", at: (0, 110));
        var brush = stage.Cell("health/toothbrush-with-paste", at: (-250, -330), movable: true).Named("0");
        var sweet = stage.Cell("health/lollipop-swirl-big", at: (300, -250), movable: true);
        return new()
        {
            fireCell = sweet,
            winCell = brush,
            hardCell = croc,
            sprites = looks,
            Lan = stage.Marker((-440, 0)),
            Ran = stage.Marker((440, 0)),
            winAn = stage.Marker((20, 110)),
            fireTran = stage.Marker((130, 110)),
            dirtTran = bits,
            tickAn = stage.Marker((0, -250)),
            cellTrans = [brush, sweet],
        };
    }
}
