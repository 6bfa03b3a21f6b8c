/*
 * Counts deliveries made by dragging numbered pieces, and is won at the third. OnRelease sorts by
 * the piece's number: 0 to 2 belong at the door, higher ones at a mouth, and a piece dropped
 * elsewhere is sent back. Both routes raise saveIndex and end in CheckWin, a mouth at once and the
 * door when its callback runs. Two scenes share this logic, one with a door and mouths, the other
 * with a door alone.
 */
namespace Quorvik.Game;

/// <summary>
/// Three deliveries in a scene wider than the screen, found by dragging it sideways: the calf and the rabbit's hutch beyond
/// the goat, or the bathroom door down the hall for three muddy children before dinner.
/// </summary>
public sealed class Level_260 : PanningLevel
{
    /// <summary>
    /// Names of the mouths already fed, such as "3". A mouth listed here refuses more food, so it
    /// can't be counted twice.
    /// </summary>
    readonly List<string> winList = [];
    int saveIndex;
    string tempName = "";

    /// <summary>Shown once a mouth is fed: entry n for the mouth whose parent is named n.</summary>
    public required Node[] maskImgs { get; init; }

    public override void Init()
    {
        base.Init();
        // Comes before the pieces go home and the count returns to 0, so that a routine left from
        // the last attempt can't disturb either.
        StopRoutines();
        PutPiecesHome(_ => true);
        maskImgs.SetActive(false);
        winList.Clear();
        saveIndex = 0;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (!Numbered(target, out int k))
            return;
        var piece = target!;
        // These pieces never reach the door test below, so food for a mouth is sent back from the
        // hutch as well.
        if (k > 2)
        {
            // The picture hit tells that it is a mouth, its parent's name tells which. That name
            // is parsed as an index into maskImgs, so it must be a number within the array. The
            // food's own number isn't compared: piece 4 dropped on mouth "3" feeds mouth 3.
            if (UiHitted<Picture>(piece.Position, 1) is { } hit && hit.Name.Contains("mouth") && hit.Parent is { } mouth
                && !winList.Contains(mouth.Name))
            {
                saveIndex++;
                maskImgs[int.Parse(mouth.Name)].Active = true;
                winList.Add(mouth.Name);
                piece.Active = false;
                CheckWin();
            }
            else
            {
                SendBack(piece, k);
            }
            return;
        }
        if (UiHitted(piece.Position, 1) != checkcell)
        {
            SendBack(piece, k);
            return;
        }
        Log.Info(piece.Name);
        tempName = piece.Name;
        // The delivery counts when the callback runs, not at the drop. Door pieces add no name to
        // winList, which holds mouth names, so a piece named "0" passes the check.
        GoThroughDoor(piece, 0.1f, () =>
        {
            if (winList.Contains(tempName))
                return;
            saveIndex++;
            CheckWin();
        });
    }

    /// <summary>A piece still on its way through the door when the level is won counts for nothing.</summary>
    void CheckWin()
    {
        // Three deliveries in any mix are enough: two mouths and one carrot bring saveIndex to 3.
        if (!win && saveIndex > 2)
            Solve(wait: 1);
    }

    [Template("260")]
    static Level_260 FeedingTime(Stage stage)
    {
        var (field, ground) = Wide(stage, "field", "places/long-farmyard-wide", "ground");
        field.Add(new Picture("places/rabbit-hutch").At((-760, 40)));
        field.Add(new Picture("animals/greedy-goat").At((0, 130)));
        field.Add(new Picture("animals/calf-faceless").At((760, 60)));
        field.Add(new Picture("animals/calf-face-crying").At((760, 60)));
        // The mouths are numbered past the carrots, since a carrot numbered like a fed mouth would not count.
        Node[] fed =
        [
            new(), new(), new(),
            field.Add(new Picture("animals/greedy-goat-full").At((0, 130))),
            field.Add(new Node { Size = (280, 380) }.At((760, 60)).With(new Picture("animals/calf-faceless"), new Picture("animals/calf-face-content"))),
        ];
        // k is 0 and 1, so the goat's mouth gets a parent named "3" and the calf's one named "4",
        // the indexes of their contented pictures in fed. The three empty nodes at the front of
        // fed keep those numbers in line.
        foreach (var (k, at) in new Vec2[] { (-80, 112), (760, 38) }.Index())
            field.Add(new Node { Name = $"{k + 3}" }.At(at)).Add(new Picture { Name = "mouth", Size = (170, 140), TakesHits = true });
        var door = field.Add(new OperateCell { Name = "hutch-door", Size = (130, 190) }.At((-675, 32)));
        (string Picture, Vec2 At)[] foods =
        [
            ("food/carrot-bunch", (-380, -270)), ("food/carrot-bunch", (-230, -270)), ("food/carrot-bunch", (-80, -270)),
            ("food/round-cabbage", (140, -300)), ("food/apple", (350, -300)),
        ];
        var (pieces, homes) = Pieces(field, foods);
        return new()
        {
            ctrlCell = ground,
            controlTarget = field,
            checkcell = door,
            doorAn = door,
            maskImgs = fed,
            cellTrans = pieces,
            cellOriPos = homes,
        };
    }

    [Template("health_5", Pack = LevelType.health, Number = 5)]
    static Level_260 WashBeforeDinner(Stage stage)
    {
        var (hall, floor) = Wide(stage, "hall", "health/long-hallway-tiles-wide", "floor");
        var door = hall.Add(new OperateCell("health/bathroom-door-tap-sign") { Name = "bathroom-door" }.At((-700, 80)));
        hall.Add(new Picture("home/long-tea-table").At((480, 40)));
        foreach (var x in new[] { 300, 480, 660 })
            hall.Add(new Picture("home/empty-plate").At((x, 100)));
        (string Picture, Vec2 At)[] kids = [("people/child", (-300, -190)), ("people/girl", (-60, -190)), ("people/toddler-giggling", (180, -190))];
        var (pieces, homes) = Pieces(hall, kids, size: (208, 352));
        // The splodges are children of the kid, so they travel with the kid when dragged.
        foreach (var kid in pieces)
        {
            kid.Add(new Picture("home/mud-splodge") { Size = (90, 65) }.At((-58, -78)));
            kid.Add(new Picture("home/mud-splodge") { Size = (80, 58) }.At((30, -125)));
        }
        // No mouth is built here, so maskImgs can be empty and the three deliveries have to come
        // through the door.
        return new()
        {
            ctrlCell = floor,
            controlTarget = hall,
            checkcell = door,
            doorAn = door,
            maskImgs = [],
            cellTrans = pieces,
            cellOriPos = homes,
        };
    }
}
