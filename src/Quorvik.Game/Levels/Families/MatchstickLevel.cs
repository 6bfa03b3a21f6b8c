namespace Quorvik.Game;

/// <summary>
/// Matchsticks dragged into grooves. A stick dropped on a groove glides onto it; once the player has made the level's
/// number of moves, the level judges what the grooves hold: the tick, or a cross and a fresh start. A row of small
/// sticks above the scene keeps the count: one dims for each move spent, a tap or a miss too where those count.
/// </summary>
public abstract class MatchstickLevel : DragLevel
{
    readonly Dictionary<OperateCell, OperateCell?> held = [];
    int moves;
    Picture[]? pips;

    /// <summary>The grooves a stick can be dropped on.</summary>
    protected abstract OperateCell[] Slots { get; }

    /// <summary>How many moves the player has before the grooves are judged.</summary>
    protected abstract int Moves { get; }

    /// <summary>Whether a drop that misses every groove, or a tap, uses up a move as well.</summary>
    protected virtual bool MissIsMove => false;

    /// <summary>Whether the grooves hold a right answer.</summary>
    protected abstract bool IsAnswer();

    /// <summary>The stick a groove was last given, if any.</summary>
    protected OperateCell? HeldBy(OperateCell slot) => held[slot];

    /// <summary>The two grooves hold the two sticks, in either order.</summary>
    protected bool Holds(OperateCell one, OperateCell other, OperateCell a, OperateCell b) =>
        (held[one] == a && held[other] == b) || (held[one] == b && held[other] == a);

    /// <summary>Where the tick shows; the middle of the scene unless the level says.</summary>
    protected virtual Node? TickAt => null;

    /// <summary>Where the row of moves left stands, in stage units; above the middle unless the level says.</summary>
    protected virtual Vec2 MovesAt => (0, 420);

    /// <summary>The row of small sticks, one a move, that dim as the moves are spent.</summary>
    protected IReadOnlyList<Picture> MovePips => pips ??= MakePips();

    Picture[] MakePips() =>
        [.. Enumerable.Range(0, Moves).Select(i => content.Add(new Picture(Matchsticks.StickPicture) { Name = $"move-{i}" }
            .At(MovesAt + (60 * (i - (Moves - 1) / 2f), 0)).Turned(90).Scaled(0.5f)))];

    /// <summary>Called as a stick starts its glide onto a groove.</summary>
    protected virtual void OnLaid(OperateCell stick, OperateCell slot) { }

    public override void Init()
    {
        base.Init();
        moves = 0;
        foreach (var pip in MovePips)
        {
            pip.KillTweens();
            (pip.Alpha, pip.Scale) = (1, Vec2.One * 0.5f);
        }
        foreach (var slot in Slots)
            held[slot] = null;
        cellPos.Restore(cellTrans);
    }

    protected override void OnRelease()
    {
        if (target is null || Slots.Contains(target))
            return;
        // A finger that lands while the stick glides must not pick the stick up again.
        var stick = target;
        target = null;
        if (UiHitted(stick.Position, 1) is { } slot && Slots.Contains(slot))
        {
            (mask, held[slot]) = (true, stick);
            OnLaid(stick, slot);
            Glide(stick, slot, 0.3f, CheckWin);
        }
        else if (MissIsMove)
        {
            mask = true;
            SendHome(stick, cellPos, 0.3f, CheckWin);
        }
        else
        {
            // A stick taken out of a groove and sent home no longer fills it; one moved from groove to groove still names both.
            foreach (var gap in Slots.Where(gap => held[gap] == stick && cellPos.Of(stick) is not null))
                held[gap] = null;
            SendHome(stick, cellPos, 0.3f);
        }
    }

    void CheckWin()
    {
        var spent = MovePips[moves];
        spent.TweenAlpha(0.25f, 0.2f);
        spent.PunchScale(0.2f, 0.3f);
        if (++moves < Moves)
        {
            mask = false;
            return;
        }
        if (IsAnswer())
            SolveWithPayoff(TickAt, wait: 1);
        else
            CrossAndRestart();
    }
}
