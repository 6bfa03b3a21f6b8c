namespace Quorvik.Game;

/// <summary>
/// A little platform game under the question. The pads run the rabbit and make it jump, and it wins on reaching the cake.
/// Each hazard it touches costs a heart and sends it back to the start; with every heart gone the world goes, and a hint
/// and a restart button come. Input stays on during a hazard's cross. Each level adds something that the player drags
/// from the screen into the world.
/// </summary>
public abstract class RabbitPlatformLevel : LevelBase
{
    const string FullHeart = "ui/life-heart-full", EmptyHeart = "ui/life-heart-empty";

    int crossesShowing;

    public required Func<SpecialLevelScene> spLevelObj { get; init; }

    /// <summary>The pads, the hearts and the two buttons for the end, as <see cref="Controls"/> makes them.</summary>
    public required RabbitControls controls { get; init; }

    /// <summary>The left and right pad, and the jump button, wired as a pad's down.</summary>
    protected OperateMove operateMove => controls.Run;

    protected OperateMove operateJump => controls.Jump;

    protected Node lifeContent => controls.Hearts;

    protected Picture[] heatObjs => field ??= [.. lifeContent.Children.OfType<Picture>()];

    protected OperateCell getTipCell => controls.Tip;

    protected OperateCell resetCell => controls.Reset;

    /// <summary>Where the tick shows, if not at the content's centre: clear of what the player built into the world.</summary>
    public Node? tickAn { get; init; }

    protected SpecialLevelScene? levelScene { get; private set; }

    protected RabbitController? rabitC { get; private set; }

    /// <summary>The rabbit's start, and the box in the world that the level moves about.</summary>
    protected Node? oriTran { get; private set; }

    protected Node? textCollider { get; private set; }

    /// <summary>The rabbit obeys the pads.</summary>
    protected bool canMove { get; set; }

    /// <summary>Hearts used so far: the next hazard empties <see cref="lives"/>[lifeIndex].</summary>
    protected int lifeIndex { get; set; }

    /// <summary>The hearts that count as lives, in the order they are spent.</summary>
    protected List<Picture> lives { get; } = [];

    public override void Init()
    {
        base.Init();
        crossesShowing = 0;
        getTipCell.Active = resetCell.Active = false;
        lifeContent.Active = true;
        ResetPlayer();
        ShowCake("food/plain-cupcake");
        if (levelScene is not null)
        {
            levelScene.Active = true;

            // Out of reach until the player drags its piece in again.
            textCollider?.LocalPosition += (0, 1000);
        }
        ResetLife();
    }

    protected override void OnStarted()
    {
        levelScene = MountSubScene(spLevelObj().At(RabbitWorld.Place).Scaled(RabbitWorld.Scale));
        (rabitC, oriTran, textCollider) = (levelScene._RabitCtrl, levelScene.anchorL, levelScene.textCollider);
        if (rabitC is null)
            return;
        OnWorldMade(rabitC);
        rabitC.TriggetAction += RabbitTouched;
        rabitC.FalseAction = () =>
        {
            if (canMove)
            {
                canMove = false;
                CrossAndRestart();
            }
        };
        operateMove.LeftCallBack += () => Steer(rabitC.MoveLeft);
        operateMove.RightCallBack += () => Steer(rabitC.MoveRight);
        operateMove.PointUpBack += rabitC.Release;
        operateJump.DownCallBack += () => Steer(rabitC.Jump);
    }

