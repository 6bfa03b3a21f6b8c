namespace Quorvik.Game;

/// <summary>
/// Base of every level: lays out the question, resets an attempt, turns input into hooks, reports answers and runs the
/// win. A retry calls <see cref="Init"/> again on the same object; the restart button builds a new one.
/// </summary>
public abstract partial class LevelBase : Node
{
    static readonly Dictionary<int, string> MilestoneEvents = new()
    {
        [1] = "qm3tz7",
        [5] = "fo2nk9",
        [10] = "pe9lw2",
        [15] = "vi3gw1",
        [20] = "lu9ep1",
        [30] = "tz5hy2",
        [41] = "yb4fs8",
    };

    Node? topAn, bottomAn;
    Node? subScene;

    /// <summary>The level and all that it owns stand still while a pop-up covers the play screen.</summary>
    protected LevelBase() => Clock = new StepClock(PlayScreenCovered);

    public int currentLevel { get; private set; } = -1;

    /// <summary>The rotate handle that the level's rotatable cells share.</summary>
    public OperateButton? cellCtrlBtn { get; init; }

    /// <summary>Turns the level's input off.</summary>
    protected bool mask { get; set; }

    /// <summary>The level has been answered.</summary>
    protected bool win { get; set; }

    /// <summary>The root of the level's pieces, at the centre of the play area.</summary>
    protected Node content { get; private set; } = null!;

    protected LevelLanguageBase? languageBase { get; private set; }

    protected List<Node>? limitCells { get; private set; }

    protected static ResultController Marks => ResultController._Instance;

    public virtual void Pause() => mask = true;

    public virtual void Hide()
    {
        Marks.InitResult(this);
        Destroy();
    }

    public virtual void HideContent()
    {
        Active = false;
        subScene?.Active = false;
    }

    public virtual void ShowContent()
    {
        Active = true;
        subScene?.Active = true;
        Init();
    }

    public virtual void Show(int level)
    {
        currentLevel = level;
        Show();
    }

    public virtual void Show()
    {
        SDKManager._Instance.SetPlayingGame(true);
        LanguageManager._Instance.CurrentLevelName = Name;
        PlayPanel._Instance.UpdatePanel();
        this.Stretched().Scaled(1);
        PlayPanel._Instance.UpdatePlayContent(languageBase?.Init(Texts.CurrentLevel) ?? 0);
        if (languageBase is not null)
        {
            ScaleToFit(languageBase);
            languageBase.UpdatePos();
        }
        Init();
    }

    /// <summary>Begins an attempt. An override calls this first and then puts its own pieces and counters back.</summary>
    public virtual void Init()
    {
        cellCtrlBtn?.Active = false;
        pinchCue?.Stop();
        if (openShark)
            previousAcc = default;
        Marks.InitResult(this);
        PlayPanel._Instance._maskImg.Active = false;
        Active = true;
        // A cross may restart the level behind a pop-up, which must go on covering it.
        ClickedWaveAnimation._Mask = PlayScreenCovered();
        win = mask = false;
    }

    public static bool PlayScreenCovered() => UIPanelManager._Insance.Panels.Any(panel => panel is PopUpPanel { Active: true });

    internal void Mount(Stage stage)
    {
        (languageBase, topAn, bottomAn) = (stage.Question, stage.TopMarker, stage.BottomMarker);
        if (languageBase is not null)
            Add(languageBase);
        content = Add(stage.Content);
    }

    /// <summary>Takes the answer as right and turns input off, for a level that has something to show before its tick.</summary>
    protected void Accept()
    {
        win = mask = true;
        Marks.DropPendingCrosses();
    }

    /// <summary>The right answer: input off, a tick at the node (the content's centre if none), and the win after it.</summary>
    /// <param name="wait">Seconds between the tick and the win.</param>
    protected void Solve(Node? at = null, float wait = 0)
    {
        Accept();
        Marks.ShowTrue(at ?? content, () => ShowAction(wait));
    }

    /// <summary>A tap on a piece is a wrong answer: a cross on it, and the piece let go, so that its release is no drop.</summary>
    protected void CrossTappedPiece(OperateCell? piece)
    {
        if (win || mask || piece is null)
            return;
        Cross(piece);
        target = null;
    }

    /// <summary>A wrong answer that starts the attempt over: input stays off until the cross has faded and <see cref="Init"/> has run.</summary>
    protected void CrossAndRestart(Node? at = null)
    {
        mask = true;
        Cross(at, Init);
    }

    /// <summary>
    /// Puts the level's sub-scene under the world, in world units beneath the play screen. It lives, stands still and
    /// goes with the level.
    /// </summary>
    protected T MountSubScene<T>(T root) where T : Node
    {
        subScene?.Destroy();
        subScene = Scene!.World.Add(root);
        root.Clock = Clock;
        return root;
    }

    protected override void OnDestroyed()
    {
        subScene?.Destroy();
        base.OnDestroyed();
    }

    /// <summary>A wrong answer: a cross at the node (the content's centre if none); <paramref name="then"/> runs once it has faded.</summary>
    protected void Cross(Node? at = null, ActionNone? then = null) => Marks.ShowFalse(at ?? content, then);

    /// <summary>Solves on the answer cell, crosses any other cell, and ignores a tap on nothing.</summary>
    protected void JudgeTap(OperateCell? tapped, OperateCell answer, float wait = 0)
    {
        if (tapped == answer)
            Solve(answer, wait);
        else if (tapped is not null)
            Cross(tapped);
    }

    /// <summary>The question's marked word is the answer: it is ringed, and the tick stands on it.</summary>
    protected void SolveOnWord(OperateCell word, Node ring, float wait)
    {
        ring.Active = true;
        Solve(word, wait);
    }

