namespace Lumora.Screens.Ranking;

/// <summary>The wish, training and course boards.</summary>
public sealed class RankingBoards : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            ScreenEntry.Create(
                ScreenNames.Ranking,
                "爱眼先锋榜",
                (scene, shell, stores) => scene.Add(new RankingController(new(), stores, shell.Services.Textures))
            ),
        ];
}
