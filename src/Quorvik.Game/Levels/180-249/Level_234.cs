/*
 * Has the player set a candle on a cake, light it with a struck match and lower a cup over it.
 * OnRelease judges each drop and records progress in canCover, the candle being on the cake, and
 * isFire, the candle being lit. Those two may come in either order, but the cup counts only after
 * both. A numbered piece whose drop achieves nothing goes home with a cross. The winning drop
 * glides the cup into place, then StartWin puts out the flame and solves; Init clears the progress
 * for a new attempt.
 */
namespace Quorvik.Game;

/// <summary>A wish needs a candle on the cake, lit, and then put out: nobody can blow here, so the cup snuffs it.</summary>
public sealed class Level_234 : MatchLevel
{
    readonly HomePlaces oriPos = new();
    bool getTick, isFire, canCover, flag;

    public required OperateCell matchCell { get; init; }
    public required Node tickFireTran { get; init; }

    /// <summary>The candle, the cake and the cup.</summary>
    public required OperateCell plugCell { get; init; }

    public required OperateCell plantCell { get; init; }
    public required OperateCell cupCell { get; init; }

    /// <summary>The candle's place on the cake, and the cup's over it.</summary>
    public required Node set1An { get; init; }

    public required Node set2An { get; init; }

    public required Picture cupImg { get; init; }

    /// <summary>The cup, and the cup with smoke curling out.</summary>
    public required Sprite[] cupSprites { get; init; }

    /// <summary>The spent match and the candle's flame.</summary>
    public required Node step1Tick { get; init; }

    public required Node step1Fire { get; init; }

    /// <summary>Draggable pieces, piece k named k.</summary>
    public required Node[] cellTrans { get; init; }

    protected override Node MatchFlame => tickFireTran;

    public override void Init()
    {
        base.Init();
        // Otherwise a StartWin still in its one-second wait could snuff the candle and solve the
        // board just reset.
        StopRoutines();
        (getTick, canCover, isFire) = (false, false, false);
        getTickCell.Active = getTickCell.TakesHits = true;
        resultTickCell.Active = step1Tick.Active = step1Fire.Active = tickFireTran.Active = false;
        oriPos.Restore(cellTrans);
        // Setting the candle on the cake pins both, so a new attempt has to free them.
        plantCell.CanMove = plugCell.CanMove = true;
        cupCell.MoveToFront();
        cupImg.Sprite = cupSprites[0];
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    // A press on the striking side is a press on the box.
    protected override void OnPress()
    {
        base.OnPress();
        if (target == erasureTickCell)
            target = matchCell;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        // Cleared at each release, so that an earlier success cannot spare a later wrong drop from
        // going home.
        flag = false;
        Match.Released();
        if (HoldsMatch)
        {
            getTick = true;
            // The candle's own place is not checked, so it can be lit before it stands on the
            // cake; the flame is its child and travels with it.
            if (Match.Lit && Match.HeadOver(plugCell, CellBeneath))
            {
                (isFire, flag) = (true, true);
                resultTickCell.Active = false;
                step1Tick.Active = step1Fire.Active = true;
            }
            // The drop now counts as the match in hand, whose name "3" parses below;
            // "match-in-box" would not, and a failed match would not be sent home.
            target = resultTickCell;
        }
        else if (target == plugCell && UiHitted(plugCell.Position, 1) == plantCell)
        {
            // The cake is pinned too, because set1An is a fixed point of the stage and would not
            // follow it.
            plantCell.CanMove = plugCell.CanMove = false;
            (canCover, flag) = (true, true);
            Glide(plugCell, set1An, 0.5f);
        }
        else if (target == cupCell && canCover && isFire && UiHitted(cupCell.Position, 1) == plugCell)
        {
            // Input stays off from here, or a second drop within the wait would snuff it twice.
            (flag, mask) = (true, true);
            cupCell.MoveToFront();
            Glide(cupCell, set2An, 0.5f, () => Run(StartWin()));
        }
        // A candle dropped off the cake has name "1", so k is 1 and it glides home with a cross.
        // The matchbox's name is no number, so it gets neither.
        if (!flag && int.TryParse(target.Name, out int k) && k >= 0 && k < cellTrans.Length)
        {
            SendHome(target, oriPos, 0.5f);
            Cross(target);
        }
    }

    Routine StartWin()
    {
        // Counted from the end of the cup's glide, which starts this routine.
        yield return Wait.Seconds(1);
        cupImg.Sprite = cupSprites[1];
        step1Fire.Active = false;
        Solve();
    }

    [Template("234")]
    static Level_234 BirthdayWish(Stage stage)
    {
        stage.Picture("home/long-tea-table", at: (0, -330));
        var cake = stage.Add(new OperateCell("food/wide-birthday-cake") { Name = "2" }, at: (-60, -120));
        var box = stage.Area("matchbox", at: (-290, -420), size: (420, 200));
        box.Add(new Picture("home/matchbox-open"));
        var strip = box.Add(new OperateCell { Name = "striking-side", Size = (300, 50) }.At((-50, -65)));
        var inBox = box.Add(StrikingMatch.Build("match-in-box", out _).At((60, 20)));
        var spent = stage.Picture("tools/matchstick", at: (-20, -420));
        var candle = stage.Add(new OperateCell { Name = "1", Size = (130, 190) }, at: (390, -140));
        candle.Add(new Picture("home/birthday-candle-twisted"));
        var flame = candle.Add(new Picture("home/candle-flame-small").At((2, 100)));
        var cup = stage.Add(new OperateCell { Name = "0", Size = (260, 240), CanMove = true }, at: (370, 260));
        var cupLook = cup.Add(new Picture("toys/shell-game-cup"));
        // The name must equal the cell's index in cellTrans, here 3, or OnRelease will not send it
        // home.
        var inHand = stage.Add(StrikingMatch.Build("3", out var matchFlame), at: (-230, -400));
        return new()
        {
            getTickCell = inBox,
            resultTickCell = inHand,
            erasureTickCell = strip,
            matchCell = box,
            tickFireTran = matchFlame,
            plugCell = candle,
            plantCell = cake,
            cupCell = cup,
            set1An = stage.Marker((-60, 106)),
            set2An = stage.Marker((-60, 138)),
            cupImg = cupLook,
            cupSprites = ["toys/shell-game-cup", "toys/shell-game-cup-smoke-curls"],
            step1Tick = spent,
            step1Fire = flame,
            cellTrans = [cup, candle, cake, inHand],
        };
    }
}
