namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The menu's panel of ten switches for the random events and the power-ups that take part in a match.</summary>
public sealed class ArenaDuelGameModesPanel : Component
{
    public required Toggle noWalls { get; set; }
    public required Toggle randomWalls { get; set; }
    public required Toggle bouncyBullets { get; set; }
    public required Toggle randomExplosions { get; set; }
    public required Toggle volcano { get; set; }
    public required Toggle IncreasedDamage { get; set; }
    public required Toggle healthRegen { get; set; }
    public required Toggle cooldownReduction { get; set; }
    public required Toggle TripleBullet { get; set; }
    public required Toggle shield { get; set; }

    protected override void OnCreate()
    {
        var s = ArenaDuelMenuSettings.Instance;
        noWalls.SetQuietly(s.noWalls);
        randomWalls.SetQuietly(s.randomWalls);
        bouncyBullets.SetQuietly(s.bouncyBullets);
        randomExplosions.SetQuietly(s.randomExplosions);
        volcano.SetQuietly(s.volcano);
        IncreasedDamage.SetQuietly(s.IncreasedDamage);
        healthRegen.SetQuietly(s.healthRegen);
        cooldownReduction.SetQuietly(s.cooldownReduction);
        TripleBullet.SetQuietly(s.TripleBullet);
        shield.SetQuietly(s.shield);
    }

    public void SaveStatus()
    {
        var s = ArenaDuelMenuSettings.Instance;
        s.noWalls = noWalls.IsOn;
        s.randomWalls = randomWalls.IsOn;
        s.bouncyBullets = bouncyBullets.IsOn;
        s.randomExplosions = randomExplosions.IsOn;
        s.volcano = volcano.IsOn;
        s.IncreasedDamage = IncreasedDamage.IsOn;
        s.healthRegen = healthRegen.IsOn;
        s.cooldownReduction = cooldownReduction.IsOn;
        s.TripleBullet = TripleBullet.IsOn;
        s.shield = shield.IsOn;
    }
}
