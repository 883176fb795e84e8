/*
 * Leads the child from a welcome panel to a channel's series, then to a series' episodes and on to
 * the episode's web page. Show is the one place that switches panels, and it sets the heading, the
 * header's controls and the backdrop to match. The panel it records in _shown decides what Back
 * does and whether a channel change counts. A channel's official page skips the episodes, so
 * _isSelect remembers which panel to return to when a page closes.
 */
using static Lumora.Screens.Cartoon.CartoonConfig;

namespace Lumora.Screens.Cartoon;

/// <summary>The channel's four panels, of which one shows: welcome, series, episodes and the page.</summary>
internal sealed class CartoonView : ScreenController<CartoonView>
{
    private const string ChannelKey = "CartoonDropdownChannel";
    private const string Title = "动画频道";
    private static readonly Vector2 CardSize = new(400, 460);
    private static readonly Color[] Colours = [Theme.Orange, Theme.Blue, Theme.Green, Theme.Violet, Theme.Pink];

    private readonly Label _heading = Page.Heading(Title);
    private readonly Dropdown _dropdownChannel;
    private readonly RowLayout _series = Ui.Row();
    private readonly RowLayout _episodes = Ui.Row();
    private readonly Node _recommendImage = EmptyState.Create("这个频道没有分集，去频道首页看看吧");
    private readonly CartoonControl _control;
    private readonly Node _mainPanel;
    private readonly Node _selectPanel;
    private readonly Node _diversityPanel;
    private readonly Node _startPage;
    private readonly Node _settings;
    private readonly Node _ground;
    /// <summary>
    /// The opened series' file name without its extension: the heading of its episodes and the
    /// first half of an episode page's heading.
    /// </summary>
    private string _cartoonSkins = "";
    /// <summary>
    /// True when the page was opened from the series panel, false once a series has been opened;
    /// CloseVideoPanel picks its destination by it.
    /// </summary>
    private bool _isSelect;
    private Node _shown;
    private readonly SetActiveRequest _panels;

    private CartoonView(SetActiveRequest panels, ScreenStores stores)
        : base(stores)
    {
        _panels = panels;
        _control = new(CloseVideoPanel);
        _dropdownChannel = Ui.Dropdown(ChannelList.Select(channel => channel.Name), changed: _ => ButtonChannel())
            .Tall(Theme.SmallestControl);
        _startPage = Page.Chip("频道首页", "house", ButtonOpenUrl);
        _settings = Page.Chip("画面设置", "gear", () => _control.ButtonPanelSet(true));
        _shown = _mainPanel = Page.Sheet(Welcome()).Named("MainPanel");
        _selectPanel = Page.Sheet(_series, _recommendImage).Named("SelectPanel");
        _diversityPanel = Page.Sheet(_episodes).Named("DiversityPanel");
        // A canvas of its own, so that Show can turn the backdrop off behind the web page and
        // leave the other panels alone.
        var ground = Ui.Canvas("Ground", -1, Ui.Backdrop(Backdrops.CandyLand()));
        (ground.CoversMargins, _ground) = (true, ground);
    }

    /// <summary>
    /// The dropdown was filled from ChannelList in the same order, so its row is also the index
    /// here.
    /// </summary>
    private Channel Chosen => ChannelList[_dropdownChannel.Value];

    /// <param name="panels">The shell's panel stack: the back key closes a panel on it before it leaves a page.</param>
    public static CartoonView Create(SetActiveRequest panels, ScreenStores stores)
    {
        var view = new CartoonView(panels, stores);
        Grating.Behind();
        Ui.Canvas(
            view._control.VideoPanel,
            Page.Header(view._heading, view.Back, view._startPage, view._settings, view._dropdownChannel),
            view._mainPanel,
            view._selectPanel,
            view._diversityPanel,
            view._control.SetPanel
        );
        return view;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The stored row may lie past the end of the list: with five channels, a stored 7 becomes
        // 4.
        _dropdownChannel.SetQuietly(Math.Clamp(Prefs.GetInt(ChannelKey), 0, ChannelList.Count - 1));
        Show(_mainPanel, Title);
    }

    protected override void OnUpdate()
    {
        // TakeBack stands last, so the key is not taken while a panel is on the stack, the
        // dropdown is open or the welcome panel shows.
        if (_shown != _mainPanel && _panels.Objects.Count == 0 && !_dropdownChannel.IsOpen && Input.TakeBack())
            Back();
    }

