namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>A play mode: its key prefix, its packs of levels and the file they come from.</summary>
public sealed record SlideMode(string Prefix, int MaxPacks, int MaxLevels, string LevelsFile, string Name)
{
    public const string StandardMode = "LP";
    public const string RotationMode = "RP";

    public static readonly SlideMode Standard = new(StandardMode, 4, 40, "standard.json", "滑块模式");
    public static readonly SlideMode Rotation = new(RotationMode, 2, 20, "rotation.json", "旋转模式");

    public static IReadOnlyList<SlideMode> All { get; } = [Standard, Rotation];

    public static SlideMode ByPrefix(string prefix) => All.Single(mode => mode.Prefix == prefix);

    /// <summary>All the mode's levels, pack after pack.</summary>
    public SlideLevel[] ReadLevels() => Package.ReadJson(LevelsFile, TileSlideJson.Default.SlideLevelArray);

    /// <summary>The level of a pack, both counted from 1.</summary>
    public SlideLevel LevelOf(SlideLevel[] levels, int pack, int level) => levels[(pack - 1) * MaxLevels + level - 1];
}
