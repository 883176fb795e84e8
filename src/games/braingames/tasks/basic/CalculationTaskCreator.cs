namespace Lumora.Games.BrainGames;

/// <summary>A sum whose result is missing.</summary>
public sealed class CalculationTaskCreator(CalculationLevels level, TaskDraws draws)
    : ResultTaskCreator(level, draws, wrongAnswerBound: 2 * level.MaxValueOperand);
