namespace Lumora.Training;

/// <summary>
/// The start button of a game with difficulties: play begins at the course's difficulty or, where the course leaves it
/// to the player, at the one chosen in <see cref="Chooser"/>. Either is stored under the game's key first, so that a
/// start without the menu plays it again.
/// </summary>
public sealed class DifficultyStart
{
    private readonly string _key;
    private readonly Action<int> _start;

    /// <param name="start">Play at a difficulty, which is stored by then.</param>
    /// <param name="names">The chooser's buttons, when the game names its difficulties its own way.</param>
    public DifficultyStart(string key, Action<int> start, IReadOnlyList<string>? names = null)
    {
        (_key, _start) = (key, start);
        Chooser = GamePanels.Difficulty(Choose, names);
    }

    public Dialog Chooser { get; }

    /// <summary>The start button's action.</summary>
    public void Play()
    {
        if (GameFlow.AsksDifficulty)
            Chooser.Open();
        else
            Choose((int)TrainedCourse.Current.Difficulty);
    }

    private void Choose(int difficulty)
    {
        Prefs.SetInt(_key, difficulty);
        _start(difficulty);
    }
}
