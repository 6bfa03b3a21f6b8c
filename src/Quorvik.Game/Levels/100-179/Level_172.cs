namespace Quorvik.Game;

/// <summary>Odd cards never add up to an even 30, but the 9 circled upside down is a 6.</summary>
public sealed class Level_172 : LevelBase
{
    const int Goal = 30;

    readonly HomePlaces cellPos = new();

    /// <summary>The turn of the running drag, taken on its first frame.</summary>
    float? offRotate;

    int state, winRes;

    /// <summary>How far the finger has gone round the 9 in the running press.</summary>
    float circled;
    Vec2 lastPointer, pressedAt;

    /// <summary>The 9 rocks a little when taken hold of, to show that it turns; the turn of the rules is <see cref="rest"/>.</summary>
    Tween? rocking;

    float rest;

    public required OperateCell target9Cell { get; init; }

    /// <summary>Where the first, second and third chosen card go.</summary>
    public required Node[] anchors { get; init; }

    public required OperateCell[] cellTrans { get; init; }
    public bool randomCell { get; init; } = true;

    public override void Init()
    {
        base.Init();
        state = winRes = 0;
        if (randomCell)
            cellPos.Shuffle(cellTrans);
        else
            cellPos.Restore(cellTrans);
        foreach (var card in cellTrans)
            card.TakesHits = true;
        StopRocking();
        target9Cell.Rotation = 0;
        target9Cell.Name = "9";
    }

    protected override void OnPress()
    {
        base.OnPress();
        (circled, lastPointer, pressedAt) = (0, Input.PointerPosition, Input.PointerPosition);
        if (target == target9Cell && rocking is null)
        {
            rest = target9Cell.Rotation;
            rocking = target9Cell.PunchRotation(8, 0.5f, vibrato: 3).OnComplete(StopRocking);
        }
    }

    /// <summary>Ends the rocking, and leaves the card turned as the rules have it.</summary>
    void StopRocking()
    {
        if (rocking is null)
            return;
        rocking.Kill();
        (rocking, target9Cell.Rotation) = (null, rest);
    }

    /// <summary>The card turns by as much as the finger has circled round its centre since the drag began.</summary>
    protected override void OnDrag()
    {
        base.OnDrag();
        if (target != target9Cell)
            return;
        var card = target9Cell;
        circled += Vec2.Distance(lastPointer, Input.PointerPosition);
        lastPointer = Input.PointerPosition;
        float finger = (Input.PointerPosition - card.Position).Angle - card.Position.Angle;
        offRotate ??= (rocking is null ? card.Rotation : rest) - finger;

        // A finger held still leaves the card as it lay, so it may rock on; the first move turns it.
        if (rocking is not null && Input.PointerPosition == pressedAt)
            return;
        StopRocking();
        // Read the turn back as 0 to 360 first: the sum of two readings can pass a full turn.
        card.Rotation = finger + offRotate.Value;
        card.Name = Math.Abs(card.Rotation - 180) < 45 ? "6" : "9";
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        offRotate = null;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        // Once three are down the deal is decided, and there is no fourth place.
        if (cellTarget is null || state >= anchors.Length)
            return;

        // A finger circled round the 9 can come back to where it landed; that turned the card and picks nothing.
        if (cellTarget == target9Cell && circled >= onClickLimit)
            return;
        winRes += NumberCards.Value(cellTarget);
        cellTarget.TakesHits = false;
        cellTarget.Position = anchors[state++].Position;
        if (state < anchors.Length)
            return;
        if (winRes == Goal)
            Solve(wait: 1);
        else
            CrossAndRestart();
    }

    [Template("172")]
    static Level_172 OddDeal(Stage stage)
    {
        NumberCards.Table(stage);
        Vec2[] slots = Stage.Grid(3, 1, step: (250, 0), centre: (0, -390));
        foreach (var at in slots)
            stage.Picture("toys/card-slot-dashed", at);
        var cards = NumberCards.Deal(stage, [1, 5, 9, 13, 15, 19], Stage.Grid(3, 2, step: (250, 320), centre: (0, 180)));
        return new()
        {
            cellTrans = cards,
            target9Cell = cards[2],
            anchors = [.. slots.Select(stage.Marker)],
        };
    }
}
