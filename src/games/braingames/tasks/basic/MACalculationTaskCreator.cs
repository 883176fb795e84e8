namespace Lumora.Games.BrainGames;

/// <summary>A sum whose result is missing.</summary>
public sealed class MACalculationTaskCreator(MACalculationLevels level, MASecondaryFunctions functions)
    : ResultTaskCreator(level, functions, wrongAnswerBound: 2 * level.MaxValueOperand);
