namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>What the game carries from scene to scene while the app runs: the chosen mode, pack and level, hints and sound.</summary>
public sealed class TileSlideRunState
{
    /// <summary>Null until a mode is chosen.</summary>
    public SlideMode? LevelMode { get; set; }

    /// <summary>From 1; 0 until a pack is chosen.</summary>
    public int CurrentPack { get; set; }

    /// <summary>From 1 within the pack; 0 until a level is chosen.</summary>
    public int CurrentLevel { get; set; }

    public int HintCount { get; set; }
    public bool SoundEnabled { get; set; }

    /// <summary>The name of the level to build, as mode, pack and level: "LP3_level-12".</summary>
    public string LevelName { get; set; } = "";

    public static TileSlideRunState Current => Runtime.Current.Get<TileSlideRunState>();

    /// <summary>The mode in play; a scene opened before any choice plays the first level of the standard mode.</summary>
    public SlideMode Mode => LevelMode ?? SlideMode.Standard;

    public int Pack => Math.Clamp(CurrentPack, 1, Mode.MaxPacks);
    public int Level => Math.Clamp(CurrentLevel, 1, Mode.MaxLevels);

    public static string NameOf(SlideMode mode, int pack, int level) => $"{mode.Prefix}{pack}_level-{level}";
}
