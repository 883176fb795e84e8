namespace Lumora.Games.Board.Piano;

/// <summary>Where the piano game shows its score and its end.</summary>
public interface IPianoPanels
{
    bool IsOver { get; }

    /// <summary>Shows the score, or ends the game as lost when it has run out.</summary>
    void Follow(int score);

    void Complete(int score);
}
