namespace Quorvik.Game;

/// <summary>Thrown toys only chip the pirate's bar; a rub on the piggy bank shakes out the coin he really wants.</summary>
public sealed class Level_310 : LevelBase
{
    const int Money = 4;
    const float hpMin = 0.1f;

    readonly HomePlaces oriPos = new();
    float hpValue;
    bool canWin;

    public required OperateCell manCell { get; init; }

    /// <summary>A rub on it brings the money out.</summary>
    public required OperateCell resultManCell { get; init; }

    /// <summary>The items, each named by its index; item 4 is the money, hidden until it is rubbed out.</summary>
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>Where the money first shows, and where it comes to rest.</summary>
    public required Node[] moneyPos { get; init; }

    /// <summary>The boss, who topples at the knock-out, standing and beaten.</summary>
    public required Node manRoot { get; init; }
    public required Node manIdle { get; init; }
    public required Node manWin { get; init; }

    /// <summary>Where the tick shows: where he stood, clear of him lying back with his coin.</summary>
    public required Node tickAn { get; init; }

    public required Slider hpSlider { get; init; }
    public required DamTextEffect effect { get; init; }

    OperateCell money => cellTrans[Money];

    public override void Init()
    {
        base.Init();
        StopRoutines();
        canWin = false;
        oriPos.Restore(cellTrans);
        effect.Prepare(content);
        hpValue = hpSlider.Value = 1;
        money.Active = false;
        money.TakesHits = false;
        manRoot.KillTweens();
        manRoot.Rotation = 0;
        manIdle.Active = true;
        manWin.Active = false;
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnErasure()
    {
        base.OnErasure();
        if (canWin || target != resultManCell)
            return;
        canWin = true;
        money.Position = moneyPos[0].Position;
        money.Active = true;
        Glide(money, moneyPos[1].Position, 0.5f, () => money.TakesHits = true);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || !int.TryParse(target.Name, out int index) || index < 0 || index >= cellTrans.Length)
            return;
        var item = target;
        target = null;
        if (UiHitted(item.Position, 1) != manCell)
        {
            Cross(item);
            SendHome(item, oriPos, 0.5f);
        }
        else if (index == Money)
        {
            KnockOut();
        }
        else
        {
            int dem = Rng.Range(1, 5);
            effect.SpawnDamText(1, manCell, dem);
            hpValue = hpSlider.Value = Math.Max(hpValue - dem / 100f, hpMin);
            SendHome(item, oriPos, 0.5f);
        }
    }

    void KnockOut()
    {
        Accept();
        money.Active = false;
        effect.SpawnDamText(0, manCell);
        hpValue = hpSlider.Value = 0;
        manIdle.Active = false;
        manWin.Active = true;
        // He falls over the piggy bank, seen through the deck's window.
        manRoot.Parent!.MoveToFront();
        manRoot.TweenRotation(-80, 0.8f).Eased(Ease.InBack).OnComplete(() => Solve(tickAn, wait: 0.5f));
    }

    [Template("310")]
    static Level_310 Gangplank(Stage stage)
    {
        stage.Picture("places/ship-deck", at: (0, -200));
        // Bowled over, he is seen no further than the side of the deck.
        var pirate = stage.View("deck").Add(new Node { Name = "pirate", Pivot = (0.5f, 0), Size = (480, 660) }.At((-240, -390)));
        var puzzled = pirate.Add(new Picture("people/pirate-puzzled"));
        // Bowled over with joy, the coin for his fare in his hand.
        var pleased = pirate.Add(new Picture("people/pirate-pleased").With(new Picture("toys/gold-coin").Scaled(0.7f).At((186, 80))));
        var target = stage.Area("pirate-standing", (-240, -60), (400, 620));
        var bar = stage.Add(new Slider(Ui.Pill)
        {
            Name = "health-bar",
            Color = Palette.Grey,
            Size = (520, 54),
            Fill = new Picture(Ui.Pill) { Color = Palette.Red },
            Interactable = false,
        }, at: (0, 420));
        bar.Add(new Picture("ui/life-heart-full").At((-290, 0)));
        var piggy = stage.Cell("toys/piggy-bank-pink", at: (290, -360));
        OperateCell Item(int index, string picture, Vec2 at) => stage.Cell(picture, at, movable: true).Named($"{index}");
        Node[] Path(Vec2 from, Vec2 to) => [stage.Marker(from), stage.Marker(to)];
        var effect = stage.Add(new DamTextEffect
        {
            blows =
            [
                new(Path((-70, 160), (-30, 330)), () => 9999, TextScale: 3, SplatScale: 1, SplatTime: 0.8f, DirtTime: 0.8f, ShakeTime: 0.8f),
                new(Path((-200, 120), (-120, 300)), () => 1, SplatScale: 0.4f, SplatTime: 0.3f, DirtTime: 0.2f, DirtStrength: 0.5f, ShakeTime: 0.15f),
            ],
        });
        return new()
        {
            manCell = target,
            resultManCell = piggy,
            cellTrans =
            [
                Item(0, "toys/rubber-duck-yellow", (200, 260)),
                Item(1, "toys/fetch-ball", (410, 260)),
                Item(2, "toys/star-rattle", (200, 40)),
                Item(3, "home/plump-cushion", (400, 40)),
                Item(Money, "toys/gold-coin", (290, -180)),
            ],
            moneyPos = [stage.Marker((290, -300)), stage.Marker((290, -140))],
            manRoot = pirate,
            manIdle = puzzled,
            manWin = pleased,
            tickAn = stage.Marker((-250, 160)),
            hpSlider = bar,
            effect = effect,
        };
    }
}