    /// <summary>
    /// Replaces the row's cards. Colours follow the position and start over after five: the sixth
    /// card, place 5, gets 5 % 5 = 0, orange again.
    /// </summary>
    private static void Fill(RowLayout row, IEnumerable<(string Caption, string Picture, Action Open)> cards)
    {
        row.Node.DestroyChildren();
        foreach (var (place, card) in cards.Index())
            Node.Build(() =>
                TileCard
                    .Create(
                        card.Caption,
                        Ui.Picture(card.Picture, 230),
                        Colours[place % Colours.Length],
                        CardSize,
                        card.Open
                    )
                    .Under(row)
            );
    }

    private ColumnLayout Welcome() =>
        Ui.Column(
            40,
            Ui.Row(Ui.Picture("popcorn", 200), Ui.Picture("television", 380), Ui.Picture(Mascot.Cheering, 280)),
            Ui.Label("在右上角选一个频道，看完记得看看远处", 48),
            Ui.Button("看动画", OpenSelectPanel, Icons.Play, Theme.Orange).Wide(480)
        );

    private void Show(Node panel, string title)
    {
        (_shown, _heading.Text) = (panel, title);
        foreach (var other in new[] { _mainPanel, _selectPanel, _diversityPanel, _control.VideoPanel })
            other.Active = other == panel;
        // The channel can be changed only on the first two panels, so Chosen stays the same while
        // episodes or a page show.
        _dropdownChannel.Node.Active = panel == _mainPanel || panel == _selectPanel;
        _startPage.Active = panel == _selectPanel;
        _settings.Active = panel == _control.VideoPanel;
        _ground.Active = panel != _control.VideoPanel;
    }

    /// <summary>
    /// Goes one panel back, and leaves the screen only from the welcome panel. A page returns to
    /// the panel it was opened from.
    /// </summary>
    private void Back()
    {
        if (_shown == _control.VideoPanel)
            CloseVideoPanel();
        else if (_shown == _diversityPanel)
            Show(_selectPanel, Title);
        else if (_shown == _selectPanel)
            Show(_mainPanel, Title);
        else
            Navigation.Open(ScreenNames.SpecialTeam);
    }

    /// <summary>
    /// On the welcome panel a new choice is neither stored nor shown yet; OpenSelectPanel reads it
    /// when the button is pressed.
    /// </summary>
    private void ButtonChannel()
    {
        if (_shown != _selectPanel)
            return;
        Prefs.SetInt(ChannelKey, _dropdownChannel.Value);
        OpenSelectPanel();
    }

    private void OpenSelectPanel()
    {
        var files = Chosen.CartoonSkins;
        Show(_selectPanel, Title);
        // A channel without files shows the notice, and Fill still runs with no cards to clear
        // those of the channel before.
        _recommendImage.Active = files.Count == 0;
        Fill(
            _series,
            files.Select(file =>
                (Path.GetFileNameWithoutExtension(file), Chosen.Picture, (Action)(() => OpenDiversityPanel(file)))
            )
        );
    }

    private void OpenDiversityPanel(string file)
    {
        (_isSelect, _cartoonSkins) = (false, Path.GetFileNameWithoutExtension(file));
        Show(_diversityPanel, _cartoonSkins);
        Fill(
            _episodes,
            InitDiversity(Package.ReadText(file))
                .Select(episode => (episode.Id, "television", (Action)(() => OpenVideoPanel(episode))))
        );
    }

    private void OpenVideoPanel(Diversity episode)
    {
        Show(_control.VideoPanel, $"{_cartoonSkins}-{episode.Id}");
        // The id is joined straight onto the channel's address, so that address has to end exactly
        // where the id begins.
        _control.OpenPage(Chosen.Url + episode.VideoId);
    }

    private void ButtonOpenUrl()
    {
        // Set before the page opens, because a failed load also ends in CloseVideoPanel, which
        // reads it.
        _isSelect = true;
        Show(_control.VideoPanel, Chosen.Name + "频道");
        _control.OpenPage(Chosen.OfficialUrl);
    }

    /// <summary>
    /// Reached from Back, and from the web view on a failure or its own back key. Show comes after
    /// closing and hides the settings chip again.
    /// </summary>
    private void CloseVideoPanel()
    {
        _control.Close();
        Show(_isSelect ? _selectPanel : _diversityPanel, _isSelect ? Title : _cartoonSkins);
    }
}
