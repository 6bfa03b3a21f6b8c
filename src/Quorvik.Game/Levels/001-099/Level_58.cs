namespace Quorvik.Game;

/// <summary>The captain can only sleep on the waves, so the phone has to be rocked, and gently.</summary>
public sealed class Level_58 : RockLevel
{
    readonly HomePlaces cellPos = new();

    public required Picture targetImg { get; init; }
    public required Sprite[] sprites { get; init; }

    /// <summary>Where the tick shows: on the sand, clear of the captain asleep in his hammock.</summary>
    public required Node tickAn { get; init; }
    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        targetImg.Sprite = sprites[0];
        cellPos.Restore(cellTrans);
    }

    /// <summary>What lies on the sand is dragged about the beach, never off it.</summary>
    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void Cradling(float value)
    {
        targetImg.TweenRotation(3 * Math.Sign(value), 0.25f);
        base.Cradling(value);
    }

    protected override void OnRocked()
    {
        targetImg.Sprite = sprites[1];
        Solve(tickAn, wait: 1);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        Cross();
        SendHome(target, cellPos, 0.5f);
    }

    [Template("58")]
    static Level_58 Hammock(Stage stage)
    {
        stage.Picture("nature/two-palms");
        return new()
        {
            targetImg = stage.Picture("people/captain-in-hammock-awake", at: (0, 95)),
            sprites = ["people/captain-in-hammock-awake", "people/captain-in-hammock-asleep"],
            tickAn = stage.Marker((-160, -220)),
            cellTrans =
            [
                stage.Cell("toys/toy-umbrella", at: (-270, -400), movable: true).Named("umbrella"),
                stage.Cell("food/baby-bottle", at: (0, -380), movable: true).Named("nipple"),
                stage.Cell("animals/starfish", at: (270, -410), movable: true).Named("star"),
            ],
        };
    }
}
