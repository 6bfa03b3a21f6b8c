/*
 * Lets the player mark mittens by tapping and judges the choice when the OK button is tapped. The
 * flags list holds 0 or 1 per mitten, OnClick toggles an entry, and UpdateImg copies the list to
 * the highlight rings. Judge reads the flags, while the Payoff delegate reads the rings to find
 * which mittens to move.
 */
namespace Quorvik.Game;

/// <summary>The twins on the line are both for one hand; a pair is two mittens whose thumbs point opposite ways.</summary>
public sealed class Level_136 : PayoffLevel
{
    readonly List<int> flags = [];

    public required OperateCell OKBtn { get; init; }

    /// <summary>One highlight per picture; each picture is named with the number of its highlight.</summary>
    public required Node[] cellTrans { get; init; }

    /// <summary>The pairs that win: the first with the second, or the first with the third.</summary>
    public required int[] resultFlags { get; init; }

    public override void Init()
    {
        base.Init();
        // The list is sized once, from the number of highlights; later calls of Init only clear
        // it.
        if (flags.Count == 0)
            flags.AddRange(cellTrans.Select(_ => 0));
        for (int i = 0; i < flags.Count; i++)
            flags[i] = 0;
        UpdateImg();
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        // A picture's name is its index in flags, so a name that gives no number, or one outside
        // the list, is ignored.
        if (cellTarget == OKBtn)
            Judge();
        else if (Utils.ParseInt(cellTarget?.Name) is int index && index >= 0 && index < flags.Count)
        {
            flags[index] = 1 - flags[index];
            UpdateImg();
        }
    }

    void Judge()
    {
        // The sum rejects extra picks. With 0, 2 and 5, picking 0 and 2 or 0 and 5 wins, but 2 and
        // 5 fails because the first is missing.
        bool right = flags.Sum() == 2 && flags[resultFlags[0]] == 1 && (flags[resultFlags[1]] == 1 || flags[resultFlags[2]] == 1);
        if (right)
            SolveWithPayoff();
        else
            CrossAndRestart();
    }

    void UpdateImg()
    {
        for (int i = 0; i < cellTrans.Length; i++)
            cellTrans[i].Active = flags[i] == 1;
    }

    [Template("136")]
    static Level_136 MittenLine(Stage stage)
    {
        stage.Picture("nature/winter-sky", at: (0, 0));
        stage.Picture("home/washing-line-long", at: (0, 110));
        (string Colour, bool Mirrored)[] mittens = [("red", false), ("blue", false), ("red", true), ("green", true), ("blue", false), ("red", true)];
        var line = Stage.Grid(mittens.Length, 1, step: (166, 0), centre: (0, 200));
        var rings = new Node[mittens.Length];
        var cells = new OperateCell[mittens.Length];
        for (int i = 0; i < mittens.Length; i++)
        {
            // The name must stay equal to the loop index, since OnClick parses it to find the flag
            // and ring.
            var mitten = stage.Cell($"clothes/mitten-{mittens[i].Colour}-heart", line[i]).Named($"{i}").Scaled(0.8f);
            if (mittens[i].Mirrored)
                mitten.Mirrored();
            rings[i] = mitten.Add(new Picture("ui/picked-ring-yellow").At((0, 0)));
            stage.Picture("home/clothes-peg", line[i] + (0, 120));
            cells[i] = mitten;
        }
        var child = stage.Picture("people/child", at: (-250, -200));
        return new()
        {
            OKBtn = stage.Answer("level_ok", at: (0, -470), Palette.Green),
            cellTrans = rings,
            resultFlags = [0, 2, 5],
            Payoff = () =>
            {
                // The pair goes onto the child's hands.
                Vec2[] hands = [(-322, -298), (-156, -198)];
                // ToArray fixes the selection before the rings are hidden; a lazy query read
                // afterwards would find none active. Index order gives mitten 0 the first hand and
                // its partner the second.
                var picked = cells.Where((_, i) => rings[i].Active).ToArray();
                rings.SetActive(false);
                for (int i = 0; i < picked.Length; i++)
                {
                    picked[i].MoveToFront();
                    picked[i].TweenPosition(child.Parent!.ToWorld(hands[i]), 0.5f);
                    // Keeping the sign of X preserves mirroring: -0.8 shrinks to -0.5 instead of
                    // turning the thumb round.
                    picked[i].TweenScale(new Vec2(Math.Sign(picked[i].Scale.X) * 0.5f, 0.5f), 0.5f);
                }
            },
        };
    }
}
