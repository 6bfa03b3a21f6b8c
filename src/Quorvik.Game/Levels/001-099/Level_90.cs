namespace Quorvik.Game;

/// <summary>The cub only holds still for the sponge once the phone has rocked him to sleep.</summary>
public sealed class Level_90 : RockLevel
{
    /// <summary>The cradle lies head up on the floor, seen from above, and runs on its rockers toward its head and its foot.</summary>
    static readonly Vec2 CradleAt = (0, 150);

    /// <summary>How far it rolls for each unit of the phone's tip toward you or away.</summary>
    const float RollPerTip = 90;

    /// <summary>How much taller, in pixels, the cradle may stand in one frame of its sway.</summary>
    const float SwayRoom = 16;

    readonly HomePlaces cellPos = new();
    bool sleep;

    public required OperateCell childCell { get; init; }
    public required OperateCell resultCell { get; init; }
    public required Picture targetImg { get; init; }

    /// <summary>Awake, asleep and upset.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The jam on the sleeping face; the other two faces have it drawn in.</summary>
    public required Picture hairImg { get; init; }

    public required Node hiarAnchor { get; init; }
    public required Node resultHead { get; init; }
    public required Node[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        sleep = false;
        targetImg.Sprite = sprites[0];
        cellPos.Restore(cellTrans);
        hairImg.KillTweens();
        (hairImg.Alpha, hairImg.Active) = (1, false);
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnFrame()
    {
        base.OnFrame();
        // Tipping the phone toward you and away rolls the cradle on its rockers, as a ball in the tilting levels would roll,
        // until it meets the top or the bottom of the scene, with room for the sway that turns it after this.
        targetImg.LocalPosition = CradleAt + (0, Input.Acceleration.Y * RollPerTip);
        var frame = SceneFrame;
        KeepWithin(targetImg, new(frame.Min + (0, SwayRoom), frame.Size - (0, 2 * SwayRoom)), sideways: false);
    }

    protected override void OnRocked()
    {
        sleep = hairImg.Active = true;
        targetImg.Sprite = sprites[1];
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || target == childCell)
            return;
        if (sleep && target == resultCell)
        {
            if (UiHitted(resultHead.Position, 1) == childCell)
                Run(Wipe());
            return;
        }
        if (!sleep)
            targetImg.Sprite = sprites[2];
        Cross();
        SendHome(target, cellPos, 0.5f);
    }

    Routine Wipe()
    {
        Accept();
        yield return Wait.For(MoveTo(resultCell, hiarAnchor, 0.5f));
        resultCell.TweenBy((-220, 0), 0.25f).Yoyo(4);
        hairImg.TweenAlpha(0, 1).OnComplete(() => Solve(wait: 1));
    }

    [Template("90")]
    static Level_90 JammyCub(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -40)).Size = (1040, 1160);
        var cub = stage.Cell("animals/cub-in-cradle-wriggling", at: CradleAt).Named("cub");
        var star = stage.Cell("toys/star-rattle", at: (-310, -350), movable: true).Named("star");
        var umbrella = stage.Cell("toys/toy-umbrella", at: (310, -350), movable: true).Named("umbrella");
        var sponge = stage.Cell("home/bath-sponge", at: (0, -360), movable: true).Named("result");
        return new()
        {
            childCell = cub,
            targetImg = cub,
            rocked = cub,
            sprites = ["animals/cub-in-cradle-wriggling", "animals/cub-in-cradle-asleep", "animals/cub-in-cradle-howling"],
            hairImg = cub.Add(new Picture("food/jam-smears")),
            hiarAnchor = cub.Add(new Node().At((130, 110))),
            resultCell = sponge,
            resultHead = sponge,
            cellTrans = [sponge, star, umbrella],
        };
    }
}
