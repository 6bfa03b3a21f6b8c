/*
 * Runs a claw machine paid for with coins: a coin dropped in the slot unlocks the pad, the button
 * spends it on one run of the Grab routine, and the trigger callback closes the claw on the toy
 * partway through. From then on OnFrame carries the toy along and, unless canWin is set, lets it
 * slip after a random time drawn by Grab. Rubbing the face sets canWin, which Grab reads once the
 * carriage is home. Init puts everything back, and also serves the retry button shown when the
 * coins run out.
 */
namespace Quorvik.Game;

/// <summary>
/// A claw machine that dozes lets every toy slip before the chute; rubbed awake, it holds on, and the next catch wins.
/// </summary>
public sealed class Level_199 : LevelBase
{
    readonly HomePlaces oriPos = new();
    Vec2 oriCarPos;
    /// <summary>
    /// carCanMove is false from the start of Grab until the carriage is home, and both steering and
    /// paying wait for it; isCatch means OnFrame is pinning the toy to the claw.
    /// </summary>
    bool carCanMove = true, coinIn, isCatch, canWin;
    int state, coinNum;
    float moveDis, tollDis, limitUseTime, timmer, timeCold;

    public required OperateCell buttonCell { get; init; }
    public required OperateCell inCoinCell { get; init; }
    public required OperateCell openCell { get; init; }
    public required OperateCell getTipCell { get; init; }
    public required OperateCell resetCell { get; init; }

    /// <summary>The face half awake, after the first rub, and wide awake, after the second.</summary>
    public required Node openImg { get; init; }
    public required Node winImg { get; init; }

    public required Node playContent { get; init; }
    public required Level_35_Trigger hardTrigger { get; init; }
    public required Node car { get; init; }

    /// <summary>Where the cable meets the claw.</summary>
    public required Node hardAn { get; init; }

    /// <summary>The carriage's ends, and the glass floor, where the toy starts.</summary>
    public required Node Lan { get; init; }
    public required Node Ran { get; init; }
    public required Node Ban { get; init; }

    /// <summary>
    /// The claw's rest, a child of the carriage, so it stays right wherever the carriage stops.
    /// </summary>
    public required Node oriHardAn { get; init; }
    public required Node tollTran { get; init; }
    public required Node catchAn { get; init; }

    /// <summary>The chute's wall: a toy that slips never lands left of it.</summary>
    public required Node limitAn { get; init; }

    public required Node winToyAn { get; init; }
    public required Picture lineRect { get; init; }
    public required OperateMove LRCtrl { get; init; }

    /// <summary>Open and closed.</summary>
    public required Sprite[] sprites { get; init; }

    public required Node[] cellTrans { get; init; }

    /// <summary>The carriage's speed under the pad, in pixels a second.</summary>
    public float moveSp { get; init; } = 100;

    /// <summary>Seconds for the carriage's whole travel on its way back.</summary>
    public float moveTime { get; init; } = 2;

    /// <summary>Seconds for a toy to fall from the claw's rest to the floor.</summary>
    public float fallTime { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        // Init also runs from the retry button, so running routines must stop before they move
        // what is being put back.
        StopRoutines();
        playContent.Active = true;
        // Saved once, on the first Init; later calls find the carriage wherever play left it.
        if (oriCarPos == default)
            oriCarPos = car.Position;
        oriPos.Restore(cellTrans);
        cellTrans.SetActive(true);
        tollTran.MoveToBack();
        (winImg.Active, openImg.Active, state) = (false, false, 0);
        car.Position = oriCarPos;
        tollTran.Position = Ban.Position;
        (coinIn, isCatch, canWin, carCanMove) = (false, false, false, true);
        hardTrigger.Sprite = sprites[0];
        // Must follow the carriage's reset, since the rest point hangs from the carriage; the
        // cable and tollDis below are then measured from the claw at rest.
        hardTrigger.Position = oriHardAn.Position;
        DrawLine();
        moveDis = Math.Abs(Ran.Position.X - Lan.Position.X);
        // Seconds the returning carriage needs from the chute's wall to its left end: with the
        // template's numbers 2 * 170 / 650, about 0.52. moveDis has to be set first.
        limitUseTime = moveTime * Math.Abs(limitAn.Position.X - Lan.Position.X) / moveDis;
        timmer = 0;
        tollDis = Math.Abs(hardTrigger.Position.Y - Ban.Position.Y);
        getTipCell.Active = resetCell.Active = false;
        coinNum = cellTrans.Length;
    }

