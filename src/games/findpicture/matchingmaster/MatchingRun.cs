namespace Lumora.Games.Findpicture.MatchingMaster;

/// <summary>The climb that outlasts the scene's reloads: the level reached and the score carried into it.</summary>
internal sealed class MatchingRun
{
    public const int FirstLevel = 1;
    public const int StartScore = 10;

    public int Level { get; set; } = FirstLevel;
    public int Score { get; set; } = StartScore;

    public static MatchingRun Current => Runtime.Current.Get<MatchingRun>();

    public void Reset() => (Level, Score) = (FirstLevel, StartScore);
}
