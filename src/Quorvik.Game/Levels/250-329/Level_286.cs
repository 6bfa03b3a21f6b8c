namespace Quorvik.Game;

/// <summary>A press aims a curling shot at the goal line below the finger, bent to the finger's side; it must miss the wall and the walking keeper.</summary>
public sealed class Level_286 : LevelBase
{
    readonly List<Picture> lineCircle = [];
    OptionsPool<Picture>? circlePool;
    List<Vec2> tempLinePos = [];
    bool shooting, showLine, walking;
    float timmer;

    public required Node ballTran { get; init; }
    public required Node ballOri { get; init; }

    /// <summary>The keeper turns back past the x of these.</summary>
    public required Node lan { get; init; }
    public required Node ran { get; init; }

    /// <summary>The keeper's box, moving with him: its left and right edges, its top (also where the ball passes behind him) and bottom.</summary>
    public required Node manL { get; init; }
    public required Node manR { get; init; }
    public required Node manCenter { get; init; }

    /// <summary>The ends of the goal line.</summary>
    public required Node ballLmax { get; init; }
    public required Node ballRmax { get; init; }

    /// <summary>Its x decides the bend's side, its y is the height of the bend.</summary>
    public required Node centerAn { get; init; }

    public required Node manRect { get; init; }

    /// <summary>The wall's box: the top left corner, the right edge and the bottom.</summary>
    public required Node[] roadBlock { get; init; }

    public required Func<Picture> circleObj { get; init; }

    public float shootSp { get; init; } = 2;

    /// <summary>Pixels a second; the sign is the way he walks.</summary>
    public float manMoveSp { get; set; } = 2;

    public float ballScaleMin { get; init; } = 0.5f;
    public float pressLimit { get; init; } = 0.2f;

    /// <summary>How far the bend reaches sideways of the shot's end.</summary>
    public float midOffX { get; init; } = 200;

    public int lineCount { get; init; } = 10;

