namespace Lumora.Games.Match.TileDoubler;

/// <summary>One copy of the game: the plain one inside the shared panels, the tinted ones with panels of their own.</summary>
/// <param name="KeyPrefix">The start of the tinted copies' settings keys.</param>
/// <param name="ReloadScene">The scene that the restart and menu buttons load.</param>
public sealed record TileDoublerVariant(
    string SceneName,
    string Title,
    Glasses Glasses,
    string KeyPrefix,
    string ReloadScene
)
{
    public const string PlainScene = "TileDoubler";

    public static IReadOnlyList<TileDoublerVariant> All { get; } =
    [
        new(PlainScene, "数字翻倍", Glasses.None, "", PlainScene),
        new("TileDoublerHe", "红绿数字翻倍", Glasses.RedGreen, "HeTwo", "TileDoublerHe"),
        new("TileDoublerFun", "红蓝数字翻倍", Glasses.RedBlue, "F_Two", "TileDoublerFun"),
        new("TileDoublerHeVR", "VR红绿数字翻倍", Glasses.RedGreen, "HeTwo", "TileDoublerHe"),
    ];

    /// <summary>The plain copy has the shell's menu, side panel and game-over panel.</summary>
    public bool UsesShell => Glasses == Glasses.None;

    public string SkinKey => KeyPrefix + "SkinsDropdown";
    public string HistoryKey => KeyPrefix + "HistoryScore";

    /// <summary>Where the columns and rows lie in the board's own units.</summary>
    public IReadOnlyList<float> ArrayX => UsesShell ? [-540, -180, 180, 540] : [-221, -73, 73, 221];
    public IReadOnlyList<float> ArrayY => UsesShell ? [540, 180, -180, -540] : [197, 48, -99, -246];

    /// <summary>A tile's side in the board's units: a little less than the pitch.</summary>
    public float TileSize => UsesShell ? 340 : 140;

    /// <summary>How many screen pixels a unit of the board takes.</summary>
    public float BoardScale => UsesShell ? 0.64f : 1.5f;
}
