namespace Lumora.Games.Runners.Kits;

/// <summary>What sets one game's carousel apart from the others: its layout, spacing, spin, tint and purchase keys.</summary>
public sealed record CarouselSettings
{
    public CarouselLayout Layout { get; init; } = CarouselLayout.Line;

    /// <summary>How far apart the characters stand in the row.</summary>
    public float CharacterSpace { get; init; } = 3;

    /// <summary>The centre of the row, in the carousel's own space.</summary>
    public Vector3 CenterPoint { get; init; }

    /// <summary>
    /// The centre character spins, and a character comes forward with its closeness to the centre. Without, the
    /// character chosen at the start stands forward and the depths stay as they were set.
    /// </summary>
    public bool Spins { get; init; } = true;

    /// <summary>Degrees a second of the centre character's spin.</summary>
    public float RotateSpeed { get; init; } = 30;

    public CarouselTint Tint { get; init; } = CarouselTint.None;

    /// <summary>
    /// Put before a character's upper-cased name to make its purchase key. The shop's games keep none, so that games
    /// whose characters share a name share the purchase.
    /// </summary>
    public string CharacterKeyPrefix { get; init; } = "";

    /// <summary>The settings key of a character's purchase.</summary>
    public string KeyOf(string characterName) => CharacterKeyPrefix + characterName.ToUpperInvariant();
}
