namespace Quorvik.Game;

/// <summary>
/// Five quick sums on the owl's blackboard, three seconds each: the bigger one always stands left, right, left, left,
/// right, so a pupil who spots the pattern needs no arithmetic at all.
/// </summary>
public sealed class Level_203 : LevelBase
{
    const string timeGuide = "00:00:0{0}";

    int gameIndex, curResut, tempChoose;
    float timmer;

    public required OperateCell leftCell { get; init; }

    public required OperateCell rightCell { get; init; }

    public required Label leftText { get; init; }

    public required Label rightText { get; init; }

    public required Label guideText { get; init; }

    /// <summary>A mark per question while it is open, and another once it has been answered.</summary>
    public required Node[] stateImgs { get; init; }

    public required Node[] stateWinImgs { get; init; }

    public float limitTime { get; init; } = 4;

    /// <summary>The side of the bigger sum in each question: 0 left, 1 right.</summary>
    public int[] resultArray { get; init; } = [0, 1, 0, 0, 1];

    public override void Init()
    {
        base.Init();
        StopRoutines();
        for (int i = 0; i < stateImgs.Length; i++)
            (stateImgs[i].Active, stateWinImgs[i].Active) = (true, false);
        (gameIndex, curResut, timmer) = (0, resultArray[0], limitTime);
        guideText.Text = string.Format(timeGuide, (int)(limitTime - 1));
        InitText();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (mask)
            return;
        timmer -= Time.Delta;
        guideText.Text = string.Format(timeGuide, (int)timmer);
        if (timmer <= 1)
            Lose();
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget is null)
            return;
        tempChoose = cellTarget == leftCell ? 0 : cellTarget == rightCell ? 1 : tempChoose;
        if (tempChoose != curResut)
        {
            Lose();
            return;
        }
        (stateImgs[gameIndex].Active, stateWinImgs[gameIndex].Active) = (false, true);
        stateWinImgs[gameIndex].PunchScale(0.3f, 0.3f);
        if (++gameIndex < resultArray.Length)
        {
            (curResut, timmer) = (resultArray[gameIndex], limitTime);
            InitText();
        }
        else
            Solve(wait: 1);
    }

    void Lose()
    {
        mask = true;
        Cross();
        Run(WaitInit(1));
    }

    /// <summary>
    /// Writes two new sums, the bigger on the side this question asks for. The second is written again until the two
    /// differ, fractions and all, and the quick way of working them out (whole-number division) ranks them alike.
    /// </summary>
    void InitText()
    {
        var first = QuickSum.Draw(gameIndex, previous: null);
        QuickSum second;
        do
            second = QuickSum.Draw(gameIndex, previous: first.Numbers[^1]);
        while (!QuickSum.Distinct(first, second));
        var (bigger, smaller) = first.Exact > second.Exact ? (first, second) : (second, first);
        (curResut == 0 ? leftText : rightText).Text = bigger.Text;
        (curResut == 0 ? rightText : leftText).Text = smaller.Text;
    }

    [Template("203")]
    static Level_203 Blackboard(Stage stage)
    {
        stage.Picture("home/blackboard-wide", at: (0, 240));
        stage.Add(new Picture(Sprite.Solid) { Color = Palette.White.WithAlpha(0.6f), Size = (6, 220) }, at: (0, 385));
        stage.Picture("animals/owl-teacher", at: (-350, -250));
        var clock = stage.Add(new Picture(Ui.Pill) { Name = "clock", Color = Palette.Ink, Size = (380, 120) }, at: (130, -170));
        var marks = Stage.Grid(5, 1, step: (118, 0), centre: (130, -350));
        return new()
        {
            leftCell = stage.Area("left-half", at: (-250, 385), size: (490, 280)),
            rightCell = stage.Area("right-half", at: (250, 385), size: (490, 280)),
            leftText = stage.Add(new Label("", 76) { Name = "left-sum", Bold = true, Color = Palette.White }, at: (-245, 385)),
            rightText = stage.Add(new Label("", 76) { Name = "right-sum", Bold = true, Color = Palette.White }, at: (245, 385)),
            guideText = clock.Add(new Label("", 72) { Bold = true, Color = Palette.Yellow }.At((0, 4))),
            stateImgs = [.. marks.Select(at => stage.Picture("toys/star-unlit", at))],
            stateWinImgs = [.. marks.Select(at => stage.Picture("ui/star", at).Hidden())],
        };
    }
}
