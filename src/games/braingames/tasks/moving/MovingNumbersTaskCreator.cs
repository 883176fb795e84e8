namespace Lumora.Games.BrainGames;

/// <summary>A sum whose numbers and operator drift apart.</summary>
public sealed class MovingNumbersTaskCreator(MovingNumbersLevels level, TaskDraws functions)
    : ResultTaskCreator(level, functions, wrongAnswerBound: level.MaxValueOperand);
