using System.Globalization;

namespace Lumora.Training;

/// <summary>
/// A game's best score, under a settings key of its own, and the line that shows it. Every game keeps its best through
/// one of these, so that a best is raised by one rule wherever it is shown.
/// </summary>
/// <param name="Format">The game's own wording of the line, with the best as its "{0}".</param>
public sealed record BestScore(string Key, string Format = BestScore.FullWidthColon)
{
    /// <summary>The wording of most games, with a full-width colon.</summary>
    public const string FullWidthColon = "历史最佳：{0}";

    /// <summary>The wording of the shared game-over panel and of a few games, with an ASCII colon.</summary>
    public const string AsciiColon = "历史最佳:{0}";

    /// <summary>The best of the scene that is playing, kept under its name and "History", as a few games' rules keep it.</summary>
    public static BestScore OfScene(string format = FullWidthColon) =>
        new(Scenes.Active.Name + StoredKey.HistoryKeySuffix, format);

    /// <summary>0 until a game has stored one.</summary>
    public int Value => Prefs.GetInt(Key);

    public string Text => string.Format(CultureInfo.InvariantCulture, Format, Value);

    /// <summary>Whether the score would raise the best: an equal score does not.</summary>
    public bool IsBeatenBy(int score) => score > Value;

    /// <summary>Stores the score if it beats the best; true if it did. An equal score leaves the best as it is.</summary>
    public bool Raise(int score)
    {
        if (!IsBeatenBy(score))
            return false;
        Prefs.SetInt(Key, score);
        return true;
    }

    /// <summary>
    /// Stores the best as a game's rules have kept it, even when it is no higher: for a game that holds the best in play
    /// and writes it at moments its rules name.
    /// </summary>
    public void Store(int best) => Prefs.SetInt(Key, best);

    /// <summary>A best that the game's rules keep as a decimal, such as a distance, stored as one; 0 until stored.</summary>
    public float DecimalValue => Prefs.GetFloat(Key);

    /// <summary>As <see cref="Raise"/>, for a best kept as a decimal.</summary>
    public bool RaiseDecimal(float score)
    {
        if (score <= DecimalValue)
            return false;
        Prefs.SetFloat(Key, score);
        return true;
    }

    /// <summary>As <see cref="Store"/>, for a best kept as a decimal.</summary>
    public void StoreDecimal(float best) => Prefs.SetFloat(Key, best);
}
