namespace Quorvik.Game;

/// <summary>A press aims a curling shot at the goal line below the finger, bent to the finger's side; it must miss the wall and the walking keeper.</summary>
public sealed class Level_286 : LevelBase
{
    readonly List<Picture> lineCircle = [];
    OptionsPool<Picture>? circlePool;
    List<Vec2> tempLinePos = [];
    bool shooting, showLine;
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
        Walk();
        ballTran.SiblingIndex = ballTran.Position.Y < manL.Position.Y ? int.MaxValue : 1;
        if (showLine)
            ShowDots();
        else
            ClearDots();
        if (!shooting && PointerHeld)
        {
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
        if (shooting || tempLinePos.Count == 0)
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
        var keeper = new Node { Name = "goalkeeper", Size = (195, 330) }.With(new Picture("people/goalkeeper-ready"));
        return Pitch(stage, keeper, "toys/free-kick-dummies", new(Post: 250, Hands: (85, 80), Feet: -130, Corner: 330, Gaps: [(-150, 100), (150, 0), (0, -115)], Speed: 220));
    }

    [Template("game99_5", Pack = LevelType.game99, Number = 5)]
    static Level_286 GardenKickabout(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -40)).Size = (1040, 1100);
        var puppy = new Node { Name = "puppy", Size = (300, 340) }.With(new Picture("animals/dog"));
        return Pitch(stage, puppy, "nature/round-bush", new(Post: 240, Hands: (100, 90), Feet: -140, Corner: 340, Gaps: [(-170, 110), (170, 0), (0, -140)], Speed: 180));
    }

    /// <param name="Post">How far either way the keeper paces from the middle.</param>
    /// <param name="Hands">Where on the keeper the right hand reaches (the left one mirrors it), and <paramref name="Feet"/> how low.</param>
    /// <param name="Corner">How far either way of the middle a curled ball can go in.</param>
    /// <param name="Gaps">The ways through the wall, on the wall.</param>
    /// <param name="Speed">How fast the keeper paces.</param>
    sealed record Goalmouth(float Post, Vec2 Hands, float Feet, float Corner, Vec2[] Gaps, float Speed);

    /// <summary>The ball, the goal with its keeper, and the wall between, over a scene already laid.</summary>
    static Level_286 Pitch(Stage stage, Node keeper, string wallPicture, Goalmouth goal)
    {
        var ball = stage.Picture("toys/football", at: (0, -400));
        stage.Picture("toys/football-goal", at: (0, 330));
        stage.Add(keeper, at: (0, 250));
        var wall = stage.Picture(wallPicture, at: (0, -40));
        return new()
        {
            ballTran = ball,
            ballOri = stage.Marker((0, -400)),
            lan = stage.Marker((-goal.Post, 0)),
            ran = stage.Marker((goal.Post, 0)),
            manL = keeper.Add(new Node().At(goal.Hands * (-1f, 1f))),
            manR = keeper.Add(new Node().At(goal.Hands)),
            manCenter = keeper.Add(new Node().At((0, goal.Feet))),
            ballLmax = stage.Marker((-goal.Corner, 230)),
            ballRmax = stage.Marker((goal.Corner, 230)),
            centerAn = stage.Marker((0, 0)),
            manRect = keeper,
            roadBlock = [.. goal.Gaps.Select(gap => wall.Add(new Node().At(gap)))],
            circleObj = () => new Picture("ui/curve-aim-dot") { Name = "aim-dot" },
            manMoveSp = goal.Speed,
        };
    }
}
