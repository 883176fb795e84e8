namespace Lumora.Games.Runners.Snake;

/// <summary>
/// What the snake keeps for the app's run and not in storage: the world chosen for the next run, so each run of the app
/// starts in the forest, and the score of the last finished run, which the home's result panel shows.
/// </summary>
internal sealed class SnakeChoice
{
    public int EnvironmentIndex { get; private set; }
    public int Score { get; set; }

    public static SnakeChoice Current => Runtime.Current.Get<SnakeChoice>();

    public static void SetEnvironmentIndex(int index) => Current.EnvironmentIndex = index;
}
