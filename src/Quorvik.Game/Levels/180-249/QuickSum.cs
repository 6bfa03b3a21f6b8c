namespace Quorvik.Game;

/// <summary>A sum of one to three numbers from 1 to 99, harder for later questions.</summary>
sealed record QuickSum(int[] Numbers, int[] Operators)
{
    /// <summary>The signs, by operator number.</summary>
    static readonly string[] opeStr = ["+", "-", "*", "/"];

    public string Text => string.Concat(Numbers.Select((number, i) => i == 0 ? $"{number}" : $"{opeStr[Operators[i - 1]]}{number}"));

    /// <summary>Its true value, fractions kept.</summary>
    public ExactFraction Exact => Value(exact: true);

    /// <summary>The quick value, in which a division inside the sum drops its fraction.</summary>
    public ExactFraction Quick => Value(exact: false);

    /// <summary>Question 0 has a lone number, 1 and 2 a sum or difference and then a product or quotient, later ones three numbers.</summary>
    public static QuickSum Draw(int question, int? previous)
    {
        int count = question == 0 ? 1 : question <= 2 ? 2 : 3;
        var (low, high) = question switch { 1 => (0, 2), 2 => (2, 4), _ => (0, 4) };
        var numbers = new int[count];
        for (int i = 0; i < count; i++)
        {
            int? before = i == 0 ? previous : numbers[i - 1];
            do
                numbers[i] = Rng.Range(1, 100);
            while (numbers[i] == before);
        }
        return new(numbers, [.. Enumerable.Range(0, count - 1).Select(_ => Rng.Range(low, high))]);
    }

    /// <summary>The two differ exactly, and the quick way of working them out orders them the same way.</summary>
    public static bool Distinct(QuickSum a, QuickSum b) =>
        a.Exact.CompareTo(b.Exact) is var exact && exact != 0 && a.Quick.CompareTo(b.Quick) == exact;

    ExactFraction Value(bool exact)
    {
        var n = Numbers.Select(number => new ExactFraction(number, 1)).ToArray();
        return Operators switch
        {
            [] => n[0],
            [var p] => Apply(n[0], p, n[1], keepExactFraction: exact),
            [var p, var q] when p >= 2 => Apply(Apply(n[0], p, n[1], keepExactFraction: exact), q, n[2], keepExactFraction: true),
            [var p, var q] when q >= 2 => Apply(n[0], p, Apply(n[1], q, n[2], keepExactFraction: exact), keepExactFraction: true),
            [var p, var q] => Apply(Apply(n[0], p, n[1], true), q, n[2], true),
            _ => throw new InvalidOperationException("a quick sum has at most three numbers"),
        };
    }

    static ExactFraction Apply(ExactFraction a, int op, ExactFraction b, bool keepExactFraction) => op switch
    {
        0 => a + b,
        1 => a - b,
        2 => a * b,
        _ => keepExactFraction ? a / b : (a / b).Truncated,
    };
}
