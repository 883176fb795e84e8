namespace Lumora.Games.Runners.Kits;

/// <summary>One game's copy of the services kit: its keys, its carousel's layout and which of the kit's extras it has.</summary>
public sealed record ServicesSettings
{
    /// <summary>The scene that the carousel's back and select buttons return to.</summary>
    public required string GameplayScene { get; init; }
    public required string CoinKey { get; init; }
    public required string BestKey { get; init; }
    public required string CharacterKey { get; init; }
    public int InitialCoins { get; init; }

    /// <summary>The carousel's layout, spin, tint and purchase keys.</summary>
    public required CarouselSettings Carousel { get; init; }

    /// <summary>The hover-craft copy reads the stored mute and music choices; the plane's plays everything.</summary>
    public required SoundSettings Sound { get; init; }

    /// <summary>The settings key of a character's purchase.</summary>
    public string KeyOf(string characterName) => Carousel.KeyOf(characterName);
}
