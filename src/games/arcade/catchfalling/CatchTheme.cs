namespace Lumora.Games.Arcade.CatchFalling;

/// <summary>What falls and what catches it in one scene.</summary>
/// <param name="Items">The item templates: a name, a library picture and whether it is good.</param>
public sealed record CatchTheme(string Catcher, IReadOnlyList<CatchItem> Items)
{
    /// <summary>Fruit into a basket; a cake is worth five.</summary>
    public static readonly CatchTheme Orchard = new(
        "basket",
        [
            new("Apple", "red-apple", true),
            new("Banana", "banana", true),
            new("Grapes", "grapes", true),
            new("Cake5", "birthday-cake", true),
            new("Bomb", "bomb", false),
        ]
    );

    /// <summary>Treasures into a magic hat; a crown is worth five.</summary>
    public static readonly CatchTheme Magic = new(
        "top-hat",
        [
            new("Gem", "gem-stone", true),
            new("CrystalBall", "crystal-ball", true),
            new("Wand", "magic-wand", true),
            new("Crown5", "crown", true),
            new("Skull", "skull", false),
        ]
    );

    /// <summary>Little animals into a rescue basket; a teddy is worth five.</summary>
    public static readonly CatchTheme Rescue = new(
        "basket",
        [
            new("Chick", "baby-chick", true),
            new("Kitten", "cat-face", true),
            new("Puppy", "dog-face", true),
            new("Teddy5", "teddy-bear", true),
            new("Fire", "fire", false),
        ]
    );

    public static CatchTheme For(string sceneName) =>
        sceneName.Contains("MagicalAdventurer", StringComparison.Ordinal) ? Magic
        : sceneName.Contains("RescueOperation", StringComparison.Ordinal) ? Rescue
        : Orchard;
}

/// <summary>One falling thing: good ones carry the tag "Good", bad ones "Bad"; a name with "5" is worth five.</summary>
public sealed record CatchItem(string Name, string Picture, bool IsGood)
{
    public const string GoodTag = "Good";
    public const string BadTag = "Bad";

    public string Tag => IsGood ? GoodTag : BadTag;
}
