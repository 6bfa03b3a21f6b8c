namespace Quorvik.Game;

/// <summary>The fence of matchsticks has three gaps and no spare sticks, but the pen's sign, III, is three sticks.</summary>
public sealed class Level_104 : MatchstickLevel
{
    /// <summary>The three gaps; a stick dropped on one glides onto the gap's own place.</summary>
    public required OperateCell resultL { get; init; }
    public required OperateCell resultR { get; init; }
    public required OperateCell resultB { get; init; }

    /// <summary>The three sticks, which may fill the gaps in any order.</summary>
    public required OperateCell tickL { get; init; }
    public required OperateCell tickR { get; init; }
    public required OperateCell tickB { get; init; }

    protected override OperateCell[] Slots => [resultL, resultR, resultB];

    protected override int Moves => 3;

    // Clear of the sign, so that the row is not taken for more sticks to fetch.
    protected override Vec2 MovesAt => (-330, 420);

    protected override bool IsAnswer()
    {
        OperateCell?[] filled = [.. Slots.Select(HeldBy)];
        return filled.Distinct().Count() == 3 && filled.All(stick => stick == tickL || stick == tickR || stick == tickB);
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
