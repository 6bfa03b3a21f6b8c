namespace Quorvik.Game;

/// <summary>
/// A game of pairs that can be played fairly, or cleared at a stroke: rub fast to and fro five times without lifting,
/// and a sweep across the table flings the cards off it.
/// </summary>
public sealed class Level_192 : LevelBase
{
    readonly HomePlaces cellPos = new();
    readonly List<OperateCell> tempCells = [], removeCells = [];
    readonly string[] comValues = ["", ""];
    readonly List<Tween> jiggles = [];
    bool begin, canChoose, super;
    float timmer, targetDis;
    readonly ShellShuffle shuffle = new(0);
    int curSwap, eNum, state, lifeIndex, removeNum;
    Vec2 lastPoint;

    /// <summary>The table under the cards: never picked or flung.</summary>
    public required OperateCell ctrlCell { get; init; }

    /// <summary>One a miss.</summary>
    public required Picture[] heartImgs { get; init; }

    /// <summary>A full heart, then a lost one.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The cards; each one's face is its first child, and two with the same face are a pair.</summary>
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>Seconds the cards lie face up.</summary>
    public float timeCold { get; init; } = 2;

    /// <summary>Seconds a swap's glide lasts.</summary>
    public float realSp { get; init; } = 1;

    /// <summary>Fast rubs in one stroke that let the cards be flung.</summary>
    public int eLimit { get; init; } = 5;

    public int swapNum { get; init; } = 5;

    static Node Face(OperateCell card) => card.Children[0];

    public override void Init()
    {
        base.Init();
        StopRoutines();
        jiggles.Clear();
        (begin, canChoose, super) = (false, false, false);
        (eNum, state, lifeIndex, removeNum, curSwap, timmer) = (eLimit, 0, 0, cellTrans.Length, swapNum, 0);
        targetDis = 2 * UIPanelManager._Insance._CanvasWidth;
        cellPos.Restore(cellTrans);
        foreach (var card in cellTrans)
        {
            card.KillTweens();
            (card.Active, card.Rotation, card.Scale) = (true, 0, Vec2.One);
            Face(card).Active = true;
        }
        tempCells.Clear();
        removeCells.Clear();
        ResetLife();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (begin)
            return;
        timmer += Time.Delta;
        if (timmer < timeCold)
            return;
        begin = true;
        BeginSwapCup();
    }

    void ResetLife()
    {
        foreach (var heart in heartImgs)
            heart.Sprite = sprites[0];
        lifeIndex = 0;
    }

    /// <summary>Turns every card face down; the last to land starts the shuffle.</summary>
    void BeginSwapCup()
    {
        for (int i = 0; i < cellTrans.Length; i++)
        {
            int index = i;
            Run(TurnOver(cellTrans[i], faceUp: false, () => CheckTrunOver(index)));
        }
    }

    void CheckTrunOver(int index)
    {
        if (index >= cellTrans.Length - 1)
            SwapCup();
    }

    /// <summary>Two different cards trade places; after the last swap the player may pick.</summary>
    void SwapCup()
    {
        var (cardA, cardB) = shuffle.Swap(this, cellTrans, (card, to, _, then) => SwapCups(card, to, realSp, then), () =>
        {
            if (--curSwap > 0)
                SwapCup();
            else
                begin = canChoose = true;
        });
        cardA.MoveToFront();
        cardB.MoveToFront();
    }

    /// <summary>A card turns over about its upright middle: it narrows to its edge, shows its other side and widens again.</summary>
    Routine TurnOver(OperateCell card, bool faceUp, ActionNone? then, float delay = 0)
    {
        yield return Wait.Over(0.5f, t => card.Scale = (1 - t, 1));
        Face(card).Active = faceUp;
        yield return Wait.Over(0.5f, t => card.Scale = (t, 1));
        if (delay > 0)
            yield return Wait.Seconds(delay);
        then?.Invoke();
    }

