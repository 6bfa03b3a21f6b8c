/*
 * Plays a beach scene where a slide to the right over the bag opens it and sends the sun cap out
 * to its place on the sand. OnRelease then judges each drop: the cap on the man goes through
 * PutOnCap to the win, and the cap anywhere else is crossed and sent home. Other items end in
 * ResetCell, with the gull taking wing first if they were dropped on it, the man or the bag. The
 * bag's TakesHits also records whether it is still closed.
 */
namespace Quorvik.Game;

/// <summary>The sun cap is zipped inside the beach bag, and the cheeky gull snatches at anything else.</summary>
public sealed class Level_171 : LevelBase
{
    /// <summary>
    /// Must match the cap's position in the template's list of items, where it comes last, after
    /// the five decoys.
    /// </summary>
    const int CapIndex = 5;

    readonly HomePlaces oriPos = new();

    public required OperateCell bagCell { get; init; }
    public required OperateCell birdCell { get; init; }
    public required OperateCell manCell { get; init; }
    public required OperateCell capCell { get; init; }

    /// <summary>The cap's place on the man's head.</summary>
    public required Node winAn { get; init; }

    public required Picture manImg { get; init; }
    public required Node birdIdle { get; init; }
    public required Node birdFly { get; init; }
    public required Node bag1 { get; init; }
    public required Node bag2 { get; init; }

    /// <summary>The man bareheaded, and in the cap.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>Named by their index; the cap is the sixth.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        manImg.Sprite = sprites[0];
        BirdRests();
        (bag1.Active, bag2.Active) = (true, false);
        oriPos.Restore(cellTrans);
        // The cap gets its place back first and is then hidden, to stay out of play until the bag
        // is opened.
        capCell.Active = capCell.TakesHits = false;
        bagCell.TakesHits = true;
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnErasure()
    {
        // Opening the bag clears its TakesHits, so a slide that carries on over it does not bring
        // the cap out a second time.
        if (target != bagCell || currentVector != slideVector.right || !bagCell.TakesHits)
            return;
        (bag1.Active, bag2.Active, bagCell.TakesHits) = (false, true, false);
        (capCell.Position, capCell.Active) = (bag1.Position, true);
        // The cap starts from the bag and glides to its recorded place. It takes no hits on the
        // way, so it cannot be grabbed in flight.
        SendHome(capCell, oriPos, 0.5f, () => capCell.TakesHits = true);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget != birdCell)
            return;
        BirdFlies();
        Cross(birdCell, BirdRests);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // These three are fixed parts of the scene, not items to be dropped, so letting go of them
        // is not judged.
        if (target is not { } pressed || pressed == bagCell || pressed == birdCell || pressed == manCell)
            return;
        // Looked up at the item's own position, so what counts is where the item lies and not
        // where the finger is.
        var under = UiHitted(pressed.Position, 1);
        if (pressed == capCell)
        {
            if (under == manCell)
                PutOnCap();
            else
            {
                Cross(capCell);
                SendHome(capCell, oriPos, 0.5f);
            }
        }
        else if (under == birdCell)
        {
            BirdFlies();
            ResetCell(pressed);
        }
        else if (under == manCell || under == bagCell)
            Glide(pressed, birdCell, 0.5f, () =>
            {
                // An item offered to the man or the bag is first carried to the gull, which flies
                // up as it arrives; dropped on the gull itself, it skips that glide.
                BirdFlies();
                ResetCell(pressed);
            });
        else
            ResetCell(pressed);
    }

    void PutOnCap()
    {
        // Nothing else counts while the cap settles on his head.
        Accept();
        capCell.TakesHits = false;
        Glide(capCell, winAn, 0.5f, () =>
        {
            // The second picture of the man already wears the cap, so the loose one is hidden in
            // the same step to avoid showing two.
            capCell.Active = false;
            manImg.Sprite = sprites[1];
            Solve(wait: 1);
        });
    }

    /// <summary>
    /// Crosses the item and sends it home, while the gull settles again through the callback given
    /// to Cross. A cell without a recorded home is left alone.
    /// </summary>
    void ResetCell(OperateCell cell)
    {
        if (oriPos.Of(cell) is null)
            return;
        Cross(cell, BirdRests);
        SendHome(cell, oriPos, 0.3f);
    }

    void BirdFlies() => (birdIdle.Active, birdFly.Active) = (false, true);

    void BirdRests() => (birdIdle.Active, birdFly.Active) = (true, false);

    [Template("171")]
    static Level_171 SunnyBeach(Stage stage)
    {
        stage.Picture("places/soft-sand-beach");
        stage.Picture("nature/sun", at: (-380, 430));
        var man = stage.Cell("people/man", at: (-260, 90));
        var gull = stage.Area("gull", at: (330, 250), size: (230, 240));
        var perched = gull.Add(new Picture("animals/gull-standing"));
        var flying = gull.Add(new Picture("animals/gull-flying").At((0, 120)));
        var bag = stage.Area("beach bag", at: (230, -40), size: (320, 300));
        var (closed, open) = (bag.Add(new Picture("home/beach-bag-zipped")), bag.Add(new Picture("home/beach-bag-open")));
        OperateCell[] items =
        [
            .. new[] { "home/flowerpot-upturned", "toys/swim-ring", "toys/soft-beach-ball", "toys/toy-umbrella", "food/ripe-banana" }
                .Zip(Stage.Grid(5, 1, step: (205, 0), centre: (0, -330)), (picture, at) => stage.Cell(picture, at, movable: true)),
            stage.Cell("clothes/sun-cap-blue", at: (-10, -70), movable: true),
        ];
        // The names follow the order of the list: "0" to "4" for the decoys and "5" for the cap.
        foreach (var (item, i) in items.Select((item, i) => (item, i)))
            item.Name = $"{i}";
        return new()
        {
            bagCell = bag,
            birdCell = gull,
            manCell = man,
            capCell = items[CapIndex],
            winAn = stage.Marker((-270, 300)),
            manImg = man,
            birdIdle = perched,
            birdFly = flying,
            bag1 = closed,
            bag2 = open,
            sprites = ["people/man", "people/man-in-sun-cap"],
            cellTrans = items,
        };
    }
}
