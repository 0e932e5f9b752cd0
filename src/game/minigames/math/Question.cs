/*
 * Makes one random question for a level. For draws an operation and its operands, and one method
 * per operation works out the result and the decoys. Unlike swaps a decoy for a second choice when
 * the first would equal a value already taken.
 */
namespace Murrel.Game.GameMath;

/// <summary>A sum, its result, and three wrong answers that look likely.</summary>
public sealed record Question(int Left, char Sign, int Right, int Result, int[] Decoys)
{
    public string Text => $"{Left}{Sign}{Right}";

    /// <summary>The first level only adds; the numbers grow with each.</summary>
    public static Question For(int level)
    {
        var operation = level == 1 ? 1 : Between(1, 4);
        // Level 1 draws 0 to 9, level 2 draws 5 to 14.
        var left = Between(5 * level - 5, 5 * level + 4);
        return operation switch
        {
            1 => Addition(left, Between(1, 5 * level + 4)),
            2 => Subtraction(left, Between(1, left)),
            3 => Multiplication(left, Between(1, 2 * level)),
            _ => Division(Between(1, 2 * level), Between(1, 2 * level)),
        };
    }

    private static int Between(int lowest, int highest) => Rng.Rules.Range(lowest, highest + 1);

    private static Question Addition(int a, int b)
    {
        var sum = a + b;
        // For 0+1 the difference equals the sum 1, so 2 is used; then sum + 1 is taken too, giving
        // decoys 2, 3 and 0.
        var difference = Unlike(sum, Math.Abs(a - b), 2 * sum);
        return new(a, '+', b, sum, [difference, Unlike(difference, sum + 1, sum + 2), sum - 1]);
    }

    private static Question Subtraction(int a, int b) => new(a, '-', b, a - b, [a - b + 1, a - b - 1, a + b]);

    private static Question Multiplication(int a, int b) => new(a, '×', b, a * b, [a * b + b, a * b - 1, a * b + 1]);

    private static Question Division(int quotient, int b)
    {
        // Building the dividend from the quotient keeps the division exact.
        var a = quotient * b;
        return new(a, '÷', b, quotient, [Unlike(quotient, a - b, a + b), quotient + 1, Unlike(quotient, a * b, 2 * quotient)]);
    }

    private static int Unlike(int taken, int first, int second) => first != taken ? first : second;
}
