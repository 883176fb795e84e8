namespace Lumora.Screens.Home;

/// <summary>Opens the home page for a guest, or for the user once the backend has said who that is.</summary>
internal sealed class HomePageController(HomePageView view) : ScreenController<HomePageController>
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
        OnClickLogManager.Instance.ClearLogData();
        base.OnDestroy();
    }

    private void PostUserHome() =>
        Backend.Post(
            "首页大厅",
            ApiPaths.UserHome,
            null,
            (HomePageConfig.UserHomeResult result) =>
            {
                HomePageManager.Instance.InitHomeUserInfo(result);
                view.InitLoginPanel(result);
            },
            // For this run only: the saved login stays, so the next one tries again.
            failed: () => UserSession.Current.IsLoggedIn = false
        );
}
