namespace Lumora.Games.BrainGames;

/// <summary>A sum whose result is asked for, with three wrong results.</summary>
public abstract class ResultTaskCreator
{
    protected ResultTaskCreator(OperatorLevel level, TaskDraws draws, int wrongAnswerBound)
    {
        Sum = draws.CreateSum(level);
        IncorrectAnswers = draws.CreateRandomNumbersForWrongAnswer(3, wrongAnswerBound, Sum.Result);
    }

    public Sum Sum { get; }
    public int[] IncorrectAnswers { get; }
}
