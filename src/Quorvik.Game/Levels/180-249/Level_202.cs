/*
 * Plays three penalties as a loop of kicks: OnFrame hops the aimed spot and walks the keeper,
 * ShootBtnClick fixes the spot and sends the ball, and Arrive decides the outcome. gameIndex, the
 * goals so far, steers this: below 2 the keeper's place at arrival decides between a save and a
 * goal, and at 2 he holds the ball and a draining bar begins. If the bar runs out the third kick
 * is repeated; releasing the held ball before that scores it and solves the level. NextTry readies
 * each further kick, and Init starts again from no goals.
 */
namespace Quorvik.Game;

/// <summary>
/// Three penalties: the keeper lets two through if the aim is good, but always holds the third, which is scored by
/// taking the ball out of his hands, not by tapping the bar.
/// </summary>
public sealed class Level_202 : LevelBase
{
    const string shakeAni = "Shake";

    /// <summary>
    /// gameIndex is the goals scored and so the index of the next mark; manDir is 0 for right, 1
    /// for left.
    /// </summary>
    int ballIndex, gameIndex, manDir;
    bool shooting, manMove = true, qteBegin, lose;
    float timmer, manSpeed, sliderValue = 0.5f;

    public required Button shootBtn { get; init; }
    public required Button qteBtn { get; init; }

    /// <summary>The ball as the keeper holds it; it takes no touch before.</summary>
    public required OperateCell result { get; init; }

    public required Picture[] ballImgs { get; init; }
    public Color hideCol { get; init; } = Palette.White;
    public Color showCol { get; init; } = Palette.Yellow;
    public required Node ballOriTran { get; init; }
    public required Node playBall { get; init; }
    public required Node lan { get; init; }
    public required Node ran { get; init; }

    /// <summary>The ends of the keeper's reach, which go with him.</summary>
    public required Node manLT { get; init; }
    public required Node manRT { get; init; }

    /// <summary>Where the keeper stands to hold the ball: under it, as it arrives.</summary>
    public required Node manCatchAn { get; init; }

    public required Node manOripos { get; init; }
    public required Node winAn { get; init; }
    public required Picture manImg { get; init; }

    /// <summary>Ready and diving.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>Where the keeper's hands are, from where he stands.</summary>
    public Vec2 handsAbove { get; init; }

    public float shootTime { get; init; } = 2;
    public float manMoveTime { get; init; } = 2;
    public float qteAdd { get; init; } = 0.1f;
    public float qteDeScale { get; init; } = 0.1f;
    public float timeCold { get; init; } = 1;
    /// <summary>
    /// Paired by index with stateWinImgs: Score hides one and shows the other, so both need an
    /// entry for each of the three goals.
    /// </summary>
    public required Node[] stateImgs { get; init; }
    public required Node[] stateWinImgs { get; init; }
    public required Animator ballAni { get; init; }
    public required Slider qteSlider { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        (lose, qteBegin, shooting, manMove) = (false, false, false, true);
        (gameIndex, manDir, timmer, sliderValue) = (0, 0, 0, 0.5f);
        foreach (var spot in ballImgs)
            spot.Color = hideCol;
        ballIndex = 0;
        ballImgs[0].Color = showCol;
        PlaceBall();
        // Pixels a second: 600 / 2 = 300 with the template's ends. Worked out afresh here because
        // the first two goals each raise it.
        manSpeed = Math.Abs(ran.Position.X - lan.Position.X) / manMoveTime;
        SetKeeperBack();
        stateImgs.SetActive(true);
        stateWinImgs.SetActive(false);
        ballAni.SetBool(shakeAni, false);
        result.TakesHits = false;
        playBall.MoveToFront();
        (shootBtn.Active, qteBtn.Active, qteSlider.Active) = (true, false, false);
        qteSlider.Value = sliderValue;
    }

