namespace Quorvik.Game;

/// <summary>
/// A board of words in a shuffled order; only some of them answer the question, and every one of those must be tapped.
/// The words come from the text table, so each language brings its own.
/// </summary>
public sealed class Level_268 : LevelBase
{
    readonly HomePlaces cellPos = new();
    readonly List<string> checkList = [];

    /// <summary>The pictures, each with its word (entry 0) and its check mark (entry 1).</summary>
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>The names of the pictures to tap.</summary>
    public required string[] winList { get; init; }
    public OperateCell? winCell { get; init; }
    public required Label[] otherTexts { get; init; }
    public required Label[] winTexts { get; init; }
    public int curLv { get; init; } = 268;

    /// <summary>Where the tick shows: below the board, since any word may be shuffled into its middle.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        checkList.Clear();
        checkList.AddRange(winList);
        cellPos.Shuffle(cellTrans);
        if (winCell is { childrens: [_, var check, ..] })
            check.Active = false;
    }

    protected override void OnStarted()
    {
        string series = curLv == 268 ? "level268_{0}" : "level270_{0}";
        foreach (var (text, number) in otherTexts.Concat(winTexts).Select((text, i) => (text, i + 1)))
            text.Says(string.Format(series, number));
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target is null)
            return;
        if (checkList.Remove(target.Name))
            target.childrens[1].Active = true;
        else
            Cross(target);
        if (checkList.Count == 0)
            Solve(tickAn);
    }

    /// <summary>Six words in two rows; the last three are the ones to tap.</summary>
    static Level_268 Board(Stage stage, string card, int curLv, Vec2 centre)
    {
        var labels = new List<Label>();
        var cells = Stage.Grid(2, 3, step: (400, 230), centre).Select((at, i) =>
        {
            var cell = stage.Cell(card, at).Named($"word-{i + 1}");
            var word = cell.Add(new Label("", 50) { Bold = true, Color = Palette.Ink }.At((0, -6)));
            var tick = cell.Add(new Picture("ui/tick") { Size = (110, 110) }.At((140, 50)).Hidden());
            cell.childrens = [word, tick];
            labels.Add(word);
            return cell;
        }).ToArray();
        return new()
        {
            cellTrans = cells,
            winList = [.. cells.Skip(3).Select(cell => cell.Name)],
            otherTexts = [.. labels.Take(3)],
            winTexts = [.. labels.Skip(3)],
            curLv = curLv,
            tickAn = stage.Marker((centre.X, centre.Y - 420)),
        };
    }

    [Template("268")]
    static Level_268 HiddenAnimals(Stage stage) => Board(stage, "home/word-plank-nailed", 268, (0, -20));

    [Template("270")]
    static Level_268 BothWays(Stage stage) => Board(stage, "stationery/word-card-pinned", 270, (0, -20));
}
