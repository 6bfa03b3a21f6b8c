namespace Quorvik.Game;

/// <summary>Nothing on the screen quiets the loud radio; the phone's own volume-down key does.</summary>
public sealed class Level_253 : LevelBase
{
    /// <summary>The noise, shown until the volume goes down.</summary>
    public required Node sObj { get; init; }

    /// <summary>What the quiet shows in its place.</summary>
    public required Node calmObj { get; init; }

    /// <summary>Where the tick shows: beside the lamb, clear of her asleep at last.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        sObj.Active = true;
        calmObj.Active = false;
    }

    // The level owns the listener, so that a key pressed after it has gone reaches nothing.
    protected override void OnStarted() => SDKManager._Instance.RegisterLevelToolsEvent(this, SoundKeyListern);

    void SoundKeyListern(string key)
    {
        if (win || mask || key != "--")
            return;
        sObj.Active = false;
        calmObj.Active = true;
        Solve(tickAn);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (target is not null)
            Cross(target);
    }

    [Template("253")]
    static Level_253 NoisyNight(Stage stage)
    {
        stage.Picture("places/bedroom-night", at: (0, -60));
        stage.Cell("home/radio-on-shelf-blaring", at: (-250, 180));
        stage.Cell("toys/tune-drum", at: (300, -360));
        stage.Cell("toys/tune-trumpet", at: (-320, -380));
        var asleep = stage.Cell("animals/lamb-lying-asleep", at: (60, -120));
        var noise = stage.Add(new Node { Name = "noise" });
        noise.Add(new Picture("home/loud-music-notes").At((-200, 310)));
        noise.Add(new OperateCell("animals/lamb-lying-awake").At((60, -120)));
        return new() { tickAn = stage.Marker((-260, -130)), sObj = noise, calmObj = asleep };
    }
}
