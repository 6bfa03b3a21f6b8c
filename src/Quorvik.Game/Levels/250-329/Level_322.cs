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
        if (cellTarget is null)
            return;
        if (cellTarget == keyCell)
            Solve(keyCell, wait: 0.5f);
        else
            Cross(cellTarget);
    }

    [Template("322")]
    static Level_322 DogOnTheKey(Stage stage)
    {
        stage.Picture("places/kitchen-tiles", at: (0, -40));
        stage.Picture("places/front-door-shut", at: (-260, 120));
        stage.Cell("home/padlock-closed", at: (-200, 90));
        var cushion = stage.Cell("home/plump-cushion", at: (210, -330));
        var key = stage.Cell("home/brass-key", at: (210, -370)).Hidden();
        var dog = stage.Cell("animals/dog-dozing-sitting", at: (210, -140));
        return new()
        {
            ctrlCell = dog,
            keyCell = key,
            manImg = dog,
            faceImg = cushion,
            sprites = ["animals/dog-dozing-sitting", "animals/dog-giggling"],
        };
    }

    [Template("fleeOut_4", Pack = LevelType.fleeOut, Number = 4)]
    static Level_322 LeafPile(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -60)).Size = (1040, 1040);
        stage.Cell("places/garden-shed-locked", at: (-230, 120));
        var key = stage.Cell("home/brass-key", at: (230, -330)).Hidden();
        var leaves = stage.Cell("nature/leaf-pile-cover", at: (230, -330));
        var heap = leaves.Add(new Node());
        key.MoveToFront();
        return new()
        {
            ctrlCell = leaves,
            keyCell = key,
            manImg = leaves,
            faceImg = heap,
            sprites = ["nature/leaf-pile-cover", "fleeout/leaves-blown-flat"],
        };
    }
}
