namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The choices of one visit that the menu hands to the match: modes, difficulty, characters and the screen asked for.</summary>
public sealed class ArenaDuelMenuSettings(
    IReadOnlyList<ArenaDuelScriptableCharacter> characters,
    IReadOnlyList<ArenaDuelAnimationController> controllers
) : SceneSingleton<ArenaDuelMenuSettings>
{
    public bool noWalls = true;
    public bool randomWalls = true;
    public bool bouncyBullets = true;
    public bool randomExplosions = true;
    public bool volcano = true;
    public bool increasedDamage = true;
    public bool healthRegen = true;
    public bool cooldownReduction = true;
    public bool tripleBullet = true;
    public bool shield = true;
    public string difficulty = "Easy";
    public IReadOnlyList<ArenaDuelScriptableCharacter> scriptableCharacters = characters;
    public IReadOnlyList<ArenaDuelAnimationController> animators = controllers;
    public int enemyIndex;
    public string levelName = "Menu";

    /// <summary>Whether the scene has its settings yet.</summary>
    public static bool HasInstance => Alive is not null;

    /// <summary>The settings every part of the duel reads; the first made stays the scene's.</summary>
    protected override void OnCreate()
    {
        if (!HasInstance)
            base.OnCreate();
    }
}
