namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The choices of one visit that the menu hands to the match: modes, difficulty, characters and the screen asked for.</summary>
public sealed class ArenaDuelMenuSettings(
    IReadOnlyList<ArenaDuelScriptableCharacter> characters,
    IReadOnlyList<ArenaDuelAnimationController> controllers
) : Component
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

    /// <summary>The settings every part of the duel reads; kept per scene, so that nothing outlives the visit.</summary>
    public static ArenaDuelMenuSettings instance
    {
        get => Scenes.Active.Get<Holder>().Settings ?? throw new InvalidOperationException("The duel has no settings.");
        private set => Scenes.Active.Get<Holder>().Settings = value;
    }

    public static bool HasInstance => Scenes.Active.Get<Holder>().Settings is { IsAlive: true };

    protected override void OnCreate()
    {
        if (!HasInstance)
            instance = this;
    }

    private sealed class Holder
    {
        public ArenaDuelMenuSettings? Settings { get; set; }
    }
}
