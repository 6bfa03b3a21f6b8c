namespace Quorvik.Game;

/// <summary>
/// A shell game in three rounds. The sticker of the third round lies about the speed and the cups cheat while it is there;
/// rubbed off before the round starts, the round is fair and can be won.
/// </summary>
public sealed class Level_167 : LevelBase
{
    const string spT = "X {0}";
    const float Lift = 200;

    readonly HomePlaces cupsPos = new();
    bool canOpe, canOpen, begin, canWin, flag;
    readonly ShellShuffle shuffle = new(-99);
    int curSwap, tempSwap, state, winState, index, curSpeed;
    float realSpeed, ratio;
    string winCupIndex = "";

    /// <summary>Exactly three, named by their index.</summary>
    public required OperateCell[] cupsTran { get; init; }

    /// <summary>Where the ball lies under each cup; they ride on the cups.</summary>
    public required Node[] cupsBoAn { get; init; }

    public required Node ballTran { get; init; }
    public required Graphic[] stateImgs { get; init; }
    public required Node[] stateWinImgs { get; init; }
    public required Button beginBtn { get; init; }
    public required Label btnText { get; init; }
    public required Label spText { get; init; }

    /// <summary>The sticker of the third round, and its text, which fades as it is rubbed.</summary>
    public required OperateCell spCell { get; init; }

    public Label? cellText { get; init; }

    /// <summary>Stands where the begin button was while a round starts over by itself after a miss.</summary>
    public required Label againText { get; init; }

    /// <summary>The height of a swap's arc over its course, from 0 to 1.</summary>
    public required Curve curve { get; init; }

    public required Node tickAn { get; init; }

