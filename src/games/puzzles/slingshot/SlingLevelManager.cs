namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Makes the level template that <see cref="Levelnumber"/> names when the play scene is built.</summary>
public sealed class SlingLevelManager : Component
{
    public const int LevelCount = SlingLevels.Count;

    public SlingLevelManager(SlingLevel[] templates, Action<SlingLevel> build)
    {
        if (Levelnumber >= 1 && Levelnumber <= templates.Length)
            build(templates[Levelnumber - 1]);
    }

    /// <summary>The level to play, counted from 1; it outlives scene loads for the whole run.</summary>
    public static int Levelnumber
    {
        get => Runtime.Current.Get<LevelSlot>().Number;
        set => Runtime.Current.Get<LevelSlot>().Number = value;
    }

    private sealed class LevelSlot
    {
        public int Number { get; set; }
    }
}
