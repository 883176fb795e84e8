/*
 * Carries ten match options between the settings and the menu's switches. OnCreate copies the
 * settings into the switches and SaveStatus copies the switches back, so within this class a
 * flipped switch reaches the settings through SaveStatus.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The menu's panel of ten switches for the random events and the power-ups that take part in a match.</summary>
public sealed class ArenaDuelGameModesPanel : Component
{
    public required ArenaDuelMenuSettings Settings { get; init; }
    public required Toggle NoWalls { get; set; }
    public required Toggle RandomWalls { get; set; }
    public required Toggle BouncyBullets { get; set; }
    public required Toggle RandomExplosions { get; set; }
    public required Toggle Volcano { get; set; }
    public required Toggle IncreasedDamage { get; set; }
    public required Toggle HealthRegen { get; set; }
    public required Toggle CooldownReduction { get; set; }
    public required Toggle TripleBullet { get; set; }
    public required Toggle Shield { get; set; }

    /// <summary>
    /// Each option has one line here and one in SaveStatus. A new switch needs both, or it would
    /// open in the wrong state or lose the choice made.
    /// </summary>
    protected override void OnCreate()
    {
        var s = Settings;
        NoWalls.SetQuietly(s.NoWalls);
        RandomWalls.SetQuietly(s.RandomWalls);
        BouncyBullets.SetQuietly(s.BouncyBullets);
        RandomExplosions.SetQuietly(s.RandomExplosions);
        Volcano.SetQuietly(s.Volcano);
        IncreasedDamage.SetQuietly(s.IncreasedDamage);
        HealthRegen.SetQuietly(s.HealthRegen);
        CooldownReduction.SetQuietly(s.CooldownReduction);
        TripleBullet.SetQuietly(s.TripleBullet);
        Shield.SetQuietly(s.Shield);
    }

    /// <summary>
    /// Writes all ten values, changed or not, so it must run after OnCreate; earlier, the switches
    /// would overwrite the settings with states not taken from them.
    /// </summary>
    public void SaveStatus()
    {
        var s = Settings;
        s.NoWalls = NoWalls.IsOn;
        s.RandomWalls = RandomWalls.IsOn;
        s.BouncyBullets = BouncyBullets.IsOn;
        s.RandomExplosions = RandomExplosions.IsOn;
        s.Volcano = Volcano.IsOn;
        s.IncreasedDamage = IncreasedDamage.IsOn;
        s.HealthRegen = HealthRegen.IsOn;
        s.CooldownReduction = CooldownReduction.IsOn;
        s.TripleBullet = TripleBullet.IsOn;
        s.Shield = Shield.IsOn;
    }
}
