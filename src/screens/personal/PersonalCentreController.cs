using Lumora.Screens.Home;

namespace Lumora.Screens.Personal;

/// <summary>Fetches the profile. The code countdown runs on it, so that it goes on while its panel is hidden.</summary>
internal sealed class PersonalCentreController(ProfileCard profile) : ScreenController<PersonalCentreController>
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
        HomePageManager.Instance.InitHomeUserInfo(result);
        profile.InitMineIndividual();
    }
}
