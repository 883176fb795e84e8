/*
 * Passes the melody's Init to the start panel and turns its score into either a side-panel figure
 * or the game-over panel.
 */
namespace Lumora.Games.Board.Piano;

/// <summary>The plain piano's use of the shared menu, side panel and game-over panel.</summary>
internal sealed class SharedPianoPanels : IPianoPanels
{
    private readonly GameSidePanel _gameBase = GameSidePanel.Create();
    private readonly GameOverPanel _results = GameOverPanel.Create();

    public SharedPianoPanels(PianoMelody melody) => GameStartPanel.Create(melody.Init);

    public bool IsOver => _results.IsOpen;

    /// <summary>
    /// A score below 1 loses the game. Once the results are open, later scores are ignored, so the
    /// panel and its sound come once.
    /// </summary>
    public void Follow(int score)
    {
        if (IsOver)
            return;
        if (score < 1)
        {
            Audio.Play(PianoArt.Lost);
            _results.OpenOverPanel(score, true, GameOverPanel.Outcome.FailLevel);
        }
        else
            _gameBase.SetValueText(0, score);
    }

    public void Complete(int score) => _results.OpenOverPanel(score, true, GameOverPanel.Outcome.PassLevel);
}
