/*
 * Runs a puzzle in which four holes are joined in two pairs, and both ends of one pair must be
 * closed. The one hat is dragged into a hole, and a tap then closes a second. PlugInto keeps the
 * hat's hole in targetCell and OnClick compares it with the tapped hole, so the order matters: a
 * tap made before the hat is placed cannot win. Init clears all of this for another try.
 */
namespace Quorvik.Game;

/// <summary>A tap covers one hole, but every tunnel has two. The second pot is the scarecrow's hat.</summary>
public sealed class Level_45 : LevelBase
{
    /// <summary>
    /// Indexes into a hole's childrens, so they must match the order in which Hole fills that
    /// array.
    /// </summary>
    const int Answer = 0, Plug = 1;

    /// <summary>
    /// The hole the hat is in, or null while it is in none; null equals no hole, so Joins then
    /// fails.
    /// </summary>
    OperateCell? targetCell;

    public required OperateCell conResult { get; init; }
    public required Node anchor { get; init; }
    public required OperateCell result { get; init; }
    public required OperateCell result2 { get; init; }
    public required OperateCell result3 { get; init; }
    public required OperateCell result4 { get; init; }
    public required OperateCell[] opponents { get; init; }

    /// <summary>Where the tick shows: beside the scarecrow, clear of the pots and the trapped mole.</summary>
    public required Node tickAn { get; init; }

    /// <summary>One for each of the two opponents, then one for each right pair.</summary>
    public required Node[] marks { get; init; }

    OperateCell[] Sockets => [result, result2, result3, result4];

    public override void Init()
    {
        base.Init();
        marks.SetActive(false);
        target = target2 = targetCell = null;
        foreach (var socket in Sockets)
        {
            socket.childrens.SetActive(false);
            // PlugInto turns this off for the hat's hole, which would otherwise stay dead on the
            // next try.
            socket.TakesHits = true;
        }
        (conResult.Active, conResult.Position) = (true, anchor.Position);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target == conResult)
        {
            // The hat is itself the first hit at its own position, so index 1 asks for what lies
            // beneath it.
            if (UiHitted(conResult.Position, 1) is { } socket && Sockets.Contains(socket))
                Glide(conResult, socket, 0.2f, () => PlugInto(socket));
            else
                Glide(conResult, anchor, 0.5f);
        }
        target = target2 = null;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is null)
            return;
        if (Sockets.Contains(cellTarget))
            cellTarget.childrens[Plug].Active = true;
        // Kept because it also picks the mark: with the hat in holes[1] and a tap on holes[2],
        // this is false, the second test passes and marks[3] shows.
        bool firstPair = Joins(result, result2);
        if (firstPair || Joins(result3, result4))
        {
            marks[firstPair ? 2 : 3].Active = true;
            Solve(tickAn, wait: 1);
            return;
        }
        // The mole gets out by the first outer hole still open: with the hat in holes[0] and a tap
        // on holes[1], index 1 is found, so holes[3] and marks[1] light up.
        if (Array.FindIndex(opponents, opponent => !opponent.childrens[Plug].Active) is >= 0 and var free)
            opponents[free].childrens[Answer].Active = marks[free].Active = true;
        mask = true;
        Cross();
        Run(WaitInit(1));

        bool Joins(OperateCell a, OperateCell b) => (targetCell == a && cellTarget == b) || (targetCell == b && cellTarget == a);
    }

    void PlugInto(OperateCell socket)
    {
        socket.childrens[Plug].Active = true;
        // The filled hole stops taking hits, so the tap that follows has to land on a different
        // one.
        conResult.Active = socket.TakesHits = false;
        targetCell = socket;
    }

    [Template("45")]
    static Level_45 Moles(Stage stage)
    {
        Vec2 deepDen = (0, -436), shallowDen = (0, -230);
        stage.Picture("nature/cloud", at: (330, 440));
        stage.Picture("people/bareheaded-scarecrow", at: (0, 200));
        stage.Picture("nature/mole-tunnels", at: (0, -250));
        stage.Picture("animals/mole-digging", deepDen);
        stage.Picture("animals/mole-digging", shallowDen);
        OperateCell[] holes = [.. Stage.Grid(4, 1, (260, 0), (0, 50)).Select(Hole)];
        return new()
        {
            result = holes[0],
            result2 = holes[3],
            result3 = holes[1],
            result4 = holes[2],
            opponents = [holes[0], holes[3]],
            marks = [Escape(-370), Escape(370), Trapped(deepDen), Trapped(shallowDen)],
            conResult = stage.Cell("home/flowerpot-upturned", movable: true).Named("hat"),
            anchor = stage.Marker((0, 392)),
            tickAn = stage.Marker((-320, 300)),
        };

        OperateCell Hole(Vec2 at, int number)
        {
            var hole = stage.Area($"hole-{number}", at, size: (240, 240)).With(new Picture("nature/mole-hole").At((0, -45)));
            hole.childrens = [hole.Add(new Picture("animals/mole-laughing").At((0, 10))), hole.Add(new Picture("home/flowerpot-upturned"))];
            return hole;
        }

        Node Trapped(Vec2 den) => stage.Picture("animals/mole-startled", den);

        Node Escape(float x) => stage.Add(new Node().With(
            new Picture("nature/mole-den-empty").At(deepDen), new Label(Texts.Of("level45_missed")) { Bold = true }.At((x, 160))));
    }
}
