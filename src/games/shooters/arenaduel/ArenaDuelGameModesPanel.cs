namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The menu's panel of ten switches for the random events and the power-ups that take part in a match.</summary>
public sealed class ArenaDuelGameModesPanel : Component
{
    public required Toggle noWalls;
    public required Toggle randomWalls;
    public required Toggle bouncyBullets;
    public required Toggle randomExplosions;
    public required Toggle volcano;
    public required Toggle increasedDamage;
    public required Toggle healthRegen;
    public required Toggle cooldownReduction;
    public required Toggle tripleBullet;
    public required Toggle shield;

    protected override void OnCreate()
    {
        var s = ArenaDuelMenuSettings.Instance;
        noWalls.SetQuietly(s.noWalls);
        randomWalls.SetQuietly(s.randomWalls);
        bouncyBullets.SetQuietly(s.bouncyBullets);
        randomExplosions.SetQuietly(s.randomExplosions);
        volcano.SetQuietly(s.volcano);
        increasedDamage.SetQuietly(s.increasedDamage);
        healthRegen.SetQuietly(s.healthRegen);
        cooldownReduction.SetQuietly(s.cooldownReduction);
        tripleBullet.SetQuietly(s.tripleBullet);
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
        s.increasedDamage = increasedDamage.IsOn;
        s.healthRegen = healthRegen.IsOn;
        s.cooldownReduction = cooldownReduction.IsOn;
        s.tripleBullet = tripleBullet.IsOn;
        s.shield = shield.IsOn;
    }
}