    /// <summary>The world has just been made, with the rabbit in it.</summary>
    protected virtual void OnWorldMade(RabbitController rabbit) { }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget == resetCell)
            Init();
        else if (cellTarget == getTipCell)
            UIPanelManager._Insance.ShowPanel("HelpPanel");
    }

    /// <summary>Puts the platform under a point of the screen. Brought down onto the rabbit, it lifts the rabbit on top.</summary>
    protected void MovePlatform(Vec2 screen, float? width = null)
    {
        if (textCollider is null)
            return;
        var (from, to) = (textCollider.Position, this.ToWorldPoint(screen));
        textCollider.Position = to;
        textCollider.Size = (width ?? textCollider.Size.X, textCollider.Size.Y);

        // A rabbit standing on a platform that stays put sinks into it by a hair, which is no reason to lift it.
        if (rabitC is null || Vec2.Distance(from, to) < 0.001f || !textCollider.Bounds.Overlaps(rabitC.Bounds))
            return;
        rabitC.Position = (rabitC.Position.X, textCollider.Bounds.Max.Y + rabitC.Bounds.Size.Y / 2);
        rabitC.ResetRig();
    }

    protected void ResetPlayer()
    {
        canMove = true;
        if (oriTran is null || rabitC is null)
            return;
        rabitC.Position = oriTran.Position;
        rabitC.ResetRig();
        rabitC.Release();
    }

    protected virtual void ResetLife()
    {
        lives.Clear();
        lives.AddRange(heatObjs);
        foreach (var heart in heatObjs)
            heart.Sprite = FullHeart;
        lifeIndex = 0;
    }

    /// <summary>
    /// Whether a hazard touched while the rabbit is not obeying (during a hazard's cross) costs a heart too. A level whose
    /// hearts are all there is to lose spends one per slip, however the rabbit tumbles about in the hazard meanwhile.
    /// </summary>
    protected virtual bool HurtsWhileCrossed => true;

    /// <summary>A contact that is neither the cake nor a hazard.</summary>
    protected virtual void OnContact(string name) { }

    /// <summary>The world is gone with the last heart.</summary>
    protected virtual void OnOutOfHearts() { }

    /// <summary>The run pad at the left, the jump button at the right, the hearts at the top left and the two buttons for the end.</summary>
    protected static RabbitControls Controls(Stage stage, Func<Picture> heart, float heartsAt = 430)
    {
        var (run, jump) = RabbitWorld.Pads(stage);
        var hearts = stage.Add(new Node(), (-400, heartsAt));
        for (int i = 0; i < 3; i++)
            hearts.Add(heart()).At((140 * i, 0));
        return new(run, jump, hearts, stage.Answer("tip_title", (0, 60), Palette.Yellow), stage.Answer("level_continue", (0, -120), Palette.Green));
    }

    void ShowCake(Sprite look) => (levelScene?.Find("plain-cupcake") as Picture)?.Sprite = look;

    void Steer(Action move)
    {
        if (canMove)
            move();
    }

    void RabbitTouched(string name)
    {
        Log.Info(name);
        if (win)
            return;
        if (name == "cake")
        {
            canMove = false;
            ShowCake("food/cupcake-eaten");
            Solve(tickAn);
        }
        else if (name == "flaseCollider")
        {
            if (canMove || HurtsWhileCrossed)
                Hurt();
        }
        else
        {
            OnContact(name);
        }
    }

    void Hurt()
    {
        if (lifeIndex < lives.Count)
            lives[lifeIndex++].Sprite = EmptyHeart;
        else if (crossesShowing > 0)
            return;

        // With no heart left to spend (the last one went into the world), this hazard ends the game as the last heart would.
        canMove = false;
        crossesShowing++;
        Cross(then: () =>
        {
            crossesShowing--;
            if (win)
                return;
            if (lifeIndex < lives.Count)
                ResetPlayer();
            else
                OutOfHearts();
        });
    }

    void OutOfHearts()
    {
        getTipCell.Active = resetCell.Active = true;
        levelScene?.Active = false;
        lifeContent.Active = false;
        OnOutOfHearts();
    }
}

/// <summary>What the player works a rabbit platform game with, beside the world.</summary>
public sealed record RabbitControls(OperateMove Run, OperateMove Jump, Node Hearts, OperateCell Tip, OperateCell Reset);
