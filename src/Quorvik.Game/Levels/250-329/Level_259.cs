/*
 * Deals apples to hedgehogs by drag and drop, with a swap of two digits in the question as the key
 * to winning. OnPress turns a touch on a digit's area into a hold on the digit and frees a lifted
 * apple from its hedgehog; OnRelease hands a digit to ReleaseNumber and an apple to GiveApple,
 * then tests for the win. The swap sets canWin, changes the numbers of hedgehogs and apples in
 * play and wipes what was dealt so far. Two dictionaries record who holds what and have to change
 * together.
 */
namespace Quorvik.Game;

/// <summary>
/// Three apples can't give six hedgehogs two each, but the 3 and the 6 of the question can be swapped: then six apples
/// go round three hedgehogs.
/// </summary>
public sealed class Level_259 : LevelBase
{
    readonly HomePlaces cellPos = new();
    /// <summary>
    /// Hedgehog name to the apples it holds, in holding order; appleManPairs is the same record
    /// read from the apple's side.
    /// </summary>
    readonly Dictionary<string, List<Node>> manAppPairs = [];
    readonly Dictionary<Node, string> appleManPairs = [];
    Vec2 threeOriPos, sixOriPos;
    bool initTextCellPos, canWin;
    /// <summary>
    /// The question's place among its siblings while a digit is carried, null the rest of the time.
    /// </summary>
    int? questionPlace;

    /// <summary>The numbers of the question, dragged by their touch areas.</summary>
    public required OperateCell threeCell { get; init; }
    public required OperateCell sixCell { get; init; }
    public required OperateCell threeCheck { get; init; }
    public required OperateCell sixCheck { get; init; }

    /// <summary>The apples, apple n named "n".</summary>
    public required OperateCell[] cellTrans { get; init; }
    public required Node[] hideMans { get; init; }
    public required Node[] hideApples { get; init; }

    /// <summary>Where the hedgehogs hold their apples: entries 2N and 2N + 1 are those of the one named "man" N.</summary>
    public required Node[] manAppleAns { get; init; }

    public override void Init()
    {
        base.Init();
        canWin = false;
        cellPos.Restore(cellTrans);
        foreach (var apple in cellTrans)
            apple.TakesHits = true;
        hideMans.SetActive(true);
        hideApples.SetActive(false);
        manAppPairs.Clear();
        appleManPairs.Clear();
        threeCheck.TakesHits = sixCheck.TakesHits = true;
        // Measured on the first Init alone; later ones keep the two places, which a missed drop
        // and the swap both rely on.
        if (!initTextCellPos)
            Run(WiatFrame());
        initTextCellPos = true;
    }

    // The question lays its words out during the first frame.
    Routine WiatFrame()
    {
        yield return Wait.FrameEnd;
        (threeOriPos, sixOriPos) = (threeCell.Position, sixCell.Position);
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (target is null)
            return;
        // The press lands on the touch area, a child of the digit. The digit has to become the
        // target, since OnRelease compares against the digits.
        if (target == threeCheck)
            target = threeCell;
        else if (target == sixCheck)
            target = sixCell;

        // A number taken out of the question is carried over the scene, not behind it, until it is let go.
        if ((target == threeCell || target == sixCell) && languageBase is { } question)
        {
            questionPlace = question.SiblingIndex;
            question.MoveToFront();
        }
        TakeOff(target);
    }

    /// <summary>
    /// Safe to call for a digit or an apple nobody holds: nothing is found and nothing changes. A
    /// hedgehog that loses its last apple keeps its entry, with an empty list.
    /// </summary>
    void TakeOff(Node apple)
    {
        if (appleManPairs.Remove(apple, out string? man))
            manAppPairs[man].Remove(apple);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (questionPlace is { } place && languageBase is { } question)
            (question.SiblingIndex, questionPlace) = (place, null);
        if (target is null)
            return;
        // Stays true for digits and for targets without a number as name, so a missed digit glides
        // back without a cross.
        bool flag = true;
        if (target == threeCell || target == sixCell)
            ReleaseNumber(target);
        else if (int.TryParse(target.Name, out int k))
            flag = GiveApple(target, k);
        if (!flag)
            Cross(target);
        // Counting entries is not enough, as a list may be short or empty: 2, 2 and 1 apples fail
        // the test, 2, 2 and 2 pass.
        if (canWin && manAppPairs.Count >= 3 && manAppPairs.Values.All(apples => apples.Count >= 2))
            Solve();
    }

