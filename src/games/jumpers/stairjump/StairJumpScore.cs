namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The score of this run, and the last and best runs as stored when the scene opened.</summary>
public sealed class StairJumpScore
{
    public const string LastKey = "SJ_SCORE";
    public const string BestKey = "SJ_SCORE_BEST";

    public int Point { get; set; }
    public int Last { get; } = Prefs.GetInt(LastKey);
    public int Best { get; } = Prefs.GetInt(BestKey);

    public int AddPoint(int p) => Point += p;

    public void SetPoint(int p) => Point = p;

    public int GetPoint() => Point;

    public int GetLast() => Last;

    public int GetBest() => Best;

    /// <summary>Stores this run as the last; true when it also beat the best.</summary>
    public bool Save()
    {
        Prefs.SetInt(LastKey, Point);
        return Point > Best && new BestScore(BestKey).Raise(Point);
    }
}
