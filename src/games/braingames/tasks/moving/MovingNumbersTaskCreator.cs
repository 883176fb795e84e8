namespace Lumora.Games.BrainGames;

/// <summary>A sum whose numbers and operator drift apart.</summary>
public sealed class MovingNumbersTaskCreator(MovingNumbersLevels level, TaskDraws draws)
    : ResultTaskCreator(level, draws, wrongAnswerBound: level.MaxValueOperand);