    /// <summary>Runs when the tick has appeared.</summary>
    protected void ShowAction(float wait = 0)
    {
        if (win && wait > 0)
            Run(WaitWin(wait));
        else if (win)
            Win();
    }

    /// <summary>Starts <see cref="MoveTo(Node, Vec2, float, ActionNone?)"/>.</summary>
    protected void Glide(Node piece, Vec2 to, float seconds, ActionNone? then = null) => Run(MoveTo(piece, to, seconds, then));

    protected void Glide(Node piece, Node to, float seconds, ActionNone? then = null) => Run(MoveTo(piece, to, seconds, then));

    /// <summary>Glides a piece back to where <paramref name="homes"/> first found it. A piece that has no home stays where it is.</summary>
    protected void SendHome(Node piece, HomePlaces homes, float seconds, ActionNone? then = null)
    {
        if (homes.Of(piece) is { } home)
            Glide(piece, home, seconds, then);
        else
            then?.Invoke();
    }

    protected static Routine MoveTo(Node tran, Vec2 pos, float time, ActionNone? call = null)
    {
        var start = tran.Position;
        if (Vec2.Distance(start, pos) > 0.001f)
            yield return Wait.Over(time, t => tran.Position = Vec2.Lerp(start, pos, t));
        tran.Position = pos;
        call?.Invoke();
    }

    /// <summary>Follows the target if it moves on the way.</summary>
    protected static Routine MoveTo(Node tran, Node target, float time, ActionNone? call = null)
    {
        var start = tran.Position;
        yield return Wait.Over(time, t => tran.Position = Vec2.Lerp(start, target.Position, t));
        tran.Position = target.Position;
        call?.Invoke();
    }

    protected virtual Routine WaitWin(float time)
    {
        yield return Wait.Seconds(time);
        Win();
    }

    protected Routine WaitInit(float delay)
    {
        yield return Wait.Seconds(delay);
        Init();
    }

    protected virtual void BindCellClicks(IEnumerable<Node> cellT)
    {
        foreach (var cell in cellT.OfType<OperateCell>())
            cell.ClickAction += OnClick;
    }

    /// <summary>Keeps these nodes inside the play area from now on.</summary>
    protected virtual void InitLimitCells(params IEnumerable<Node> cellPara) => (limitCells ??= []).AddRange(cellPara);

    protected virtual void LimitCells(List<Node> cells)
    {
        var frame = SceneFrame;
        foreach (var cell in cells)
            KeepWithin(cell, frame);
    }

    /// <summary>Keeps the piece's centre in the area, and all of it above the area's bottom.</summary>
    protected static void KeepInside(Node piece, Rect area)
    {
        var at = piece.Position;
        float lowest = Math.Min(area.Min.Y + at.Y - piece.Bounds.Min.Y, area.Max.Y);
        if (!area.Contains(at) || at.Y < lowest)
            piece.Position = (Math.Clamp(at.X, area.Min.X, area.Max.X), Math.Clamp(at.Y, lowest, area.Max.Y));
    }

    protected virtual void Win()
    {
        LevelManager._Instance.NorLvAdJust(false);
        WinAdJust(null);
    }

    /// <summary>Reports the win and runs the pop-ups that are due, ending on <paramref name="winCall"/> or the win screen.</summary>
    protected virtual void WinAdJust(ActionNone? winCall)
    {
        var (levels, series) = (LevelManager._Instance, GameManager._Instance._CurrentLevelType);
        int number = levels.currentLevel;
        Report(MilestoneEvents.GetValueOrDefault(number));
        Report(number >= levels._MaxLevel - 1 ? "bo1vm6" : null);
        if (series == LevelType.xmas)
        {
            Log.Info($">>>>>>>>>>>>>>>>>>>>>>>>>{number}");
            Report(Common.xmasLevelAdEvents.ElementAtOrDefault(number - 1));
        }
        winCall ??= OpenWinScreen;
        if (levels.IsTrailLevel || series != LevelType.normal)
        {
            winCall();
            return;
        }
        GameManager._Instance.UpdateTallestCompletedLevel(number);
        TaskManager._Instance.OpenCurrentPckPanel(() => TaskManager._Instance.OpenCurrentTaskPanel(winCall));

        static void Report(string? token)
        {
            if (token is not null)
                SDKManager._Instance.AdjustEvent(token, true);
        }

        static void OpenWinScreen()
        {
            Log.Info("OPEN_WINPANEL>>>>>");
            UIPanelManager._Insance.ShowPanel("WinPanel");
        }
    }

    /// <summary>
    /// A video that the level itself offers: it pays for the first hint step, never takes back steps that were bought,
    /// and opens the hint.
    /// </summary>
    protected void OfferHintVideo()
    {
        var sdk = SDKManager._Instance;
        sdk.OfferVideo(this, "free", sdk.IncentiveVideoIsReady("free"), () =>
        {
            var (game, level) = (GameManager._Instance, LanguageManager._Instance.CurrentLevelName);
            game.UpdateLvTipStatus(level, Math.Max(1, game.GetLvTipsStatus(level)));
            UIPanelManager._Insance.ShowPanel("HelpPanel");
        });
    }

    void ScaleToFit(LevelLanguageBase question)
    {
        if (topAn is null || bottomAn is null)
            return;
        float fit = Size.Y / Math.Abs(bottomAn.AnchoredPosition.Y - topAn.AnchoredPosition.Y);
        Log.Info($"{Size.Y}");
        if (fit is > 0 and < 1)
        {
            Scale = Vec2.One * fit;
            question.RepaireTextSize(fit);
        }
    }
}
