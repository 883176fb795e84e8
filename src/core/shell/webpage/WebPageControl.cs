namespace Lumora.Core;

/// <summary>Opens <see cref="GameStatic.WebPageUrl"/>, upright if asked, and leads back to where the user came from.</summary>
public sealed class WebPageControl(WebPageView view) : SceneSingleton<WebPageControl>
{
    private const string DefaultReturnScene = SceneNames.SpecialTeam;
    private const float TurnSeconds = 1;

    private bool _wasPortrait;

    /// <summary>Turns the screen back, if the page had it turned.</summary>
    public void IsPortraitSet()
    {
        if (!GameStatic.IsPortrait)
            return;
        Display.IsPortrait = _wasPortrait;
        GameStatic.IsPortrait = false;
    }

    public void ButtonSceneBack()
    {
        CancelCalls();
        IsPortraitSet();
        SceneOpener.Alive?.Open(
            string.IsNullOrEmpty(GameStatic.PackageName) ? DefaultReturnScene : GameStatic.PackageName
        );
    }

    protected override void OnStart()
    {
        if (!GameStatic.IsPortrait)
        {
            OpenPage();
            return;
        }
        (_wasPortrait, Display.IsPortrait) = (Display.IsPortrait, true);
        AfterReal(TurnSeconds, OpenPage);
    }

    protected override void OnDestroy() => GameStatic.PackageName = "";

    private void OpenPage()
    {
        if (!string.IsNullOrEmpty(GameStatic.WebPageUrl))
            view.OpenPage(GameStatic.WebPageUrl);
    }
}
