namespace Lumora.Core;

/// <summary>The difficulty that a course gives its game, or none, when the game lets the player choose.</summary>
public enum CourseDifficulty
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
    Ask = 3,
}