    static Routine SwapCups(Node card, Vec2 end, float duration, ActionNone? then)
    {
        yield return Wait.Seconds(0.5f);
        var start = card.Position;
        yield return Wait.Over(duration, t => card.Position = Vec2.Lerp(start, end, t));
        card.Position = end;
        then?.Invoke();
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget is null || cellTarget == ctrlCell || !canChoose)
            return;
        if (!super && !tempCells.Contains(cellTarget))
            Pick(cellTarget);
        CheckWin();
    }

    void Pick(OperateCell card)
    {
        comValues[state++] = Face(card).Name;
        tempCells.Add(card);
        if (state == 1)
        {
            Run(TurnOver(card, faceUp: true, null));
            return;
        }
        canChoose = false;
        bool same = comValues[0] == comValues[1];
        var pair = tempCells.ToArray();
        state = 0;
        tempCells.Clear();
        Run(TurnOver(card, faceUp: true, () => Judge(pair, same), delay: 1));
    }

    void Judge(OperateCell[] pair, bool same)
    {
        if (same)
        {
            pair.SetActive(false);
            canChoose = true;
            removeNum -= 2;
            CheckWin();
            return;
        }
        // The last heart: nothing more may be picked while the cross plays, and the restart ends the turning back.
        if (lifeIndex + 1 >= heartImgs.Length)
            mask = true;
        Cross(then: CheckLose);
        foreach (var card in pair)
            Run(TurnOver(card, faceUp: false, () => canChoose = true));
    }

    void CheckLose()
    {
        if (lifeIndex < heartImgs.Length)
            heartImgs[lifeIndex].Sprite = sprites[1];
        if (++lifeIndex >= heartImgs.Length)
            Init();
    }

    protected override void OnErasureWithSpLimit()
    {
        base.OnErasureWithSpLimit();
        if (super)
            return;
        Unjiggle();
        if (--eNum > 0)
        {
            // Each fast rub short of the last loosens the cards a little more; each jiggle ends square.
            foreach (var card in cellTrans.Where(card => card.ActiveInScene))
                jiggles.Add(card.PunchRotation(2 + 1.5f * (eLimit - eNum), 0.3f, vibrato: 6));
            return;
        }
        super = true;
        foreach (var card in cellTrans.Where(card => card.ActiveInScene))
            card.PunchRotation(12, 0.5f);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        eNum = eLimit;
        if (!super)
            Unjiggle();
    }

    void Unjiggle()
    {
        foreach (var jiggle in jiggles)
            jiggle.Kill();
        jiggles.Clear();
        if (!super)
            foreach (var card in cellTrans)
                card.Rotation = 0;
    }

    /// <summary>With the cards loosened, any card the finger passes over flies off the way the finger went.</summary>
    protected override void OnDrag()
    {
        base.OnDrag();
        if (!super || !canChoose || UiHitted() is not { } card || card == ctrlCell || removeCells.Contains(card))
            return;
        removeCells.Add(card);
        var curPoint = Input.PointerPosition;
        // A finger that has not moved since the last fling sends the card straight up, so that it leaves all the same.
        var way = (curPoint - lastPoint).Normalized is { Length: > 0 } moved ? moved : Vec2.Up;
        var away = card.Position + way * targetDis;
        card.Rotation = Rng.Range(0, 360);
        Glide(card, away, 0.5f);
        removeNum--;
        CheckWin();
        lastPoint = curPoint;
    }

    void CheckWin()
    {
        if (win || mask || removeNum > 0)
            return;
        Solve(wait: 1);
    }

    [Template("192")]
    static Level_192 Pairs(Stage stage)
    {
        stage.Add(new Picture(Ui.Patch) { Color = Color.Hex(0xdff2d8), Size = (1030, 660) }, at: (0, 120));
        var table = stage.Area("table", at: (0, 120), size: (1030, 660));
        string[] faces = ["sun", "moon", "star", "fish"];
        var places = Stage.Grid(4, 2, step: (245, 300), centre: (0, 120));
        var order = new[] { 0, 1, 2, 3, 2, 0, 3, 1 };

        // A flung card flies off beyond the edge, cut by the scene's frame, not over the question or the buttons.
        var room = stage.View("table");
        return new()
        {
            heartImgs = [.. Stage.Grid(3, 1, step: (110, 0), centre: (0, 505)).Select(at => stage.Picture("ui/heart", at))],
            sprites = ["ui/heart", "toys/heart-lost"],
            cellTrans = [.. order.Zip(places, (face, at) => room.Add(new OperateCell("toys/memory-card-back").At(at)).Named("card").With(new Picture($"toys/memory-card-{faces[face]}")))],
            ctrlCell = table,
        };
    }
}
