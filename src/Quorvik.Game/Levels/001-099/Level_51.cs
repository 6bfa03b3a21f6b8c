namespace Quorvik.Game;

/// <summary>There is no toast yet: the bread bag is swiped open and a slice goes into the toaster.</summary>
public sealed class Level_51 : LevelBase
{
    readonly HomePlaces canOriPos = new();
    bool canOpen, canWin;

    public required OperateCell canTop { get; init; }
    public required OperateCell canCell { get; init; }
    public required OperateCell catCell { get; init; }
    public required OperateCell resultCell { get; init; }
    public required Picture step1Img { get; init; }
    public required Picture catImg { get; init; }

    /// <summary>The bag closed and open, then the toaster idle and busy.</summary>
    public required Sprite[] sprites { get; init; }

    public required Node targetAnchor { get; init; }
    public required Node shitTran { get; init; }

    public override void Init()
    {
        base.Init();
        canOpen = canWin = shitTran.Active = false;
        canOriPos.Restore(canCell);
        canCell.Active = canTop.TakesHits = true;
        (step1Img.Sprite, catImg.Sprite) = (sprites[0], sprites[2]);
    }

    protected override void OnErasure()
    {
        base.OnErasure();
        if (target != canTop)
            return;

        // From now on a touch on the bag reaches the slice inside.
        (canOpen, canTop.TakesHits) = (true, false);
        step1Img.Sprite = sprites[1];
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (canWin)
            return;
        if (canOpen && UiHitted(canCell.Position, 0) == catCell)
            Run(Toast());
        else
            SendHome(canCell, canOriPos, 0.3f);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target == resultCell)
            Solve(resultCell);
    }

    Routine Toast()
    {
        (canWin, canCell.Active) = (true, false);
        catImg.Sprite = sprites[3];
        yield return Wait.Seconds(2);
        catImg.Sprite = sprites[2];
        (shitTran.Position, shitTran.Active) = (targetAnchor.Position, true);
        shitTran.TweenBy((0, 120), 0.2f).Yoyo(2);
    }

    [Template("51")]
    static Level_51 Breakfast(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -400)).Size = (1040, 320);
        stage.Picture("home/table", at: (0, -320));
        stage.Picture("home/shelf-short", at: (-240, 290));
        stage.Picture("food/cheese-slab", at: (-240, 380));
        stage.Picture("animals/dog", at: (60, -400)).Scaled(0.8f);
        var slice = stage.Area("slice", at: (-270, -20), size: (260, 300)).With(new Picture("food/bread-slice").At((0, -40)));
        slice.CanMove = true;
        var bag = stage.Picture("food/bread-bag-tied", at: (-270, 10));

        // Far wider than the bag, because a swipe across it begins beside it.
        var opening = stage.Area("bow", at: (-275, 20), size: (530, 400));
        var toaster = stage.Cell("home/blue-toaster", at: (200, 0));
        var toast = stage.Cell("food/golden-toast");

        // Placed by a point beside it, which keeps the tick off it.
        toast.Pivot = (-0.4f, 0.9f);
        return new()
        {
            canCell = slice,
            step1Img = bag,
            canTop = opening,
            catCell = toaster,
            catImg = toaster,
            resultCell = toast,
            shitTran = toast,
            targetAnchor = toaster.Add(new Node().At((-172, 212))),
            sprites = ["food/bread-bag-tied", "food/bread-bag-open", "home/blue-toaster", "home/blue-toaster-glowing"],
        };
    }
}
