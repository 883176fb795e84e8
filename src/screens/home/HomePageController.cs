namespace Lumora.Screens.Home;

/// <summary>Opens the home page for a guest, or for the user once the backend has said who that is.</summary>
/// <param name="user">The user as the backend last described them, kept for the run.</param>
internal sealed class HomePageController(
    HomePageView view,
    HomePageManager user,
    HomeOnClick clicks,
    ScreenStores stores
) : ScreenController<HomePageController>(stores)
{
    protected override void OnStart()
    {
        base.OnStart();
        Prefs.SetString(StartScene.StoredKey, ScreenNames.HomePage);
        if (UserSession.Current.IsLoggedIn)
            PostUserHome();
        else
            view.InitTouristPanel();
    }

    protected override void OnDestroy()
    {
        clicks.Clear();
        base.OnDestroy();
    }

    private void PostUserHome() =>
        Backend.Post(
            "首页大厅",
            ApiPaths.UserHome,
            null,
            (HomePageConfig.UserHomeResult result) =>
            {
                user.InitHomeUserInfo(result);
                view.InitLoginPanel(result);
            },
            // For this run only: the saved login stays, so the next one tries again.
            failed: () => UserSession.Current.IsLoggedIn = false
        );
}
