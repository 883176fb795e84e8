namespace Lumora.Games.BrainGames;

/// <summary>The draws that tasks are built from. Every range includes both of its ends.</summary>
public sealed class TaskDraws(RandomSource random)
{
    /// <summary>A number above this is multiplied or divided by a single digit only.</summary>
    public const int LargestEasyOperand = 10;

    private const int MostDraws = 100;
    private const int MostWrongAnswerDraws = 200;
    private const int NarrowestWindow = 5;

    public static Color GetColorForGame(NumberColor color) =>
        color switch
        {
            NumberColor.Blue => Color.Bytes(82, 212, 255),
            NumberColor.Green => Color.Bytes(75, 255, 60),
            NumberColor.Yellow => Color.Bytes(255, 221, 21),
            _ => Color.Bytes(237, 27, 35),
        };

    /// <summary>The divisors from 2 up, or 1 alone when there is none.</summary>
    public static int[] SearchForIntegerDivisors(int value) =>
        value < 2 ? [1] : [.. Enumerable.Range(2, value - 1).Where(divisor => value % divisor == 0)];

    /// <summary>Four operators, a new array each time, of which the other buttons take the first three.</summary>
    public static Operator[] CreateRandomOperatorsForWrongAnswer(int numberOperators) =>
        numberOperators == 2
            ? [Operator.Plus, Operator.Plus, Operator.Minus, Operator.Minus]
            : [Operator.Plus, Operator.Minus, Operator.Times, Operator.Divide];

    public int Between(int min, int max) => random.Range(min, max + 1);

    /// <summary>From 1 to the given number; 1 when that is smaller.</summary>
    public int UpTo(int max) => Between(1, Math.Max(max, 1));

    public int Digit() => UpTo(LargestEasyOperand - 1);

    public int DivisorOf(int value) => Pick(SearchForIntegerDivisors(value));

    public T Pick<T>(IReadOnlyList<T> items) => random.Pick(items);

    public Operator CreateRandomOperator(OperatorLevel level) => Pick(level.UsedOperators);

    public T[] Shuffle<T>(T[] items)
    {
        random.Shuffle(items);
        return items;
    }

    /// <summary>Different numbers, taken from a shuffle of the whole range.</summary>
    public int[] CreateRandomNumbersRange(int count, int min, int max) =>
        Shuffle([.. Enumerable.Range(min, max - min + 1)])[..count];

    /// <summary>Different numbers from 1 up, as far as the range has enough of them.</summary>
    public int[] CreateRandomNumbers(int count, int max) => DrawDifferent(count, 1, max, avoid: -1, MostDraws);

    /// <summary>Different numbers near the right answer and above 0; 0, 0 and 2 where the bound leaves no room.</summary>
    public int[] CreateRandomNumbersForWrongAnswer(int count, int maxValue, int right)
    {
        if (right > maxValue)
            maxValue *= maxValue;
        var (low, high) = right switch
        {
            >= 10 => (right - 9, Math.Min(right + 9, maxValue)),
            >= 5 => (right - 5, Math.Min(right + 5, maxValue)),
            0 => (0, Math.Min(10, maxValue) + 1),
            _ => (0, Math.Min(10, maxValue)),
        };
        return high - low >= NarrowestWindow
            ? DrawDifferent(count, low, high, right, MostWrongAnswerDraws)
            : [.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? i : 0)];
    }

    /// <summary>Corrects two numbers so that the sum is not negative, comes out whole and can be done in the head.</summary>
    public Sum EasySum(Operator op, int first, int second)
    {
        if (op is Operator.Times or Operator.Divide && first > LargestEasyOperand)
            second = Digit();
        var (larger, smaller) = (Math.Max(first, second), Math.Min(first, second));
        return op switch
        {
            Operator.Minus => new(larger, op, smaller, larger - smaller),
            Operator.Times => new(first, op, second, first * second),
            Operator.Divide => new(larger * smaller, op, smaller, larger),
            _ => new(first, op, second, first + second),
        };
    }

    /// <summary>A corrected sum of two numbers and an operator of the level.</summary>
    public Sum CreateSum(OperatorLevel level)
    {
        var (first, second) = (UpTo(level.MaxValueOperand), UpTo(level.MaxValueOperand));
        return EasySum(CreateRandomOperator(level), first, second);
    }

    private static bool CoincidenceCheck(int value, int[] taken, int avoid) => value == avoid || taken.Contains(value);

    private int[] DrawDifferent(int count, int min, int max, int avoid, int mostDraws)
    {
        // Places not filled yet hold 0, which keeps 0 out of the result.
        var result = new int[count];
        for (var i = 0; i < count; i++)
        {
            result[i] = Enumerable
                .Range(0, mostDraws)
                .Select(_ => Between(min, max))
                .FirstOrDefault(draw => !CoincidenceCheck(draw, result, avoid), 1);
        }
        return result;
    }
}
