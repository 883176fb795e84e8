namespace Lumora.Games.Arcade.SmasherDodge;

/// <summary>What the scene's name chooses: the prefix of the stored keys, the characters and the colours drawn.</summary>
/// <param name="Prefix">Null for a scene of no skin, which stores nothing.</param>
/// <param name="Colours">The indexes into <see cref="UIManager.Colors"/> drawn from; empty for none.</param>
public sealed record SmasherSkin(string? Prefix, IReadOnlyList<string> Characters, IReadOnlyList<int> Colours)
{
    private const int Blue = 0;
    private const int Red = 1;
    private const int Green = 2;

    private static readonly string[] Vegetables = ["carrot", "eggplant", "broccoli", "tomato", "potato", "ear-of-corn"];
    private static readonly string[] Argali = ["ram", "goat", "ewe"];
    private static readonly string[] Hamsters = ["hamster", "mouse-face", "chipmunk", "rabbit"];

    public bool DrawsColour => Colours.Count > 0;

    /// <summary>The keys come from the first name that the scene's name contains, the colours from the glasses' names.</summary>
    public static SmasherSkin For(string sceneName)
    {
        bool Has(string word) => sceneName.Contains(word, StringComparison.Ordinal);
        var prefix =
            Has("EvasiveVegetable") ? "EvasiveVegetable"
            : Has("ClimbingArgali") ? "ClimbingArgali"
            : Has("HamsterLooksNest") ? "HamsterLooksNest"
            : null;
        int[] colours =
            Has("ClimbingArgali") ? [Blue, Red]
            : Has("HamsterLooksNest") ? [Red, Green]
            : [];
        var characters =
            Has("ClimbingArgali") ? Argali
            : Has("HamsterLooksNest") ? Hamsters
            : Vegetables;
        return new(prefix, characters, colours);
    }
}
