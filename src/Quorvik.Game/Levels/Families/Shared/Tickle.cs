namespace Quorvik.Game;

/// <summary>
/// Strokes counted on something ticklish: it squirms a little harder at each stroke short of the last, and holds still
/// again at the last one, or when the count is lost.
/// </summary>
sealed class Tickle
{
    readonly Fidget fidget = new();
    int strokes;

    /// <summary>Counts a stroke on <paramref name="creature"/>, and says whether it is the last of <paramref name="needed"/>; the count then starts again.</summary>
    public bool Stroke(Node creature, int needed)
    {
        if (++strokes < needed)
        {
            fidget.Stroke(creature, strokes);
            return false;
        }
        Settle(creature);
        return true;
    }

    /// <summary>Forgets the count, and the creature holds still.</summary>
    public void Settle(Node creature)
    {
        strokes = 0;
        fidget.Settle(creature);
    }
}
