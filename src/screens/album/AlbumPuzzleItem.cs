/*
 * Builds one tappable album slot: a remote thumbnail over a selection box, with a progress pill at
 * its corner. The constructor lays out the parts once, and InitItem then fills or refills the slot
 * for a picture. The selected state is kept only in the box's active flag.
 */
using Lumora.Screens.Stars;
using static Lumora.Api.AlbumCollectionConfig;

namespace Lumora.Screens.Album;

/// <summary>A thumbnail that chooses its picture, and tells how much of it is lit.</summary>
internal sealed class AlbumPuzzleItem : IHasNode
{
    private const float Width = 264;
    private const float Height = 176;

    private readonly LoadTextureUrl _thumbnail = RemoteMedia.Picture(Width, Height, Pictures.Get("framed-picture"));
    private readonly RoundedBox _imageSelect = Ui.Box(Theme.Pink, 18).Named("Selected").Stretched(-9);
    private readonly Pill _progress = Ui.Pill("", size: Theme.SmallText).Tall(50);

    /// <summary>
    /// The index counts from 0 and the node's name from 1, so index 0 gives "Picture1".
    /// </summary>
    public AlbumPuzzleItem(int index, Action tapped) =>
        Node = Ui.Tappable(
            new Node($"Picture{index + 1}")
                .Sized(Width, Height)
                .With(_imageSelect, _thumbnail, _progress.Anchored(Anchor.TopRight, -6, -6)),
            tapped
        ).Node;

    public Node Node { get; }

    public bool IsSelected
    {
        get => _imageSelect.Node.Active;
        set => _imageSelect.Node.Active = value;
    }

    /// <summary>With no picture, the slot is hidden.</summary>
    public void InitItem(Collection? picture)
    {
        Node.Active = picture is not null;
        // A hidden slot keeps its former thumbnail and text until a later call brings a picture.
        if (picture is null)
            return;
        _thumbnail.Replace(AlbumLoading.Small, picture.SmallImage);
        _progress.Text = $"{picture.LightedCount}/{picture.TotalCount}";
    }
}
