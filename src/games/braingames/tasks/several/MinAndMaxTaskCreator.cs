namespace Lumora.Games.BrainGames;

/// <summary>Four numbers, of which the largest and the smallest are to be combined.</summary>
public sealed class MinAndMaxTaskCreator
{
    public MinAndMaxTaskCreator(MinAndMaxLevels level, TaskDraws draws)
    {
        var numbers = draws.CreateRandomNumbers(4, level.MaxValueOperand);
        Operator = draws.CreateRandomOperator(level);
        // A product is made easy by its smaller factor, everything else by the larger number.
        var sum =
            Operator == Operator.Times
                ? draws.EasySum(Operator, numbers.Min(), numbers.Max())
                : draws.EasySum(Operator, numbers.Max(), numbers.Min());
        if (Operator is Operator.Times or Operator.Divide)
        {
            var smallest = Math.Min(sum.FirstOperand, sum.SecondOperand);
            var largest = Math.Max(sum.FirstOperand, sum.SecondOperand);
            int Inside() => draws.Between(smallest + 1, largest - 1);
            numbers = [smallest, Inside(), Inside(), largest];
        }
        CorrectResult = sum.Result;
        IncorrectAnswers = draws.CreateRandomNumbersForWrongAnswer(3, level.MaxValueOperand, CorrectResult);
        Numbers = draws.Shuffle(numbers);
    }

    /// <summary>For the top, left, right and bottom arm of the cross.</summary>
    public int[] Numbers { get; }
    public Operator Operator { get; }
    public int CorrectResult { get; }
    public int[] IncorrectAnswers { get; }
}
