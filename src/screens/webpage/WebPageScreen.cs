namespace Lumora.Screens.WebPage;

/// <summary>The scene that shows a web page inside the app.</summary>
public sealed class WebPageScreen : IGame
{
    public const string SceneName = "VistrelView";

    // The page lies below the back button, which so covers none of it.
    private const float BarHeight = 136;

    public IEnumerable<SceneEntry> Scenes => [new(SceneName, "网页", Build)];

    private static void Build(Scene scene)
    {
        var page = new Node("Page").Stretched(new(0, 0, 0, BarHeight)).Add<WebPageView>();
        var control = scene.Add(new WebPageControl(page));
        Ui.Canvas("Ground", -1, new Node("Sky").Add(new Image { Color = Theme.Sky }).Stretched()).CoversMargins = true;
        Ui.Canvas(
            new Node("Paper").Add(new Image { Color = Theme.Paper }).Stretched(new(0, 0, 0, BarHeight)),
            Ui.Column(
                Ui.Picture(Mascot.Thinking, 280),
                Ui.Label(string.IsNullOrEmpty(RequestedWebPage.Current.Url) ? "这里还没有网页" : "正在打开网页")
            ),
            page,
            Ui.BackButton(control.ButtonSceneBack)
                .Anchored(Anchor.TopLeft, Theme.Margin, -(BarHeight - Theme.ControlHeight) / 2)
        );
    }
}
