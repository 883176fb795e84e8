/*
 * Shows a web page under a header bar and lets the user adjust its opacity and size in a dialog.
 * Both sliders start from the stored preferences, and OpenPage hands their current values to the
 * page frame. While the dialog is enabled, its hooks make the web view invisible. Saving stores
 * the values, closes the page and opens the same address again, which is how new values reach it.
 */
namespace Lumora.Screens.Cartoon;

/// <summary>Opens pages at the size and transparency that the user has set.</summary>
internal sealed class CartoonControl
{
    private const string AlphaKey = "CartoonSliderAlpha";
    private const string SizeKey = "CartoonSliderSize";
    private const float Least = 0.4f;
    private static readonly Vector2 FullSize = new(1536, 864);

    private readonly Slider _sliderAlpha = Ui.Slider(Prefs.GetFloat(AlphaKey, 1), min: Least).Named("SliderAlpha");
    private readonly Slider _sliderSize = Ui.Slider(Prefs.GetFloat(SizeKey, 1), min: Least).Named("SliderSize");
    private readonly CartoonPageFrame _page;
    private string _url = "";

    /// <param name="leave">Called when the page fails, or the back key is pressed on it.</param>
    public CartoonControl(Action leave)
    {
        _page = new Node("SetTransform")
            .Sized(FullSize.X, FullSize.Y)
            .At(0, -Page.HeaderHeight / 2)
            .Add(new CartoonPageFrame(leave));
        // The header has to read over any grating.
        var bar = Ui.Box(Theme.Paper)
            .Sized(Page.SheetWidth + Theme.Margin, Page.HeaderHeight - Theme.Gap)
            .Anchored(Anchor.Top, 0, -Theme.Gap / 2);
        VideoPanel = Ui.Group(bar, _page).Named("VideoPanel").Hidden();
        SetPanel = Ui.Dialog(
                "画面设置",
                Ui.Row(Ui.Label("画面大小"), _sliderSize),
                Ui.Row(Ui.Label("不透明度"), _sliderAlpha),
                Ui.Button("保存", ButtonSaveSet, Icons.Check, Theme.Orange).Wide(480)
            )
            .AsPanel("SetPanel");
        // However the panel is closed, the page comes back.
        SetPanel.Add(new Hooks { WhenEnabled = () => ShowPage(false), WhenDisabled = () => ShowPage(true) });
    }

    public Node VideoPanel { get; }
    public Node SetPanel { get; }

    public void OpenPage(string url)
    {
        // Remembered for ButtonSaveSet, which opens the same address again.
        _url = url;
        _page.Scaled(_sliderSize.Value).OpenPage(url, _sliderAlpha.Value);
    }

    public void ButtonPanelSet(bool isShow)
    {
        if (isShow)
            PanelStack.Open(SetPanel);
        else
            PanelStack.Close(SetPanel);
    }

    /// <summary>
    /// Closes the dialog along with the page, so ButtonSaveSet needs no separate call for its own
    /// panel.
    /// </summary>
    public void Close()
    {
        ButtonPanelSet(false);
        _page.CloseWebView();
    }

    /// <summary>
    /// Does nothing while no page is open: the hooks follow the dialog, whether or not there is a
    /// web view.
    /// </summary>
    private void ShowPage(bool isShown) => _page.WebView?.Visible = isShown;

    private void ButtonSaveSet()
    {
        Prefs.SetFloat(AlphaKey, _sliderAlpha.Value);
        Prefs.SetFloat(SizeKey, _sliderSize.Value);
        // Has to come before OpenPage, which puts a new web view in the frame without removing the
        // one before.
        Close();
        OpenPage(_url);
    }
}
