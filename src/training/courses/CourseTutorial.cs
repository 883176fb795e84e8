/*
 * Shows a course's video and picture tutorials in one dialog, or a lone video without tabs. Create
 * builds the dialog once; each opening then sets the title and addresses, puts the panel on the
 * PanelStack and starts on the video tab. ShowTab, run by Open and by the tab bar, shows one of
 * the two media and loads it from the stored addresses, so these must be set first.
 */
namespace Lumora.Training;

/// <summary>The panel with a course's video and picture tutorials; it also plays any single video.</summary>
public sealed class CourseTutorial : Component
{
    private const int VideoTab = 0;
    private const float Width = 1280;
    private const float Height = 720;

    private static readonly Color PictureGround = Color.Hex(0xDEFAFE);

    private readonly Label _title = Ui.Title("", Theme.LargeText).Aligned(Anchor.Left).Growing();
    private readonly LoadVideoUrl _video = RemoteMedia.Video(Width, Height);
    private readonly LoadTextureUrl _picture = RemoteMedia.Picture(Width, Height);
    private readonly TabBar _tabs;
    private readonly string _videoName;
    private readonly string _pictureName;
    private string _videoUrl = "";
    private string _pictureUrl = "";

    private CourseTutorial(string videoName, string pictureName)
    {
        (_videoName, _pictureName) = (videoName, pictureName);
        _tabs = Ui.Tabs(["视频教程", "图文教程"], ShowTab);
        _title.Wraps = false;
        _picture.Node.Add(new Image { Color = PictureGround });
    }

    /// <summary>The hidden panel, for a canvas or by itself.</summary>
    /// <param name="videoName">Labels the video in the log and in failure tips.</param>
    /// <param name="pictureName">The same for the picture.</param>
    public static CourseTutorial Create(string videoName = "视频教程", string pictureName = "图文教程")
    {
        var tutorial = new CourseTutorial(videoName, pictureName);
        var heading = Ui.Row(tutorial._title, tutorial._tabs, Ui.Space(0)).Sized(Width, Theme.SmallestControl);
        var stage = new Node("TutorialBg")
            .Sized(Width, Height)
            .With(tutorial._video, tutorial._picture, RoundCorners.Create(Ui.Look.Panel));
        // The component sits on the dialog's own node, so the Node that Open and ClosePanel hand
        // to PanelStack is the entire panel.
        return Ui.Dialog("", heading, stage).AsPanel("Tutorial").Node.Add(tutorial);
    }

    public void OpenTutorialPanel(CourseConfig.Course course)
    {
        _pictureUrl = course.ImagesTexts;
        Open(course.Name, course.Video, withTabs: true);
    }

    /// <summary>
    /// An earlier course's picture address stays in _pictureUrl, but with the tabs hidden nothing
    /// here leads to it.
    /// </summary>
    public void OpenNormalGuide(string url) => Open("视频教程", url, withTabs: false);

    public void ClosePanel() => PanelStack.Close(Node);

    private void Open(string title, string videoUrl, bool withTabs)
    {
        (_title.Text, _videoUrl, _tabs.Node.Active) = (title, videoUrl, withTabs);
        PanelStack.Open(Node);
        // Goes back to the video even if the panel was left on the pictures. The direct ShowTab
        // call loads the new address although the tab itself may not have changed.
        _tabs.SetQuietly(VideoTab);
        ShowTab(VideoTab);
    }

    /// <summary>
    /// The picture is requested only once its tab is chosen, and each return to a tab asks for its
    /// medium again.
    /// </summary>
    private void ShowTab(int tab)
    {
        _video.Node.Active = tab == VideoTab;
        _picture.Node.Active = tab != VideoTab;
        if (tab == VideoTab)
            _video.LoadVideo(_videoName, _videoUrl);
        else
            _picture.LoadImage(_pictureName, _pictureUrl);
    }
}
