namespace Quorvik.Game;

/// <summary>A level whose template can add a flourish to the right answer, so that the script holds only the rules.</summary>
public abstract class PayoffLevel : LevelBase
{
    /// <summary>What the scene shows for the right answer. Nothing undoes it, since no attempt follows a win.</summary>
    public Action? Payoff { get; init; }

    protected void SolveWithPayoff(Node? at = null, float wait = 0)
    {
        Payoff?.Invoke();
        Solve(at, wait);
    }
}
