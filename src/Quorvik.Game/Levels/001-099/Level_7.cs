/*
 * Adds up the numbers of the targets hit and judges them only when the OK button is tapped.
 * OnClick handles both: a target takes the next dart and adds its number, while the button
 * compares dart count and sum with Picks and Sum. Nothing records which target was hit, so 2, 5
 * and 5 make 12.
 */
namespace Quorvik.Game;

/// <summary>No three different targets add up to 12, but nothing says that a target may be hit only once.</summary>
public sealed class Level_7 : LevelBase
{
    /// <summary>
    /// Picks must match the number of guides handed to darts.Reset.
    /// </summary>
    const int Picks = 3, Sum = 12;

    readonly HomePlaces cellPos = new();
    readonly PickMarkers darts = new();
    int index, result;

    public required OperateCell OKBtn { get; init; }
    public required Node guide_1 { get; init; }
    public required Node guide_2 { get; init; }
    public required Node guide_3 { get; init; }
    public required Node refer { get; init; }

    /// <summary>Each is named with its number.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        darts.Reset(refer, guide_1, guide_2, guide_3);
        index = result = 0;
        cellPos.Shuffle(cellTrans);
        UISpriteManager._Instance.Dress([OKBtn]);
    }

    protected override void OnPress() { }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget == OKBtn)
        {
            // The sum alone is not enough: 7 and 5 also make 12, but with only two darts.
            if (result == Sum && index == Picks)
                Solve();
            else
                CrossAndRestart();
        }
        else if (cellTarget is not null && index < Picks)
        {
            // The limit on index keeps this to 0, 1 and 2; further taps on targets are ignored
            // until OK is tapped.
            darts.Place(index++, cellTarget);
            // A name that is no number would use up a dart and add 0.
            result += Utils.ParseInt(cellTarget.Name) ?? 0;
        }
    }

    [Template("7")]
    static Level_7 DartStall(Stage stage)
    {
        stage.Picture("places/fair-stall", at: (0, 90));
        string[] scores = ["7", "2", "9", "6", "11", "5"];
        return new()
        {
            cellTrans = [.. scores.Zip(Stage.Grid(3, 2, step: (300, 318), centre: (0, 63)), Target)],
            OKBtn = stage.Answer("level_ok", at: (0, -470), Palette.Green),
            refer = stage.Marker((0, 0)),
            guide_1 = stage.Picture("toys/dart-blue", at: (88, 104)),
            guide_2 = stage.Picture("toys/dart-green", at: (-88, 104)).Turned(90),
            guide_3 = stage.Picture("toys/dart-violet", at: (88, -30)).Turned(-70),
        };

        // Name and label come from the same score, so the number shown is the one that OnClick
        // adds.
        OperateCell Target(string score, Vec2 at) =>
            stage.Cell("toys/target-on-stand", at).Named(score).With(new Label(score, 76) { Bold = true }.At((0, 18)));
    }
}
