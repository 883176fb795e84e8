namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>
/// The state that all ball-slicing components share. It lasts the whole run of the app, across scene loads; the stored
/// values are read once, when it is first used.
/// </summary>
public sealed class BallSlicingGameVariables
{
    public const int ExperiencePerLevel = 500;
    public const float FirstSplatterDistance = 55;

    public int BallsMissed { get; set; }
    public int Experience { get; set; } = Prefs.GetInt(BallSlicingTags.Experience);
    public float SplatterQuadSpawnDistance { get; set; } = FirstSplatterDistance;
    public int RegularModeScore { get; set; }
    public int RegularModeHighestScore { get; set; } = Prefs.GetInt(BallSlicingTags.HighestRegularScore);
    public int ChillModeScore { get; set; }
    public int ChillModeHighestScore { get; set; } = Prefs.GetInt(BallSlicingTags.HighestChillScore);

    public int Level
    {
        get => Experience / ExperiencePerLevel;
        set => Experience = value * ExperiencePerLevel;
    }

    /// <summary>The one of this app.</summary>
    public static BallSlicingGameVariables Current => Runtime.Current.Get<BallSlicingGameVariables>();

    /// <summary>The running score of a mode.</summary>
    public int ScoreOf(BallSlicingGameModes mode) =>
        mode == BallSlicingGameModes.RegularGameMode ? RegularModeScore : ChillModeScore;

    /// <summary>Adds to the running score of a mode.</summary>
    public void AddScore(BallSlicingGameModes mode, int points)
    {
        if (mode == BallSlicingGameModes.RegularGameMode)
            RegularModeScore += points;
        else
            ChillModeScore += points;
    }

    public int HighestOf(BallSlicingGameModes mode) =>
        mode == BallSlicingGameModes.RegularGameMode ? RegularModeHighestScore : ChillModeHighestScore;
}
