namespace Lumora.Screens.Personal;

/// <summary>The personal centre: the profile, the account and the download caches.</summary>
public sealed class MineCenter : IGame
{
    public IEnumerable<SceneEntry> Scenes => [new(ScreenNames.MineCenter, "个人中心", Build)];

    private static void Build(Scene scene)
    {
        var profile = new MineIndividual();
        MineCenterView.Build(profile, scene.Add(new MineCenterController(profile)));
    }
}
