namespace Lumora.Games.Runners.Kits;

/// <summary>
/// Games ended in each scene since the app started, and the restarts under way: they last as long as the app, not
/// the scene that a restart loads again.
/// </summary>
public sealed class GameCounts
{
    private readonly Dictionary<string, int> _counts = [];
    private readonly HashSet<string> _restarting = [];

    public static GameCounts Current => Runtime.Current.Get<GameCounts>();

    public int Of(string scene) => _counts.GetValueOrDefault(scene);

    public void Count(string scene) => _counts[scene] = Of(scene) + 1;

    /// <summary>The next start of the scene plays at once.</summary>
    public void MarkRestart(string scene) => _restarting.Add(scene);

    /// <summary>Whether a restart was marked; it is used up.</summary>
    public bool ConsumeRestart(string scene) => _restarting.Remove(scene);
}
