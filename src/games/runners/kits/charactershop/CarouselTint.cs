namespace Lumora.Games.Runners.Kits;

/// <summary>What of a character the carousel darkens while it is locked.</summary>
public enum CarouselTint
{
    /// <summary>Locked characters are drawn as they are.</summary>
    None,

    /// <summary>The character's picture, for a flat one.</summary>
    Picture,

    /// <summary>Every coloured part of the character's model.</summary>
    Model,
}
