/*
 * Runs a side-scrolling course in which the rabbit must touch five coins, one of them hidden in a
 * bag. OnStarted mounts the scene built by Course, keeps its nodes in fields and hooks up the pads
 * and the rabbit's two trigger events, which count coins or restart the level on a hazard. OnClick
 * counts quick taps on the bag and throws out the hidden coin, while OnFrame forgets a run of taps
 * that pauses too long. Init and PutBack return the counters and nodes to their start, so new
 * per-attempt state must be reset there too.
 */
namespace Quorvik.Game;

/// <summary>The course has only four of the five coins: tapped four times quickly, the bag at its end gives up the fifth.</summary>
public sealed class Level_239_ : LevelBase
{
    RabbitController? rabitC;
    Node? bagTran, coinTran, coinShowTran, raOriPos;
    IReadOnlyList<Node> coins = [];
    Camera? cameraTran;
    Vec2 oriCameraPos;
    int winIndex, clickIndex;
    float timmer;
    bool canMove, click, canWin;

    /// <summary>The cell over the bag: tapping it is tapping the bag.</summary>
    public required OperateCell bagCell { get; init; }

    public required Func<SpecialLevelScene> spLevelObj { get; init; }

    public required OperateMove operateMove { get; init; }

    public required OperateMove jumpBtn { get; init; }

    /// <summary>The coin counter, one picture a coin.</summary>
    public required Picture[] coinImgs { get; init; }

    /// <summary>A coin still to find, and a coin found.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>Taps on the bag before the last one, and the longest gap between two of them.</summary>
    public int clickLimit { get; init; } = 3;

    public float timeCold { get; init; } = 0.5f;

    public override void Init()
    {
        base.Init();
        (canMove, canWin, winIndex, click, clickIndex, timmer) = (true, false, 0, false, clickLimit, 0);
        if (rabitC is not null && raOriPos is not null)
            PutBack(rabitC, raOriPos);
        foreach (var img in coinImgs)
            img.Sprite = sprites[0];
    }

