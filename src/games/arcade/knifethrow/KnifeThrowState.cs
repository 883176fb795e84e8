namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>
/// The game's state shared by both scenes: the knife chosen in the shop, which lasts for the whole run, and what is
/// stored (apples, best score, the chosen knife's index, the switches, the time of the next gift).
/// </summary>
public static class KnifeThrowState
{
    public const string AppleKey = "BladeLogApple";
    public const string HighScoreKey = "BladeLogHighScore";
    public const string SelectedKnifeIndexKey = "BladeLogSelectedKnifeIndex";
    public const string SoundKey = "BladeLogGameSound";
    public const string VibrationKey = "BladeLogGameVibration";
    public const string NextGiftTimeKey = "BladeLogLastBonusTime";

    private static RunState Run => Runtime.Current.Get<RunState>();

    /// <summary>The knife chosen in the shop; null until a shop has shown.</summary>
    public static KnifeLook? SelectedKnifePrefab
    {
        get => Run.SelectedKnife;
        set => Run.SelectedKnife = value;
    }

    public static int Apple
    {
        get => Prefs.GetInt(AppleKey, 0);
        set => Prefs.SetInt(AppleKey, value);
    }

    public static BestScore Best => new(HighScoreKey);

    public static int SelectedKnifeIndex
    {
        get => Prefs.GetInt(SelectedKnifeIndexKey, 0);
        set => Prefs.SetInt(SelectedKnifeIndexKey, value);
    }

    public static bool Sound
    {
        get => Prefs.GetInt(SoundKey, 1) == 1;
        set => Prefs.SetInt(SoundKey, value ? 1 : 0);
    }

    public static bool Vibration
    {
        get => Prefs.GetInt(VibrationKey, 1) == 1;
        set => Prefs.SetInt(VibrationKey, value ? 1 : 0);
    }

    /// <summary>Stored as the decimal text of a file time; a missing or unreadable value means now.</summary>
    public static DateTime NextGiftTime
    {
        get =>
            long.TryParse(Prefs.GetString(NextGiftTimeKey, ""), out var fileTime) && fileTime >= 0
                ? DateTime.FromFileTime(fileTime)
                : Time.Now;
        set =>
            Prefs.SetString(
                NextGiftTimeKey,
                value.ToFileTime().ToString(System.Globalization.CultureInfo.InvariantCulture)
            );
    }

    /// <summary>Twice the main camera's half height; 0 without a camera.</summary>
    public static float ScreenHeight => Camera.Main is { } camera ? camera.HalfHeight * 2 : 0;

    public static float ScreenWidth => Camera.Main is null ? 0 : ScreenHeight / Display.Size.Y * Display.Size.X;

    private sealed class RunState
    {
        public KnifeLook? SelectedKnife;
    }
}
