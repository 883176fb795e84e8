namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// One of the three scenes: its name, which prefixes its settings keys, and the filter colours that the chick and the
/// tiles take in turns. The plain scene has none: its level keeps its own colours.
/// </summary>
internal sealed record LevelPlatformerSkin(string SceneName, string Title, Glasses Glasses)
{
    public static readonly LevelPlatformerSkin Plain = new("ZedezurAzeraruv", "小鸡摘星", Glasses.None);
    public static readonly LevelPlatformerSkin RedBlue = new("ZadUziriduzu", "红蓝小鸡摘星", Glasses.RedBlue);
    public static readonly LevelPlatformerSkin RedGreen = new("VorazoruRavivoveza", "红绿小鸡摘星", Glasses.RedGreen);

    public static IReadOnlyList<LevelPlatformerSkin> All { get; } = [Plain, RedBlue, RedGreen];

    public string CurrentLevelKey => SceneName + "CurrentLevel";
    public string UnlockLevelKey => SceneName + "UnlockLevel";
    public string AudioKey => SceneName + "Audio";

    /// <summary>Whether each level start draws the chick's and the tiles' colours.</summary>
    public bool IsTinted => Glasses != Glasses.None;

    /// <summary>The skin of a scene by its exact name; null in any other scene.</summary>
    public static LevelPlatformerSkin? Of(string sceneName) => All.FirstOrDefault(skin => skin.SceneName == sceneName);

    /// <summary>The chick's colour and the tiles' colour, one of two schemes with even odds.</summary>
    public (Color Player, Color Tiles) DrawColours(RandomSource random) =>
        random.Range(0, 2) == 0 ? (Color.Red, Glasses.SecondTint) : (Glasses.SecondTint, Color.Red);
}
