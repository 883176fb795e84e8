/*
 * Holds the best score in a cache kept by the current Runtime and filled from Prefs on the first
 * read. A higher value goes to the cache and the settings before the signal is sent, so listeners
 * that read HighScore already see it.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>The best score, read from the settings once a run and written only when it rises.</summary>
public static class ColourRoutingLocalDataStorage
{
    public const string HighScoreKey = "Classify_HIGH_SCORE";

    public static int HighScore
    {
        get
        {
            var cache = Runtime.Current.Get<Cache>();
            if (cache.HighScore == int.MinValue)
                cache.HighScore = Prefs.GetInt(HighScoreKey);
            return cache.HighScore;
        }
        set
        {
            if (value <= HighScore)
                return;
            Runtime.Current.Get<Cache>().HighScore = value;
            new BestScore(HighScoreKey).Store(value);
            Signal<ColourRoutingNewHighScoreSignal>.Hub.Dispatch(new(value));
        }
    }

    private sealed class Cache
    {
        /// <summary>
        /// The minimum marks a best not yet read, as 0 can be a real score.
        /// </summary>
        public int HighScore { get; set; } = int.MinValue;
    }
}
