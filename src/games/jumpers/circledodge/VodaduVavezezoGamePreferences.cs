namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>The best score, kept for each scene under its name.</summary>
public static class VodaduVavezezoGamePreferences
{
    public const string HIGH_SCORE = "High Score";

    public static string Key => Scenes.Active.Name + HIGH_SCORE;

    public static int HighScore
    {
        get => Prefs.GetInt(Key);
        set => Prefs.SetInt(Key, value);
    }
}
