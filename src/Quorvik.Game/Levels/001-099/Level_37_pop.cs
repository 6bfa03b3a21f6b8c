namespace Quorvik.Game;

/// <summary>A whole bicycle is in one of the stockings. Upside down it slides out and springs back to size.</summary>
public sealed class Level_37_pop : FlipToFindLevel<OperateCell>
{
    public override void Init()
    {
        base.Init();
        _tempCell.MoveToFront();
    }

    protected override void Reveal() => Glide(result, _tempCell.LRCtrlAnchor!.Position, 1, () =>
    {
        result.MoveToFront();
        result.TweenScale(2, 1).Eased(Ease.OutCubic);
    });

    [Template("37_pop", Needs = Needs.Gyroscope, Pack = LevelType.xmas, Number = 4)]
    static Level_37_pop Stockings(Stage stage)
    {
        stage.Picture("xmas/hearth-with-mantel", at: (0, -140));
        stage.Picture("xmas/garland-baubles", at: (0, 490));
        stage.Cell("xmas/gift-wide", at: (-370, -420));
        stage.Cell("xmas/gift-wide", at: (370, -420)).Mirrored();
        var bicycle = stage.Cell("xmas/bicycle-with-bow");
        bicycle.Size = (186, 128);
        return new() { result = bicycle, cellTrans = [Stocking("red", -320), Stocking("green", 0), Stocking("blue", 320)] };

        OperateCell Stocking(string colour, float x)
        {
            // Placed by its cuff, the only part wide enough to hide the bicycle.
            var stocking = stage.Cell($"xmas/long-stocking-{colour}", at: (x, 90));
            stocking.Pivot = (0.425f, 0.78f);
            stocking.LRCtrlAnchor = stage.Marker((x, 330));
            return stocking;
        }
    }
}
