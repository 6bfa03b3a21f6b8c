namespace Quorvik.Game;

/// <summary>
/// Five in a row against a hedgehog who thinks for a second before each move, and starts thinking again at every
/// counter laid meanwhile: quick taps lay a whole row before he answers.
/// </summary>
public sealed class Level_198 : LevelBase
{
    public enum LevelGrade { easy, medium, hard }

    public enum WinType { horizontal, vertical, forwardSlash, backSlash }

    /// <summary>A run through the last counter; <see cref="win"/> says the game is over.</summary>
    public readonly record struct ChessResult(bool win, int count, int winner, int beginGrid, int endGrid, WinType winType);

    const int Empty = -2, OffBoard = -3, Mine = 0, His = 1;

    /// <summary>One scoring pattern: cells along a direction, what each must hold, what it adds, from which grade.</summary>
    readonly record struct Shape((int Offset, char Holds)[] Cells, int Adds, LevelGrade From);

    static readonly Shape[] Shapes =
    [
        .. Rows(LevelGrade.easy,
            ("1o 2o 3o 4o 5e", 40000), ("1o 2o 3o 4o 5n", 10000), ("-1o 1o 2o 3o", 10000), ("-2o -1o 1o 2o", 10000),
            ("1o 2o 3o 4e", 3000)),
        .. Rows(LevelGrade.medium,
            ("-2e -1o 1o 2o 3e", 3000), ("1o 2e 3o 4o 5e", 3000), ("-1o -2o -3e -4o -5e", 3000), ("1o 2o 3o 4n", 400)),
        .. Rows(LevelGrade.hard,
            ("-2e -1o 1o 2o 3n", 400), ("1o 2e 3o 4o 5n", 400), ("-3e -2o -1o 1o 2n", 400), ("1o 2o 3e 4o 5n", 400),
            ("-2o -1e 1o 2o", 400), ("-1o 1e 2o 3o", 400), ("-1o 1o 2e 3o", 400), ("-1n 1o 2o 3o 4e 5n", 400),
            ("-1e 1o 2o 3e 4e", 500), ("1e 2o 3o 4e 5e", 500), ("-2e -1o 1o 2e", 500), ("1o 2e 3o 4e", 500),
            ("-2e -1o 1e 2o 3e", 500), ("1o 2e 3e 4o 5e", 500),
            ("-2e -1e 1o 2o 3n", 100), ("1e 2e 3o 4o 5n", 100), ("-1e 1e 2o 3o 4n", 100), ("-3e -2e -1o 1o 2n", 100),
            ("1e 2o 3e 4o 5n", 100), ("-1e 1o 2e 3o 4n", 100), ("-2e -1o 1e 2o 3n", 100), ("1o 2e 3e 4o 5n", 100),
            ("-3e -2o -1e 1o 2n", 100), ("-1o 1e 2e 3o", 100), ("-2o -1e 1e 2o", 100)),
    ];

    static readonly int[] Directions = [-4, -3, -2, -1, 1, 2, 3, 4];

    /// <summary>Patterns written as offsets with what they hold: o his own, e empty, n anything but his own.</summary>
    static IEnumerable<Shape> Rows(LevelGrade from, params (string Cells, int Adds)[] rows) =>
        rows.Select(row => new Shape([.. row.Cells.Split(' ').Select(cell => (int.Parse(cell[..^1]), cell[^1]))], row.Adds, from));

    int[] grids = [];
    float timmer;
    bool AIWait;

    /// <summary>The board's squares in index order, row by row from the top left.</summary>
    public required OperateCell[] chessBtns { get; init; }

    /// <summary>His counter, then mine.</summary>
    public required Sprite[] chessSprs { get; init; }

    /// <summary>Drawn over my winning run, and over his.</summary>
    public required Picture circleLine { get; init; }

    public required Picture xLine { get; init; }

    /// <summary>Shows while he thinks.</summary>
    public required Node thinking { get; init; }

    public int winLimit { get; init; } = 5;

    public int row { get; init; } = 8;

    public int col { get; init; } = 8;

    /// <summary>Seconds he thinks before a move.</summary>
    public float TimeCold { get; init; } = 1;

    public LevelGrade levelGrade { get; init; } = LevelGrade.hard;

