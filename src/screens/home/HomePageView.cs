/*
 * Builds the whole home page in its constructor, then opens it in one of two ways.
 * InitTouristPanel brings in the software declaration for a guest, and InitLoginPanel opens the
 * questionnaire or the welcome as the user's reply asks. Both end in InitPanel, which fills the
 * personal part and starts the zone pictures.
 */
namespace Lumora.Screens.Home;

/// <summary>The home page's controls and panels.</summary>
internal sealed class HomePageView
{
    private const float PikoSize = 190;
    private const float HopHeight = 14;
    private const float HopSeconds = 0.9f;

    private readonly SoftwareDeclaration _declaration = SoftwareDeclaration.Create();
    private readonly HomePagePark _park;
    private readonly HomeCondition _condition = HomeCondition.Create();
    private readonly Node _newUser = WelcomePanel.Create();
    private readonly HomePersonal _personal;

    public HomePageView(HomePageManager user, HomeOnClick clicks)
    {
        _park = HomePagePark.Create(clicks);
        // Made before the rest because it is used twice: HomePersonal is given it, and the page
        // holds it.
        var card = HomePersonState.Create(user);
        _personal = HomePersonal.Create(card, clicks);
        // Makes a chip whose press is logged under its caption and node name besides being acted
        // on. A chip made without it would leave no trace in the click log.
        Button Entry(string caption, string picture, string name, Action action) =>
            clicks.Record(Page.Chip(caption, picture, action).Named(name), caption);
        Page.Create(
            Backdrops.Meadow(),
            Page.Bar(
                _personal,
                Ui.Spacer(),
                Entry("任务", "glowing-star", "ButTaskAchievement", () => Navigation.Open(ScreenNames.TaskAchievement)),
                Entry("我的", "gear", "ButBackMineCenter", () => Navigation.OpenLoggedIn(ScreenNames.PersonalCentre))
            ),
            Ui.Row(16, HoppingPiko(), Page.Heading("和 Piko 一起练眼睛", 88)).Anchored(Anchor.Top, -30, -110),
            _park.At(0, -60),
            Ui.Row(
                    Entry(
                        "护眼团队",
                        "health-worker",
                        "BtnSpecialTeam",
                        () => Navigation.Open(ScreenNames.SpecialTeam)
                    ),
                    Entry(
                        "官方网站",
                        "globe-showing-asia-australia",
                        "OpenOtherURL",
                        () => ExternalLink.Open(HttpsConfig.OfficialWebsiteUrl)
                    )
                )
                .Anchored(Anchor.Bottom, 0, Theme.Margin),
            card,
            _condition,
            _newUser
        );
    }

    public void InitTouristPanel()
    {
        _declaration.InitSoftwareDeclaration();
        InitPanel();
    }

    public void InitLoginPanel(HomePageConfig.UserHomeResult user)
    {
        // The two questions are independent, so both panels can open on one visit. The
        // questionnaire shows itself directly, while the welcome goes through the panel stack.
        if (user.IsPopUp)
            _condition.OpenPanel();
        if (user.IsNewUser)
            PanelStack.Open(_newUser);
        InitPanel();
    }

    private void InitPanel()
    {
        _personal.InitPersonal();
        // Not awaited, so the page can be used while the pictures arrive one by one.
        _park.LoadPictures().Forget();
    }

    private static Node HoppingPiko()
    {
        var piko = Ui.Picture(Mascot.Waving, PikoSize);
        // Moves the picture by 14 over 0.9 seconds and back again, without end. It moves inside a
        // node of fixed size, so the heading beside it in the row stays still.
        piko.TweenRectPosition(new(0, HopHeight), HopSeconds).Eased(Ease.InOutSine).PingPong();
        return new Node("Piko").Sized(PikoSize).With(piko);
    }
}
