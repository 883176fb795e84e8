namespace Lumora.Games.Runners.Kits;

/// <summary>One game's copy of the services kit: its keys, its carousel's layout and which of the kit's extras it has.</summary>
public sealed record ServicesSettings
{
    /// <summary>The scene that the carousel's back and select buttons return to.</summary>
    public required string GameplayScene { get; init; }
    public required string CoinKey { get; init; }
    public required string BestKey { get; init; }
    public required string CharacterKey { get; init; }

    /// <summary>Put before a character's upper-cased name to make its purchase key.</summary>
    public string CharacterKeyPrefix { get; init; } = "";
    public int InitialCoins { get; init; }

    public float CharacterSpace { get; init; } = 10;
    public Vector3 CharacterPosition { get; init; }

    /// <summary>
    /// The hover-craft copy: the centre character spins and comes forward with its closeness, and the whole model is
    /// tinted.
    /// </summary>
    public bool IsSpinningRow { get; init; }

    /// <summary>The hover-craft copy reads the stored mute and music choices; the plane's plays everything.</summary>
    public required SoundSettings Sound { get; init; }

    /// <summary>The settings key of a character's purchase.</summary>
    public string KeyOf(string characterName) => CharacterKeyPrefix + characterName.ToUpperInvariant();
}
