namespace Quorvik.Game;

/// <summary>
/// Some of the things to count are in hiding: hedgehogs pass for the sun, a cactus, a bush and a broom, and a gingerbread
/// man lies behind the pad's clear key. After the right answer they line up to be counted.
/// </summary>
public sealed class Level_12 : CounterLevel
{
    readonly HomePlaces cellPos = new(), btnOriPos = new();

    public required OperateCell[] cells { get; init; }

    /// <summary>A place in the line-up for each cell, with a label for its number.</summary>
    public required Node[] resultPos { get; init; }

    public int ResultNum { get; init; } = 10;
    public float smoothTime { get; init; } = 0.2f;
    public int curLv { get; init; } = 12;
    public OperateCell? clearCell { get; init; }
    public Node? clearBtn { get; init; }

    protected override int Answer => ResultNum;

    public override void Init()
    {
        base.Init();
        resultPos.SetActive(false);
        cellPos.Restore(cells);
        if (clearBtn is not null)
            btnOriPos.Restore(clearBtn);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        InitLimitCells(cells);

        // The loose clear key is dragged like the men, and is kept in the scene like them.
        if (clearCell is not null)
            InitLimitCells(clearCell);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (curLv == 55 && cellTarget == clearCell)
            operateNum.ClearNum(0);
    }

    protected override void OnRightAnswer()
    {
        Accept();
        Payoff?.Invoke();
        Marks.ShowTrue(content, () => Run(SmoothHor()));
    }

    Routine SmoothHor()
    {
        foreach (var (index, cell) in cells.Index())
        {
            var slot = resultPos[index];
            cell.MoveToFront();
            cell.TweenRotation(0, smoothTime);
            yield return Wait.For(MoveTo(cell, slot, smoothTime));
            slot.Active = true;
            slot.MoveToFront();
            slot.Descendants().OfType<Label>().First().Text = Utils.Digits(index + 1);
        }
        ShowAction(wait: 1);
    }

    /// <summary>Pales the scenery, so that the line-up stands out.</summary>
    static void FadeBack(params Node[] scenery)
    {
        foreach (var piece in scenery)
            piece.TweenAlpha(0.25f, 0.4f);
    }

    static Node[] Slots(Stage stage, Vec2[] places) =>
    [
        .. places.Select(at => stage.Marker(at).With(
            new Picture(Ui.Card) { Size = (76, 64), Color = Palette.Yellow }.At((60, 56)).With(new Label("", 42) { Bold = true }))),
    ];

    [Template("12")]
    static Level_12 Hedgehogs(Stage stage)
    {
        (string Coat, Vec2 At)[] hedgehogs =
        [
            ("brown", (-380, 10)), ("brown", (-110, 30)), ("brown", (200, 10)),
            ("brown", (-260, -170)), ("brown", (60, -160)), ("brown", (370, -150)),
            ("cactus", (-268, 268)), ("bush", (72, 200)), ("straw", (412, 165)), ("sun", (-390, 460)),
        ];
        var garden = stage.Picture("places/back-garden", AbovePad);
        return new()
        {
            operateNum = stage.CounterPad(),
            cells = [.. hedgehogs.Select(one => stage.Cell($"animals/hedgehog-{one.Coat}", one.At, movable: true))],
            resultPos = Slots(stage, Stage.Grid(5, 2, step: (200, 370))),
            Payoff = () => FadeBack(garden),
        };
    }

    [Template("55", Pack = LevelType.xmas, Number = 3)]
    static Level_12 Runaways(Stage stage)
    {
        (Vec2 At, float Lean)[] hideouts =
        [
            ((-400, -170), 12), ((-130, -40), -14), ((400, -80), -10), ((-330, 220), 8), ((235, 375), 0), ((390, 420), 10), ((40, 90), -20),
        ];
        var room = stage.Picture("xmas/living-room", AbovePad);
        stage.Picture("xmas/crumb-trail", at: (-300, -370));
        var pad = stage.CounterPad();
        var keyPlace = pad.AnchoredPosition + pad.clearBtn.AnchoredPosition;
        OperateCell[] men = [.. hideouts.Select(place => Man(place.At, place.Lean)), Man(keyPlace, 90).Scaled(0.9f)];
        var mug = stage.Picture("xmas/cocoa-mug", at: (405, 362));
        var gift = stage.Picture("xmas/gift-wide", at: (380, -160));

        // A loose cell that looks and works like the pad's own clear key stands in for it.
        var clear = stage.Answer("level_clear", keyPlace, pad.clearBtn.Hidden().Color).Named("clear");
        (clear.Size, clear.Key, clear.CanMove, clear.Caption.Bold) = (pad.clearBtn.Size, pad.clearBtn.Key, true, true);
        return new()
        {
            curLv = 55,
            ResultNum = men.Length,
            operateNum = pad,
            cells = men,
            clearCell = clear,
            clearBtn = clear,
            resultPos = Slots(stage, Stage.Grid(4, 2, step: (230, 370))),
            Payoff = () => FadeBack(room, mug, gift),
        };

        OperateCell Man(Vec2 at, float lean) => stage.Cell("xmas/gingerbread-runaway", at, movable: true).Turned(lean);
    }
}
