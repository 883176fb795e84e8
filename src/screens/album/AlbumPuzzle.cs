/*
 * Shows one picture under a three-by-three set of covers and lets the user light it piece by
 * piece. InitPuzzle takes the list and picks a thumbnail; SetAlbumPuzzleItem then updates the
 * selection, price and picture, and SetTexturePuzzle lifts the covers. The previously shown item
 * is compared with the new one, so that only fragments gained since then are animated.
 */
using Lumora.Screens.Stars;
using static Lumora.Api.AlbumCollectionConfig;

namespace Lumora.Screens.Album;

/// <summary>The chosen picture under its covers, the thumbnails of the others, and the button that lights a fragment.</summary>
internal sealed class AlbumPuzzle : IHasNode
{
    private const int ThumbnailSlots = 4;
    private const int CoversAcross = 3;
    private const float Width = 1008;
    private const float Height = 672;
    private const float Edge = 48;
    private const float RevealSeconds = 0.5f;

    private readonly LoadTextureUrl _texturePuzzle = RemoteMedia.Picture(Width, Height);
    private readonly FadeGroup[] _covers = [.. Enumerable.Range(0, CoversAcross * CoversAcross).Select(Cover)];
    private readonly Label _textCount = Ui.Label("", 48);
    private readonly Pill _complete = Ui.Pill("全部点亮啦", Pictures.Get("party-popper"), Theme.Green);
    private readonly AlbumPuzzleItem[] _slots;
    private readonly Node _light;
    private readonly Node _picture;
    private readonly Node _empty = StarUi.Empty("这里还没有图画");
    private List<Collection> _pictures = [];
    /// <summary>
    /// The item on show, also kept as the "before" state for the next refresh. InitPuzzle sets it
    /// whenever there are pictures, and hides the buy button along with the picture when there are
    /// none.
    /// </summary>
    private Collection? _config;
    /// <summary>
    /// Kept across refreshes so that a purchase does not throw the user back to the first
    /// thumbnail.
    /// </summary>
    private int _selected;

    /// <param name="buy">Buys the shown picture's next fragment.</param>
    public AlbumPuzzle(Action<Collection> buy)
    {
        _slots =
        [
            .. Enumerable
                .Range(0, ThumbnailSlots)
                .Select(index => new AlbumPuzzleItem(index, () => OnThumbnail(index))),
        ];
        _light = Ui.Row(
            12,
            Ui.Button("点亮碎片", () => buy(_config!), Icons.Hint, Theme.Orange).Wide(380),
            Ui.Space(12),
            Ui.Picture(StarUi.Star, 64),
            _textCount
        ).Node;
        var covers = Ui.Grid(CoversAcross, new Vector2(Width, Height) / CoversAcross, _covers).Spaced(0);
        _picture = Ui.Column(new Node("Puzzle").Sized(Width, Height).With(_texturePuzzle, covers), _light, _complete)
            .Anchored(Anchor.TopLeft, Edge, -32)
            .Node;
        Node = Ui.Group(_picture, Ui.Column(28, _slots).Anchored(Anchor.TopRight, -Edge - 12, -36), _empty);
    }

    public Node Node { get; }

    public void InitPuzzle(List<Collection> trains)
    {
        // Only the first four pictures are used. Slots without one are given null.
        _pictures = [.. trains.Take(ThumbnailSlots)];
        foreach (var (index, slot) in _slots.Index())
            slot.InitItem(_pictures.ElementAtOrDefault(index));
        (_picture.Active, _empty.Active) = (_pictures.Count > 0, _pictures.Count == 0);
        // Falls back to the first picture when the new list is too short for the old selection.
        if (_pictures.Count > 0)
            SetAlbumPuzzleItem(_selected < _pictures.Count ? _selected : 0);
    }

    /// <summary>
    /// Two shades alternate by index; as a row has an odd number of covers, this makes a
    /// checkerboard.
    /// </summary>
    private static FadeGroup Cover(int index)
    {
        var cover = Ui.Box(Theme.Violet.Lighter(index % 2 == 0 ? 0.45f : 0.6f), radius: 6).Named("Cover");
        cover.Border = new(Theme.Paper, 3);
        return cover
            .With(Ui.Icon(Pictures.Silhouette("puzzle-piece"), 110, Color.White.WithAlpha(0.75f)))
            .Node.Add(new FadeGroup());
    }

    /// <summary>
    /// Tapping the selected thumbnail again does nothing.
    /// </summary>
    private void OnThumbnail(int index)
    {
        if (!_slots[index].IsSelected)
            SetAlbumPuzzleItem(index);
    }

    private void SetAlbumPuzzleItem(int selected)
    {
        // The old item must be read before the next line overwrites _config.
        var (before, picture) = (_config, _pictures[selected]);
        (_selected, _config) = (selected, picture);
        foreach (var (index, slot) in _slots.Index())
            slot.IsSelected = index == selected;
        _light.Active = picture.LightedCount < picture.TotalCount;
        _complete.Node.Active = !_light.Active;
        _textCount.Text = $"-{picture.RewardCount}";
        _texturePuzzle.Replace(AlbumLoading.Big, picture.BigImage);
        // The same picture, recognised by its image address, passes on its earlier count. A
        // different one passes int.MaxValue, so its lit fragments appear open without any
        // animation or fanfare.
        SetTexturePuzzle(picture, litBefore: before?.BigImage == picture.BigImage ? before.LightedCount : int.MaxValue);
    }

    private void SetTexturePuzzle(Collection picture, int litBefore)
    {
        var isComplete = picture.LightedCount >= picture.TotalCount;
        foreach (var (index, cover) in _covers.Index())
        {
            // A fade still running from an earlier call would overwrite the alpha set next.
            cover.KillTweens();
            // A finished picture shows whole, even one with fewer fragments than there are covers.
            cover.Alpha = isComplete || index < picture.LightedCount ? 0 : 1;
            // Skips covers that were already open and those still closed. Going from 3 lit to 4,
            // only the cover at index 3 fades out and sparkles.
            if (index < litBefore || index >= picture.LightedCount)
                continue;
            cover.TweenValue(1, 0, RevealSeconds, alpha => cover.Alpha = alpha);
            Bursts.Sparkle(cover, size: 2.5f);
        }
        // The celebration needs a finished picture and at least one newly lit fragment, so
        // revisiting a finished one stays quiet.
        if (!isComplete || litBefore >= picture.LightedCount)
            return;
        Audio.Play(Sfx.Fanfare);
        Bursts.Confetti(BurstSite.OnScreen(Display.Center));
    }
}
