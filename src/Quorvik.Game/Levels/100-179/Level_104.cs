namespace Quorvik.Game;

/// <summary>The fence of matchsticks has three gaps and no spare sticks, but the pen's sign, III, is three sticks.</summary>
public sealed class Level_104 : DragLevel
{
    readonly Dictionary<OperateCell, OperateCell?> held = [];
    int index;

    /// <summary>The three gaps; a stick dropped on one glides onto the gap's own place.</summary>
    public required OperateCell resultL { get; init; }
    public required OperateCell resultR { get; init; }
    public required OperateCell resultB { get; init; }

    /// <summary>The three sticks, which may fill the gaps in any order.</summary>
    public required OperateCell tickL { get; init; }
    public required OperateCell tickR { get; init; }
    public required OperateCell tickB { get; init; }

    OperateCell[] Slots => [resultL, resultR, resultB];

    public override void Init()
    {
        base.Init();
        index = 0;
        foreach (var slot in Slots)
            held[slot] = null;
        cellPos.Restore(cellTrans);
    }

    protected override void OnRelease()
    {
        if (target is null || Slots.Contains(target))
            return;

        // A finger that lands while the stick glides must not pick it up again.
        var piece = target;
        target = null;
        if (UiHitted(piece.Position, 1) is { } slot && Slots.Contains(slot))
        {
            mask = true;
            held[slot] = piece;
            Glide(piece, slot, 0.3f, CheckWin);
        }
        else
        {
            // A stick taken out of a gap and sent home no longer fills it; one moved from gap to gap still names both.
            foreach (var gap in Slots.Where(gap => held[gap] == piece && cellPos.Of(piece) is not null))
                held[gap] = null;
            SendHome(piece, cellPos, 0.3f);
        }
    }

    void CheckWin()
    {
        if (++index < 3)
        {
            mask = false;
            return;
        }
        OperateCell?[] filled = [.. Slots.Select(slot => held[slot])];
        if (filled.Distinct().Count() == 3 && filled.All(stick => stick == tickL || stick == tickR || stick == tickB))
            SolveWithPayoff(wait: 1);
        else
            CrossAndRestart();
    }

    [Template("104")]
    static Level_104 SheepPen(Stage stage)
    {
        stage.Picture("nature/pasture", at: (0, -160)).Size = (1040, 760);
        stage.Picture("animals/sheep-white", at: (-160, -60));
        stage.Picture("animals/sheep-black", at: (140, -80)).Mirrored();
        stage.Picture("places/blank-signboard", at: (290, 200));
        float[] posts = [-375, -225, -75, 75, 225, 375];
        int[] gaps = [1, 3, 5];
        float rail = -160;
        OperateCell[] slots = [.. gaps.Select(gap =>
        {
            Matchsticks.Groove(stage, ((posts[gap], rail), 90));
            return Matchsticks.Slot(stage, $"gap-{gap}", ((posts[gap], rail), 90));
        })];
        foreach (float x in posts.Where((_, i) => !gaps.Contains(i)))
            Matchsticks.Fixed(stage, (x, rail), 90);
        foreach (float x in posts.SkipLast(1))
        {
            Matchsticks.Fixed(stage, (x + 75, rail + 40));
            Matchsticks.Fixed(stage, (x + 75, rail - 30));
        }
        OperateCell[] sign = [.. new float[] { 210, 290, 370 }.Select((x, i) => Matchsticks.Piece(stage, ((x, 310), 90)).Named($"sign-{i}"))];
        return new()
        {
            resultL = slots[0],
            resultB = slots[1],
            resultR = slots[2],
            tickL = sign[0],
            tickB = sign[1],
            tickR = sign[2],
            cellTrans = sign,
        };
    }
}
