namespace Quorvik.Game;

/// <summary>
/// Pushing the whole mouth about is wrong; pulling each of its corners in turn is right: a frown lifted at both corners
/// becomes a smile, and a face mask sits snug once both loops are over the ears.
/// </summary>
public sealed class Level_261 : LevelBase
{
    int index;

    public required OperateCell resultL { get; init; }

    public required OperateCell resultR { get; init; }

    public required OperateCell resultMouth { get; init; }

    /// <summary>The mouth at rest, with only the left or only the right corner pulled, and with both.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The mouth's home, its place at the end, and its pose with only the left or only the right corner pulled.</summary>
    public required Node oriPos { get; init; }

    public required Node winAn { get; init; }

    public required Node LroAn { get; init; }

    public required Node RroAn { get; init; }

    /// <summary>Shown after the whole mouth has been pushed about.</summary>
    public required Node falseObj { get; init; }

    /// <summary>For each corner, left then right, what it looks like before and after it is pulled, where the mouth alone does not show it.</summary>
    public Node[] looseCorners { get; init; } = [];

    public Node[] pulledCorners { get; init; } = [];

    /// <summary>Where the tick shows: clear of the face, so that the new smile is seen.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        (resultMouth.Position, resultMouth.Rotation, resultMouth.Sprite) = (oriPos.Position, 0, sprites[0]);
        index = 0;
        falseObj.Active = false;
        resultL.TakesHits = resultR.TakesHits = true;
        looseCorners.SetActive(true);
        pulledCorners.SetActive(false);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || Vec2.Distance(Input.PointerPosition, checkOnclick) < onClickLimit)
            return;
        if (target == resultMouth)
        {
            if (Math.Abs(Input.PointerPosition.Y - checkOnclick.Y) <= onDragLimit)
                return;

            // Nothing may be pulled in the second before the fresh attempt.
            mask = true;
            Cross();
            falseObj.Active = true;
            resultMouth.Position = winAn.Position;
            Run(WaitInit(1));
            return;
        }
        if (target != resultL && target != resultR)
            return;
        index++;
        target.TakesHits = false;
        int side = target == resultL ? 0 : 1;
        if (looseCorners.Length > side)
            (looseCorners[side].Active, pulledCorners[side].Active) = (false, true);
        if (index == 1)
        {
            var pose = side == 0 ? LroAn : RroAn;
            (resultMouth.Position, resultMouth.Rotation, resultMouth.Sprite) = (pose.Position, pose.Rotation, sprites[1 + side]);
        }
        if (index < 2)
            return;
        (resultMouth.Position, resultMouth.Rotation, resultMouth.Sprite) = (winAn.Position, 0, sprites[3]);
        Solve(tickAn);
    }

    [Template("261")]
    static Level_261 GlumMoon(Stage stage)
    {
        stage.Add(new Picture(Sprite.Solid) { Color = Palette.Violet.WithAlpha(0.18f), Size = (1040, 1000) }, at: (0, 40));
        foreach (var at in new Vec2[] { (-420, 400), (400, 380), (-380, -380), (420, -300) })
            stage.Picture("ui/star", at).Scaled(0.6f);
        stage.Picture("nature/moon-face-glum", at: (0, 60));
        Sprite[] looks = ["nature/moon-mouth-frown", "nature/moon-mouth-lopsided", "nature/moon-mouth-lopsided-right", "nature/moon-mouth-smile"];
        return new()
        {
            resultMouth = stage.Cell(looks[0], at: (0, -90), movable: true).Named("mouth"),
            sprites = looks,
            // Each grip sits on the drawn tip of its corner, and reaches well round it.
            resultL = stage.Area("left-corner", (-125, -120), (160, 160)),
            resultR = stage.Area("right-corner", (125, -120), (160, 160)),
            oriPos = stage.Marker((0, -90)),
            winAn = stage.Marker((0, -90)),
            LroAn = stage.Marker((0, -80)).Turned(-6),
            RroAn = stage.Marker((0, -80)).Turned(6),
            falseObj = stage.Picture("nature/moon-tear", at: (-160, -20)),
            tickAn = stage.Marker((380, -330)),
        };
    }

    [Template("health_1", Pack = LevelType.health, Number = 1)]
    static Level_261 LooseMask(Stage stage)
    {
        stage.Add(new Picture(Sprite.Solid) { Color = Palette.Blue.WithAlpha(0.14f), Size = (1040, 1040) }, at: (0, 20));
        stage.Picture("health/boy-face-big-ears", at: (0, 80));
        const string Mask = "health/face-mask-pleated-blue";
        var mask = stage.Cell(Mask, at: (0, -25), movable: true).Named("face-mask");
        Node Loop(string picture, Vec2 at, bool right) => mask.Add(right ? new Picture(picture).Mirrored().At((-at.X, at.Y)) : new Picture(picture).At(at));
        Node[] loose = [Loop("health/mask-loop-dangling", (-200, -90), false), Loop("health/mask-loop-dangling", (-200, -90), true)];
        Node[] pulled = [Loop("health/mask-loop-over-ear", (-244, 80), false), Loop("health/mask-loop-over-ear", (-244, 80), true)];
        return new()
        {
            resultMouth = mask,
            sprites = [Mask, Mask, Mask, Mask],
            looseCorners = loose,
            pulledCorners = pulled,
            resultL = stage.Area("left-loop", (-200, -125), (170, 170)),
            resultR = stage.Area("right-loop", (200, -125), (170, 170)),
            oriPos = stage.Marker((0, -25)),
            winAn = stage.Marker((0, -25)),
            LroAn = stage.Marker((-6, -19)).Turned(-4),
            RroAn = stage.Marker((6, -19)).Turned(4),
            falseObj = stage.Picture("nature/moon-tear", at: (-150, 60)),
            tickAn = stage.Marker((370, -400)),
        };
    }
}
