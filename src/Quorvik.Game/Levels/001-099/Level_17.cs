/*
 * Lets the player drag three green things and the words of a sign onto the goat, which is the box
 * cell. Collider handlers gather the pieces touching the goat in triggerTargets while a drag goes
 * on, and a release eats whatever that list holds. Index counts the eaten pieces across releases,
 * and the hide callback of the last one solves the level. Init puts the pieces, the count and the
 * list back for a new round.
 */
namespace Quorvik.Game;

/// <summary>The goat eats anything green, and that includes the words on his sign.</summary>
public sealed class Level_17 : DragLevel
{
    readonly List<OperateCell> triggerTargets = [];
    int Index;

    public required OperateCell boxCell { get; init; }
    public required OperateCell[] cells { get; init; }
    public required Node textTran { get; init; }

    public override void Init()
    {
        base.Init();
        // The words are in cells but not in cellTrans, so they need a restore of their own and
        // stay out of the shuffle, which mixes only the three pictures.
        cellPos.Restore(textTran);
        cellPos.Shuffle(cellTrans);
        foreach (var cell in cells)
        {
            cell.ResetHideIdle();
            (cell.TakesHits, cell.Scale, cell.Rotation, cell.Active) = (true, Vec2.One, 0, true);
        }
        Index = 0;
        triggerTargets.Clear();
    }

    protected override void OnStarted()
    {
        foreach (var cell in cells)
        {
            // An item that is spinning away can brush the box again, and must not count twice.
            cell._OperateColliderEnterAction += (item, other) =>
            {
                if (other == boxCell.Name && item.TakesHits)
                    triggerTargets.Add(item);
            };
            cell._OperateColliderExitAction += (item, other) =>
            {
                if (other == boxCell.Name)
                    triggerTargets.Remove(item);
            };
        }
        InitLimitCells(cells);
    }

    protected override void OnRelease()
    {
        foreach (var item in triggerTargets)
        {
            item.TakesHits = false;
            // Plain assignment drops a callback left by an earlier round, so Target__HideAction
            // hangs only on the piece eaten last. With four cells that is the one that takes Index
            // from 3 to 4, and the win waits for its hide callback.
            item._HideAction = () => item.Active = false;
            if (++Index == cells.Length)
                item._HideAction += Target__HideAction;
            item.PlayHideAnim(true);
            Log.Info($"{Index}");
        }
        triggerTargets.Clear();
    }

    void Target__HideAction()
    {
        Log.Info("HIDEACTION");
        if (!win)
            SolveWithPayoff();
    }

    [Template("17")]
    static Level_17 Goat(Stage stage)
    {
        stage.Question = new Level_17_Language();
        stage.Picture("places/dusty-farmyard", at: (0, -160));
        stage.Picture("nature/sun", at: (-350, 420));
        stage.Picture("places/blank-signboard", at: (290, 150));
        var goat = stage.Cell("animals/greedy-goat", at: (-230, 10));
        string[] pictures = ["food/round-cabbage", "home/green-welly", "food/green-pear"];
        var greens = stage.Cells(pictures, Stage.Grid(3, 1, (310, 0), (0, -410)), movable: true);
        var words = stage.Area("words", at: (290, 250), size: (340, 190))
            .With(new Label(Texts.Of("level17_sign"), 68) { Bold = true, Color = Palette.GreenShade });
        words.CanMove = true;
        foreach (var cell in greens.Append(words).Append(goat))
            cell.Collider = new BoxCollider { IsTrigger = true };
        return new()
        {
            boxCell = goat,
            cells = [.. greens, words],
            cellTrans = greens,
            textTran = words,
            Payoff = () => goat.Sprite = "animals/greedy-goat-full",
        };
    }
}

public sealed class Level_17_Language : LevelLanguageBase;
