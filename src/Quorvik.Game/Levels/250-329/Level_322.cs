namespace Quorvik.Game;

/// <summary>The key lies under the sleepy dog's cushion; a quick tickle from side to side makes him hop up giggling, and the key shows.</summary>
public sealed class Level_322 : LevelBase
{
    bool canWin;

    /// <summary>Seconds before a slow stroke may make the dog twitch again.</summary>
    float twitchIn;

    /// <summary>The dog.</summary>
    public required OperateCell ctrlCell { get; init; }

    public required OperateCell keyCell { get; init; }

    public required Picture manImg { get; init; }

    /// <summary>The cushion over the key.</summary>
    public required Node faceImg { get; init; }

    /// <summary>The dog dozing, then giggling.</summary>
    public required Sprite[] sprites { get; init; }

    public override void Init()
    {
        base.Init();
        win = mask = canWin = false;
        manImg.Sprite = sprites[0];
        keyCell.Active = false;
        faceImg.Active = true;
    }

    /// <summary>A stroke too slow to tickle still makes him twitch in his sleep, so that a quicker one looks worth a try.</summary>
    protected override void OnDrag()
    {
        base.OnDrag();
        if (canWin || target != ctrlCell || twitchIn > 0)
            return;
        // The twitch lasts as long as the wait for the next one, so that a slow stroke keeps him stirring.
        twitchIn = 0.6f;
        ctrlCell.KillTweens();
        ctrlCell.Turned(0).PunchRotation(8, twitchIn, vibrato: 6);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        twitchIn -= Time.Delta;
    }

    protected override void OnLRErasure()
    {
        base.OnLRErasure();
        if (target != ctrlCell && target != keyCell)
            return;
        canWin = !canWin;
        ctrlCell.KillTweens();
        ctrlCell.Rotation = 0;
        faceImg.Active = !canWin;
        keyCell.Active = canWin;
        manImg.Sprite = sprites[canWin ? 1 : 0];
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        JudgeTap(cellTarget, keyCell, wait: 0.5f);
    }

    /// <summary>
    /// A scene with a key hidden under a sleeper: its ground, the pictures and the locked things that stand on it, the
    /// cover over the key (none where the sleeper lies on it itself), the key, and the sleeper dozing, then giggling.
    /// </summary>
    sealed record Sleeper(string Ground, Vec2 GroundAt, Vec2? GroundSize, (string Picture, Vec2 At)[] Scenery,
        (string Picture, Vec2 At)[] Locked, string? Cover, Vec2 CoverAt, Vec2 KeyAt, string Dozing, string Giggling, Vec2 At);

    [Template("322")]
    static Level_322 DogOnTheKey(Stage stage) => OnTheKey(stage, new(
        Ground: "places/kitchen-tiles", GroundAt: (0, -40), GroundSize: null, Scenery: [("places/front-door-shut", (-260, 120))],
        Locked: [("home/padlock-closed", (-200, 90))], Cover: "home/plump-cushion", CoverAt: (210, -330), KeyAt: (210, -370),
        Dozing: "animals/dog-dozing-sitting", Giggling: "animals/dog-giggling", At: (210, -140)));

    [Template("fleeOut_4", Pack = LevelType.fleeOut, Number = 4)]
    static Level_322 LeafPile(Stage stage) => OnTheKey(stage, new(
        Ground: "places/back-garden", GroundAt: (0, -60), GroundSize: (1040, 1040), Scenery: [],
        Locked: [("places/garden-shed-locked", (-230, 120))], Cover: null, CoverAt: default, KeyAt: (230, -330),
        Dozing: "nature/leaf-pile-cover", Giggling: "fleeout/leaves-blown-flat", At: (230, -330)));

    static Level_322 OnTheKey(Stage stage, Sleeper scene)
    {
        var ground = stage.Picture(scene.Ground, at: scene.GroundAt);
        if (scene.GroundSize is { } size)
            ground.Size = size;
        foreach (var (picture, at) in scene.Scenery)
            stage.Picture(picture, at: at);
        foreach (var (picture, at) in scene.Locked)
            stage.Cell(picture, at: at);
        var cover = scene.Cover is null ? null : stage.Cell(scene.Cover, at: scene.CoverAt);
        var sleeper = stage.Cell(scene.Dozing, at: scene.At);
        // The key comes last, so that it shows over a sleeper that is its own cover.
        var key = stage.Cell("home/brass-key", at: scene.KeyAt).Hidden();
        return new()
        {
            ctrlCell = sleeper,
            keyCell = key,
            manImg = sleeper,
            faceImg = cover ?? sleeper.Add(new Node()),
            sprites = [scene.Dozing, scene.Giggling],
        };
    }
}
