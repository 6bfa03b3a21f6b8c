namespace Quorvik.Game;

/// <summary>A tiny mouse frightens nobody; pinched big, it sends the man running out of the room.</summary>
public sealed class Level_311 : LevelBase
{
    Vec2 oriScale;
    Vec2[] runPathArray = [];
    bool isScale;

    public required OperateCell mouseCell { get; init; }
    public required Node manIdle { get; init; }
    public required Node manRun { get; init; }

    /// <summary>The points of his flight, first to last.</summary>
    public required Node[] manRunPath { get; init; }

    /// <summary>His scale at the end of the flight, and its seconds.</summary>
    public float manScale { get; init; } = 0.6f;

    public float manRunSP { get; init; } = 1.2f;
    public float minScale { get; init; } = 0.3f;
    public float maxScale { get; init; } = 2;

    /// <summary>The mouse is frightening from this scale up.</summary>
    public float showScale { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        isScale = false;
        if (oriScale == Vec2.Zero)
            (oriScale, runPathArray) = (mouseCell.Scale, [.. manRunPath.Select(point => point.Position)]);
        mouseCell.Scale = oriScale;
        (manIdle.Active, manRun.Active) = (true, false);
        manRun.KillTweens();
        manIdle.Position = manRun.Position = runPathArray[0];
        (manRun.Scale, manRun.Alpha) = (Vec2.One, 1);
    }

    protected override OperateCell[] Pinchable => [mouseCell];

    protected override void OnScale(float value)
    {
        base.OnScale(value);
        if (target != mouseCell)
            return;
        isScale = true;
        float scale = Pinching.Scaled(mouseCell, value, minScale, maxScale);
        if (scale >= showScale)
            RunAway();
        mouseCell.Scaled(scale);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (target is null)
            return;
        if (!isScale)
            Cross(target);
        isScale = false;
    }

    void RunAway()
    {
        Accept();
        (manIdle.Active, manRun.Active) = (false, true);
        manRun.TweenScale(manScale, manRunSP).Eased(Ease.Linear);
        manRun.TweenPath(runPathArray, manRunSP).Eased(Ease.Linear).OnComplete(() =>
        {
            // Out through the door he goes, and is gone by the time the tick has grown.
            manRun.TweenAlpha(0, 0.3f);
            Marks.ShowTrue(content, () => ShowAction(0.5f));
        });
    }

    [Template("311", Needs = Needs.MultiTouch)]
    static Level_311 SofaMouse(Stage stage)
    {
        stage.Picture("places/parlour").Size = (1040, 1120);
        stage.Picture("places/front-door-open", at: (330, -60));
        var man = stage.Cell("people/man", at: (-160, -160)).Named("man");
        var fleeing = stage.Picture("people/man-fleeing-in-fright").Hidden();
        var mouse = stage.Cell("animals/mouse-tiptoeing", at: (240, -420)).Scaled(0.5f);
        return new()
        {
            mouseCell = mouse,
            manIdle = man,
            manRun = fleeing,
            manRunPath = [stage.Marker((-160, -160)), stage.Marker((250, -150)), stage.Marker((300, -40))],
        };
    }
}
