namespace Quorvik.Game;

/// <summary>A timing run: jump the rolling balls and duck under the low-flying gulls until three have gone by.</summary>
public sealed class Level_307 : CrawlerLevel
{
    int index, act, winIndex;

    public required OperateButton upB { get; init; }
    public required OperateButton downB { get; init; }

    /// <summary>Shows the obstacles passed.</summary>
    public required TimmerText timmerText { get; init; }

    /// <summary>The runner, and its rest, the top of its jump and its ducking spot.</summary>
    public required Node moveRect { get; init; }

    public required Node[] jumpAns { get; init; }

    /// <summary>Their heights are those of a low and a high obstacle.</summary>
    public required Node arrDownOri { get; init; }

    public required Node arrUpOri { get; init; }

    /// <summary>The danger zone, where an obstacle meets the runner.</summary>
    public required Node falsePosL { get; init; }

    public required Node falsePosR { get; init; }

    public required Picture bugImg { get; init; }
    public required Picture footImg { get; init; }

    /// <summary>The low and the high obstacle, and the runner at rest, jumping and ducking.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>Seconds of each leg of a jump; a duck lasts twice as long.</summary>
    public float jumpSpeed { get; init; } = 0.3f;

    public int winLimit { get; init; } = 3;

    protected override void OnStarted()
    {
        base.OnStarted();
        upB.PressActionNone = Jump;
        downB.PressActionNone = Down;
    }

    public override void Init()
    {
        base.Init();
        // A jump or a duck still under way ends here, so that it cannot stand the runner up in the new attempt.
        StopRoutines();
        moveRect.KillTweens();
        (winIndex, act) = (0, 0);
        timmerText.Value = "0";
        Stand();
        SpawnBlock();
    }

    void SpawnBlock()
    {
        index = Rng.Range(0, 2);
        Show(bugImg, sprites[index]);
        PutAtStart((index == 1 ? arrUpOri : arrDownOri).Position.Y);
    }

    void Jump()
    {
        if (mask || win || act != 0)
            return;
        act = 1;
        Show(footImg, sprites[3]);
        moveRect.TweenPosition(jumpAns[1].Position, jumpSpeed).Eased(Ease.OutSine).OnComplete(() =>
            moveRect.TweenPosition(jumpAns[0].Position, jumpSpeed).Eased(Ease.InSine).OnComplete(Stand));
    }

    void Down()
    {
        if (mask || win || act != 0)
            return;
        act = -1;
        Show(footImg, sprites[4]);
        moveRect.Position = jumpAns[2].Position;
        Run(WaitDown(Stand));
    }

    Routine WaitDown(ActionNone action)
    {
        yield return Wait.Seconds(2 * jumpSpeed);
        action();
    }

    void Stand()
    {
        Show(footImg, sprites[2]);
        moveRect.Position = jumpAns[0].Position;
        act = 0;
    }

    protected override void OnPastLeftEnd()
    {
        timmerText.Value = $"{++winIndex}";
        if (winIndex < winLimit)
            SpawnBlock();
        else
            Solve();
    }

    protected override void ZoneTest()
    {
        if (Inside(falsePosL, falsePosR) && ((index == 0 && act != 1) || (index == 1 && act != -1)))
        {
            canMove = false;
            CrossAndRestart(content);
        }
    }

    static void Show(Picture picture, Sprite sprite)
    {
        picture.Sprite = sprite;
        picture.SetNativeSize();
    }

    [Template("307")]
    static Level_307 RabbitRun(Stage stage)
    {
        stage.Picture("places/running-track", at: (0, -100)).Size = (1040, 900);
        var obstacle = stage.View("track").Add(new Picture("toys/football").At((390, -252))).Scaled(0.8f);
        var rabbit = stage.Picture("animals/rabbit-side-running", at: (-250, -188)).Scaled(1.5f);
        var counter = stage.Add(new TimmerText(120), (0, 380));
        var jump = stage.Answer("level_jump", at: (-240, -470), Palette.Green, width: 380);
        var duck = stage.Answer("level_duck", at: (240, -470), Palette.Yellow, width: 380);
        return new()
        {
            upB = jump,
            downB = duck,
            timmerText = counter,
            arrowRect = obstacle,
            borderL = stage.Marker((-600, 0)),
            borderR = stage.Marker((390, 0)),
            arrowSpeed = 300,
            moveRect = rabbit,
            jumpAns = [stage.Marker((-250, -188)), stage.Marker((-250, 80)), stage.Marker((-250, -188))],
            arrDownOri = stage.Marker((0, -252)),
            arrUpOri = stage.Marker((0, -30)),
            falsePosL = stage.Marker((-310, 0)),
            falsePosR = stage.Marker((-190, 0)),
            bugImg = obstacle,
            footImg = rabbit,
            sprites = ["toys/football", "animals/gull-flying", "animals/rabbit-side-running", "animals/rabbit-side-hopping", "animals/rabbit-side-ducking"],
        };
    }
}
