namespace Quorvik.Game;

/// <summary>The alarm clock cannot be stopped; the earmuffs, put on the sleeping dog within two seconds, keep him dozing while you tiptoe out.</summary>
public sealed class Level_324 : LevelBase
{
    float timmer;

    /// <summary>The sleeping guard dog.</summary>
    public required OperateCell manCell { get; init; }

    /// <summary>The earmuffs.</summary>
    public required OperateCell resultCell { get; init; }

    public required Node resOri { get; init; }

    /// <summary>Where the earmuffs sit on the dog's head.</summary>
    public required Node winAn { get; init; }

    /// <summary>The ringing, shown when time runs out.</summary>
    public required Node noiseT { get; init; }

    public required TimmerText timmerText { get; init; }

    /// <summary>Seconds on the clock at the start; it rings at one.</summary>
    public float timeCold { get; init; } = 3;

    public override void Init()
    {
        base.Init();
        win = mask = false;
        StopRoutines();
        resultCell.Position = resOri.Position;
        timmer = timeCold;
        timmerText.Value = $"{(int)timeCold}";
        noiseT.Active = false;
    }

    // What the player carries stays within the scene, so it is never left or glides home from behind the buttons.
    protected override void OnStarted() => InitLimitCells(resultCell);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask)
            return;
        timmer -= Time.Delta;
        timmerText.Value = $"{(int)timmer}";
        if (timmer > 1)
            return;
        mask = true;
        noiseT.Active = true;
        Cross(then: () => Run(WaitInit(0.5f)));
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        CrossTappedPiece(cellTarget);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target != resultCell)
            return;
        if (UiHitted(resultCell.Position, 1) == manCell)
        {
            win = mask = true;
            Glide(resultCell, winAn.Position, 0.5f, () => Solve(wait: 0.5f));
        }
        else
        {
            Glide(resultCell, resOri.Position, 0.5f);
            Cross(resultCell);
        }
    }

    [Template("324")]
    static Level_324 AlarmClock(Stage stage)
    {
        stage.Picture("places/jail-cell-wall", at: (0, 40)).Size = (1040, 1000);
        stage.Picture("places/front-door-open", at: (330, 60));
        var dog = stage.Cell("animals/dog-dozing-sitting", at: (-220, -240));
        stage.Cell("home/alarm-clock-bells", at: (150, -330));
        var ring = stage.Picture("ui/alarm-ring-lines", at: (150, -310)).Hidden();
        var clock = stage.Add(new TimmerText(150), at: (150, -120));
        var muffs = stage.Cell("home/earmuffs-fluffy", at: (-300, 200), movable: true);
        return new()
        {
            manCell = dog,
            resultCell = muffs,
            resOri = stage.Marker((-300, 200)),
            winAn = stage.Marker((-220, -120)),
            noiseT = ring,
            timmerText = clock,
        };
    }

    [Template("fleeOut_3", Pack = LevelType.fleeOut, Number = 3)]
    static Level_324 Searchlight(Stage stage)
    {
        stage.Picture("places/country-road-at-night", at: (0, -20)).Size = (1040, 1000);
        stage.Picture("places/fence-tall-planks", at: (0, 200));
        var joey = stage.Cell("animals/joey", at: (120, -300));
        var beam = stage.Picture("fleeout/searchlight-beam", at: (120, -20)).Hidden();
        var clock = stage.Add(new TimmerText(150), at: (-360, 380));
        clock.text.Color = Palette.White;
        var basket = stage.Cell("home/laundry-basket-empty", at: (-280, -330), movable: true).Turned(180);
        return new()
        {
            manCell = joey,
            resultCell = basket,
            resOri = stage.Marker((-280, -330)),
            winAn = stage.Marker((120, -325)),
            noiseT = beam,
            timmerText = clock,
        };
    }
}
