/*
 * Draws a whole sum, then decides by chance which operand the player must find.
 */
namespace Lumora.Games.BrainGames;

/// <summary>A sum with one of its two numbers missing.</summary>
public sealed class ChooseANumberTaskCreator
{
    private const int WrongAnswerReach = 6;

    public ChooseANumberTaskCreator(ChooseANumberLevels level, TaskDraws draws)
    {
        Sum = draws.CreateSum(level);
        HidesFirst = draws.UpTo(2) == 1;
        // Hidden is worked out from Sum and HidesFirst, so both must be set by now; a hidden 4
        // passes a bound of 10.
        IncorrectAnswers = draws.CreateRandomNumbersForWrongAnswer(3, Hidden + WrongAnswerReach, Hidden);
    }

    public Sum Sum { get; }
    public bool HidesFirst { get; }
    public int Hidden => HidesFirst ? Sum.FirstOperand : Sum.SecondOperand;
    public int[] IncorrectAnswers { get; }
}
