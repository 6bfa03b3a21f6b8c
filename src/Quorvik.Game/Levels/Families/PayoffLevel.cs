namespace Quorvik.Game;

/// <summary>A level whose template can add a flourish to the right answer, so that the script holds only the rules.</summary>
public abstract class PayoffLevel : LevelBase
{
    /// <summary>What the scene shows for the right answer. Nothing undoes it, since no attempt follows a win.</summary>
    public Action? Payoff { get; init; }

    /// <summary>How long the payoff plays before the win screen comes over it.</summary>
    public float PayoffSeconds { get; init; }

    protected void SolveWithPayoff(Node? at = null, float? wait = null)
    {
        Payoff?.Invoke();
        Solve(at, wait ?? PayoffSeconds);
    }
}
