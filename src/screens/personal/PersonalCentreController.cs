using Lumora.Screens.Home;

namespace Lumora.Screens.Personal;

/// <summary>Fetches the profile. The code countdown runs on it, so that it goes on while its panel is hidden.</summary>
/// <param name="user">The user as the backend last described them, kept for the run.</param>
internal sealed class PersonalCentreController(ProfileCard profile, HomePageManager user, ScreenStores stores)
    : ScreenController<PersonalCentreController>(stores)
{
    public void CodeCountdown(PushButton button) => Run(Login.CodeButton.Lock(button));

    protected override void OnStart()
    {
        base.OnStart();
        if (UserSession.Current.IsLoggedIn)
            Backend.Post<HomePageConfig.UserHomeResult>("首页大厅", ApiPaths.UserHome, null, ShowProfile);
    }

    private void ShowProfile(HomePageConfig.UserHomeResult result)
    {
        user.InitHomeUserInfo(result);
        profile.InitMineIndividual();
    }
}
