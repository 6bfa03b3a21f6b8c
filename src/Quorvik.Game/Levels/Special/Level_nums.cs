/*
 * Runs a tracing puzzle on a grid of numbered tiles, played as five steps in a fixed order. Init
 * loads the two tables into the cells, and ShowStep reveals the pair for curStep. While the
 * pointer is held, OnFrame hands the tile under it to Trace, which grows numsCellList; on release
 * the path is either laid by LayPath, which moves curStep on, or put back to its untraced look. A
 * laid tile has its value set to Closed, so it blocks later paths, and the trap rests on that.
 */
namespace Quorvik.Game;

/// <summary>
/// Pairs of equal numbers are joined, one pair after another, by paths of that many tiles. One of the two ways between
/// the sixes walls the sevens in, and starts the puzzle over.
/// </summary>
public sealed class Level_nums : TrailLevel
{
    const int Steps = 5, TrapStep = 3, TrapMark = 5, Closed = -1;
    const float lineOff = 10;

    /// <summary>
    /// A positive number is the length of its pair's path, both ends counted; 0 is a free tile, and
    /// -1 equals Closed, a tile laid from the start. The order must match initSteps and fillCells,
    /// as Init reads all three with one index.
    /// </summary>
    static readonly int[] initNums =
    [
        -1, 7, -1, 6, -1,
        7, 0, 0, 0, 0,
        0, 0, 0, 0, 0,
        3, 3, 0, 6, 3,
        0, 3, 3, 3, 0,
    ];

    /// <summary>
    /// The step at which a tile is an end of the pair to be joined, so 0 to 4 each stand here
    /// twice. The -1 of the other tiles can't equal curStep.
    /// </summary>
    static readonly int[] initSteps =
    [
        -1, 4, -1, 3, -1,
        4, -1, -1, -1, -1,
        -1, -1, -1, -1, -1,
        0, 2, -1, 3, 1,
        -1, 0, 2, 1, -1,
    ];

    static readonly Color colYellow = Palette.Yellow, colGray = Palette.Grey, colRed = Palette.Red;
    static readonly Sprite circleSp = new Frame(999, 6), quadSp = new Frame(16, 6, lip: 12);

    readonly OptionsPool<Picture> linePool = new(() => new(Ui.Patch) { Name = "segment", Size = (0, 22) });
    readonly List<Picture> lineList = [];

    /// <summary>The path being traced.</summary>
    readonly List<NumsCell> numsCellList = [];

    int curStep;
    bool canSelect;

    /// <summary>Row by row from the top left.</summary>
    public required NumsCell[] fillCells { get; init; }

    public required NumsCell sixFalseCell { get; init; }

    /// <summary>One for each step done, then the one for the trap.</summary>
    public required Node[] marks { get; init; }

    public required Node lineParent { get; init; }
    public required Node arrowTran { get; init; }

    public override void Init()
    {
        base.Init();
        (curStep, canSelect) = (0, false);
        marks.SetActive(false);
        foreach (var (k, cell) in fillCells.Index())
        {
            // curStep must be back at 0 before this loop, because ShowUntraced compares each
            // cell's step with it. With five columns, k = 8 gives column 3, row 1.
            cell.Init(initNums[k], initSteps[k], (k % size, k / size));
            ShowUntraced(cell);
        }
        ShowStep();
        ClearLine();
    }

    protected override void OnFrame()
    {
        if (mask)
            return;
        base.OnFrame();
        if (PointerHeld && Utils.UiHitted<NumsCell>() is { } cell)
            Trace(cell);
        if (!Input.PointerReleased)
            return;
        ClearLine();
        // Trace lets only an end of the current pair begin a path, so first.step is curStep here.
        // A path of the right length that stops on a free tile fails, as that tile's step is -1.
        if (numsCellList is [var first, .., var last] && numsCellList.Count == first.value && first.step == last.step)
            LayPath();
        else
            numsCellList.ForEach(ShowUntraced);
        numsCellList.Clear();
        canSelect = false;
    }

    protected override void Win()
    {
        marks.SetActive(false);
        foreach (var cell in fillCells)
            cell.UpdateText(0);
        base.Win();
    }

    static bool IsAdjoin(NumsCell cell1, NumsCell cell2) =>
        Math.Abs(cell1.arrayPos.x - cell2.arrayPos.x) + Math.Abs(cell1.arrayPos.y - cell2.arrayPos.y) == 1;

    static bool IsLiner(NumsCell cell1, NumsCell cell2) => cell1.arrayPos.x == cell2.arrayPos.x || cell1.arrayPos.y == cell2.arrayPos.y;

    static Color ColorOf(int step) => step switch { < 0 => colGray, < 2 => colYellow, _ => colRed };

