namespace Lumora.Screens.Cartoon;

/// <summary>The cartoon channel: pick a channel, a series and an episode, and watch it over the grating.</summary>
public sealed class CartoonChannel : IGame
{
    public const string SceneName = "Cartoon";

    public IEnumerable<SceneEntry> Scenes =>
        [
            ScreenEntry.Create(
                SceneName,
                "动画频道",
                (scene, shell, stores) => scene.Add(CartoonView.Create(shell.Panels, stores))
            ),
        ];
}
