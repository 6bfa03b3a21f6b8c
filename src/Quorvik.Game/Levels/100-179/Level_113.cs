namespace Quorvik.Game;

/// <summary>A mole that ducks every swing of the hammer can still be carried to it: the mole is dragged under the hammer.</summary>
public sealed class Level_113 : LevelBase
{
    readonly HomePlaces cellPos = new();
    int randomIndex;
    Hole? curHole;

    /// <summary>The creature, the hammer and the holes, at least two of them.</summary>
    public required OperateCell result { get; init; }
    public required OperateCell resultHammer { get; init; }
    public required Hole[] holes { get; init; }

    /// <summary>Where the creature is carried while it is out of its hole, just beneath the hammer.</summary>
    public required Node carry { get; init; }

    /// <summary>Pieces put back at every start; the first is the hammer.</summary>
    public required Node[] cellTrans { get; init; }

    /// <summary>A picture that shows the first sprite during play and the second once won.</summary>
    public required Picture targetImg { get; init; }
    public required Sprite[] sprites { get; init; }

    public override void Init()
    {
        base.Init();
        cellPos.Restore(cellTrans);
        SendToNewHole();
        targetImg.Sprite = sprites[0];
    }

    /// <summary>A hole other than the last one used.</summary>
    int RandonIndex()
    {
        int drawn;
        do
            drawn = Rng.Range(0, holes.Length);
        while (drawn == randomIndex);
        return drawn;
    }

    void SendToNewHole()
    {
        randomIndex = RandonIndex();
        curHole = holes[randomIndex];
        curHole.InHole(result);
    }

    protected override void OnPress()
    {
        base.OnPress();

        // Out of its hole, the creature must not be cut off by the hole's edge.
        if (target == result)
            result.SetParent(carry);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target == resultHammer)
        {
            if (UiHitted(resultHammer.Position, 1) == result && curHole is { } hole)
            {
                hole.ChildOutAction = SendToNewHole;
                hole.HoleOut();
            }
            SendHome(resultHammer, cellPos, 0.3f);
        }
        else if (target == result)
        {
            if (UiHitted(result.Position, 0) == resultHammer)
            {
                content.Add(targetImg);
                targetImg.Sprite = sprites[1];
                Solve(wait: 1);
            }
            else
            {
                SendToNewHole();
            }
        }
        target = null;
    }

    [Template("113")]
    static Level_113 MoleGame(Stage stage)
    {
        stage.Picture("nature/pasture", at: (0, -100)).Size = (1040, 760);
        var lamp = stage.Picture("toys/fair-lamp-dark", at: (0, 330));
        Hole[] holes = [.. new Vec2[] { (-320, 20), (0, -120), (320, 20) }.Select(at => MoleHole(stage, at))];
        var carry = stage.Add(new Node { Name = "carried" });
        var mole = new OperateCell("animals/mole-laughing") { CanMove = true };
        var hammer = stage.Cell("toys/squeaky-hammer", at: (0, -400), movable: true);

        // The head is what hits, so the hammer is placed and judged by it.
        hammer.Pivot = (130f / 260, 1 - 70f / 320);
        return new()
        {
            result = mole,
            resultHammer = hammer,
            holes = holes,
            carry = carry,
            cellTrans = [hammer],
            targetImg = lamp,
            sprites = ["toys/fair-lamp-dark", "toys/fair-lamp-lit"],
        };
    }

    /// <summary>A mound whose opening hides whatever sinks below it.</summary>
    static Hole MoleHole(Stage stage, Vec2 at)
    {
        var opening = new Node { Size = (200, 260), ClipsChildren = true }.At((0, 138));
        var (top, bottom) = (new Node().At((0, 78)), new Node().At((0, -80)));
        return stage.Add(new Hole { topAn = top, bottomAn = bottom, content = opening }, at)
            .With(new Picture("nature/mole-hole"), opening, top, bottom);
    }
}
