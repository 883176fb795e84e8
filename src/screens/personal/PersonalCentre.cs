namespace Lumora.Screens.Personal;

/// <summary>The personal centre: the profile, the account and the download caches.</summary>
public sealed class PersonalCentre : IGame
{
    public IEnumerable<SceneEntry> Scenes => [ScreenEntry.Create(ScreenNames.PersonalCentre, "个人中心", Build)];

    private static void Build(Scene scene, ShellController shell, ScreenStores stores)
    {
        var user = stores.Home;
        var profile = new ProfileCard(user);
        var logout = new Logout(shell.Tips, stores.Login);
        PersonalCentreView.Build(profile, user, scene.Add(new PersonalCentreController(profile, user, stores)), logout);
    }
}
