namespace Quorvik.Game;

/// <summary>The snowman melts in the sunshine: no umbrella saves him, but a cloud pulled over the sun does.</summary>
public sealed class Level_121 : DragLevel
{
    /// <summary>The piece to move, and the piece to drop it on.</summary>
    public required OperateCell result1Cell { get; init; }
    public required OperateCell result2Cell { get; init; }

    /// <summary>Where <see cref="result1Cell"/> comes to rest.</summary>
    public required Node anchor { get; init; }

    public override void Init()
    {
        base.Init();
        cellPos.Restore(cellTrans);
    }

    protected override void OnRelease()
    {
        if (target is null || target == result2Cell)
            return;

        // Only the point at the piece's centre counts, whatever the rest of it covers.
        if (target == result1Cell && UiHitted(result1Cell.Position, 1) == result2Cell)
        {
            Accept();
            Glide(result1Cell, anchor, 0.5f, () => SolveWithPayoff(wait: 1));
            return;
        }
        SendHome(target, cellPos, 0.3f);
        Cross();
    }

    [Template("121")]
    static Level_121 SunnySnowman(Stage stage)
    {
        stage.Picture("nature/clear-winter-sky", at: (0, 180));
        stage.Picture("nature/flat-snow", at: (0, -330)).Size = (1040, 460);
        var sun = stage.Cell("nature/sun", at: (290, 330));
        var puddle = stage.Picture("nature/meltwater-puddle", at: (-40, -400));
        stage.Picture("xmas/snowman-small", at: (-40, -250));
        var umbrella = stage.Cell("toys/toy-umbrella", at: (300, -330), movable: true);
        var cloud = stage.Cell("nature/cloud", at: (-290, 330), movable: true);
        return new()
        {
            result1Cell = cloud,
            result2Cell = sun,
            anchor = stage.Marker((270, 320)),
            cellTrans = [cloud, umbrella],
            Payoff = () => puddle.Active = false,
        };
    }
}
