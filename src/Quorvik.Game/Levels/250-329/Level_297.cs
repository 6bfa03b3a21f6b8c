namespace Quorvik.Game;

/// <summary>The wind blows towels off the line and nuts off the tree: catch three towels in the basket, and no nut.</summary>
public sealed class Level_297 : CatchLevel
{
    /// <summary>The catcher's picture, which follows the handle.</summary>
    public required Node boxFollow { get; init; }

    /// <summary>The places in the catcher where caught things stack, one for each catch.</summary>
    public required Node[] battleAns { get; init; }

    /// <summary>[0] to [2] the bad things, [3] to [6] the good ones.</summary>
    public required Sprite[] sprites { get; init; }

    public override void Init()
    {
        base.Init();
        // The basket goes back with the handle, so that it never shows away from where it catches.
        boxFollow.Position = moveRect.Position;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!win && !mask)
            boxFollow.Position = moveRect.Position;
    }

    /// <summary>Good odds of four in seven.</summary>
    protected override (Sprite, bool) Pick()
    {
        int r = Rng.Range(0, 7);
        return (sprites[r], r >= 3);
    }

    protected override bool BehindTheRest => true;

    protected override void Caught(Picture boom)
    {
        boom.SetParent(battleAns[index]);
        boom.LocalPosition = Vec2.Zero;
        // Folded, it lies across the basket.
        (boom.Rotation, boom.Scale) = (90, Vec2.One * 0.45f);
    }

    [Template("297")]
    static Level_297 WindyWashingDay(Stage stage)
    {
        stage.Picture("places/open-park", at: (0, 0));
        stage.Picture("nature/apple-tree-crown", at: (330, 420)).Scaled(1.1f);
        stage.Picture("home/washing-line-long", at: (0, 170));
        var floor = stage.Add(new RabbitCollision { Name = "grass-floor", Size = (1040, 60), Collider = new BoxCollider { IsTrigger = true } }, at: (0, -545));
        var catcher = new RabbitCollision { Name = "basket-mouth", Size = (260, 60), Collider = new BoxCollider { IsTrigger = true } }.At((0, 70));
        var handle = stage.Add(new Node { Name = "basket-handle", Size = (420, 260) }, at: (0, -390)).With(catcher);
        // Caught towels lie folded in the basket, one on another, well above the grass.
        Node[] slots = [.. Enumerable.Range(0, 3).Select(k => new Node().At((0, 60 + 42 * k)))];
        var basket = stage.Add(new Node { Name = "basket" }, at: (0, -390)).With([.. slots, new Picture("home/laundry-basket-empty").At((0, -20))]);
        return new()
        {
            tarCol = catcher,
            planeCol = floor,
            moveRect = handle,
            boxFollow = basket,
            battleAns = slots,
            sprites = ["nature/acorn-fallen", "food/walnut", "food/walnut-cracked", "home/towel-red", "home/towel-blue", "home/towel-green", "home/towel-yellow"],
            boomObj = () => new Picture { Collider = new BoxCollider { IsTrigger = true, Size = (120, 120) } },
            borderL = stage.Marker((-340, -390)),
            borderR = stage.Marker((340, -390)),
            handleHome = stage.Marker((0, -390)),
            spawnRow = stage.Marker((0, 170)),
            timmerText = stage.Add(new TimmerText(130), at: (-60, 470)),
        };
    }
}
