using System.Globalization;

namespace Lumora.Training;

/// <summary>A game's best score, under a settings key of its own, and the line that shows it.</summary>
/// <param name="Format">The game's own wording of the line, with the best as its "{0}".</param>
public sealed record BestScore(string Key, string Format = BestScore.FullWidthColon)
{
    /// <summary>The wording of most games, with a full-width colon.</summary>
    public const string FullWidthColon = "历史最佳：{0}";

    /// <summary>The wording of the shared game-over panel and of a few games, with an ASCII colon.</summary>
    public const string AsciiColon = "历史最佳:{0}";

    /// <summary>0 until a game has stored one.</summary>
    public int Value => Prefs.GetInt(Key);

    public string Text => string.Format(CultureInfo.InvariantCulture, Format, Value);

    /// <summary>Stores the score if it beats the best; true if it did. An equal score leaves the best as it is.</summary>
    public bool Raise(int score)
    {
        if (score <= Value)
            return false;
        Prefs.SetInt(Key, score);
        return true;
    }
}
