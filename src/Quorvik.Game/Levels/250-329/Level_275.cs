namespace Quorvik.Game;

/// <summary>The little hamster can only manage what is no bigger than he is, so he grows bite by bite from the seed to the cake.</summary>
public sealed class Level_275 : LevelBase
{
    const string AtRest = "animals/hamster-sitting", Eating = "animals/hamster-munching";

    readonly HomePlaces oriPos = new();
    int index;

    /// <summary>The creature, numbered 0.</summary>
    public required OperateCell resultCell { get; init; }

    /// <summary>The creature and the food, a piece numbered n being entry n; each item's first child is where it is eaten.</summary>
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>Where the tick shows: on the rug below the hamster, clear of him grown big at the cake.</summary>
    public required Node tickAn { get; init; }

    /// <summary>The first is the creature's starting scale; one entry more than there are items.</summary>
    public float[] scaleS { get; init; } = [1, 2, 3, 4, 5];

    public override void Init()
    {
        base.Init();
        StopRoutines();
        foreach (var piece in cellTrans)
            (piece.Scale, piece.Active) = (Vec2.One, true);
        foreach (var piece in cellTrans)
            piece.KillTweens();
        oriPos.Restore(cellTrans);
        resultCell.MoveToFront();
        (resultCell.Sprite, resultCell.Scale) = (AtRest, Vec2.One * scaleS[0]);
        index = 1;
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || !int.TryParse(target.Name, out _))
            return;
        string next = $"{index}";
        OperateCell? food = target == resultCell ? UiHitted(target.Position, 1) : target;
        bool match = target == resultCell
            ? food?.Name == next
            : UiHitted(target.Position, 0) == resultCell && target.Name == next;
        if (match)
            Eat(food!);
        else
        {
            Cross(target);
            SendHome(target, oriPos, 0.5f);
        }
    }

    void Eat(OperateCell food)
    {
        index++;
        mask = true;
        resultCell.Sprite = Eating;
        resultCell.MoveToBack();
        Glide(resultCell, food.childrens[0], 0.5f, () => food.TweenScale(0, 0.3f).OnComplete(() =>
        {
            mask = false;
            resultCell.Sprite = AtRest;
            resultCell.MoveToFront();
            resultCell.TweenScale(index, 0.3f);
            if (index >= scaleS.Length)
                Solve(tickAn);
        }));
    }

    [Template("275")]
    static Level_275 HungryHamster(Stage stage)
    {
        stage.Picture("places/playroom-rug", at: (0, 0));
        var pieces = stage.Add(new Node());
        (string Picture, Vec2 At, Vec2 Eat)[] foods =
        [
            ("food/sunflower-seed", (-110, -380), (-120, -370)),
            ("food/apple", (-320, -90), (-260, -120)),
            ("food/pumpkin-giant-orange", (300, -60), (220, -110)),
            ("food/wide-birthday-cake", (0, 300), (0, 250)),
        ];
        var hamster = pieces.Add(new OperateCell(AtRest) { Name = "0", CanMove = true, Size = (130, 113) }.At((-390, -390)));
        var items = foods.Select((food, k) =>
        {
            var item = pieces.Add(new OperateCell(food.Picture) { Name = $"{k + 1}", CanMove = true }.At(food.At));
            item.childrens = [pieces.Add(new Node().At(food.Eat))];
            return item;
        }).ToArray();
        return new() { tickAn = stage.Marker((0, -180)), resultCell = hamster, cellTrans = [hamster, .. items] };
    }
}