    void ReleaseNumber(OperateCell number)
    {
        // The carried digit brings its own touch area along, so the other digit's area may be the
        // second answer at that point instead of the first.
        var other = number == threeCell ? sixCheck : threeCheck;
        if (UiHitted(number.Position, 0) != other && UiHitted(number.Position, 1) != other)
        {
            Glide(number, number == threeCell ? threeOriPos : sixOriPos, 0.5f);
            return;
        }
        // Either digit dropped on the other gives the same swap, and with both touch areas off it
        // can't be undone by hand. The records must be cleared too: an entry left for a hedgehog
        // now hidden, say "man4" with one apple, would keep the test for two apiece from passing.
        canWin = true;
        threeCheck.TakesHits = sixCheck.TakesHits = false;
        (threeCell.Position, sixCell.Position) = (sixOriPos, threeOriPos);
        hideMans.SetActive(false);
        hideApples.SetActive(true);
        cellPos.Restore(cellTrans);
        manAppPairs.Clear();
        appleManPairs.Clear();
    }

    bool GiveApple(OperateCell apple, int k)
    {
        string manName = UiHitted(apple.Position, 1)?.Name ?? "";
        // An apple already held can lie between the dropped one and the hedgehog, so a second look
        // goes one step deeper.
        if (!manName.Contains("man") && UiHitted(apple.Position, 2) is { } below)
            manName = below.Name;
        if (!manName.Contains("man") || !int.TryParse(manName.Replace("man", ""), out int n))
        {
            SendHome(apple, cellPos, 0.5f);
            return false;
        }
        TakeOff(apple);
        var apples = manAppPairs.TryGetValue(manName, out var list) ? list : manAppPairs[manName] = [];
        // A third apple is turned away and earns a cross, which keeps the index below within the
        // hedgehog's two places.
        if (apples.Count >= 2)
        {
            SendHome(apple, cellPos, 0.5f);
            return false;
        }
        appleManPairs[apple] = manName;
        apples.Add(apple);
        // Each held apple is placed again, not just the new one. For "man1" the places are entries
        // 2 and 3; if its first apple was taken away, the one left moves to entry 2 and the
        // newcomer gets 3.
        foreach (var (i, held) in apples.Index())
            held.Position = manAppleAns[2 * n + i].Position;
        return true;
    }

    [Template("259")]
    static Level_259 HungryHedgehogs(Stage stage)
    {
        var question = new Level_DoubleCell_Language();
        stage.Question = question;
        var (three, six) = (question.ctrlText1, question.ctrlText2);
        three.CanMove = six.CanMove = true;
        // The digits themselves ignore touches, which leaves the presses to the larger areas added
        // to them below.
        three.TakesHits = six.TakesHits = false;
        stage.Picture("nature/meadow", at: (0, -60)).Size = (1040, 1100);
        var places = Stage.Grid(3, 2, step: (340, 300), centre: (0, 220));
        var men = places.Select((at, n) => stage.Cell("animals/hedgehog-sitting", at).Named($"man{n}")).ToArray();
        Vec2[] hold = [(-95, -50), (95, -50)];
        // The three apples for later wait in the second row.
        var apples = Stage.Grid(3, 2, step: (165, 150), centre: (0, -400))
            .Select((at, n) => stage.Cell("food/apple-little-red", at, movable: true).Named($"{n}")).ToArray();
        // After the swap man0 to man2 and apples 0 to 5 are in play. The holding places are built
        // two per hedgehog in the order of the names, which is what the 2N rule needs.
        return new()
        {
            threeCell = three,
            sixCell = six,
            threeCheck = TouchArea(three, "three-touch"),
            sixCheck = TouchArea(six, "six-touch"),
            cellTrans = apples,
            hideMans = men[3..],
            hideApples = apples[3..],
            manAppleAns = [.. places.SelectMany(at => hold.Select(by => stage.Marker(at + by)))],
        };

        static OperateCell TouchArea(OperateCell number, string name) => number.Add(new OperateCell { Name = name, Size = (190, 150) }); // finger-sized, wider than the digit
    }
}
