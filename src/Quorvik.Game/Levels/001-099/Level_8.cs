namespace Quorvik.Game;

/// <summary>The worm hides behind one of the apples, which can be dragged aside.</summary>
public sealed class Level_8 : TapLevel
{
    readonly HomePlaces applesPos = new();

    public required OperateCell[] apples { get; init; }

    public override void Init()
    {
        base.Init();
        applesPos.Restore(apples);
        result.Position = Rng.Pick(apples).Position;
    }

    protected override void OnStarted() => InitLimitCells(apples);

    [Template("8")]
    static Level_8 Picnic(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -240)).Size = (1040, 640);
        stage.Picture("nature/tree", at: (-300, 215));
        stage.Picture("people/girl", at: (300, 200));
        stage.Picture("nature/sun", at: (20, 420));
        var worm = stage.Cell("animals/worm");
        return new()
        {
            result = worm,

            // Found, he comes out from under the tick for a bite of his apple.
            Payoff = () =>
            {
                worm.MoveToFront();
                worm.TweenBy((0, 130), 0.4f).Eased(Ease.OutSine);
                worm.TweenRotation(8, 0.2f).Yoyo(6);
            },
            PayoffSeconds = 1.3f,
            apples = [.. Stage.Grid(3, 2, step: (290, 220), centre: (0, -290)).Select(at => stage.Cell("food/apple", at, movable: true))],
        };
    }
}
