/*
 * Holds plain mutable values that the menu's components and the fighters, power-ups and random
 * events read through one shared instance, so a value must be set before the reader's StartGame
 * looks at it.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The choices of one visit that the menu hands to the match: modes, difficulty, characters and the screen asked for.</summary>
public sealed class ArenaDuelMenuSettings(
    IReadOnlyList<ArenaDuelCharacter> characters,
    IReadOnlyList<ArenaDuelAnimationController> controllers
) : Component
{
    /// <summary>
    /// The ten switches default to on, like the toggles in the modes panel.
    /// </summary>
    public bool NoWalls { get; set; } = true;
    public bool RandomWalls { get; set; } = true;
    public bool BouncyBullets { get; set; } = true;
    public bool RandomExplosions { get; set; } = true;
    public bool Volcano { get; set; } = true;
    public bool IncreasedDamage { get; set; } = true;
    public bool HealthRegen { get; set; } = true;
    public bool CooldownReduction { get; set; } = true;
    public bool TripleBullet { get; set; } = true;
    public bool Shield { get; set; } = true;
    public string Difficulty { get; set; } = "Easy";
    public IReadOnlyList<ArenaDuelCharacter> Characters { get; set; } = characters;
    public IReadOnlyList<ArenaDuelAnimationController> Animators { get; set; } = controllers;
    public int EnemyIndex { get; set; }
    /// <summary>
    /// Compared as exact text: fighters and power-ups branch on "Gameplay", "CharacterSelect" and
    /// "Tutorial".
    /// </summary>
    public string LevelName { get; set; } = "Menu";
}
