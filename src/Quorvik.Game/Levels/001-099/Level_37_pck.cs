/*
 * Hides Santa behind a chosen chimney and brings him out above it when the level is revealed. Init
 * stacks the soot puff, Santa and the chimney, Reveal shows the puff and glides Santa to the
 * chimney's landing node, and OnClick then accepts the chimney as well as Santa.
 */
namespace Quorvik.Game;

/// <summary>Santa is stuck in one of the chimneys, and drops out of it when the phone is upside down.</summary>
public sealed class Level_37_pck : FlipToFindLevel<OperateCell>
{
    public required Node openTran { get; init; }

    public override void Init()
    {
        base.Init();
        openTran.Hidden().Position = _tempCell.LRCtrlAnchor!.Position;
        // Each call puts its node over the earlier ones, so the order leaves the chimney covering
        // Santa, and Santa covering the soot.
        openTran.MoveToFront();
        result.MoveToFront();
        _tempCell.MoveToFront();
    }

    protected override void Reveal()
    {
        openTran.Active = true;
        Glide(result, _tempCell.Children[0].Position, 0.5f);
    }

    /// <summary>
    /// Until canWin is set, a tap on the hiding chimney is compared with Santa and so does not
    /// match.
    /// </summary>
    protected override void OnClick(OperateCell? cellTarget) => JudgeTap(cellTarget, canWin && cellTarget == _tempCell ? _tempCell : result);

    [Template("37_pck", Needs = Needs.Gyroscope, Pack = LevelType.xmas, Number = 10)]
    static Level_37_pck Chimneys(Stage stage)
    {
        stage.Picture("xmas/snowy-rooftop");
        return new()
        {
            openTran = stage.Picture("xmas/soot-puff"),
            result = stage.Cell("xmas/santa-sooty"),
            cellTrans = [.. Stage.Grid(3, 1, step: (320, 0), centre: (0, -130)).Select(Chimney)],
        };

        OperateCell Chimney(Vec2 at)
        {
            // The landing node must be added before the anchor, since Reveal finds it as
            // Children[0].
            var chimney = stage.Cell("xmas/brick-chimney", at).With(new Node { Name = "landing" }.At((0, 372)));
            chimney.LRCtrlAnchor = chimney.Add(new Node().At((0, 250)));
            return chimney;
        }
    }
}
