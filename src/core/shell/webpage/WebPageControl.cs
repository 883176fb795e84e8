namespace Lumora.Core;

/// <summary>Opens <see cref="RequestedWebPage.Url"/>, upright if asked, and leads back to where the user came from.</summary>
public sealed class WebPageControl(WebPageView view) : SceneSingleton<WebPageControl>
{
    private const string DefaultReturnScene = SceneNames.SpecialTeam;
    private const float TurnSeconds = 1;

    private bool _wasPortrait;

    /// <summary>Turns the screen back, if the page had it turned.</summary>
    public void IsPortraitSet()
    {
        if (!RequestedWebPage.Current.IsPortrait)
            return;
        Display.IsPortrait = _wasPortrait;
        RequestedWebPage.Current.IsPortrait = false;
    }

    public void ButtonSceneBack()
    {
        CancelCalls();
        IsPortraitSet();
        SceneOpener.Alive?.Open(
            string.IsNullOrEmpty(TrainedCourse.Current.ReturnScene)
                ? DefaultReturnScene
                : TrainedCourse.Current.ReturnScene
        );
    }

    protected override void OnStart()
    {
        if (!RequestedWebPage.Current.IsPortrait)
        {
            OpenPage();
            return;
        }
        (_wasPortrait, Display.IsPortrait) = (Display.IsPortrait, true);
        AfterReal(TurnSeconds, OpenPage);
    }

    protected override void OnDestroy() => TrainedCourse.Current.ReturnScene = "";

    private void OpenPage()
    {
        if (!string.IsNullOrEmpty(RequestedWebPage.Current.Url))
            view.OpenPage(RequestedWebPage.Current.Url);
    }
}
