namespace Lumora.Games.Runners.Missiles;

/// <summary>The two upgrades, shield time and turn speed, with their stored levels and what each level gives.</summary>
public static class EMDataController
{
    public const string ST_Level_PPK = "EM_ST_LEVEL_KEY";
    public const string TS_Level_PPK = "EM_TS_LEVEL_KEY";
    public const float Max_ST_Level = 30;
    public const float Max_TS_Level = 30;
    public const float OriginalShieldTime = 5;
    public const float MaxShieldTime = 50;
    public const float OriginalTurningSpeed = 150;
    public const float MaxTurningSpeed = 500;

    public static int Get_ST_Level() => Prefs.GetInt(ST_Level_PPK, 1);

    public static int Get_TS_Level() => Prefs.GetInt(TS_Level_PPK, 1);

    public static float GetShieldTime() => Accumulate(OriginalShieldTime, MaxShieldTime, Max_ST_Level, Get_ST_Level());

    public static float GetTurningSpeed() =>
        Accumulate(OriginalTurningSpeed, MaxTurningSpeed, Max_TS_Level, Get_TS_Level());

    public static void Increase_ST_Level(int increaseAmount) =>
        Prefs.SetInt(ST_Level_PPK, Get_ST_Level() + increaseAmount);

    public static void Increase_TS_Level(int increaseAmount) =>
        Prefs.SetInt(TS_Level_PPK, Get_TS_Level() + increaseAmount);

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
