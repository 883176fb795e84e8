namespace Lumora.Programs.EyeTests;

/// <summary>Plays a help video over the test.</summary>
public sealed class HelpVideoPanel
{
    private readonly Dialog _dialog;
    private readonly LoadVideoUrl _videoPlayer = RemoteMedia.Video(1280, 720);
    private readonly SetActiveRequest _panels;

    /// <param name="panels">The shell's panel stack, through which the back key closes the video.</param>
    public HelpVideoPanel(SetActiveRequest panels)
    {
        _panels = panels;
        _dialog = Ui.Dialog("视频", _videoPlayer).WithCloseButton(ButtonVideoBack).Hidden();
    }

    public void ButtonVideoPlay(HelpVideo video)
    {
        _dialog.Title.Text = video.Title;
        _panels.OpenObject(_dialog);
        _videoPlayer.LoadVideo(video.Name, HttpsConfig.ResourceUrl + video.Path);
    }

    private void ButtonVideoBack()
    {
        _videoPlayer.ButtonVideoPause();
        _panels.CloseObject(_dialog);
    }
}
