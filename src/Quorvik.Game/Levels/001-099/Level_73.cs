namespace Quorvik.Game;

/// <summary>Soap and brush only put the muddy dog off, but he will follow his ball into the tub.</summary>
public sealed class Level_73 : LevelBase
{
    readonly HomePlaces cellPos = new(), manOri = new();

    public required OperateCell bag { get; init; }
    public required OperateCell result { get; init; }
    public required Node anchor { get; init; }
    public required Node manAnchor { get; init; }
    public required Node grilTran { get; init; }
    public required Animator grilAni { get; init; }
    public required Picture manImg { get; init; }
    public required Sprite[] sprites { get; init; }
    public required Node[] cellTrans { get; init; }
    public int HitIndex { get; init; }

    /// <summary>Where the tick shows: over the meadow, clear of the dog leaping into the tub and the girl running after him.</summary>
    public Node? tickAn { get; init; }

    /// <summary>Where the girl stops, beside the tub, so that she does not stand in front of the dog in it.</summary>
    public Node? girlStop { get; init; }

    public override void Init()
    {
        base.Init();
        cellPos.Restore(cellTrans);
        manOri.Restore(manImg);
        bag.Active = true;
        grilAni.SetBool("run", false);
        manImg.Sprite = sprites[0];
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnRelease()
    {
        if (target is null)
            return;
        if (UiHitted(bag.Position, HitIndex) == result)
            Chase();
        else if (target != result)
        {
            SendHome(target, cellPos, 0.3f);
            Cross();
        }
    }

    void Chase()
    {
        Accept();
        grilAni.SetBool("run", true);

        // Both get there before the win screen comes over them.
        Glide(grilTran, girlStop ?? manAnchor, 1.5f, () => grilAni.SetBool("run", false));
        Glide(bag, anchor, 0.3f, () =>
        {
            Glide(manImg, manAnchor, 1.2f);
            bag.Active = false;
            manImg.Sprite = sprites[1];
            Solve(tickAn ?? result, wait: 1);
        });
    }

    [Template("73")]
    static Level_73 BathTime(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -250)).Size = (1040, 620);
        stage.Picture("nature/sun", at: (320, 400));
        stage.Picture("nature/cloud", at: (-220, 420));
        var girl = stage.Picture("people/girl", at: (-385, 50));
        girl.Animator = new Animator().While("run", 0.4f, t => girl.Rotation = 7 * float.SinPi(2 * t));
        var dog = stage.Picture("animals/muddy-dog-sulking", at: (-110, -40));
        var tub = stage.Cell("home/wash-tub-foamy", at: (290, -80));
        string[] pictures = ["home/soap-bar", "home/scrubbing-brush", "toys/fetch-ball"];
        var things = stage.Cells(pictures, Stage.Grid(3, 1, (280, 0), (0, -380)), movable: true);
        return new()
        {
            cellTrans = things,
            bag = things[2],
            result = tub,
            HitIndex = 1,
            tickAn = stage.Marker((-100, 260)),
            girlStop = stage.Marker((60, 20)),
            anchor = stage.Marker((290, -20)),
            manAnchor = stage.Marker((300, 70)),
            grilTran = girl,
            grilAni = girl.Animator,
            manImg = dog,
            sprites = ["animals/muddy-dog-sulking", "animals/muddy-dog-leaping"],
        };
    }
}
