namespace Quorvik.Game;

/// <summary>Quick rings on the bell bring out the cakes one by one, but the baker hears the last ring only with the volume turned up.</summary>
public sealed class Level_214 : LevelBase
{
    float timmer;
    int numIndex, tempIndex;
    bool canWin, cellWork, shakeEnd;

    public required OperateCell resultCell { get; init; }

    /// <summary>The part of the bell that shakes.</summary>
    public required Node cellRoot { get; init; }

    /// <summary>The cakes, and where each is set down.</summary>
    public required Node[] cellTrans { get; init; }
    public required Node[] targetTransPos { get; init; }

    /// <summary>Where the cakes wait, out of sight in the kitchen.</summary>
    public required Node oriPos { get; init; }

    /// <summary>Seconds within which the next ring counts as part of the same quick series.</summary>
    public float interval { get; init; } = 0.4f;

    /// <summary>The bell's rotation at rest.</summary>
    public float targetRotation { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        timmer = 0;
        numIndex = tempIndex = 0;
        canWin = cellWork = shakeEnd = false;
        cellRoot.KillTweens();
        cellRoot.Rotation = targetRotation;
        foreach (var cake in cellTrans)
        {
            cake.Position = oriPos.Position;
            cake.Active = false;
        }
        // The level owns the listener, so that a key pressed after it has gone reaches nothing.
        SDKManager._Instance.RegisterLevelToolsEvent(this, SoundKeyListern);
    }

    void SoundKeyListern(string key)
    {
        if (key == "++")
            canWin = true;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget != resultCell)
            return;
        AudioManager._Instance.PlayBell();
        cellRoot.KillTweens();
        cellRoot.ShakeRotation(interval, 45, 10, 90).OnComplete(() => shakeEnd = true);
        (shakeEnd, timmer, cellWork) = (false, 0, true);
        if (++tempIndex < 2 || (!canWin && numIndex == cellTrans.Length - 1))
            return;
        var cake = cellTrans[numIndex];
        cake.Active = true;
        Glide(cake, targetTransPos[numIndex].Position, 0.5f);
        if (++numIndex == cellTrans.Length)
            Solve(wait: 2);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (cellWork && (timmer += Time.Delta) >= interval)
            (cellWork, timmer, tempIndex) = (false, 0, 0);
        if (!shakeEnd)
            return;
        cellRoot.Rotation = Angles.Lerp(cellRoot.Rotation, targetRotation, Time.Delta * 10);
        if (Math.Abs(Angles.Between(cellRoot.Rotation, targetRotation)) < 1)
            (cellRoot.Rotation, shakeEnd) = (targetRotation, false);
    }

    [Template("214")]
    static Level_214 BakersBell(Stage stage)
    {
        stage.Picture("people/lady-in-cake-hat", at: (220, 260));
        stage.Picture("places/milk-bar-counter", at: (0, -160));
        var bell = stage.Cell("home/counter-bell", at: (-300, -120));
        Vec2[] plates = [(-40, -110), (160, -110), (360, -110)];
        var cakes = plates.Select(_ => stage.Picture("food/cupcake-with-cherry").Hidden()).ToArray<Node>();
        return new()
        {
            resultCell = bell,
            cellRoot = bell,
            cellTrans = cakes,
            targetTransPos = [.. plates.Select(at => stage.Marker(at))],
            oriPos = stage.Marker((220, 200)),
        };
    }
}
