namespace Quorvik.Game;

/// <summary>
/// A disc turns and the player throws ten pointed things into its lower edge, one a tap, where they stick and turn
/// with it. Two that touch lose the round.
/// </summary>
public abstract class NeedleLevel : LevelBase
{
    const string numStr = "x {0}";

    readonly List<Level_35_Trigger> needles = [];
    OptionsPool<Level_35_Trigger>? optionsPool;
    string needleName = "";
    bool lose;

    /// <summary>The needles left to throw.</summary>
    public required Label guideText { get; init; }

    /// <summary>The turning disc; stuck needles become its children. Its height is its diameter.</summary>
    public required Node targetRect { get; init; }

    /// <summary>Where the next needle waits.</summary>
    public required Node starAn { get; init; }

    /// <summary>Makes a needle pointing up, its pivot where it enters the disc; its name is what a touch reports.</summary>
    public required Func<Level_35_Trigger> needleObj { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float rSp { get; init; }

    public int numLimit { get; init; } = 10;

    protected int currentNum { get; private set; }

    /// <summary>The sign of the disc's turn.</summary>
    protected int dir { get; set; }

    /// <summary>The needle waiting to be thrown; none while one is in the air.</summary>
    protected Node? curNeedle { get; private set; }

    /// <summary>How much the disc is enlarged, for the impact point.</summary>
    protected virtual float needleScale => 1;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        optionsPool ??= new(needleObj);
        foreach (var needle in needles)
        {
            needle.ClearAction();
            needle.KillTweens();
            optionsPool.PutAway(needle);
        }
        needles.Clear();
        lose = false;
        currentNum = numLimit;
        UpdateGuide();
        targetRect.Rotation = 0;
        curNeedle = SpawnNeedle();
        dir = -1;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!lose && !mask)
            TurnDisc(Time.Delta);
    }

    /// <summary>A frame of the disc's turn.</summary>
    protected abstract void TurnDisc(float seconds);

    protected virtual bool CanThrow => true;

    protected virtual void Stuck(Node needle) { }

    protected Level_35_Trigger SpawnNeedle()
    {
        var needle = optionsPool!.ShowIn(content);
        needle.Position = starAn.Position;
        needle.Rotation = 0;
        needleName = needle.Name;
        needle.TriggetAction += TriggetAction;
        needles.Add(needle);
        return needle;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget is null || curNeedle is not { } needle || !CanThrow)
            return;
        // The needle is on its way: until it sticks there is nothing to throw.
        curNeedle = null;
        currentNum--;
        UpdateGuide();
        var impact = targetRect.Position - new Vec2(0, targetRect.Size.Y / 2 * needleScale);
        Glide(needle, impact, 0.1f, () =>
        {
            needle.SetParentKeepingTurn(targetRect);
            Stuck(needle);
            if (currentNum <= 0)
            {
                mask = true;
                Run(CheckWin());
            }
            else
                curNeedle = SpawnNeedle();
        });
    }

    void UpdateGuide() => guideText.Text = string.Format(numStr, currentNum);

    void TriggetAction(string str)
    {
        if (lose || !str.Contains(needleName))
            return;
        Log.Info("Lose");
        lose = true;
        CrossAndRestart();
    }

    Routine CheckWin()
    {
        yield return Wait.Seconds(0.5f);
        if (lose)
            yield break;
        Solve(wait: 1);
    }

    /// <summary>What both scenes share: a table to tap anywhere, the counter, and the waiting place.</summary>
    protected static (Label Counter, Node Waiting) Throwing(Stage stage, Vec2 waitAt)
    {
        stage.Area("table", at: (0, 0), size: (1080, 1200));
        var counter = stage.Add(new Label("", 72) { Name = "needles-left", Bold = true }, at: waitAt + (130, -90));
        return (counter, stage.Marker(waitAt));
    }
}
