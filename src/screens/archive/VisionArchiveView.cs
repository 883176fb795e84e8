/*
 * Shows a zone's examinations in three columns: dates, first photo and the teacher's comment.
 * ButtonArchive opens the view and posts a request; InitArchivesData fills the date tabs from the
 * answer, and ButtonToggleTime shows the record of a tab. The record is kept in _chosen, from
 * which a tap on the photo opens the whole list in the shared photo panel.
 */
using static Lumora.Api.VisionArchiveConfig;

namespace Lumora.Screens.Archive;

/// <summary>A zone's archive: the dates, and the chosen date's first photo and comment.</summary>
internal sealed class VisionArchiveView : IHasNode
{
    private const float DatesWidth = 340;
    private const float PhotoWidth = 860;
    /// <summary>
    /// The three columns and the two gaps between them fill Wells.Width exactly, so widening the
    /// dates or the photo narrows the comments.
    /// </summary>
    private const float CommentWidth = Wells.Width - DatesWidth - PhotoWidth - 2 * Theme.Gap;

    private readonly VisionArchivePhoto _photoPanel;
    private readonly TextureDataManager _textures;
    private readonly ChoiceTabs _dates;
    private readonly Label _commentsText = Ui.Paragraph("", CommentWidth - 4 * Theme.Gap, 36);
    private readonly Label _indexText = Ui.Label("", 44).Named("Index").Tall(64);
    private readonly LoadTextureUrl _photoImage = RemoteMedia.Picture(PhotoWidth - 2 * Theme.Gap, 560);
    private readonly Node _emptyState = EmptyState.Create("这一天没有图片");
    private readonly Node _haveArchive;
    /// <summary>
    /// The login state is read once, when the view is built, so a later login does not change this
    /// text.
    /// </summary>
    private readonly Node _noArchive = EmptyState
        .Create(UserSession.Current.IsLoggedIn ? "还没有档案，做一次视力检测就有啦" : "登录后就能看到自己的档案")
        .Hidden();
    /// <summary>
    /// Starts as an empty record, so that a tap has something to read before a date is chosen.
    /// </summary>
    private Archives _chosen = new();

    public VisionArchiveView(Zone zone, VisionArchivePhoto photoPanel, TextureDataManager textures)
    {
        _textures = textures;
        (TypeIndex, _photoPanel, _commentsText.ReadsTags) = ((int)zone, photoPanel, false);
        var colour = zone.Colour();
        _dates = new(
            Ui.Column(16).Aligned(Anchor.Top).Padded(Theme.Gap, 12),
            new(DatesWidth - 2 * Theme.Gap, Theme.ControlHeight),
            colour
        );
        var comments = Ui.Scroll(Ui.Column(_commentsText), CommentWidth - 2 * Theme.Gap, 420);
        comments.Node.Add(new RoundedBox(Color.White));
        // This and the empty state both start hidden, so neither shows until the first answer
        // decides between them.
        _haveArchive = Ui.Row(
                Wells.Column(
                    colour,
                    DatesWidth,
                    Wells.Title("日期", "spiral-calendar"),
                    Ui.Scroll(_dates, DatesWidth, 660)
                ),
                Wells.Column(
                    Theme.SoftInk.Lighter(0.4f),
                    PhotoWidth,
                    Wells.Title("点图片放大看", "magnifying-glass-tilted-left"),
                    Ui.Tappable(_photoImage.Named("Photo"), ButtonOpenPhotoPanel),
                    _emptyState,
                    _indexText
                ),
                Wells.Column(
                    Theme.Gold,
                    CommentWidth,
                    Wells.Title("评语", "memo"),
                    comments,
                    Ui.Picture(Mascot.Waving, 210)
                )
            )
            .Hidden();
        Node = Ui.Group(_haveArchive, _noArchive).Named(ScreenNames.Hub(zone) + "View").Hidden();
    }

    public Node Node { get; }

    /// <summary>The kind of archive that the view asks for: its zone's number.</summary>
    public int TypeIndex { get; }

    public void ButtonArchive()
    {
        // The view opens at once and is filled when the answer comes. Each opening asks again, so
        // new examinations appear without rebuilding the page.
        PanelStack.Open(Node);
        VisionArchiveController.PostArchives(new() { Type = TypeIndex }, InitArchivesData);
    }

    private void InitArchivesData(ArchivesResult archives)
    {
        (_haveArchive.Active, _noArchive.Active) = (archives.Data.Count > 0, archives.Data.Count == 0);
        // Goes back to the first date before the fill, since a position from an earlier list may
        // not exist in the new one.
        _dates.Selected = 0;
        _dates.Fill(archives.Data, record => (record.CheckTime, false), ButtonToggleTime);
    }

    private void ButtonToggleTime(Archives record)
    {
        var photos = record.CaseImageList;
        (_chosen, _emptyState.Active, _photoImage.Node.Active) = (record, photos.Count == 0, photos.Count > 0);
        // Without photos the page number is emptied and a fixed text stands in the comment column.
        if (photos.Count == 0)
        {
            _textures.ClearTexture();
            (_indexText.Text, _commentsText.Text) = ("", "暂无评语");
            return;
        }
        // Only the first photo is loaded here, so with three photos the text reads "1/3"; the
        // others load when the photo panel opens.
        _photoImage.LoadImage("视力档案图片", photos[0], isSetNativeSize: true);
        (_indexText.Text, _commentsText.Text) = ($"1/{photos.Count}", record.TeacherComment);
    }

    private void ButtonOpenPhotoPanel()
    {
        // The viewer needs at least one page, so a record without photos opens nothing.
        if (_chosen.CaseImageList.Count > 0)
            _photoPanel.InitPhoto(_chosen.CaseImageList);
    }
}
