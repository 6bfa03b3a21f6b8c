namespace Quorvik.Game;

/// <summary>
/// Mother Owl dozes with her head on one side. The knob turns it, but geared twelve to one, so it takes a lot of circling
/// to set it upright and wake her; only then may her owlet have the worm.
/// </summary>
public sealed class Level_138 : LevelBase
{
    const float Gearing = 12, AwakeWithin = 30;

    readonly HomePlaces cellPos = new();
    bool awake;

    // The dial keeps the offset of its very first grab for the life of the level; later grabs measure from it.
    float? offRotate;
    float oriHE, tempHE;
    float? lastS;

    /// <summary>The dial: circled by a finger, never dragged.</summary>
    public required OperateCell resultS { get; init; }

    /// <summary>The part of the dial that turns.</summary>
    public required Node roS { get; init; }

    /// <summary>The head, which turns with the dial.</summary>
    public required Picture roH { get; init; }

    public required Picture targetImg { get; init; }

    /// <summary>The sleeper's body asleep and awake, then the head asleep and awake.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>Shown while the sleeper sleeps.</summary>
    public required Node hairImg { get; init; }

    public required OperateCell milkCell { get; init; }
    public required OperateCell childCell { get; init; }

    /// <summary>The point of the child that the food must cover.</summary>
    public required Node resultHead { get; init; }

    /// <summary>Where the food goes on the right drop.</summary>
    public required Node hiarAnchor { get; init; }

    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        (targetImg.Sprite, roH.Sprite, awake) = (sprites[0], sprites[2], false);
        cellPos.Restore(cellTrans);
        hairImg.Active = true;
        if (oriHE == 0)
            oriHE = roH.Rotation;
        roS.Rotation = 0;
        roH.Rotation = tempHE = oriHE;
        lastS = null;
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target != resultS)
            return;
        var reference = resultS.Position.Normalized;
        float finger = Vec2.SignedAngle(reference, Input.PointerPosition - resultS.Position);
        offRotate ??= roS.Rotation - finger;
        roS.Rotation = finger + offRotate.Value;

        float dial = roS.Rotation >= 180 ? roS.Rotation - 360 : roS.Rotation;
        float last = lastS ?? dial;

        // Crossing the bottom of the turn counts as a small clockwise step, whichever way the finger went.
        float turn = Math.Abs(dial - last) >= 180 ? Math.Abs(Math.Abs(dial) - Math.Abs(last)) : last - dial;
        lastS = dial;
        tempHE -= turn / Gearing;
        roH.Rotation = tempHE;
        WakeWhenUpright();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        WakeWhenUpright();
        if (target is null || target == childCell)
            return;
        if (target == milkCell && awake && UiHitted(resultHead.Position, 1) == childCell)
        {
            Accept();
            Glide(milkCell, hiarAnchor, 0.5f, () => Solve(wait: 1));
        }
        else if (target.CanMove)
        {
            Cross();
            SendHome(target, cellPos, 0.3f);
        }
    }

    void WakeWhenUpright()
    {
        if (Math.Abs(tempHE) > AwakeWithin)
            return;
        (awake, targetImg.Sprite, roH.Sprite, hairImg.Active) = (true, sprites[1], sprites[3], false);
    }

    [Template("138")]
    static Level_138 DozingOwl(Stage stage)
    {
        stage.Picture("places/open-park", at: (0, 0));
        var body = stage.Picture("animals/owl-mother-body-dozing", at: (-200, 60));
        // Like any owl she turns her head about its middle, on her shoulders, never off them.
        var head = stage.Picture("animals/owl-mother-head-dozing", at: (-200, 300)).Turned(90);
        var bubble = stage.Picture("animals/owl-snore-bubble", at: (-50, 360));
        var owlet = stage.Cell("animals/owlet-beak-open", at: (240, 20));
        var dial = stage.Area("dial", at: (290, -330), size: (300, 300)).With(new Picture("toys/wind-up-dial-base"));
        var knob = dial.Add(new Picture("toys/wind-up-dial-knob"));
        var worm = stage.Cell("animals/worm", at: (-420, -420), movable: true);
        OperateCell[] toys =
        [
            stage.Cell("shop/star", at: (-250, -420), movable: true),
            stage.Cell("toys/fetch-ball", at: (-80, -420), movable: true),
            stage.Cell("home/alarm-clock-bells", at: (-330, -240), movable: true).Scaled(0.6f),
        ];
        return new()
        {
            resultS = dial,
            roS = knob,
            roH = head,
            targetImg = body,
            sprites = ["animals/owl-mother-body-dozing", "animals/owl-mother-body-awake", "animals/owl-mother-head-dozing", "animals/owl-mother-head-awake"],
            hairImg = bubble,
            milkCell = worm,
            childCell = owlet,
            resultHead = owlet.Add(new Node().At((0, 10))),
            hiarAnchor = owlet.Add(new Node().At((0, -20))),
            cellTrans = [worm, .. toys],
        };
    }
}
