namespace Lumora.Games.Runners.Missiles;

/// <summary>The two upgrades, shield time and turn speed, with their stored levels and what each level gives.</summary>
public static class UpgradeLevels
{
    public const string ShieldTimeLevelKey = "EM_ST_LEVEL_KEY";
    public const string TurningSpeedLevelKey = "EM_TS_LEVEL_KEY";
    public const float MaxShieldTimeLevel = 30;
    public const float MaxTurningSpeedLevel = 30;
    public const float OriginalShieldTime = 5;
    public const float MaxShieldTime = 50;
    public const float OriginalTurningSpeed = 150;
    public const float MaxTurningSpeed = 500;

    public static int GetShieldTimeLevel() => Prefs.GetInt(ShieldTimeLevelKey, 1);

    public static int GetTurningSpeedLevel() => Prefs.GetInt(TurningSpeedLevelKey, 1);

    public static float GetShieldTime() =>
        Accumulate(OriginalShieldTime, MaxShieldTime, MaxShieldTimeLevel, GetShieldTimeLevel());

    public static float GetTurningSpeed() =>
        Accumulate(OriginalTurningSpeed, MaxTurningSpeed, MaxTurningSpeedLevel, GetTurningSpeedLevel());

    public static void IncreaseShieldTimeLevel(int increaseAmount) =>
        Prefs.SetInt(ShieldTimeLevelKey, GetShieldTimeLevel() + increaseAmount);

    public static void IncreaseTurningSpeedLevel(int increaseAmount) =>
        Prefs.SetInt(TurningSpeedLevelKey, GetTurningSpeedLevel() + increaseAmount);

    /// <summary>One step of the range for every level, added one at a time in single precision.</summary>
    private static float Accumulate(float original, float max, float levels, int level)
    {
        var value = original;
        var step = (max - original) / levels;
        for (var i = 0; i < level; i++)
            value += step;
        return value;
    }
}
