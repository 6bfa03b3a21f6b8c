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
