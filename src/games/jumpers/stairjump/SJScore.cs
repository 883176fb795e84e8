namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The score of this run, and the last and best runs as stored when the scene opened.</summary>
public sealed class SJScore
{
    public const string LastKey = "SJ_SCORE";
    public const string BestKey = "SJ_SCORE_BEST";

    public int point;
    public readonly int last = Prefs.GetInt(LastKey);
    public readonly int best = Prefs.GetInt(BestKey);

    public int AddPoint(int p) => point += p;

    public void SetPoint(int p) => point = p;

    public int GetPoint() => point;

    public int GetLast() => last;

    public int GetBest() => best;

    /// <summary>Stores this run as the last; true when it also beat the best.</summary>
    public bool Save()
    {
        Prefs.SetInt(LastKey, point);
        if (point <= best)
            return false;
        Prefs.SetInt(BestKey, point);
        return true;
    }
}
