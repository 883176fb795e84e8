/*
 * Lays out one zone's hub and carries out what its buttons ask for. Create builds the whole page
 * first, and building the cards fills the table of animated tiles. HubController then starts
 * InitGifAnim, either at once or through InitHub once the reply has been stored, so each hub takes
 * just one of the two ways. Buttons and popups read the stored reply when they are used, which
 * lets the page stand before any reply has come.
 */
namespace Lumora.Screens.Zones;

/// <summary>The cards and panels of a zone's hub.</summary>
internal sealed class HubView : Component
{
    private const int AutoCourseSeconds = 600;
    private const int CardColumns = 3;
    private const float Gap = 28;
    private const float MusicVolume = 0.4f;

    private static readonly Vector2 CardSize = new(372, 346);
    /// <summary>
    /// As tall as two rows of cards with the gap between them: 2 * 346 + 28 = 720. It has to stay
    /// below CardSize, which would still be zero if this were initialised first.
    /// </summary>
    private static readonly Vector2 CourseCardSize = new(580, 2 * CardSize.Y + Gap);
    private static readonly Color[] CardColours = [Theme.Blue, Theme.Green, Theme.Pink, Theme.Violet, Theme.Orange];

    // In the order in which they load.
    private static readonly (HubTile Tile, string Name)[] TileChain =
    [
        (HubTile.Course, "训练课程"),
        (HubTile.Expand, "拓展课程"),
        (HubTile.Marketplace, "星愿市集"),
        (HubTile.Gratings, "光栅设置"),
        (HubTile.Record, "训练记录"),
        (HubTile.Test, "视力检测"),
    ];

    private readonly Hub _hub;
    /// <summary>
    /// Filled by CourseCard and Card while the page is built, and read by InitGifAnim. It holds
    /// only the tiles that this hub has.
    /// </summary>
    private readonly Dictionary<HubTile, LoadGifUrl> _tiles = [];
    private readonly ContactPanel _touchTeacher = ContactPanel.Create();
    private readonly HubReplies _replies;
    private readonly LimitedActivityPanel _activities;
    private readonly ActivityPopupLayer _popups;
    private readonly HubVideoPanel _video;
    private readonly Node _limitedButton;

    private HubView(Hub hub, ScreenStores stores, SoundSource music)
    {
        (_hub, _replies) = (hub, stores.Hubs);
        (_activities, _popups) = (LimitedActivityPanel.Create(_replies), ActivityPopupLayer.Create(stores));
        _video = HubVideoPanel.Create(music);
        // The handler is bound to the activities panel here, so that panel must already be set.
        // The chip stays hidden until InitHub finds activities in the reply.
        _limitedButton = Page.Chip("限时活动", "party-popper", _activities.OpenPanel).Hidden();
    }

    /// <summary>
    /// Looked up at each use, so a press after a new reply gets the new values; before the first
    /// reply it is an empty result.
    /// </summary>
    private AmblyopiaHubConfig.AmblyopiaHubResult Result => _replies.ResultOf(_hub.Zone);

    /// <param name="stores">The zones' last replies, which the page shows, and what its popups keep for the run.</param>
    public static HubView Create(Hub hub, ScreenStores stores)
    {
        var name = ScreenNames.Hub(hub.Zone);
        var music = new Node("Music").Add(
            new SoundSource(Tunes.For(name))
            {
                Loop = true,
                PlayOnEnable = true,
                Volume = MusicVolume,
            }
        );
        var view = new HubView(hub, stores, music);
        // BuildPage has to run before the view is handed out, or InitGifAnim would find no tiles
        // to load.
        return view.BuildPage().Named(name).Node.Add(view);
    }

    public static void OpenAutoVRCourse() =>
        CourseStart.Enter(
            new()
            {
                Name = "光波牵引训练VR自动",
                SceneName = SceneNames.LightWaveVRAuto,
                CourseTime = AutoCourseSeconds,
            }
        );

