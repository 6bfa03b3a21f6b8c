/*
 * Runs a five-by-five nonogram whose filled squares are mirrored in a small picture. Init empties
 * the grid, deals out pictures and fills the given squares. Cells report to ChangeBox, which shows
 * or hides the matching stitch, and to UpdateFillBox, which judges the ten clues again and calls
 * Finish when all pass IsMet. Squares and stitches share one order, row by row, so their indexes
 * match.
 */
namespace Quorvik.Game;

/// <summary>A nonogram. The hoop beside it copies every filled square in cross-stitch, and ends up with a heart.</summary>
public sealed class Level_fillBox : TrailLevel
{
    static readonly int[][] rowLimit = [[2, 2], [3, 1], [5], [3], [1]], colLimit = [[3], [4], [4], [1, 2], [3]];
    /// <summary>
    /// The whole top row of the answer, ##.##, so its clue [2, 2] is met by these alone.
    /// </summary>
    static readonly int[] Given = [0, 1, 3, 4];

    /// <summary>Row by row from the top left.</summary>
    public required FillCell[] fillCells { get; init; }

    public required FillBoxLimit[] fillLimitRow { get; init; }
    public required FillBoxLimit[] fillLimitCol { get; init; }

    /// <summary>The miniature of the grid.</summary>
    public required Picture[] guideQuads { get; init; }

    /// <summary>The corner between the two lines of clues.</summary>
    public required Picture LTImg { get; init; }

    public override void Init()
    {
        base.Init();
        // 36 pictures: 25 for the squares, 10 for the clues and one for the corner, dequeued in
        // that order.
        Queue<Sprite?> sprites = new(UISpriteManager._Instance.GetRandomSprites((size + 1) * (size + 1), 2));
        foreach (var (k, cell) in fillCells.Index())
        {
            (cell.index, cell.ChangeValueActionInt) = (k + 1, ChangeBox);
            cell.Init(0, sprites.Dequeue());
        }
        foreach (var (clue, numbers) in fillLimitRow.Zip(rowLimit).Concat(fillLimitCol.Zip(colLimit)))
            clue.Init(sprites.Dequeue(), numbers);
        LTImg.Sprite = sprites.Dequeue();
        foreach (int k in Given)
            fillCells[k].Init(1, null);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        foreach (var cell in fillCells)
            cell.ChangeValueAction = UpdateFillBox;
        UpdateFillBox();
    }

    /// <summary>Lenient on purpose: a clue is ticked as soon as its run is there, whatever else the line holds.</summary>
    static bool IsMet(FillBoxLimit clue, IEnumerable<FillCell> line)
    {
        // A lone 1 in a row asks for exactly one filled square; the run test below would pass
        // #.#.. as well.
        if (clue is { isHor: true, values: [1] })
            return line.Count(cell => cell.value != 0) == 1;
        var (count, found) = (0, false);
        // A gap closes the first run when it has the right length. A two-number clue keeps its
        // count through other gaps, so column #.##. for [1, 2] counts 1, is found, counts 2, and
        // the last gap leaves the 2 standing.
        foreach (var cell in line)
        {
            if (cell.value != 0)
                count++;
            else if (count == clue.values[0])
                (count, found) = (0, true);
            else if (clue.values.Length == 1)
                count = 0;
        }
        return clue.values is [var only] ? found || count == only : found && count == clue.values[1];
    }

    /// <summary>
    /// The sign says filled or empty and the size says which square, counted from 1 because 0 has
    /// no sign: 7 shows stitch 6, -7 hides it.
    /// </summary>
    void ChangeBox(int index) => guideQuads[Math.Abs(index) - 1].Active = index > 0;

    void UpdateFillBox()
    {
        var rows = fillCells.Chunk(size).ToArray();
        var columns = Enumerable.Range(0, size).Select(column => rows.Select(row => row[column]).ToArray());
        bool allMet = true;
        foreach (var (clue, line) in fillLimitRow.Zip(rows).Concat(fillLimitCol.Zip(columns)))
        {
            bool met = IsMet(clue, line);
            clue.UpdateMark(met);
            allMet &= met;
        }
        if (allMet)
            Finish(wait: 0);
    }

    [Template("gridlet", Kind = TemplateKind.Trail)]
    static Level_fillBox Sampler(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -480)).Size = (1040, 220);
        stage.Picture("home/embroidery-hoop", at: (-360, -425));
        stage.Picture("home/thread-and-needle", at: (0, -385));
        stage.Picture("animals/cat", at: (370, -430));
        // Six by six places: the first row holds the column clues, the first column the row clues.
        // Five steps of 136 plus one square of 130 make 810, inside the 860 cover.
        var rows = Stage.Grid(size + 1, size + 1, step: (136, 136), BoardCentre).Chunk(size + 1).ToArray();
        Vec2 square = (130, 130);
        var corner = stage.Add(new Picture { Size = square, Color = Palette.Pink }, rows[0][0]);
        corner.Add(new Picture("home/cross-stitch").Scaled(2.2f));
        var stitches = Stage.Grid(size, size, step: (30, 30), centre: (-360, -442));
        return new()
        {
            LTImg = corner,
            fillLimitCol = [.. rows[0][1..].Select(at => stage.Add(new FillBoxLimit { Size = square }, at))],
            fillLimitRow = [.. rows[1..].Select(row => stage.Add(new FillBoxLimit { Size = square, isHor = true }, row[0]))],
            fillCells = [.. rows[1..].SelectMany(row => row[1..]).Select(at => stage.Add(new FillCell { Name = "square", Size = square }, at))],
            guideQuads = [.. stitches.Select(at => stage.Picture("home/cross-stitch", at).Named("stitch"))],
        };
    }

    /// <summary>
    /// Draws the answer, so it must agree with rowLimit and colLimit: ###.# is the row clue [3, 1].
    /// </summary>
    [HelpDrawing("help_gridlet")]
    static LevelHelp Help() => new LevelHelp { Size = (420, 420) }.With(Stage.Grid(size, size, step: (82, 82)).Zip(
        "##.##" + "###.#" + "#####" + ".###." + "..#..",
        (at, square) => new Picture(new Frame(10, 5)) { Size = (78, 78), Color = square == '#' ? Palette.Blue : Palette.White }.At(at)));
}
