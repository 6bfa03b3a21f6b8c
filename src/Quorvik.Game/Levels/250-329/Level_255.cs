/*
 * Runs a drag puzzle against a clock. Init puts the scene back and restarts the count at 1, and
 * OnFrame adds up the seconds until win or lose is set. TakeAnswer accepts just the chick dropped
 * on the basket. Running out of time sets lose, which Shut passes on to the base class, and sends
 * the seeker over to the chick before the restart.
 */
namespace Quorvik.Game;

/// <summary>The puppy counts to three: the chick must be under the basket by then, as the glass vase hides nothing.</summary>
public sealed class Level_255 : PinchAndDropLevel
{
    float timmer;
    bool lose;

    public required OperateCell checkCell { get; init; }
    public required OperateCell manCell { get; init; }
    public required Node winAn { get; init; }
    public required Node henOri { get; init; }

    /// <summary>Who comes looking when the time is up; one of the numbered pieces, so it goes home on a restart.</summary>
    public required Node masterTran { get; init; }

    /// <summary>The one who counts, with eyes shut and then open to come looking.</summary>
    public Sprite[] masterSprites { get; init; } = [];

    /// <summary>Says the count out loud.</summary>
    public Label? countText { get; init; }

    /// <summary>Seconds allowed.</summary>
    public float timeCold { get; init; } = 3;

    public override void Init()
    {
        base.Init();
        lose = false;
        checkCell.Position = henOri.Position;
        timmer = 0;
        Count();
        Look(0);
    }

    /// <summary>
    /// Does nothing when masterTran is no Picture or the list has no such entry, so a level without
    /// masterSprites keeps the seeker's picture as built.
    /// </summary>
    void Look(int sprite)
    {
        if (masterTran is Picture seeker && masterSprites.Length > sprite)
            seeker.Sprite = masterSprites[sprite];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (lose || win)
            return;
        timmer += Time.Delta;
        Count();
        if (timmer < timeCold)
            return;
        // Set before the walk begins: the next frames then return early, and the walk and the
        // restart are launched once.
        lose = true;
        Look(1);
        Run(MoveTo(masterTran, manCell, 0.5f, () => CrossAndRestart()));
    }

    /// <summary>
    /// Whole seconds passed plus one, capped at the limit: with timeCold 3, 0.4 s shows 1, 2.5 s
    /// shows 3, and 3.01 s still shows 3, not 4.
    /// </summary>
    void Count() => countText?.Text = $"{Math.Min((int)timmer + 1, (int)timeCold)}";

    protected override bool Shut => lose;

    protected override bool TakeAnswer(Node piece)
    {
        // The spot tested is the piece's anchor if it has one, otherwise its own position.
        if (piece != manCell || UiHitted((manCell.LRCtrlAnchor ?? manCell).Position, 1) != checkCell)
            return false;
        Accept();
        // The basket comes to the front after the glide, so the chick is seen arriving and is
        // covered before the win.
        Glide(manCell, winAn.Position, 0.5f, () =>
        {
            checkCell.MoveToFront();
            Solve();
        });
        return true;
    }

    [Template("255")]
    static Level_255 HideAndSeek(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -60));
        var bush = stage.Cell("nature/round-bush", at: (-290, 170));
        var puppy = stage.Picture("animals/dog-counting-eyes-shut", at: (330, 230)).Named("1");
        var balloon = stage.Picture("help/speech-bubble-left", at: (330, 470));
        var count = balloon.Add(new Label("", 80) { Bold = true, Color = Palette.Ink }.At((10, 10)));
        stage.Cell("home/glass-vase-clear", at: (-10, -230));
        var basket = stage.Cell("home/wicker-basket-upturned", at: (300, -330));
        var chick = stage.Cell("animals/chick-fluffy", at: (-330, -380), movable: true).Named("0");
        chick.LRCtrlAnchor = chick.Add(new Node());
        Node[] pieces = [chick, puppy];
        return new()
        {
            ctrlCell = bush,
            checkCell = basket,
            manCell = chick,
            targetTran = bush,
            winAn = stage.Marker((300, -340)),
            henOri = stage.Marker((300, -330)),
            masterTran = puppy,
            cellTran = pieces,
            oriTran = [.. pieces.Select(piece => stage.Marker(piece.LocalPosition))],
            masterSprites = ["animals/dog-counting-eyes-shut", "animals/dog"],
            countText = count,
        };
    }
}