    /// <summary>Where his opening counter may go: the middle four by four.</summary>
    public int[] initChess { get; init; } = [18, 19, 20, 21, 26, 27, 28, 29, 34, 35, 36, 37, 42, 43, 44, 45];

    public override void Init()
    {
        base.Init();
        (AIWait, timmer) = (false, 0);
        if (grids.Length != chessBtns.Length)
            grids = new int[chessBtns.Length];
        for (int i = 0; i < grids.Length; i++)
            Place(i, Empty);
        int opening = initChess[Rng.Range(0, initChess.Length)];
        Place(opening, His);
        circleLine.Active = xLine.Active = thinking.Active = false;
    }

    protected override void OnStarted()
    {
        for (int i = 0; i < chessBtns.Length; i++)
        {
            int num = i;
            chessBtns[i].ClickAction += _ => ChessBtnClick(num);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        thinking.Active = AIWait && !mask;
        if (!AIWait || mask)
            return;
        timmer += Time.Delta;
        if (timmer < TimeCold)
            return;
        (timmer, AIWait) = (0, false);
        int grid = AIRound();
        if (grid < 0)
            return;
        Place(grid, His);
        var result = CheckChessWin(grid);
        if (result.win)
        {
            DrawLine(result);
            thinking.Active = false;
            CrossAndRestart();
        }
    }

    /// <summary>My counter on a square. Another tap while he thinks lays another and sets his thinking back to the start.</summary>
    public void ChessBtnClick(int num)
    {
        if (mask || grids[num] != Empty)
            return;
        Place(num, Mine);
        var result = CheckChessWin(num);
        if (!result.win)
        {
            (timmer, AIWait) = (0, true);
            return;
        }
        DrawLine(result);
        thinking.Active = false;
        if (result.winner == Mine)
            Solve(wait: 1);
        else
            CrossAndRestart();
    }

    void Place(int grid, int kind)
    {
        grids[grid] = kind;
        var square = chessBtns[grid];
        square.Sprite = kind == Empty ? null : chessSprs[kind == His ? 0 : 1];
        square.Name = square.Sprite?.Name ?? "square";
        square.Interactable = kind == Empty;
    }

    /// <summary>His move: the square that scores best for attack or, when that scores less, for defence.</summary>
    public int AIRound()
    {
        var (attack, attackScore) = Best(His);
        var (defence, defenceScore) = Best(Mine);
        int grid = attackScore > 0 || defenceScore > 0
            ? attackScore >= defenceScore ? attack : defence
            : Array.IndexOf(grids, Empty);
        if (grid >= 0)
            grids[grid] = His;
        return grid;

        (int Grid, int Score) Best(int side)
        {
            var (best, bestScore) = (-1, 0);
            for (int i = 0; i < grids.Length; i++)
            {
                if (grids[i] != Empty)
                    continue;
                int score = Envaluate(i, side, levelGrade);
                if (score > bestScore)
                    (best, bestScore) = (i, score);
            }
            return (best, bestScore);
        }
    }

    /// <summary>How much a square is worth to one side: a little for each neighbour, a lot for every line it makes.</summary>
    public int Envaluate(int grid, int playerType, LevelGrade grade)
    {
        int score = 0;
        foreach (int dir in Directions)
        {
            int r = Rng.Range(1, 10);
            score += GetGridAtPoint(grid, dir, 1) == playerType ? 40 + r : 20 + r;
            foreach (var shape in Shapes)
            {
                if (grade >= shape.From && shape.Cells.All(cell => Holds(GetGridAtPoint(grid, dir, cell.Offset), cell.Holds)))
                    score += shape.Adds;
            }
        }
        return score;

        bool Holds(int entry, char holds) => holds switch
        {
            'o' => entry == playerType,
            'e' => entry == Empty,
            _ => Utils.IsOpposite(entry, playerType),
        };
    }

    /// <summary>What lies so many steps away in a direction; off the board is -3.</summary>
    public int GetGridAtPoint(int grid, int dir, int offSet)
    {
        if (offSet < 0)
            (offSet, dir) = (-offSet, -dir);
        for (int step = 0; step < offSet; step++)
        {
            grid = Step(grid, dir);
            if (grid < 0)
                return OffBoard;
        }
        return GetGridType(grid);
    }

    public int GetGridType(int index) => index < 0 || index >= grids.Length ? OffBoard : grids[index];

    int Step(int grid, int dir) => dir switch
    {
        1 => GetRightGrid(grid),
        -1 => GetLeftGrid(grid),
        2 => GetBottomGrid(grid),
        -2 => GetTopGrid(grid),
        3 => GetRBGrid(grid),
        -3 => GetLTGrid(grid),
        4 => GetLBGrid(grid),
        _ => GetRTGrid(grid),
    };

    public int GetLeftGrid(int index) => index < 0 || index % col == 0 ? -1 : index - 1;

    public int GetRightGrid(int index) => index < 0 || index % col == col - 1 ? -1 : index + 1;

    public int GetTopGrid(int index) => index < col ? -1 : index - col;

    public int GetBottomGrid(int index) => index < 0 || index + col >= row * col ? -1 : index + col;

    public int GetLTGrid(int index) => GetTopGrid(GetLeftGrid(index));

    public int GetRTGrid(int index) => GetTopGrid(GetRightGrid(index));

    public int GetLBGrid(int index) => GetBottomGrid(GetLeftGrid(index));

    public int GetRBGrid(int index) => GetBottomGrid(GetRightGrid(index));

    /// <summary>Whether the counter just laid ends the game: a run of five through it, or a full board.</summary>
    public ChessResult CheckChessWin(int lastGrid)
    {
        int kind = GetGridType(lastGrid);
        ChessResult[] runs =
        [
            Run(lastGrid, kind, GetLeftGrid, GetRightGrid, WinType.horizontal),
            Run(lastGrid, kind, GetTopGrid, GetBottomGrid, WinType.vertical),
            Run(lastGrid, kind, GetLBGrid, GetRTGrid, WinType.forwardSlash),
            Run(lastGrid, kind, GetLTGrid, GetRBGrid, WinType.backSlash),
        ];
        foreach (var run in runs)
        {
            if (run.win)
                return run;
        }
        return new(!grids.Any(entry => entry < 0), 0, -1, 0, 0, 0);
    }

    ChessResult Run(int grid, int kind, Func<int, int> back, Func<int, int> ahead, WinType type)
    {
        var (begin, end, count) = (grid, grid, 1);
        for (int next = back(begin); GetGridType(next) == kind && next >= 0; next = back(begin), count++)
            begin = next;
        for (int next = ahead(end); GetGridType(next) == kind && next >= 0; next = ahead(end), count++)
            end = next;
        return count >= winLimit ? new(true, count, kind, begin, end, type) : new(false, 0, kind, 0, 0, 0);
    }

    /// <summary>A line over the winning run, end stone to end stone.</summary>
    void DrawLine(ChessResult result)
    {
        if (result.winner < 0)
            return;
        var line = result.winner == Mine ? circleLine : xLine;
        var (startPos, endPos) = (chessBtns[result.beginGrid].LocalPosition, chessBtns[result.endGrid].LocalPosition);
        var along = endPos - startPos;
        line.Size = (16, along.Length + 80);
        line.Rotation = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI + 270;
        line.LocalPosition = (startPos + endPos) / 2;
        line.Active = true;
        line.MoveToFront();
    }

    [Template("198")]
    static Level_198 Hedgehog(Stage stage)
    {
        const float Pitch = 120;
        var board = new Vec2(0, -80);
        stage.Picture("animals/hedgehog-sitting", at: (330, 470));
        var thinking = stage.Picture("people/thought-bubble-dots", at: (110, 500));
        stage.Picture("toys/counters-board", at: board);
        var squares = Stage.Grid(8, 8, step: (Pitch, Pitch), centre: board)
            .Select(at => stage.Add(new OperateCell { Name = "square", Size = (Pitch, Pitch) }, at));
        return new()
        {
            chessBtns = [.. squares],
            chessSprs = ["toys/acorn-counter", "toys/daisy-counter"],
            circleLine = stage.Add(new Picture(new Frame(999, outline: 0)) { Name = "winning-line", Color = Palette.Green }.Hidden()),
            xLine = stage.Add(new Picture(new Frame(999, outline: 0)) { Name = "losing-line", Color = Palette.Red }.Hidden()),
            thinking = thinking,
        };
    }
}
