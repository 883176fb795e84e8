namespace Lumora.Training;

/// <summary>
/// The round of a game with panels of its own: the start menu, or play at once after a restart; the side panel while it
/// plays; and the end, which logs the score, keeps the best and shows the result panel. Make it in the builder.
/// </summary>
public sealed class GameRound
{
    private readonly Node? _side;

    /// <param name="menu">Usually <see cref="GamePanels.Start"/>.</param>
    /// <param name="side">What shows only during play, such as <see cref="GamePanels.Side"/>; it is hidden until then.</param>
    public GameRound(Dialog menu, ResultPanel result, BestScore best, Node? side = null)
    {
        (Menu, Result, Best, _side) = (menu, result, best, side);
        if (side is not null)
            side.Active = false;
    }

    public Dialog Menu { get; }
    public ResultPanel Result { get; }
    public BestScore Best { get; }

    /// <summary>Whether the end writes the score to the log, as most games' rules ask.</summary>
    public bool LogsScore { get; init; } = true;

    public bool IsOver => Result.IsOpen;

    /// <summary>Call it in the builder: the menu shows, or the round begins by itself, as <see cref="GameFlow.MenuOrStart"/>.</summary>
    public void MenuOrStart(Action start) => GameFlow.MenuOrStart(Menu, start);

    /// <summary>Play begins: the menu closes and the side panel shows.</summary>
    public void Begin()
    {
        Menu.Close();
        if (_side is not null)
            _side.Active = true;
    }

    /// <summary>
    /// Ends the round on a score: logs it, stores it if it beats the best, and shows it over the best in the game's wording.
    /// </summary>
    /// <param name="won">Null for a game that only ends; see <see cref="ResultPanel.Fill"/>.</param>
    /// <param name="opensResult">False for a game that first offers something else and opens <see cref="Result"/> later.</param>
    /// <returns>Whether the score beat the best.</returns>
    public bool End(int score, bool? won = null, bool opensResult = true)
    {
        if (LogsScore)
            ScoreLog.Send($"{score}");
        var isBest = Best.Raise(score);
        Result.Fill($"{score}", Best.Text, won);
        if (opensResult)
            Result.Open();
        return isBest;
    }
}
