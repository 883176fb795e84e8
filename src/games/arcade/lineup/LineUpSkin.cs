namespace Lumora.Games.Arcade.LineUp;

/// <summary>What a scene's name chooses: the tints drawn for each block, the picture sets and the settings keys.</summary>
/// <param name="Tints">The two tints drawn from for each block; empty where pictures keep their colours.</param>
/// <param name="SecondSet">Whether a bridge whose picture index is 1 takes the second picture set.</param>
public sealed record LineUpSkin(string KeyPrefix, IReadOnlyList<Color> Tints, bool SecondSet)
{
    public const string PlainScene = "LineUp";
    public const string RedBlueScene = "ExpertBuilder";
    public const string RedGreenScene = "BirdRowStation";

    public string HighScoreKey => $"{KeyPrefix}HighScore";
    public string AudioKey => $"{KeyPrefix}Audio";

    /// <summary>The look by the first name the scene's name contains; the keys by their own order of names.</summary>
    public static LineUpSkin For(string sceneName)
    {
        bool Has(string word) => sceneName.Contains(word, StringComparison.Ordinal);
        var prefix =
            Has(PlainScene) ? PlainScene
            : Has(RedBlueScene) ? RedBlueScene
            : RedGreenScene;
        return Has(RedBlueScene) ? new(prefix, [Color.Blue, Color.Red], true)
            : Has(RedGreenScene) ? new(prefix, [Color.Red, Color.Green], false)
            : new(prefix, [], false);
    }
}
