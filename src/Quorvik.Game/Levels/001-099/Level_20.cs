namespace Quorvik.Game;

/// <summary>
/// 20: the grand boats are anchored, tied up or sinking, so the paper one gets there first.
/// 134: the smallest creature is not in the meadow but hangs from the question.
/// </summary>
public sealed class Level_20 : TapLevel
{
    /// <summary>The paper boat, the only one free to go, takes the open water between the rows and sails off over the right-hand shore.</summary>
    const float Channel = 20, Away = 800;

    public int curLevel { get; init; } = 20;

    /// <summary>A point beside the question, where level 134 keeps its answer.</summary>
    public Node? textLanchor { get; init; }

    public override void Init()
    {
        base.Init();
        if (curLevel == 134)
            result.Position = textLanchor!.Position;
    }

    [Template("20")]
    static Level_20 BoatRace(Stage stage)
    {
        stage.Picture("nature/pond");
        string[] pictures = ["vehicles/paper-boat", "vehicles/speedboat-anchored", "vehicles/sailboat-tied", "vehicles/steamer-sinking"];
        var boats = stage.Cells(pictures, Stage.Grid(2, 2, step: (460, 360), centre: (0, 20)));
        return new()
        {
            result = boats[0],
            cellTrans = boats,
            Payoff = () =>
            {
                // It sails in front of the far row and behind the near one, so its water passes under the boat beside it.
                var paper = boats[0];
                paper.MoveToFront();
                foreach (var near in boats.Where(boat => boat.LocalPosition.Y < Channel))
                    near.MoveToFront();
                paper.TweenLocalPosition((paper.LocalPosition.X, Channel), 0.5f).Eased(Ease.InOutSine)
                    .OnComplete(() =>
                    {
                        paper.TweenLocalPosition((Away, Channel), 1.2f).Eased(Ease.InSine);
                        paper.TweenAlpha(0, 1.2f).Eased(Ease.InQuad);
                    });
                paper.TweenRotation(6, 0.2f).Yoyo(8);
            },
            PayoffSeconds = 1.8f,
        };
    }

    [Template("134")]
    static Level_20 Creatures(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -300));
        stage.Picture("nature/tree", at: (-310, 90));
        stage.Cell("animals/butterfly", at: (190, 160));
        string[] pictures = ["animals/frog", "animals/ladybird", "animals/snail"];
        return new()
        {
            curLevel = 134,
            cellTrans = stage.Cells(pictures, Stage.Grid(3, 1, step: (320, 0), centre: (0, -300))),
            result = stage.Cell("animals/spider-hanging"),
            textLanchor = stage.Question!._queText.Add(new Node().At((318, -58), Side.Bottom)),
        };
    }
}
