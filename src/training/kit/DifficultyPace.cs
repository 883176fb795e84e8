namespace Lumora.Training;

/// <summary>How the course's difficulty paces a game's clock.</summary>
public static class DifficultyPace
{
    /// <summary>The time a game gives over that of the hardest difficulty: three times for the easiest, twice next.</summary>
    public static int TimeFactor(int difficulty) =>
        difficulty switch
        {
            0 => 3,
            1 => 2,
            _ => 1,
        };
}