    protected override void OnStarted()
    {
        LRCtrl.LeftCallBack += () => Steer(-1);
        LRCtrl.RightCallBack += () => Steer(1);
        hardTrigger.TriggetAction += HardTrigger_TriggetAction;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (carCanMove)
            car.Position = (Math.Clamp(car.Position.X, Lan.Position.X, Ran.Position.X), car.Position.Y);
        DrawLine();
        if (!isCatch)
            return;
        // Written each frame, so whatever else moves the toy must clear isCatch first, as ToyFall
        // and Grab do. timmer runs only while the toy is held, and canWin stops it even in the
        // middle of a run.
        tollTran.Position = catchAn.Position;
        if (!canWin && (timmer += Time.Delta) >= timeCold)
            ToyFall();
    }

    void Steer(int direction)
    {
        if (carCanMove && coinIn)
            car.Position += (direction * moveSp * Time.Delta, 0);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || !cellTrans.Contains(target))
            return;
        // The dragged coin itself lies at this point, so the slot is looked for at index 1,
        // beneath it. A second coin, or one offered during a run, goes home unspent.
        if (UiHitted(target.Position, 1) == inCoinCell && !coinIn && carCanMove)
        {
            target.Active = false;
            coinIn = true;
            coinNum--;
        }
        else
        {
            SendHome(target, oriPos, 0.3f);
        }
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget == resetCell)
            Init();
        else if (cellTarget == getTipCell)
            UIPanelManager._Insance.ShowPanel("HelpPanel");
        else if (cellTarget == buttonCell && coinIn)
            Run(Grab());
    }

    /// <summary>Down, up, and back to the chute; then the toy is won, or the coins are spent, or the next may be paid.</summary>
    Routine Grab()
    {
        (carCanMove, coinIn) = (false, false);
        // Time in proportion to distance, so the return speed is constant: from x = 200, 500 / 650
        // * 2 is about 1.54 seconds.
        float backUseTime = Math.Abs(car.Position.X - Lan.Position.X) / moveDis * moveTime;
        // The latest slip is one second of lifting plus the way back as far as the chute's wall.
        // From x = 200 that is 1.54 + 1 - 0.52, about 2.02, so the toy falls between 0.5 and 2.02
        // seconds after the catch. Left of the wall only the lift counts.
        float alluseTime = car.Position.X > limitAn.Position.X ? backUseTime + 1 - limitUseTime : 1;
        (timmer, timeCold) = (0, Rng.Range(0.5f, alluseTime));
        yield return Wait.For(MoveTo(hardTrigger, (car.Position.X, Ban.Position.Y), 1));
        yield return Wait.For(MoveTo(hardTrigger, oriHardAn, 1));
        yield return Wait.For(MoveTo(car, (Lan.Position.X, car.Position.Y), backUseTime));
        carCanMove = true;
        hardTrigger.Sprite = sprites[0];
        if (canWin && isCatch)
        {
            Accept();
            // OnFrame would pull the toy back to the claw on each frame of the glide if this
            // stayed set.
            isCatch = false;
            // The same falling speed as a slip: tollDis, about 203 pixels here, takes fallTime, so
            // a drop of 450 takes about 2.2 seconds.
            float seconds = Math.Abs(tollTran.Position.Y - winToyAn.Position.Y) / tollDis * fallTime;
            Glide(tollTran, winToyAn.Position, seconds, () =>
            {
                tollTran.MoveToFront();
                Solve();
            });
        }
        else if (coinNum <= 0)
        {
            mask = true;
            Cross(then: () =>
            {
                playContent.Active = false;
                getTipCell.Active = resetCell.Active = true;
                mask = false;
            });
        }
    }

    protected override void OnErasure()
    {
        if (UiHitted(Input.PointerPosition, 0) != openCell)
            return;
        // The first rub only shows the drowsy face; the next one sets canWin, which lasts until
        // Init.
        if (state == 0)
            (openImg.Active, state) = (true, 1);
        else
            (winImg.Active, canWin) = (true, true);
    }

    void HardTrigger_TriggetAction(string str)
    {
        // Contacts count only during a run; while the player steers, a touch is ignored.
        if (carCanMove)
            return;
        Log.Info(str);
        if (str != tollTran.Name)
            return;
        hardTrigger.Sprite = sprites[1];
        isCatch = true;
    }

    void ToyFall()
    {
        hardTrigger.Sprite = sprites[0];
        isCatch = false;
        // The wall's x is the lower bound: a toy let go at x = -200 would glide to -130, not into
        // the chute.
        var landing = new Vec2(Math.Max(tollTran.Position.X, limitAn.Position.X), Ban.Position.Y);
        Glide(tollTran, landing, Math.Abs(tollTran.Position.Y - Ban.Position.Y) / tollDis * fallTime);
    }

    /// <summary>The cable, from the carriage down to the claw.</summary>
    void DrawLine()
    {
        var (startPos, endPos) = (car.Position, hardAn.Position);
        var along = endPos - startPos;
        lineRect.Size = (8, along.Length);
        // Atan2 measures from the x axis while the strip is long in y, so 270 is added: a cable
        // hanging straight down gives -90 + 270 = 180.
        lineRect.Rotation = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI + 270;
        lineRect.Position = (startPos + endPos) / 2;
    }

    [Template("199")]
    static Level_199 ClawMachine(Stage stage)
    {
        // What a lost round hides goes under this node; the markers and the two answer buttons go
        // on the stage instead, so the buttons can show while the machine is hidden.
        var machine = stage.Add(new Node());
        T Put<T>(T node, Vec2 at) where T : Node => machine.Add(node.At(at));
        Put(new Picture("toys/claw-machine-cabinet"), (0, 130));
        // What moves behind the glass has a layer of its own, so that the toy can be sent to its back.
        var glass = Put(new Node(), default);
        T InGlass<T>(T node, Vec2 at) where T : Node => glass.Add(node.At(at));
        var toy = InGlass(new Picture("toys/plush-bunny") { Collider = new BoxCollider { IsTrigger = true, Size = (80, 100) } }, (200, 107));
        var cable = InGlass(new Picture(new Frame(4, 0)) { Color = Palette.Ink }, (-300, 370));
        var carriage = InGlass(new Picture("toys/claw-carriage"), (-300, 420));
        var rest = carriage.Add(new Node().At((0, -110)));
        var claw = carriage.Add(new Level_35_Trigger("toys/claw-open")
        {
            Collider = new BoxCollider { IsTrigger = true, Size = (50, 40), Offset = (0, -30) },
        }.At((0, -110)));
        var face = Put(new OperateCell("toys/claw-machine-face-asleep"), (10, -120));
        var drowsy = Put(new Picture("toys/claw-machine-face-drowsy"), (10, -120));
        var awake = Put(new Picture("toys/claw-machine-face-awake"), (10, -120));
        var slot = Put(new OperateCell("toys/coin-slot"), (280, -40));
        var grab = Put(new OperateCell("toys/grab-button") { Key = PadKey.Space }, (280, -190));
        var pad = Put(new OperateMove(OperateMove.Dir.left, OperateMove.Dir.right), (-200, -475));
        Node[] coins = [.. new[] { 170f, 310, 450 }.Select(x => Put(new OperateCell("toys/gold-coin") { CanMove = true }, (x, -475)))];
        return new()
        {
            playContent = machine,
            car = carriage,
            hardTrigger = claw,
            hardAn = claw.Add(new Node().At((0, 64))),
            catchAn = claw.Add(new Node().At((0, -10))),
            oriHardAn = rest,
            tollTran = toy,
            lineRect = cable,
            Lan = stage.Marker((-300, 420)),
            Ran = stage.Marker((350, 420)),
            Ban = stage.Marker((200, 107)),
            limitAn = stage.Marker((-130, 107)),
            winToyAn = stage.Marker((-270, -150)),
            openCell = face,
            openImg = drowsy,
            winImg = awake,
            inCoinCell = slot,
            buttonCell = grab,
            LRCtrl = pad,
            cellTrans = coins,
            sprites = ["toys/claw-open", "toys/claw-closed"],
            getTipCell = stage.Answer("tip_title", (0, 80), Palette.Yellow),
            resetCell = stage.Answer("level_continue", (0, -100), Palette.Green),
            moveSp = 150,
        };
    }
}
