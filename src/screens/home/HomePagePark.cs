/*
 * Lays the zones' cards in a row, alternately low and high, and fetches their animated pictures
 * afterwards. Create makes the cards and enters each picture in _pictures under its zone.
 * LoadPictures looks them up there, so it can run only after Create.
 */
namespace Lumora.Screens.Home;

/// <summary>The row of the five zones' cards.</summary>
internal sealed class HomePagePark : Component
{
    private const float Gap = 28;
    private const float Stagger = 44;
    private const float PictureSize = 300;
    private const float CaptionSize = 56;

    private static readonly Vector2 CardSize = new(330, 500);
    private static readonly Zone[] LeftToRight =
    [
        Zone.Visual,
        Zone.Amblyopia,
        Zone.Myopia,
        Zone.Strabismus,
        Zone.Astigmatism,
    ];
    /// <summary>
    /// The order of fetching, which differs from the order on screen. A zone listed here but not in
    /// LeftToRight would have no entry in _pictures, and its lookup would throw.
    /// </summary>
    private static readonly (Zone Zone, string Name)[] LoadingOrder =
    [
        (Zone.Amblyopia, "首页弱视学堂"),
        (Zone.Strabismus, "首页斜视系统"),
        (Zone.Visual, "首页视功能"),
        (Zone.Astigmatism, "首页散光训练"),
        (Zone.Myopia, "首页近视防控"),
    ];

    private readonly Dictionary<Zone, LoadGifUrl> _pictures = [];

    public static HomePagePark Create(HomeOnClick clicks)
    {
        var park = new HomePagePark();
        return Ui.Row(Gap, LeftToRight.Select((zone, place) => park.Slot(zone, place, clicks)))
            .Named("Zones")
            .Node.Add(park);
    }

    public async Task LoadPictures()
    {
        // The pictures load one after another. IsAlive is asked before each, so once the page has
        // gone no further one is started.
        foreach (var (zone, name) in LoadingOrder.TakeWhile(_ => IsAlive))
            await _pictures[zone].LoadGif(name, HttpsConfig.ResourceUrl + ContentPaths.ZonePicture(zone));
    }

    private Node Slot(Zone zone, int place, HomeOnClick clicks)
    {
        var card = TileCard.Create(
            zone.Title(),
            _pictures[zone] = RemoteMedia.Gif(PictureSize, Pictures.Get(zone.Animal())),
            zone.Colour(),
            CardSize,
            () => Navigation.Open(ScreenNames.Hub(zone)),
            CaptionSize,
            zone.Motto()
        );
        // The slot is 44 taller than the card, 544 against 500. Even places sit at its bottom and
        // odd ones at its top, which sets neighbours 44 apart in height.
        clicks.Record(card.Named($"But{zone}"), zone.Title()).Anchored(place % 2 == 0 ? Anchor.Bottom : Anchor.Top);
        return new Node("Slot").Sized(CardSize.X, CardSize.Y + Stagger).With(card);
    }
}
