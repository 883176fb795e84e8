namespace Lumora.Screens;

/// <summary>A video in a panel of the stack. It stops when the panel closes.</summary>
public sealed class VideoPanel : Component
{
    private readonly LoadVideoUrl _video = RemoteMedia.Video(1280, 720);
    private readonly Dialog _dialog;

    private VideoPanel() =>
        _dialog = Ui.Dialog("视频", _video.With(RoundCorners.Create(Theme.Paper))).AsPanel("VideoPanel");

    /// <summary>The hidden panel.</summary>
    public static VideoPanel Create()
    {
        var panel = new VideoPanel();
        return panel._dialog.Node.Add(panel);
    }

    /// <param name="name">Labels the video in the log.</param>
    public void Open(string title, string name, string url)
    {
        _dialog.Title.Text = title;
        PanelStack.Open(Node);
        _video.LoadVideo(name, url);
    }
}
