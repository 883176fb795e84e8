namespace Lumora.Games.Runners.Snake;

/// <summary>The world chosen for the next run; kept for the app's run and not stored, so each run of the app starts in the forest.</summary>
internal sealed class SnakeChoice
{
    public int EnvironmentIndex { get; private set; }

    public static SnakeChoice Current => Runtime.Current.Get<SnakeChoice>();

    public static void SetEnvironmentIndex(int index) => Current.EnvironmentIndex = index;
}
