namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>The game's stored values, read from the settings once per run and written back as they change.</summary>
public sealed class BlockSlideEntity
{
    public const string BestScoreKey = "MysteryCircleBestScore";
    public const string PlayCounterKey = "PlayCounter";
    public const string IsTutorialKey = "IsTutorial";
    public const string IsSoundSaveKey = "IsSoundSave";

    /// <summary>The value of <see cref="IsTutorial"/> once the tutorial has been started.</summary>
    public const int TutorialSeen = 100;

    private const float DefaultVolume = 0.5f;

    public int BestScore { get; set; } = Prefs.GetInt(BestScoreKey);
    public int PlayCounter { get; set; } = Prefs.GetInt(PlayCounterKey);
    public int IsTutorial { get; set; } = Prefs.GetInt(IsTutorialKey);
    public float IsSoundSave { get; set; } = Prefs.GetFloat(IsSoundSaveKey, DefaultVolume);

    /// <summary>This run's values.</summary>
    public static BlockSlideEntity Current => Runtime.Current.Get<BlockSlideEntity>();
}
