namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>The best score, kept for each scene under its name.</summary>
public static class CircleDodgeBest
{
    public const string HighScoreSuffix = "High Score";

    public static string Key => Scenes.Active.Name + HighScoreSuffix;

    public static int HighScore => new BestScore(Key).Value;
}
