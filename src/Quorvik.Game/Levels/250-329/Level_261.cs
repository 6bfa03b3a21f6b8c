namespace Quorvik.Game;

/// <summary>Pushing the whole frown up does not make a smile; lifting each corner of the mouth in turn does.</summary>
public sealed class Level_261 : LevelBase
{
    const string Frown = "nature/moon-mouth-frown", Lopsided = "nature/moon-mouth-lopsided", Smile = "nature/moon-mouth-smile";

    int index;

    public required OperateCell resultL { get; init; }

    public required OperateCell resultR { get; init; }

    public required OperateCell resultMouth { get; init; }

    /// <summary>The mouth's home, its place at the end, and its pose with only the left or only the right corner lifted.</summary>
    public required Node oriPos { get; init; }

    public required Node winAn { get; init; }

    public required Node LroAn { get; init; }

    public required Node RroAn { get; init; }

    /// <summary>Shown after the whole mouth has been pushed about.</summary>
    public required Node falseObj { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        (resultMouth.Position, resultMouth.Rotation, resultMouth.Scale, resultMouth.Sprite) = (oriPos.Position, 0, Vec2.One, Frown);
        index = 0;
        falseObj.Active = false;
        resultL.TakesHits = resultR.TakesHits = true;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (mask || win || target is null || Vec2.Distance(Input.PointerPosition, checkOnclick) < onClickLimit)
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
        if (index == 1)
        {
            var pose = target == resultL ? LroAn : RroAn;
            (resultMouth.Position, resultMouth.Rotation, resultMouth.Sprite) = (pose.Position, pose.Rotation, Lopsided);
            resultMouth.Scale = target == resultL ? Vec2.One : new Vec2(-1, 1);
        }
        if (index < 2)
            return;
        (resultMouth.Position, resultMouth.Rotation, resultMouth.Scale, resultMouth.Sprite) = (winAn.Position, 0, Vec2.One, Smile);
        Solve();
    }

    [Template("261")]
    static Level_261 GlumMoon(Stage stage)
    {
        stage.Add(new Picture(Sprite.Solid) { Color = Palette.Violet.WithAlpha(0.18f), Size = (1040, 1000) }, at: (0, 40));
        foreach (var at in new Vec2[] { (-420, 400), (400, 380), (-380, -380), (420, -300) })
            stage.Picture("ui/star", at).Scaled(0.6f);
        stage.Picture("nature/moon-face-glum", at: (0, 60));
        var mouth = stage.Cell(Frown, at: (0, -90), movable: true).Named("mouth");
        return new()
        {
            resultMouth = mouth,
            resultL = stage.Area("left-corner", (-150, -60), (140, 140)),
            resultR = stage.Area("right-corner", (150, -60), (140, 140)),
            oriPos = stage.Marker((0, -90)),
            winAn = stage.Marker((0, -90)),
            LroAn = stage.Marker((0, -80)).Turned(-6),
            RroAn = stage.Marker((0, -80)).Turned(6),
            falseObj = stage.Picture("nature/moon-tear", at: (-160, -20)),
        };
    }
}
