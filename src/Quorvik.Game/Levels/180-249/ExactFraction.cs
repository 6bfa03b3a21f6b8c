/*
 * Does fraction arithmetic on whole numbers, without rounding. The operators pass their results
 * through Of, which reduces them and moves the sign to the numerator; the constructor does
 * neither, so new(2, 4) does not equal new(1, 2).
 */
namespace Quorvik.Game;

/// <summary>An exact fraction with a positive denominator.</summary>
readonly record struct ExactFraction(long Numerator, long Denominator) : IComparable<ExactFraction>
{
    /// <summary>
    /// Rounds towards zero: -7/2 becomes -3/1.
    /// </summary>
    public ExactFraction Truncated => new(Numerator / Denominator, 1);

    public static ExactFraction operator +(ExactFraction a, ExactFraction b) => Of(a.Numerator * b.Denominator + b.Numerator * a.Denominator, a.Denominator * b.Denominator);

    public static ExactFraction operator -(ExactFraction a, ExactFraction b) => Of(a.Numerator * b.Denominator - b.Numerator * a.Denominator, a.Denominator * b.Denominator);

    public static ExactFraction operator *(ExactFraction a, ExactFraction b) => Of(a.Numerator * b.Numerator, a.Denominator * b.Denominator);

    public static ExactFraction operator /(ExactFraction a, ExactFraction b) => Of(a.Numerator * b.Denominator, a.Denominator * b.Numerator);

    public static bool operator >(ExactFraction a, ExactFraction b) => a.CompareTo(b) > 0;

    public static bool operator <(ExactFraction a, ExactFraction b) => a.CompareTo(b) < 0;

    /// <summary>
    /// Cross-multiplying keeps the order only while both denominators are positive.
    /// </summary>
    public int CompareTo(ExactFraction other) => (Numerator * other.Denominator).CompareTo(other.Numerator * Denominator);

    static ExactFraction Of(long numerator, long denominator)
    {
        // Dividing 1/2 by -3/4 arrives as 4/-6, turns into -4/6 and is reduced to -2/3.
        if (denominator < 0)
            (numerator, denominator) = (-numerator, -denominator);
        // The divisor of 0 and 0 is 0, so Max keeps the division below from failing.
        long common = Math.Max(1, (long)System.Numerics.BigInteger.GreatestCommonDivisor(numerator, denominator));
        return new(numerator / common, denominator / common);
    }
}
