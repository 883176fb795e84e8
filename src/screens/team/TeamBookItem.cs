/*
 * Makes a video card that is built once by Create and can be given one video after another by
 * InitItem, which sets the text, the cover and the address to play.
 */
namespace Lumora.Screens.Team;

/// <summary>A video's card in the library.</summary>
internal sealed class TeamBookItem : Component
{
    private const float Width = 448;
    private const float Height = 280;

    private readonly LoadTextureUrl _cover = RemoteMedia.Picture(
        Width,
        Height,
        Pictures.Get("movie-camera"),
        ImageMode.Cover
    );
    private readonly Label _intro = Ui.Label("", 44).Sized(Width, 76);
    /// <summary>
    /// Starts as a blank entry, so that the tap handler has one to read before InitItem has run.
    /// </summary>
    private TeamConfig.TeamVideo _config = new();

    public static TeamBookItem Create(VideoPanel player)
    {
        var item = new TeamBookItem();
        var play = Ui.Icon(Shapes.Circle, 84, Theme.UnderWhiteText(Theme.Orange))
            .With(Ui.Icon(Icons.Play, 48, Color.White));
        item._cover.With(RoundCorners.Create(Color.White), play.Anchored(Anchor.BottomRight, -16, 16));
        // The handler reads the config at the moment of the tap, not when the card is built, so it
        // plays the video that InitItem set last.
        return Ui.Tappable(
                Ui.Card(item._cover, item._intro),
                () => player.Open("视频宝典", "视频宝典", item._config.VideoUrl)
            )
            .Node.Add(item);
    }

    public void InitItem(TeamConfig.TeamVideo video)
    {
        (_config, _intro.Text) = (video, video.VideoIntro);
        _cover.LoadImage("视频宝典封面", video.CoverUrl);
    }
}
