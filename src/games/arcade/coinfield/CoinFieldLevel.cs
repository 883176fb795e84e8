namespace Lumora.Games.Arcade.CoinField;

/// <summary>One level of the arena: the score at which the next begins, and how many enemies may have come by then.</summary>
public sealed record CoinFieldLevel(int ScoreToNextLevel = 200, int EnemyLimit = 1);
