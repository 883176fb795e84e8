namespace Lumora.Screens.Ranking;

/// <summary>The wish, training and course boards.</summary>
public sealed class RankingBoards : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [new(ScreenNames.Ranking, "爱眼先锋榜", scene => scene.Add(new RankingController(new())))];
}
