namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Makes the level template that <see cref="LevelNumber"/> names when the play scene is built.</summary>
public sealed class SlingLevelManager : Component
{
    public const int LevelCount = SlingLevels.Count;

    public SlingLevelManager(SlingLevel[] templates, Action<SlingLevel> build)
    {
        if (LevelNumber >= 1 && LevelNumber <= templates.Length)
            build(templates[LevelNumber - 1]);
    }

    /// <summary>The level to play, counted from 1; it outlives scene loads for the whole run.</summary>
    public static int LevelNumber
    {
        get => Runtime.Current.Get<LevelSlot>().Number;
        set => Runtime.Current.Get<LevelSlot>().Number = value;
    }

    private sealed class LevelSlot
    {
        public int Number { get; set; }
    }
}
