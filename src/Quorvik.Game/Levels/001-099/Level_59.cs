/*
 * Runs two levels on one set of rules: Legs and Thaw each give Lay six named pictures, and the
 * names, not the pictures, decide what a tap means. OnClick moves index along the order, marks the
 * tap and hands over to Judge, which solves or restarts once the order is complete or the taps
 * have run out. Init clears the sets and counters they share.
 */
namespace Quorvik.Game;

/// <summary>
/// Taps in a set order: the cells named "fruit" in any order among themselves, then "six", "circle" and "quad".
/// 59: things are tapped by their number of legs, and trousers and chairs have legs too.
/// 89: the third thing that melts is not cold at all. Here "circle" is the decoy.
/// </summary>
public sealed class Level_59 : LevelBase
{
    readonly HomePlaces cellPos = new();
    readonly PickMarkers markers = new();
    /// <summary>
    /// Sets, so a second tap on the same cell adds nothing here even when it moves index.
    /// </summary>
    readonly HashSet<OperateCell> targetList = [], firutCells = [];
    /// <summary>
    /// index is how far the order has come; result counts the taps on cells, wrong ones included.
    /// </summary>
    int index, result;

    public required Node[] guides { get; init; }
    public required Node refer { get; init; }
    public required OperateCell[] cellTrans { get; init; }
    public int NumResult { get; init; } = 5;
    public int firutLimit { get; init; }
    public int Level { get; init; } = 59;

    public override void Init()
    {
        base.Init();
        targetList.Clear();
        firutCells.Clear();
        markers.Reset(refer, guides);
        index = result = 0;
        cellPos.Shuffle(cellTrans);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is null)
            return;
        targetList.Add(cellTarget);
        if (cellTarget.Name.Contains("fruit"))
        {
            index++;
            firutCells.Add(cellTarget);
        }
        // A fruit has already moved index and keeps it through the last arm. The others must come
        // at their exact turn or index drops to 0: in 59 two fruits give 2, then six 3, circle 4
        // and quad 5.
        index = (Level, cellTarget.Name) switch
        {
            (59, "six") => index == 2 ? 3 : 0,
            (59, "circle") or (89, "six") => index == 3 ? 4 : 0,
            (59, "quad") => index == 4 ? 5 : 0,
            (89, "quad") => index is 4 or 5 ? index + 1 : 0,
            _ => index,
        };
        markers.Place(result++, cellTarget);
        if (Level is 59 or 89)
            Judge();
    }

    void Judge()
    {
        bool complete = index == NumResult, outOfTaps = result >= cellTrans.Length;
        // Catches what index misses: in 59, hen, hen, trousers, circle, quad brings index to 5
        // with only four different cells, and fails. 89 also accepts a sixth tap, so quad, three
        // fruits, six, quad solves, but a tap on the circle would make six different cells.
        bool noneAmiss = firutCells.Count == firutLimit && (Level == 59 ? !outOfTaps && targetList.Count == NumResult : targetList.Count == 5);
        if (complete && noneAmiss)
        {
            Solve();
        }
        else if (complete || outOfTaps)
        {
            mask = true;
            CrossAndRestart();
        }
    }

    [Template("59")]
    static Level_59 Legs(Stage stage)
    {
        stage.Picture("places/lawn-tall");
        return Lay(stage, level: 59, fruits: 2, centre: (0, 0),
            ("animals/hen-standing", "fruit-hen"), ("animals/spider-standing", "spider"), ("home/chair-green", "quad"),
            ("animals/ladybird-from-above", "six"), ("home/trousers-blue", "fruit-trousers"), ("animals/snail-violet", "circle"));
    }

    [Template("89", Pack = LevelType.xmas, Number = 7)]
    static Level_59 Thaw(Stage stage)
    {
        stage.Picture("xmas/snowy-terraces");
        return Lay(stage, level: 89, fruits: 3, centre: (0, -60),
            ("xmas/snowman-small", "fruit-snowman"), ("xmas/fir-in-pot", "quad"), ("xmas/ice-skate", "circle"),
            ("xmas/candle-holly", "fruit-candle"), ("xmas/bell-with-bow", "six"), ("xmas/icicles-on-branch", "fruit-icicles"));
    }

    static Level_59 Lay(Stage stage, int level, int fruits, Vec2 centre, params (string Picture, string Name)[] things) => new()
    {
        Level = level,
        firutLimit = fruits,
        cellTrans = [.. things.Zip(Stage.Grid(3, 2, step: (330, 440), centre), (thing, at) => stage.Cell(thing.Picture, at).Named(thing.Name))],
        refer = stage.Marker((0, 0)),
        guides =
        [
            .. Enumerable.Range(1, things.Length).Select(turn => stage.Add(
                new Picture(Ui.Pill) { Size = (88, 92), Color = Palette.Yellow }.With(new Label($"{turn}", 54) { Bold = true }.At((0, 5))),
                at: (-110, 150))),
        ],
    };
}
