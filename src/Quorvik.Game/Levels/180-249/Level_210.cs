namespace Quorvik.Game;

/// <summary>The shed's key is up in the tree: one tap only sways it, five quick taps shake the key down.</summary>
public sealed class Level_210 : LayerSlideLevel
{
    const float ShakeTime = 0.5f, GlideTime = 0.5f;

    float timmer;
    bool beginTimmer, canWin, shakeEnd;
    int winIndex;

    /// <summary>A pad: dragging on it moves <see cref="controlTarget"/>.</summary>
    public required OperateCell mouseCell { get; init; }

    public required OperateCell resultTree { get; init; }

    public required OperateCell keyCell { get; init; }

    public required OperateCell checkcell { get; init; }

    public required Node keyOriPos { get; init; }

    public required Node keyShowPos { get; init; }

    public required Node keyWinPos { get; init; }

    /// <summary>The movable cells, each named after its index, and their home marks.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public required Node[] cellOriPos { get; init; }

    /// <summary>The longest pause between two taps of one series.</summary>
    public float timeCold { get; init; } = 0.5f;

    public int winLimit { get; init; } = 5;

    public ActionNone? Payoff { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        resultTree.KillTweens();
        (timmer, beginTimmer, canWin, shakeEnd, winIndex) = (0, false, false, false, winLimit);
        for (int k = 0; k < cellTrans.Length; k++)
            cellTrans[k].Position = cellOriPos[k].Position;
        keyCell.Active = keyCell.TakesHits = false;
        resultTree.Rotation = 0;
    }

    protected override void OnStarted() => InitLimitCells(controlTarget);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (beginTimmer && (timmer += Time.Delta) >= timeCold)
            (timmer, beginTimmer, winIndex) = (0, false, winLimit);
        if (shakeEnd)
        {
            resultTree.Rotation = Angles.Lerp(resultTree.Rotation, 0, 10 * Time.Delta);
            if (Math.Abs(Angles.Between(resultTree.Rotation, 0)) < 1)
                (resultTree.Rotation, shakeEnd) = (0, false);
        }
    }

    protected override OperateCell Handle => mouseCell;

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget != resultTree)
            return;
        shakeEnd = false;
        resultTree.KillTweens();
        // Each quick tap in a row sways the tree harder, so that the count is seen to climb toward the shake that drops the key.
        float sway = canWin ? 10 : 6 + 4 * (winLimit - winIndex + 1);
        resultTree.Turned(0).ShakeRotation(ShakeTime, sway).OnComplete(() => shakeEnd = true);
        if (canWin)
            return;
        (beginTimmer, timmer) = (true, 0);
        if (--winIndex > 0)
            return;
        canWin = true;
        keyCell.Position = keyOriPos.Position;
        keyCell.Active = true;
        keyCell.MoveToFront();
        Glide(keyCell, keyShowPos, GlideTime, () => keyCell.TakesHits = true);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target == keyCell && UiHitted(keyCell.Position, 1) == checkcell)
        {
            Accept();
            Glide(keyCell, keyWinPos, GlideTime, () =>
            {
                Payoff?.Invoke();
                Marks.ShowTrue(tickAn, () => ShowAction(1));
            });
        }
        if (!win && target != resultTree && int.TryParse(target.Name, out int k) && k >= 0 && k < cellTrans.Length)
        {
            Glide(target, cellOriPos[k], GlideTime);
            Cross(target);
        }
    }

    /// <summary>Where the tick shows: between the tree and the shed, clear of the shed opened and the girl.</summary>
    public required Node tickAn { get; init; }

    [Template("210")]
    static Level_210 KeyInTheTree(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -250)).Size = (1040, 560);
        var mouse = stage.Area("lawn", at: (0, -320), size: (1040, 420));
        var shed = stage.Picture("places/garden-shed-locked", at: (250, 90));
        var tree = stage.Cell("nature/tree", at: (-250, -120));
        tree.Pivot = (0.5f, 0.02f);
        var girl = stage.Picture("people/girl", at: (20, -170));
        var show = stage.Marker((-250, -230));
        var key = stage.Cell("tools/iron-key-old", movable: true).Named("0");
        return new()
        {
            mouseCell = mouse,
            resultTree = tree,
            keyCell = key,
            checkcell = stage.Area("padlock", at: (336, -3), size: (180, 180)),
            keyOriPos = stage.Marker((-250, 190)),
            keyShowPos = show,
            keyWinPos = stage.Marker((256, -3)),
            tickAn = stage.Marker((5, 180)),
            controlTarget = girl,
            cellTrans = [key],
            cellOriPos = [show],
            Payoff = () => shed.Sprite = "places/garden-shed-open",
        };
    }
}
