namespace Lumora.Games.Match.LinkTiles;

/// <summary>
/// One copy: the tinted one with its own pictures, or the one that takes its pictures from the common skin. They share
/// the board and its rules and differ in flow, as the properties below say.
/// </summary>
public sealed record LinkTilesVariant(string SceneName, string Title, Glasses Glasses)
{
    public const string BundleScene = "LainLianKan";

    public static IReadOnlyList<LinkTilesVariant> All { get; } =
    [
        new(BundleScene, "图案连线", Glasses.None),
        new("FoodChainFun", "红蓝图案连线", Glasses.RedBlue),
        new("FoodChainHe", "红绿图案连线", Glasses.RedGreen),
    ];

    /// <summary>The copy whose pictures come from the common skin.</summary>
    public bool UsesBundle => Glasses == Glasses.None;

    public IReadOnlyList<LinkTilesLevels.Config> Levels =>
        UsesBundle ? LinkTilesLevels.DataList : LinkTilesLevels.Configs;
    public string LevelKey => UsesBundle ? "LianLianKanDropdownLevel" : SceneName + "Level";
    public string DifficultyKey => UsesBundle ? "LianLianKanDiffent" : SceneName + "Difficulty";
    public string HistoryKey => UsesBundle ? "LainLianKanHistory" : SceneName + "BestScore";

    /// <summary>The score that a first game starts with.</summary>
    public int FirstScore => UsesBundle ? 10 : 100;

    /// <summary>The tinted copy logs its final score.</summary>
    public bool LogsScore => !UsesBundle;

    /// <summary>In the tinted copy the sound toggle means mute.</summary>
    public bool ToggleMutes => !UsesBundle;
    public float FrameScale => UsesBundle ? 1.138f : 1.1380835f;
}