    public async Task InitGifAnim()
    {
        // Each tile is awaited before the next one starts, so they load one at a time. A tile that
        // the hub lacks is skipped, and once the view is gone no further load begins.
        foreach (var (tile, name) in TileChain)
        {
            if (IsAlive && _tiles.TryGetValue(tile, out var gif))
                await gif.LoadGif(
                    $"{_hub.TilePrefix}{name}Gif",
                    HttpsConfig.ResourceUrl + ContentPaths.Tile(_hub.Zone, tile)
                );
        }
    }

    /// <summary>Follows the zone's reply.</summary>
    public void InitHub()
    {
        if (_hub.HasActivities)
        {
            _popups.InitFullScreenPop();
            // Set on every reply, so an empty list hides the chip again.
            _limitedButton.Active = Result.TimeActivities.Count > 0;
        }
        if (_hub.TilesWaitForReply)
            InitGifAnim().Forget();
    }

    public void ButtonTouchTeacher() => _touchTeacher.OpenTouchTeacher();

    public void ButtonSoftwareIntro() => _video.OpenVideo("软件介绍", "软件训练介绍", Result.SoftwareIntro);

    /// <summary>
    /// Plays the same video as ButtonSoftwareIntro, under another title.
    /// </summary>
    public void OpenTrainIntroPanel() => _video.OpenVideo("训练介绍", "视频教程", Result.SoftwareIntro);

    public void OpenWarmCompressVideo() =>
        _video.OpenVideo("温敷护眼", "视频教程", HttpsConfig.ResourceUrl + ContentPaths.WarmEyesVideo);

    private Canvas BuildPage()
    {
        var personalCentre = _hub.HasPersonalCentre
            ? Page.Chip("我的", "gear", () => Navigation.OpenLoggedIn(ScreenNames.PersonalCentre))
            : null;
        return Page.Create(
            _hub.Zone.Backdrop(),
            Page.Header(_hub.Zone.Title(), () => Navigation.Open(ScreenNames.HomePage), _limitedButton, personalCentre),
            Ui.Row(Gap, CourseCard(), Ui.Grid(CardColumns, _hub.Cards.Select(Card)).Spaced(Gap))
                .Anchored(Anchor.Top, 0, -Page.HeaderHeight - 8),
            Ui.Row(_hub.Dock.Select(entry => Page.Chip(entry.Caption, entry.Picture, () => entry.Press(this))))
                .Anchored(Anchor.Bottom, 0, Theme.Margin),
            _touchTeacher,
            _video,
            _activities,
            _popups
        );
    }

    private Button CourseCard()
    {
        var zone = _hub.Zone;
        // The assignment inside the argument both shows the picture and registers it, which is
        // what makes the chain load its animation.
        return TileCard.Create(
            "训练课程",
            _tiles[HubTile.Course] = RemoteMedia.Gif(460, Pictures.Get(zone.Animal())),
            zone.Colour(),
            CourseCardSize,
            () => Navigation.Open(ScreenNames.Modules(zone)),
            Theme.TitleText,
            zone.Motto()
        );
    }

    /// <summary>
    /// Select passes the card's index as place. Colours repeat when they run out: if the zone's
    /// colour is among the five, four are left, and the card at place 4 gets the first again.
    /// </summary>
    private Button Card(HubEntry entry, int place)
    {
        // The zone's own colour is kept for the course card.
        Color[] colours = [.. CardColours.Where(colour => colour != _hub.Zone.Colour())];
        IHasNode picture = entry.Tile is { } tile
            ? _tiles[tile] = RemoteMedia.Gif(230, Pictures.Get(entry.Picture))
            : Ui.Picture(entry.Picture, 175);
        return TileCard.Create(
            entry.Caption,
            picture,
            colours[place % colours.Length],
            CardSize,
            () => entry.Press(this)
        );
    }
}