    /// <summary>
    /// A laid tile is a square. Of the open tiles only the ends of the pair now being joined have a colour: the picture that the
    /// paths make is not given away before it is laid.
    /// </summary>
    void ShowUntraced(NumsCell cell)
    {
        // Closed tiles come here only from Init. A path that has just been laid keeps the square
        // and the step colour that Trace gave it.
        if (cell.value == Closed)
            cell.UpdateView(colYellow, quadSp);
        else
            cell.UpdateView(cell.step == curStep ? ColorOf(cell.step) : colGray, circleSp);
    }

    void ShowStep()
    {
        foreach (var end in fillCells.Where(cell => cell.step == curStep))
        {
            end.UpdateText(end.value);
            ShowUntraced(end);
        }
        if (curStep >= Steps)
            Finish(wait: 1);
    }

    /// <summary>
    /// Adds the tile if it is free or an end of the current pair, touches the last one and is not
    /// yet in the path. Nothing takes a tile out again before release, so a wrong turn means
    /// starting the path over.
    /// </summary>
    void Trace(NumsCell cell)
    {
        bool isEnd = cell.step == curStep;
        // Stays set until release. A pointer pressed down on a free tile adds nothing until it
        // reaches an end, which then becomes the first tile.
        canSelect |= isEnd;
        bool fits = numsCellList.Count == 0
            || (numsCellList.Count < numsCellList[0].value && IsAdjoin(cell, numsCellList[^1]) && !numsCellList.Contains(cell));
        if (!canSelect || !fits || !(isEnd || cell.value == 0))
            return;
        numsCellList.Add(cell);
        cell.UpdateView(ColorOf(curStep), quadSp);
        DrawLine();
    }

    void LayPath()
    {
        numsCellList.ForEach(cell => cell.value = Closed);
        // The sixes can bend through the second row or the fourth. The second-row way uses
        // sixFalseCell, which the only seven-tile path between the sevens needs as well.
        bool trapped = curStep == TrapStep && numsCellList.Contains(sixFalseCell);
        marks[trapped ? TrapMark : curStep].Active = true;
        if (trapped)
        {
            mask = maskImg.Active = true;
            Cross(then: () => Run(WaitInit(1)));
        }
        // Moves on even when trapped: curStep is then 4, short of Steps, so ShowStep can't finish
        // the level, and the mask keeps OnFrame from tracing.
        curStep++;
        ShowStep();
    }

    /// <summary>Draws the path as one segment from each turn to the next.</summary>
    void DrawLine()
    {
        if (numsCellList is not [var corner, var runner, ..])
            return;
        ClearLine();
        // Tiles in line with the corner only stretch the current segment. For the first pair's
        // path, right and then down, the third tile is out of line with the first, so one segment
        // is drawn to the second tile and the call after the loop draws the other.
        foreach (var cell in numsCellList.Skip(2))
        {
            if (!IsLiner(corner, cell))
            {
                DrawLine(corner, runner);
                corner = runner;
            }
            runner = cell;
        }
        DrawLine(corner, runner);
    }

    void DrawLine(Node sTran, Node eTran)
    {
        // The segment is centred between the two tiles and lineOff longer than their distance, 168
        // for neighbours 158 apart, so that segments overlap at a turn. Each call also moves the
        // arrow, which thus ends on the path's last tile.
        var span = eTran.AnchoredPosition - sTran.AnchoredPosition;
        var segment = linePool.ShowIn(lineParent).Turned(span.Angle);
        (segment.Size, segment.Position) = ((span.Length + lineOff, segment.Size.Y), (sTran.Position + eTran.Position) / 2);
        lineList.Add(segment);
        (arrowTran.Active, arrowTran.Position, arrowTran.Rotation) = (true, eTran.Position, span.Angle - 90);
    }

    void ClearLine()
    {
        lineList.ForEach(linePool.PutAway);
        lineList.Clear();
        arrowTran.Active = false;
    }

    [Template("linkshape", Kind = TemplateKind.Trail)]
    static Level_nums Mosaic(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -480)).Size = (1040, 220);
        stage.Picture("animals/beaver-builder", at: (-370, -440));
        stage.Picture("tools/tiles-and-trowel", at: (370, -445));
        stage.Add(new Picture(new Frame(36)) { Size = (836, 836) }, BoardCentre);
        NumsCell[] tiles =
            [.. Stage.Grid(size, size, step: (158, 158), BoardCentre).Select(at => stage.Add(new NumsCell { Name = "tile", Size = (152, 152) }, at))];
        var (lines, arrow) = (stage.Marker(Vec2.Zero), stage.Picture("ui/arrowhead"));

        // The numbers stay readable above the path.
        foreach (var tile in tiles)
            stage.Add(tile.textBg, tile.AnchoredPosition);
        var stars = Stage.Grid(Steps, 1, step: (92, 0), centre: (0, -440));
        return new()
        {
            fillCells = tiles,
            sixFalseCell = tiles[size + 2],
            lineParent = lines,
            arrowTran = arrow,
            marks = [.. stars.Select(at => stage.Picture("ui/star", at).Scaled(0.8f)), stage.Picture("ui/cross", stars[TrapStep]).Scaled(0.35f)],
        };
    }
}
