namespace Lumora.Screens.Personal;

/// <summary>The personal centre: the profile, the account and the download caches.</summary>
public sealed class PersonalCentre : IGame
{
    public IEnumerable<SceneEntry> Scenes => [new(ScreenNames.PersonalCentre, "个人中心", Build)];

    private static void Build(Scene scene, ShellController shell)
    {
        var user = Home.HomePageManager.Instance;
        var profile = new ProfileCard(user);
        var logout = new Logout(shell.Tips, Login.LoginManager.Instance);
        PersonalCentreView.Build(profile, user, scene.Add(new PersonalCentreController(profile, user)), logout);
    }
}