    protected override void OnStarted()
    {
        shootBtn.Clicked += ShootBtnClick;
        qteBtn.Clicked += () => sliderValue += qteAdd;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win)
            return;
        // The spot moves on only between kicks, so the one lit at the kick is still the target
        // when the ball lands. After the last spot the remainder wraps to 0.
        if (!shooting && (timmer += Time.Delta) > timeCold)
        {
            timmer = 0;
            ballImgs[ballIndex].Color = hideCol;
            ballIndex = (ballIndex + 1) % ballImgs.Length;
            ballImgs[ballIndex].Color = showCol;
        }
        // He keeps walking while the ball flies, so what counts is where he will be: at 300 pixels
        // a second a 2-second flight covers 600, and a keeper at x = 100 going right turns at 300
        // and ends near -100.
        if (manMove)
        {
            manImg.Position += ((manDir == 0 ? 1 : -1) * manSpeed * Time.Delta, 0);
            if (manImg.Position.X < lan.Position.X)
                manDir = 0;
            else if (manImg.Position.X > ran.Position.X)
                manDir = 1;
        }
        if (qteBegin)
            Drain();
        qteSlider.Value = sliderValue;
    }

    void Drain()
    {
        sliderValue -= qteDeScale * Time.Delta;
        // A full bar only stops the drain; it scores nothing. An untouched bar falls from 0.5 at
        // 0.1 a second and is lost after about 5 seconds, and each tap buys back one second.
        if (sliderValue > 1)
            (sliderValue, qteBegin) = (1, false);
        else if (sliderValue < 0)
        {
            (sliderValue, qteBegin, lose) = (0, false, true);
            mask = true;
            Cross(then: ResetAfterBar);
        }
    }

    void ShootBtnClick()
    {
        // shooting stays set until NextTry, so one kick can't start over another or during the
        // pause after a goal.
        if (shooting || mask || win)
            return;
        shooting = true;
        Glide(playBall, ballImgs[ballIndex].Position, shootTime, Arrive);
    }

    void Arrive()
    {
        manMove = false;
        manImg.Sprite = sprites[1];
        manCatchAn.Position = playBall.Position - handsAbove;
        // Taken before he is moved, as the turn is from where he stood. Adding 270 makes 0 mean
        // upright: a ball straight above him gives 90 + 270 = 360.
        var toBall = playBall.Position - manImg.Position;
        manImg.Rotation = MathF.Atan2(toBall.Y, toBall.X) * 180 / MathF.PI + 270;
        playBall.Rotation = MathF.Atan2(-toBall.Y, -toBall.X) * 180 / MathF.PI + 270;
        if (gameIndex >= 2)
        {
            HoldBall();
            (qteBegin, lose) = (true, false);
            (shootBtn.Active, qteBtn.Active, qteSlider.Active) = (false, true, true);
            result.TakesHits = true;
            ballAni.SetBool(shakeAni, true);
        }
        else if (playBall.Position.X > manLT.Position.X && playBall.Position.X < manRT.Position.X)
        {
            // The reach is compared before this call, which moves him and both ends of his reach
            // under the ball. A save leaves gameIndex and manSpeed alone, so the same kick comes
            // again.
            HoldBall();
            Cross(then: NextTry);
        }
        else
        {
            // He covers only 15 hundredths of the way, so a catching place 200 pixels off draws
            // him 30 pixels toward it.
            manImg.Position = Vec2.Lerp(manImg.Position, manCatchAn.Position, 0.15f);
            Score();
            After(1, () =>
            {
                NextTry();
                // Score has already counted this goal: after the first, 300 becomes 360, and after
                // the second, 360 * 2.4 = 864. ResetAfterBar leaves that speed as it is.
                manSpeed *= gameIndex >= 2 ? 1.2f * 2 : 1.2f;
            });
        }
    }

    /// <summary>He stands under the ball with it in his gloves.</summary>
    void HoldBall() => (manImg.Position, manImg.Rotation) = (manCatchAn.Position, 0);

    void Score()
    {
        stateImgs[gameIndex].Active = false;
        stateWinImgs[gameIndex].Active = true;
        gameIndex++;
    }

    void SetKeeperBack()
    {
        manImg.Sprite = sprites[0];
        manImg.Position = manOripos.Position;
        manImg.Rotation = 0;
    }

    void NextTry()
    {
        SetKeeperBack();
        PlaceBall();
        (shooting, manMove) = (false, true);
    }

    /// <summary>The next ball waits on the penalty spot, in plain sight.</summary>
    void PlaceBall() => (playBall.Position, playBall.Rotation) = (ballOriTran.Position, 0);

    /// <summary>The goals scored stand, so the next kick is the third again.</summary>
    void ResetAfterBar()
    {
        NextTry();
        ballAni.SetBool(shakeAni, false);
        result.TakesHits = false;
        (shootBtn.Active, qteBtn.Active, qteSlider.Active) = (true, false, false);
        (mask, sliderValue) = (false, 0.5f);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // lose is set when the bar runs out and stays set until the keeper next holds the ball, so
        // a release that comes too late doesn't score.
        if (target != result || lose)
            return;
        Accept();
        ballAni.SetBool(shakeAni, false);

        // The ball is out of his hands: no bar is left to fight, and nothing asks to be pressed.
        (qteBtn.Active, qteSlider.Active) = (false, false);
        // In the template's order the pitch comes first and the goal second, so index 1 slips the
        // ball behind the goal. Init brings it to the front again.
        playBall.SiblingIndex = 1;
        Glide(playBall, winAn.Position, 0.5f, () =>
        {
            Score();
            Solve(wait: 1);
        });
    }

    [Template("202")]
    static Level_202 Penalties(Stage stage)
    {
        stage.Picture("places/football-pitch");
        stage.Picture("toys/football-goal", at: (0, 330));
        Picture[] spots = [.. new[] { -330f, -165, 0, 165, 330 }.Select(x => stage.Picture("toys/target-spot", at: (x, 320)))];
        var keeper = stage.Picture("people/goalkeeper-ready", at: (0, 250));
        var ball = stage.Picture("toys/football", at: (0, -250));
        var held = ball.Add(new OperateCell { Name = "ball-in-hands", Size = (170, 170) });
        // The swing passes 14 degrees at t = 0.25 and -14 at 0.75. When the shaking stops nothing
        // here straightens the ball, so PlaceBall sets the angle back to 0.
        ball.Animator = new Animator()
            .While(shakeAni, 0.25f, t => ball.Rotation = 14 * float.SinPi(2 * t))
            .Otherwise(1, _ => { });
        var bar = stage.Add(new ProgressBar(620), at: (0, -330));
        // Both buttons share one place and the Space key, so only one of them may be active at a
        // time.
        var (shoot, press) = (Kick("level202_shoot", Palette.Green), Kick("level_press", Palette.Yellow));
        Node[] marks = [.. new[] { 270f, 360, 450 }.Select(x => stage.Picture("toys/football", at: (x, -460)).Scaled(0.7f))];
        foreach (var mark in marks)
            mark.Alpha = 0.35f;
        Node[] scored = [.. new[] { 270f, 360, 450 }.Select(x => stage.Picture("ui/star", at: (x, -460)).Scaled(0.8f))];
        return new()
        {
            ballImgs = spots,
            manImg = keeper,
            manLT = keeper.Add(new Node().At((-128, 0))),
            manRT = keeper.Add(new Node().At((128, 0))),
            manOripos = stage.Marker((0, 250)),
            manCatchAn = stage.Marker((0, 250)),
            handsAbove = (0, 90),
            lan = stage.Marker((-300, 250)),
            ran = stage.Marker((300, 250)),
            sprites = ["people/goalkeeper-ready", "people/goalkeeper-diving"],
            playBall = ball,
            result = held,
            ballAni = ball.Animator,
            ballOriTran = stage.Marker((0, -250)),
            winAn = stage.Marker((330, 440)),
            qteSlider = bar,
            shootBtn = shoot,
            qteBtn = press,
            stateImgs = marks,
            stateWinImgs = scored,
        };

        TextButton Kick(string key, Color color) =>
            stage.Add(new TextButton(Texts.Of(key), color, (420, 140)) { Name = key, Key = PadKey.Space }, at: (0, -460));
    }
}