    public override void Init()
    {
        base.Init();
        (shooting, showLine, timmer) = (false, false, 0);
        ballTran.KillTweens();
        ballTran.Position = ballOri.Position;
        ballTran.Scale = Vec2.One;
        circlePool ??= new(circleObj);
        ClearDots();
        tempLinePos = [];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask)
            return;
        if (walking)
            Walk();
        ballTran.SiblingIndex = ballTran.Position.Y < manL.Position.Y ? int.MaxValue : 1;
        if (showLine)
            ShowDots();
        else
            ClearDots();
        if (!shooting && Input.PointerHeld)
        {
            walking = true;
            Aim();
            return;
        }
        if (shooting && (Inside(ballTran.Position, manL, manR, manCenter) || Inside(ballTran.Position, roadBlock[0], roadBlock[1], roadBlock[2])))
        {
            ballTran.KillTweens();
            CrossAndRestart(content);
        }
    }

    void Walk()
    {
        manRect.Position += (Time.Delta * manMoveSp, 0);
        if (manRect.Position.X > ran.Position.X)
            manMoveSp = -Math.Abs(manMoveSp);
        else if (manRect.Position.X < lan.Position.X)
            manMoveSp = Math.Abs(manMoveSp);
    }

    void Aim()
    {
        if ((timmer += Time.Delta) > pressLimit)
            (showLine, timmer) = (true, 0);
        var pointer = Input.PointerPosition;
        var end = new Vec2(Math.Clamp(pointer.X, ballLmax.Position.X, ballRmax.Position.X), ballLmax.Position.Y);
        float side = pointer.X >= centerAn.Position.X ? 1 : -1;
        var control = new Vec2(end.X + side * midOffX * Scale.X, centerAn.Position.Y);
        tempLinePos = CurveUtils.GetBezierCurveWithThreePoints(ballOri.Position, control, end, lineCount);
    }

    /// <summary>Within the box from the top left corner's x to the right edge's x, and from the bottom up to, but not on, the top.</summary>
    static bool Inside(Vec2 ball, Node topLeft, Node right, Node bottom) =>
        ball.Y >= bottom.Position.Y && ball.Y < topLeft.Position.Y && ball.X >= topLeft.Position.X && ball.X <= right.Position.X;

    void ShowDots()
    {
        while (lineCircle.Count < tempLinePos.Count)
            lineCircle.Add(circlePool!.ShowIn(content));
        for (int i = 0; i < lineCircle.Count; i++)
            lineCircle[i].Position = tempLinePos[Math.Min(i, tempLinePos.Count - 1)];
    }

    void ClearDots()
    {
        foreach (var dot in lineCircle)
            circlePool!.PutAway(dot);
        lineCircle.Clear();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (win || mask || shooting || tempLinePos.Count == 0)
            return;
        (shooting, showLine, timmer) = (true, false, 0);
        ballTran.KillTweens();
        ballTran.TweenScale(ballScaleMin, shootSp).Eased(Ease.InSine);
        ballTran.TweenPath(tempLinePos, shootSp).Eased(Ease.Linear).OnComplete(() => Solve());
    }

    [Template("286")]
    static Level_286 FreeKick(Stage stage)
    {
        stage.Picture("places/football-pitch", at: (0, -40));
        var ball = stage.Picture("toys/football", at: (0, -400));
        stage.Picture("toys/football-goal", at: (0, 330));
        var keeper = stage.Add(new Node { Name = "goalkeeper", Size = (195, 330) }, at: (0, 250))
            .With(new Picture("people/goalkeeper-ready"));
        var wall = stage.Picture("toys/free-kick-dummies", at: (0, -40));
        return new()
        {
            ballTran = ball,
            ballOri = stage.Marker((0, -400)),
            lan = stage.Marker((-250, 0)),
            ran = stage.Marker((250, 0)),
            manL = keeper.Add(new Node().At((-85, 80))),
            manR = keeper.Add(new Node().At((85, 80))),
            manCenter = keeper.Add(new Node().At((0, -130))),
            ballLmax = stage.Marker((-330, 230)),
            ballRmax = stage.Marker((330, 230)),
            centerAn = stage.Marker((0, 0)),
            manRect = keeper,
            roadBlock = [wall.Add(new Node().At((-150, 100))), wall.Add(new Node().At((150, 0))), wall.Add(new Node().At((0, -115)))],
            circleObj = () => new Picture("ui/curve-aim-dot") { Name = "aim-dot" },
            manMoveSp = 220,
        };
    }

    [Template("game99_5", Pack = LevelType.game99, Number = 5)]
    static Level_286 GardenKickabout(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -40)).Size = (1040, 1100);
        var ball = stage.Picture("toys/football", at: (0, -400));
        stage.Picture("toys/football-goal", at: (0, 330));
        var puppy = stage.Add(new Node { Name = "puppy", Size = (300, 340) }, at: (0, 250)).With(new Picture("animals/dog"));
        var bush = stage.Picture("nature/round-bush", at: (0, -40));
        return new()
        {
            ballTran = ball,
            ballOri = stage.Marker((0, -400)),
            lan = stage.Marker((-240, 0)),
            ran = stage.Marker((240, 0)),
            manL = puppy.Add(new Node().At((-100, 90))),
            manR = puppy.Add(new Node().At((100, 90))),
            manCenter = puppy.Add(new Node().At((0, -140))),
            ballLmax = stage.Marker((-340, 230)),
            ballRmax = stage.Marker((340, 230)),
            centerAn = stage.Marker((0, 0)),
            manRect = puppy,
            roadBlock = [bush.Add(new Node().At((-170, 110))), bush.Add(new Node().At((170, 0))), bush.Add(new Node().At((0, -140)))],
            circleObj = () => new Picture("ui/curve-aim-dot") { Name = "aim-dot" },
            manMoveSp = 180,
        };
    }
}
