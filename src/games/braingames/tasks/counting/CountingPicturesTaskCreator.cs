namespace Lumora.Games.BrainGames;

/// <summary>A sum whose two numbers are shown as groups of pictures.</summary>
public sealed class CountingPicturesTaskCreator(CountingPicturesLevels level, TaskDraws functions)
    : ResultTaskCreator(level, functions, wrongAnswerBound: 2 * level.MaxValueOperand);
