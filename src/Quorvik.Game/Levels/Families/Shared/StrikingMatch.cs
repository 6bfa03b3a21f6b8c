namespace Quorvik.Game;

/// <summary>A long match to strike on a matchbox: big enough to hold, its anchor at the head, its flame hidden.</summary>
static class StrikingMatch
{
    public static OperateCell Build(string name, out Node flame)
    {
        var match = new OperateCell { Name = name, Size = (260, 130) };
        match.Add(new Picture("tools/long-match"));
        flame = match.Add(new Picture("nature/match-flame").At((118, 44)));
        match.LRCtrlAnchor = match.Add(new Node().At((108, 0)));
        flame.Active = false;
        return match;
    }
}

/// <summary>
/// A match taken out of its box: it follows the finger, and once the finger has rubbed, its head drawn over the box's
/// striking side lights it. The level judges where the lit match is laid.
/// </summary>
public sealed class MatchInHand(OperateCell inBox, OperateCell inHand, OperateCell strikingSide, Node flame)
{
    bool rubbed;

    public bool Lit { get; private set; }

    public bool IsHeld(Node? target) => target == inBox || target == inHand;

    public void Reset() => (rubbed, Lit) = (false, false);

    /// <summary>A rub of the finger holding the match; it counts until the finger lifts.</summary>
    public void Rub(Node? target)
    {
        if (IsHeld(target) && !Lit)
            rubbed = true;
    }

    /// <summary>The match leaves the box for the finger, and lights if its head is drawn over the striking side after a rub.</summary>
    public void Follow(Vec2 pointer, Func<Vec2, OperateCell?> cellAt)
    {
        inHand.Active = true;
        inHand.Position = pointer;
        inBox.Active = false;
        if (rubbed && !Lit && HeadOver(strikingSide, cellAt))
            Lit = flame.Active = true;
    }

    public bool HeadOver(OperateCell cell, Func<Vec2, OperateCell?> cellAt) =>
        inHand.LRCtrlAnchor is { } head && cellAt(head.Position) == cell;

    /// <summary>The finger has lifted: the next strike needs a new rub.</summary>
    public void Released() => rubbed = false;
}
