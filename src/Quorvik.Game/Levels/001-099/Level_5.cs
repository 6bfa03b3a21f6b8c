namespace Quorvik.Game;

/// <summary>The longest ears are not the donkey's: they are under the rabbit's hat, which comes off.</summary>
public sealed class Level_5 : TapLevel
{
    public required OperateCell zhuTou { get; init; }
    public required Node anchor { get; init; }

    public override void Init()
    {
        base.Init();
        zhuTou.Position = anchor.Position;
    }

    protected override void OnStarted() => InitLimitCells([.. cellTrans, zhuTou]);

    [Template("5")]
    static Level_5 Ears(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -300));

        // They differ in height, so each stands on its place by its feet.
        string[] pictures = ["animals/rabbit-long-ears", "animals/donkey", "animals/dog"];
        var animals = stage.Cells(pictures, Stage.Grid(3, 1, (335, 0), (0, -290)));
        foreach (var animal in animals)
            animal.Pivot = (0.5f, 40 / animal.Size.Y);
        stage.Picture("nature/sun", at: (-340, 420));
        stage.Picture("nature/cloud", at: (280, 440));
        return new()
        {
            result = animals[0],
            cellTrans = animals,
            anchor = animals[0].Add(new Node().At((0, 115))),
            zhuTou = stage.Cell("toys/top-hat-tall", movable: true),
        };
    }
}
