namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>What each stored level of the four upgrades changes in play; each row replaces the ones below it.</summary>
public static class Upgrades
{
    /// <summary>The player's gun: change of the seconds between shots, and the bullets a shot where a row names them.</summary>
    public static (float FireRate, int? Bullets) Player(int level) =>
        level switch
        {
            1 => (-0.05f, null),
            2 => (-0.1f, null),
            3 => (-0.1f, 2),
            4 => (-0.15f, 2),
            5 or 6 => (-0.15f, 3),
            _ => (0, null),
        };

    public static (float FireRate, int? Bullets) Helper(int level) =>
        level switch
        {
            1 => (-0.05f, null),
            2 => (-0.1f, null),
            3 => (-0.1f, 2),
            4 => (-0.15f, 2),
            5 or 6 => (-0.2f, 2),
            _ => (0, null),
        };

    /// <summary>Seconds taken off the missile rain's cooldown.</summary>
    public static float MissileCooldownCut(int level) =>
        level switch
        {
            1 => 1,
            2 or 3 => 2,
            4 => 3,
            5 or 6 => 4,
            _ => 0,
        };

    /// <summary>Seconds taken off the grenade's cooldown.</summary>
    public static float GrenadeCooldownCut(int level) =>
        level switch
        {
            1 => 1.5f,
            3 => 3,
            4 or 5 or 6 => 4.5f,
            _ => 0,
        };

    /// <summary>Ground contacts before the grenade explodes, or null to keep the scene's count.</summary>
    public static int? GrenadeBounces(int level) =>
        level switch
        {
            2 => 2,
            5 => 3,
            6 => 4,
            _ => null,
        };

    /// <summary>Missile levels above this fire the group of five.</summary>
    public const int SmallRainTop = 2;
}
