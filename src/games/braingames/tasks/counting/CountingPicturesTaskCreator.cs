namespace Lumora.Games.BrainGames;

/// <summary>A sum whose two numbers are shown as groups of pictures.</summary>
public sealed class CountingPicturesTaskCreator(CountingPicturesLevels level, TaskDraws draws)
    : ResultTaskCreator(level, draws, wrongAnswerBound: 2 * level.MaxValueOperand);
