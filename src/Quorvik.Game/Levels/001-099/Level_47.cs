namespace Quorvik.Game;

/// <summary>The webbed prints are not the duck's or the frog's, who both wear shoes: the cat has flippers on.</summary>
public sealed class Level_47 : TapLevel
{
    /// <summary>Where the tick goes: over the culprit's head, clear of her hop and of the prints.</summary>
    public required Node caught { get; init; }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget == result)
            SolveWithPayoff(caught);
        else if (cellTarget is not null)
            Cross();
    }

    [Template("47")]
    static Level_47 Sandcastle(Stage stage)
    {
        stage.Picture("places/beach-footprints");
        stage.Picture("toys/sandcastle-trodden", at: (0, -250));
        stage.Cell("animals/duck-in-wellies", at: (-385, 140));
        stage.Cell("people/child", at: (-130, 180));
        stage.Cell("animals/frog-on-skates", at: (385, 110));
        var cat = stage.Cell("animals/cat-in-flippers", at: (125, 160));

        return new()
        {
            result = cat,
            caught = stage.Marker((125, 430)),

            // Caught out, she hops from flipper to flipper.
            Payoff = () =>
            {
                cat.TweenRotation(-12, 0.15f).Yoyo(8);
                cat.TweenBy((0, 45), 0.15f).Yoyo(8);
            },
            PayoffSeconds = 1.3f,
        };
    }
}
