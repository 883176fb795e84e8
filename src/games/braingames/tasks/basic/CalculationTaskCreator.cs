namespace Lumora.Games.BrainGames;

/// <summary>A sum whose result is missing.</summary>
public sealed class CalculationTaskCreator(CalculationLevels level, TaskDraws functions)
    : ResultTaskCreator(level, functions, wrongAnswerBound: 2 * level.MaxValueOperand);