    protected override void OnStarted()
    {
        cameraTran = Scene!.Camera;
        oriCameraPos = cameraTran.Position;
        var scene = MountSubScene(spLevelObj().At(RabbitWorld.Place).Scaled(RabbitWorld.Scale));
        (rabitC, bagTran, coinShowTran, raOriPos, coinTran, coins) = (scene._RabitCtrl, scene.anchorL, scene.anchorEnd, scene.RaOri, scene.MoOri, scene._Bottles);
        if (rabitC is null || raOriPos is null)
            return;
        // PutBack reads coins, coinTran and bagTran, so the fields above must be filled first. It
        // also hides the bag's coin, which Course does not hide.
        PutBack(rabitC, raOriPos);
        rabitC.TriggetAction += Level_35_TriggetAction;
        rabitC.TriggerGo += Level_239_TriggerGo;
        // Letting go is passed straight to the rabbit, while the moves go through Steer, so a
        // release still gets through when canMove is false.
        operateMove.PointUpBack += rabitC.Release;
        operateMove.LeftCallBack += () => Steer(rabitC.MoveLeft);
        operateMove.RightCallBack += () => Steer(rabitC.MoveRight);
        jumpBtn.DownCallBack += () => Steer(rabitC.Jump);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask)
            return;
        FixCameraPos();
        // A tap sets timmer to 0; once timeCold seconds pass without another, the count returns to
        // clickLimit. With the defaults, three taps and then a pause of half a second leave
        // clickIndex at 3 again, not 0.
        if (click && (timmer += Time.Delta) >= timeCold)
            (click, clickIndex, timmer) = (false, clickLimit, 0);
        // The cell lies on the screen and the bag in the world, so the cell has to follow as the
        // camera moves.
        if (bagTran is not null)
            bagCell.Position = this.ToScreen(bagTran.Position);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget != bagCell || canWin || bagTran is null || coinTran is null || coinShowTran is null)
            return;
        (click, timmer) = (true, 0);
        bagTran.KillTweens();
        bagTran.Rotation = 0;
        // Each quick tap in a row rocks the bag wider and longer, so that the count is seen to climb.
        float swing = 10 + 5 * (clickLimit - clickIndex);
        bagTran.Tween(0.2f + 0.05f * (clickLimit - clickIndex), t => bagTran.Rotation = swing * MathF.Sin(t * MathF.Tau) * (1 - t));
        // With clickLimit at 3 the taps bring clickIndex to 2, 1, 0 and -1, so only the fourth
        // gets past this check. Their swings are 10, 15, 20 and 25.
        if (--clickIndex >= 0)
            return;

        // The coin can be caught only once it has come to rest.
        canWin = true;
        bagTran.Active = false;
        coinTran.Collider!.Enabled = false;
        coinTran.Active = true;
        coinTran.Position = bagTran.Position;
        coinTran.TweenPosition(coinShowTran.Position, 0.5f).OnComplete(() => coinTran.Collider!.Enabled = true);
    }

    protected override void OnDestroyed()
    {
        // FixCameraPos has moved the scene's own camera, so it goes back to the position noted in
        // OnStarted.
        cameraTran?.Position = oriCameraPos;
        base.OnDestroyed();
    }

    /// <summary>The camera keeps the bunny in the middle, from left to right.</summary>
    void FixCameraPos()
    {
        if (rabitC is not null && cameraTran is not null)
            cameraTran.Position = (rabitC.Position.X, cameraTran.Position.Y);
    }

    void Steer(Action move)
    {
        if (canMove)
            move();
    }

    void PutBack(RabbitController rabbit, Node start)
    {
        rabbit.Position = start.Position;
        rabbit.ResetRig();
        foreach (var coin in coins)
            coin.Active = true;
        if (coinTran is not null && bagTran is not null)
        {
            coinTran.KillTweens();
            coinTran.Active = false;
            bagTran.KillTweens();
            (bagTran.Active, bagTran.Rotation) = (true, 0);
        }
    }

    void ChangeCoinImg(int state)
    {
        // The clamp changes winIndex itself, so the loop below stays within the array. It also
        // ties the win to the pictures: with only four of them winIndex would be cut back to 4
        // each time and never pass the check in Level_239_TriggerGo.
        winIndex = Math.Min(winIndex, coinImgs.Length);
        for (int i = 0; i < winIndex; i++)
            coinImgs[i].Sprite = sprites[state];
    }

    void Level_239_TriggerGo(Node obj)
    {
        if (win || mask || obj.Name != "coin")
            return;
        winIndex++;
        ChangeCoinImg(1);
        obj.Active = false;
        if (winIndex <= 4)
            return;
        canMove = false;
        Solve();
    }

    void Level_35_TriggetAction(string str)
    {
        // Course gives the name "block" to both the cactus and the pit's hazard, so either one
        // ends the attempt.
        if (win || mask || str != "block")
            return;
        canMove = false;
        CrossAndRestart();
    }

    /// <summary>
    /// The bag's tap area starts far off the screen, and OnFrame moves it over the bag once the
    /// level is running.
    /// </summary>
    [Template("239_")]
    static Level_239_ CoinHunt(Stage stage)
    {
        var (run, jump) = RabbitWorld.Pads(stage);
        return new()
        {
            spLevelObj = Course,
            operateMove = run,
            jumpBtn = jump,
            bagCell = stage.Area("bag", (-9999, -9999), (190, 160)),
            coinImgs = [.. Enumerable.Range(0, 5).Select(i => stage.Picture("toys/gold-coin-still-to-find", at: (-280 + 140 * i, 430)))],
            sprites = ["toys/gold-coin-still-to-find", "toys/gold-coin"],
        };
    }

    static SpecialLevelScene Course()
    {
        const float Top = -3;
        var rabbit = RabbitWorld.Rabbit((-3, Top));
        var start = new Node().At(rabbit.LocalPosition);
        var bag = RabbitWorld.Drawn("toys/magic-bag-zipped").Scaled(0.62f).At((21.5f, Top + 0.75f));
        // The thrown coin lands 2.5 to the left of the bag, past the cactus at 16, and as low as
        // the coins that lie along the ground.
        var rest = new Node().At((19, Top + 0.7f));
        var bagCoin = Coin((21.5f, Top + 0.75f));
        // The third coin hangs over the middle of the pit, which runs from 6 to 7.8. bagCoin is
        // kept apart from these, since PutBack shows them and hides it.
        Node[] found = [Coin((0.5f, Top + 0.7f)), Coin((3.5f, Top + 2.1f)), Coin((6.9f, Top + 1.6f)), Coin((13, Top + 0.7f))];
        return new SpecialLevelScene { _RabitCtrl = rabbit, RaOri = start, anchorL = bag, anchorEnd = rest, MoOri = bagCoin, _Bottles = found }
            .With([
                RabbitWorld.Wall(-5.6f), RabbitWorld.Wall(24),
                RabbitWorld.Ground(-14, 6, Top), RabbitWorld.Ground(7.8f, 32, Top),
                .. RabbitWorld.Pit(6, 7.8f, -5.2f, hazard: "block"),
                Cactus(16, Top),
                bag, rest, .. found, bagCoin, start, rabbit,
            ]);

        static Node Coin(Vec2 at) =>
            new Node { Name = "coin", Size = (0.9f, 0.9f), Collider = new BoxCollider { IsTrigger = true } }.At(at)
                .With(RabbitWorld.Drawn("toys/gold-coin").Scaled(0.8f));

        static Node Cactus(float x, float ground) =>
            new Node { Name = "block", Size = (0.7f, 0.8f), Collider = new BoxCollider { IsTrigger = true } }.At((x, ground + 0.45f))
                .With(RabbitWorld.Drawn("nature/cactus-knob"));
    }
}
