namespace Lumora.Games.BrainGames;

/// <summary>A sum whose numbers and operator drift apart.</summary>
public sealed class MAMovingNumbersTaskCreator(MAMovingNumbersLevels level, MASecondaryFunctions functions)
    : ResultTaskCreator(level, functions, wrongAnswerBound: level.MaxValueOperand);
