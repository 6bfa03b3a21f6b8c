namespace Quorvik.Game;

/// <summary>Knocking on the door does nothing; a quick swipe across it swings it open for Mum.</summary>
public sealed class Level_137 : LevelBase
{
    readonly HomePlaces cellPos = new();
    Vec2 pressedAt;
    bool rattled;

    /// <summary>The door.</summary>
    public required OperateCell result { get; init; }

    public required Node mumObj { get; init; }
    public required Picture manImg { get; init; }
    public required Picture doorImg { get; init; }

    /// <summary>The child waiting and after the door opens, then the door shut and open.</summary>
    public required Sprite[] sprites { get; init; }

    public Node[] cellTrans { get; init; } = [];

    /// <summary>Pixels a sample that make a swipe.</summary>
    public float veLimit { get; init; } = 20;

    public override void Init()
    {
        base.Init();
        cellPos.Restore(cellTrans);
        (manImg.Sprite, doorImg.Sprite, mumObj.Active) = (sprites[0], sprites[2], false);
        vectorLimit = veLimit;
    }

    protected override void OnErasure()
    {
        if (target != result)
            return;
        (doorImg.Sprite, manImg.Sprite, mumObj.Active) = (sprites[3], sprites[1], true);
        Solve(wait: 1.5f);
    }

    protected override void OnPress()
    {
        base.OnPress();
        (pressedAt, rattled) = (Input.PointerPosition, false);
    }

    // A slow drag rattles the shut door once, so that it is plainly the thing to work on.
    protected override void OnDrag()
    {
        base.OnDrag();
        if (target != result || rattled || Vec2.Distance(pressedAt, Input.PointerPosition) < 40)
            return;
        rattled = true;
        doorImg.ShakePosition(0.35f, (10, 2), vibrato: 14);
    }

    // Pressed and let go without a swipe.
    protected override void OnRelease()
    {
        base.OnRelease();
        if (target != result)
            return;
        Cross(at: result);
        SendHome(result, cellPos, 0.3f);
    }

    [Template("137")]
    static Level_137 FrontDoor(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, 0));
        var door = stage.Cell("places/front-door-shut", at: (150, 20));
        var mum = stage.Picture("people/mum-home-from-work", at: (120, -30)).Scaled(0.9f);
        var child = stage.Picture("people/child-waiting-glum", at: (-290, -120));
        return new()
        {
            result = door,
            doorImg = door,
            mumObj = mum,
            manImg = child,
            cellTrans = [door],
            sprites = ["people/child-waiting-glum", "people/child", "places/front-door-shut", "places/front-door-open"],
        };
    }
}
