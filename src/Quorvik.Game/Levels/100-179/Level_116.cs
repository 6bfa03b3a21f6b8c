namespace Quorvik.Game;

/// <summary>Piggy was fed before: once the last coin is in and he is cracked open, the old coins show too.</summary>
public sealed class Level_116() : ClueNumberLevel(answer: 6)
{
    readonly HomePlaces coinsPos = new();
    int index;
    bool canBreak;

    /// <summary>The slot: the cell just under a coin dropped on it.</summary>
    public required OperateCell result { get; init; }

    public required OperateCell resultBg { get; init; }
    public required Picture cellImg { get; init; }
    public required Sprite[] sprites { get; init; }
    public required OperateCell[] cellTrans { get; init; }
    public int breakLimit { get; init; } = 5;

    /// <summary>Where the tick shows: beside Piggy, clear of him cracked open and his coins.</summary>
    public required Node tickAn { get; init; }

    protected override float WinWait => 0;

    protected override Node TickAt => tickAn;

    public override void Init()
    {
        base.Init();
        (index, canBreak) = (0, false);
        cellImg.Sprite = sprites[0];
        cellImg.SetNativeSize();
        coinsPos.Restore(cellTrans);
        cellTrans.SetActive(true);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        InitLimitCells(cellTrans);
    }

    protected override void OnRelease()
    {
        if (target is not { Name: "coin" } coin || UiHitted(coin.Position, 1) != result)
            return;
        coin.Active = false;
        canBreak = ++index >= cellTrans.Length;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellImg.Sprite != sprites[0] || (cellTarget != resultBg && cellTarget != result))
            return;
        if (!canBreak || cellTarget != resultBg || ++index < breakLimit)
        {
            // Piggy rattles at a tap that does not crack him, so he is plainly there to be worked on.
            resultBg.ShakeRotation(0.35f, 6, vibrato: 10);
            return;
        }
        cellImg.Sprite = sprites[1];
        cellImg.SetNativeSize();
    }

    [Template("116")]
    static Level_116 PiggyBank(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -200));
        var piggy = stage.Cell("toys/piggy-bank-pink", at: (60, 110));
        var slot = stage.Area("slot", at: (60 + 64, 110 + 96), size: (200, 120));
        OperateCell[] coins = [.. Stage.Grid(4, 1, step: (220, 0), centre: (0, -230)).Select(at => stage.Cell("toys/gold-coin", at, movable: true).Named("coin"))];
        return new() { tickAn = stage.Marker((-380, 150)), result = slot, resultBg = piggy, cellImg = piggy, sprites = ["toys/piggy-bank-pink", "toys/piggy-bank-cracked-six-coins"], cellTrans = coins, myInputField = stage.InputField() };
    }
}
