namespace Quorvik.Game;

/// <summary>
/// 3 − 3 = 3 in matchsticks, put right by moving two sticks. The upper right stick of the first 3 moves to its upper
/// left, making a 5; the second stick makes one of the other threes a 2, which gives 5 − 2 = 3 or 5 − 3 = 2.
/// </summary>
public sealed class Level_103 : MatchstickLevel
{
    readonly Dictionary<Node, float> turns = [];

    /// <summary>The groove both answers fill, and the grooves that only one of them fills.</summary>
    public required OperateCell resultB { get; init; }
    public required OperateCell resultT { get; init; }
    public required OperateCell resultTR { get; init; }

    /// <summary>The stick both answers move, and the sticks that go with it in one answer or the other.</summary>
    public required OperateCell tickT { get; init; }
    public required OperateCell tickB { get; init; }

    /// <summary>Where the tick shows: under the sum, clear of the digits the sticks made.</summary>
    public required Node tickAn { get; init; }
    public required OperateCell tickL { get; init; }

    protected override OperateCell[] Slots => [resultT, resultB, resultTR];

    protected override int Moves => 2;

    protected override bool MissIsMove => true;

    public override void Init()
    {
        base.Init();
        foreach (var piece in cellTrans.OfType<OperateCell>())
        {
            turns.TryAdd(piece, piece.Rotation);
            (piece.Rotation, piece.TakesHits) = (turns[piece], true);
        }
    }

    // A stick in a groove lies along it and stays there.
    protected override void OnLaid(OperateCell stick, OperateCell slot) => (stick.Rotation, stick.TakesHits) = (slot.Rotation, false);

    protected override bool IsAnswer() => Holds(resultT, resultB, tickT, tickB) || Holds(resultTR, resultB, tickT, tickL);

    protected override Node TickAt => tickAn;

    [Template("103")]
    static Level_103 WrongSum(Stage stage)
    {
        Vec2[] digits = [(-365, 0), (-15, 0), (335, 0)];
        Vec2 sign = (-190, 0), equals = (160, 0);
        foreach (var centre in digits)
            Matchsticks.Grooves(stage, centre);
        Matchsticks.Groove(stage, (sign, 90)).Scaled(0.7f);
        var shared = Matchsticks.Slot(stage, "first-upper-left", Matchsticks.Bar(digits[0], 'f'));
        var second = Matchsticks.Slot(stage, "second-lower-left", Matchsticks.Bar(digits[1], 'e'));
        var third = Matchsticks.Slot(stage, "third-lower-left", Matchsticks.Bar(digits[2], 'e'));
        var threes = digits.Select((centre, i) => Matchsticks.Sticks(stage, centre, '3', i)).ToArray();
        Matchsticks.Fixed(stage, sign).Scaled(0.7f);
        Matchsticks.Fixed(stage, equals + (0, 30)).Scaled(0.7f);
        Matchsticks.Fixed(stage, equals - (0, 30)).Scaled(0.7f);
        return new()
        {
            resultB = shared,
            resultT = second,
            resultTR = third,
            tickT = threes[0]['b'],
            tickB = threes[1]['c'],
            tickL = threes[2]['c'],
            tickAn = stage.Marker((0, -330)),
            cellTrans = [.. threes.SelectMany(three => three.Values)],
        };
    }
}
