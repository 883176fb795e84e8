namespace Lumora.Games.BrainGames;

/// <summary>What the four buttons of a task show, and which picks solve it.</summary>
/// <param name="Texts">In the order left, right, up, down.</param>
/// <param name="Accepts">Judges the texts of the picked buttons.</param>
/// <param name="NumberOfCorrectAnswers">How many picks the task takes.</param>
public sealed record TaskAnswers(
    IReadOnlyList<string> Texts,
    Func<IReadOnlyList<string>, bool> Accepts,
    int NumberOfCorrectAnswers = 1
);
