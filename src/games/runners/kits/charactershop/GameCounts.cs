namespace Lumora.Games.Runners.Kits;

/// <summary>Games ended in each scene since the app started: it lasts as long as the app, not the scene.</summary>
public sealed class GameCounts
{
    private readonly Dictionary<string, int> _counts = [];

    public static GameCounts Current => Runtime.Current.Get<GameCounts>();

    public int Of(string scene) => _counts.GetValueOrDefault(scene);

    public void Count(string scene) => _counts[scene] = Of(scene) + 1;
}
