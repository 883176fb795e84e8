namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The choices of one visit that the menu hands to the match: modes, difficulty, characters and the screen asked for.</summary>
public sealed class ArenaDuelMenuSettings(
    IReadOnlyList<ArenaDuelScriptableCharacter> characters,
    IReadOnlyList<ArenaDuelAnimationController> controllers
) : SceneSingleton<ArenaDuelMenuSettings>
{
    public bool noWalls { get; set; } = true;
    public bool randomWalls { get; set; } = true;
    public bool bouncyBullets { get; set; } = true;
    public bool randomExplosions { get; set; } = true;
    public bool volcano { get; set; } = true;
    public bool IncreasedDamage { get; set; } = true;
    public bool healthRegen { get; set; } = true;
    public bool cooldownReduction { get; set; } = true;
    public bool TripleBullet { get; set; } = true;
    public bool shield { get; set; } = true;
    public string difficulty { get; set; } = "Easy";
    public IReadOnlyList<ArenaDuelScriptableCharacter> scriptableCharacters { get; set; } = characters;
    public IReadOnlyList<ArenaDuelAnimationController> Animators { get; set; } = controllers;
    public int EnemyIndex { get; set; }
    public string levelName { get; set; } = "Menu";

    /// <summary>Whether the scene has its settings yet.</summary>
    public static bool HasInstance => Alive is not null;

    /// <summary>The settings every part of the duel reads; the first made stays the scene's.</summary>
    protected override void OnCreate()
    {
        if (!HasInstance)
            base.OnCreate();
    }
}
