/*
 * Collects letters in the order they are tapped and checks them when the OK button is pressed.
 * OnClick adds each pick to numList and glides it to the next free anchor; OkBtnClick reads that
 * list and either rolls the letters to the axles and solves, or crosses and restarts. Init
 * shuffles the letters, empties the list and makes every letter tappable again.
 */
namespace Quorvik.Game;

/// <summary>The letters spell WHEELS, but a car cannot drive on a word: it needs the two round ones.</summary>
public sealed class Level_79 : LevelBase
{
    readonly HomePlaces cellPos = new();
    readonly List<OperateCell> numList = [];

    public required Button okBtn { get; init; }

    /// <summary>Where the picks go, one place for every letter.</summary>
    public required Node[] anchors { get; init; }

    /// <summary>Each is named by its letter.</summary>
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>Where the two right letters roll once they are accepted.</summary>
    public required Node[] axles { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        cellPos.Shuffle(cellTrans);
        foreach (var cell in cellTrans)
            cell.TakesHits = true;
        numList.Clear();
    }

    /// <summary>
    /// Each subscription adds another call per press, so this is kept apart from Init, which resets
    /// the state of a try.
    /// </summary>
    protected override void OnStarted() => okBtn.Clicked += OkBtnClick;

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is null)
            return;
        // A picked letter takes no more hits, so it cannot enter the list twice and eight anchors
        // are enough for eight letters.
        cellTarget.TakesHits = false;
        // The count is read before the letter is added, so the first pick goes to anchors[0].
        Glide(cellTarget, anchors[numList.Count], 0.3f);
        numList.Add(cellTarget);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        target = null;
    }

    void OkBtnClick()
    {
        // The list must hold exactly two letters, both "o". A single "o" fails, and so does "o",
        // "o", "e".
        if (numList is not [{ Name: "o" }, { Name: "o" }])
        {
            CrossAndRestart();
            return;
        }
        foreach (var (wheel, axle) in numList.Zip(axles))
            Glide(wheel, axle, 0.3f);
        Solve();
    }

    [Template("79")]
    static Level_79 ToyCar(Stage stage)
    {
        stage.Picture("places/playroom-rug");
        stage.Picture("toys/wooden-car-no-wheels", at: (0, 310));
        stage.Picture("toys/letter-rack", at: (0, -385));
        return new()
        {
            axles = [stage.Marker((-160, 180)), stage.Marker((160, 180))],
            anchors = [.. Stage.Grid(8, 1, step: (124, 0), centre: (0, -305)).Select(stage.Marker)],
            cellTrans =
            [
                .. "ewolsheo".Zip(
                    Stage.Grid(4, 2, step: (190, 136), centre: (0, -55)), (letter, at) => stage.Cell($"toys/letter-{letter}", at).Named($"{letter}")),
            ],
            okBtn = stage.Add(new TextButton(Texts.Of("level_ok"), Palette.Green, size: (400, 120)), at: (0, -488)),
        };
    }
}
