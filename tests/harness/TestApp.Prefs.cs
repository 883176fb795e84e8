using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Lumora.Harness;

public sealed partial class TestApp
{
    private readonly HashSet<(string Key, string Scene)> _gameKeys = [];

    /// <summary>
    /// The keys that a game's code, or the training kit on its behalf, has stored, with the scene then open; kept only
    /// when <see cref="TestAppOptions.WatchesGameKeys"/> is on.
    /// </summary>
    public IReadOnlyCollection<(string Key, string Scene)> GameKeys => _gameKeys;

    private void RecordGameKey(string key)
    {
        var scene = Scenes.Active.Name;
        if (!_gameKeys.Contains((key, scene)) && IsWrittenByAGame())
            _gameKeys.Add((key, scene));
    }

    // The app's own layers store keys too, such as a package's version; only a game's frames make a key the game's. A
    // game's test suite, whose test runner lies beneath every test, is not the game.
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026",
        Justification = "Only the random plays ask for a game's keys, and they run as tests, on the runtime."
    )]
    private static bool IsWrittenByAGame() =>
        new StackTrace()
            .GetFrames()
            .Select(frame => frame.GetMethod()?.DeclaringType?.Assembly.GetName().Name ?? "")
            .Any(name =>
                (
                    name.StartsWith("Lumora.Games.", StringComparison.Ordinal)
                    || name.StartsWith("Lumora.Training", StringComparison.Ordinal)
                ) && !name.EndsWith(".Tests", StringComparison.Ordinal)
            );
}
