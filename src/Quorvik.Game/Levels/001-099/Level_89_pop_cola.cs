namespace Quorvik.Game;

/// <summary>The sugar shaker's lid is loose: shaken without a finger on it, it buries the gingerbread house.</summary>
public sealed class Level_89_pop_cola : HoldAndShakeLevel
{
    /// <summary>Shown on success, and on failure.</summary>
    public required Node[] objs { get; init; }

    public override void Init()
    {
        base.Init();
        objs.SetActive(false);
    }

    protected override void ShowOutcome(bool held) => (objs[0].Active, objs[1].Active) = (held, !held);

    [Template("89_pop_cola", Pack = LevelType.xmas, Number = 6)]
    static Level_89_pop_cola SugarSnow(Stage stage)
    {
        stage.Picture("xmas/tablecloth");
        stage.Picture("xmas/fir-in-pot", at: (-350, 100));
        stage.Picture("xmas/cocoa-mug", at: (-390, -400));
        stage.Picture("xmas/gingerbread-cottage", at: (35, -300));
        // The elf and the lid rattle as one at each shake; the lid's own tween, on the lid, is left alone by the rattle.
        var shaker = stage.Add(new Node { Name = "shaker" });
        shaker.Add(new Picture("xmas/elf-with-sugar-shaker").At((210, 375)));
        var lid = shaker.Add(new OperateCell("xmas/sugar-shaker-lid").At((35, 186)));
        // It comes to rest askew, so that it still looks loose.
        lid.TweenRotation(9, 0.35f).Yoyo(15);
        return new()
        {
            result = lid,
            tickAn = stage.Marker((430, -170)),
            shaken = [shaker],
            objs = [stage.Picture("xmas/sugar-dusting", at: (35, -226)), stage.Picture("xmas/sugar-avalanche", at: (35, -144))],
        };
    }
}
