namespace Lumora.Games.BrainGames;

/// <summary>What a task type says above its tasks, in its level list and on the training panel.</summary>
public sealed record TaskTexts(string Assignment, string Description, string Help);