    public Color curCol { get; init; } = Palette.Yellow;
    public Color norCol { get; init; } = Palette.Grey;
    public Color textCol { get; init; } = Palette.Ink;
    public int swapLimit { get; init; } = 5;
    public int limitNum { get; init; } = 5;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        cupsPos.Restore(cupsTran);
        (begin, canOpe, canWin, canOpen, flag) = (false, true, false, false, false);
        (curSpeed, realSpeed) = (1, 0.7f);
        ballTran.Active = spCell.Active = false;
        spText.Text = string.Format(spT, curSpeed);
        (tempSwap, state, winState) = (swapLimit, 0, 0);
        curSwap = tempSwap;
        foreach (var indicator in stateImgs)
            (indicator.Color, indicator.Active) = (norCol, true);
        stateWinImgs.SetActive(false);
        index = limitNum;
        if (cellText is not null)
            (cellText.Color, ratio) = (textCol, 1f / index);
        beginBtn.Active = true;
        againText.Active = false;
    }

    protected override void OnStarted()
    {
        LanguageManager._Instance.ChangeFont(btnText);
        btnText.FontSize = 48;
        btnText.Says("level_begin");
        beginBtn.Clicked += BeginBtnClick;
        LanguageManager._Instance.ChangeFont(againText);
        againText.Says("level_again");
    }

    void BeginBtnClick()
    {
        if (begin || !canOpe)
            return;
        if (winState == 1)
            flag = true;
        (beginBtn.Active, begin, canOpe) = (false, true, false);
        stateImgs[state].Color = curCol;
        curSwap = tempSwap;
        Run(WaitBegin(-1, SwapCup, null));
    }

    /// <summary>Lifts a cup with the ball under it, or under a new cup when given none.</summary>
    Routine WaitBegin(int curIndex, ActionNone? closeAction, ActionNone? OpenAc)
    {
        if (curIndex < 0)
        {
            curIndex = shuffle.AnyButLast(cupsTran.Length);
            winCupIndex = $"{curIndex}";
            Log.Info($"WIn Cup:{winCupIndex}");
        }
        var cup = cupsTran[curIndex];
        var home = cup.Position;
        (ballTran.Position, ballTran.Active) = (cupsBoAn[curIndex].Position, true);
        yield return Wait.For(MoveTo(cup, home + (0, Lift), 0.5f));
        OpenAc?.Invoke();

        // The round that wins keeps its cup up, so that the ball is still seen when the win comes.
        if (win)
            yield break;
        yield return Wait.Seconds(1);
        yield return Wait.For(MoveTo(cup, home, 0.3f));
        ballTran.Active = false;
        closeAction?.Invoke();
    }

    void SwapCup() => shuffle.Swap(this, cupsTran, (cup, to, side, then) => SwapCups(cup, to, realSpeed, side, then), () =>
    {
        if (--curSwap > 0)
            SwapCup();
        else
            (canOpe, canOpen, againText.Active) = (true, true, false);
    });

    /// <summary>Carries a cup along an arc, above the line to its end for direction 1 and below it for -1.</summary>
    Routine SwapCups(Node cup, Vec2 end, float duration, int direction, ActionNone? then)
    {
        var start = cup.Position;
        float lift = Vec2.Distance(start, end) * 0.5f * direction;
        for (float elapsed = 0; elapsed <= duration; elapsed += Time.Delta)
        {
            float t = elapsed / duration;
            cup.Position = (float.Lerp(start.X, end.X, t), start.Y + lift * Math.Clamp(curve.Evaluate(t), 0, 1));
            yield return Wait.Frame;
        }
        cup.Position = end;
        then?.Invoke();
    }

    protected override void OnErasure()
    {
        if (target != spCell || !canOpe)
            return;
        index--;
        cellText?.Color = textCol.WithAlpha(ratio * index);
        if (index > 0)
            return;
        (state, winState, spCell.Active) = (2, 2, false);
        (realSpeed, tempSwap, canWin) = (0.7f, swapLimit, true);
    }

    protected override void OnClick(OperateCell? cell)
    {
        if (target is null || !canOpe || !canOpen)
            return;
        againText.Active = false;
        int right = int.Parse(winCupIndex);
        var picked = cupsTran.FirstOrDefault(cup => cup == cell);
        if (cell?.Name == winCupIndex)
        {
            if (state < 2 || (canWin && !flag && winState == 2))
                Run(WaitBegin(right, ShowBegin, StageWon(state)));
            switch (state)
            {
                case 0:
                    (curSpeed, state, realSpeed) = (2, 1, 0.4f);
                    spText.Text = string.Format(spT, curSpeed);
                    break;
                case 1:
                    (curSpeed, state, winState, realSpeed) = (1, 2, 1, 0.08f);
                    spText.Text = string.Format(spT, curSpeed);
                    spCell.Active = true;
                    tempSwap = swapLimit * 4;
                    break;
                case 2 when flag:
                    if (winState == 2)
                        flag = false;
                    curSwap = tempSwap;

                    // The cups cheat: the ball turns up under the cup beside the one picked.
                    Run(WaitBegin(right > 0 ? right - 1 : 2, PlayAgain, () => Cross(picked)));
                    break;
            }
            btnText.Says("level_continue");
        }
        else
        {
            if (winState == 2)
                flag = false;
            curSwap = tempSwap;
            Run(WaitBegin(right, PlayAgain, () => Cross(picked)));
        }
        (canOpen, begin) = (false, false);
    }

    ActionNone StageWon(int played) => () =>
    {
        stateWinImgs[played].Active = true;
        stateImgs[played].Active = false;
        if (canWin)
            Solve(BelowBall(), wait: 1);
    };

    /// <summary>Where the tick shows: on the counter under the ball, clear of it and of the cup lifted off it.</summary>
    Node BelowBall()
    {
        tickAn.Position = ballTran.Position + new Vec2(0, -130);
        return tickAn;
    }

    void ShowBegin() => (canOpe, beginBtn.Active) = (true, true);

    void PlayAgain()
    {
        (canOpe, againText.Active) = (true, true);
        BeginBtnClick();
    }

    [Template("167")]
    static Level_167 CupsAndBall(Stage stage)
    {
        stage.Picture("places/fair-stall", at: (0, 0));
        var sign = stage.Picture("toys/speed-sign", at: (0, 330));
        var speed = sign.Add(new Label("", 76) { Bold = true, Color = Palette.White }.At((0, 18)));
        var lamps = Stage.Grid(3, 1, step: (130, 0), centre: (0, 150));
        Graphic[] indicators = [.. lamps.Select(at => stage.Add(new Picture(new Frame(999, 5)) { Size = (70, 70) }, at))];
        Node[] stars = [.. lamps.Select(at => stage.Picture("ui/star", at))];
        var ball = stage.Picture("toys/shell-game-ball");
        OperateCell[] cups = [.. Stage.Grid(3, 1, step: (310, 0), centre: (0, -110)).Select((at, i) => stage.Cell("toys/shell-game-cup", at).Named($"{i}"))];
        Node[] anchors = [.. cups.Select(cup => cup.Add(new Node().At((0, -72))))];
        var sticker = stage.Cell("home/sticky-note-taped", at: (0, 340)).Turned(-6);
        var stickerText = sticker.Add(new Label(string.Format(spT, 1), 70) { Bold = true }.At((0, 4)));
        var start = stage.Add(new TextButton("", Palette.Green, size: (420, 130)).Named("begin"), at: (0, -470));
        return new()
        {
            cupsTran = cups,
            cupsBoAn = anchors,
            ballTran = ball,
            stateImgs = indicators,
            stateWinImgs = stars,
            beginBtn = start,
            btnText = start.Caption,
            spText = speed,
            spCell = sticker,
            cellText = stickerText,
            againText = stage.Add(new Label("", 56) { Bold = true, Color = Palette.Ink }.Named("again"), at: (0, -470)).Hidden(),
            curve = new((0, 0), (0.5f, 1), (1, 0)),
            tickAn = stage.Marker(default),
        };
    }
}
