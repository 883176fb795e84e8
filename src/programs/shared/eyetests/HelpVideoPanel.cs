namespace Lumora.Programs.EyeTests;

/// <summary>Plays a help video over the test.</summary>
public sealed class HelpVideoPanel
{
    private readonly Dialog _dialog;
    private readonly LoadVideoUrl _videoPlayer = RemoteMedia.Video(1280, 720);

    public HelpVideoPanel() => _dialog = Ui.Dialog("视频", _videoPlayer).WithCloseButton(ButtonVideoBack).Hidden();

    public void ButtonVideoPlay(HelpVideo video)
    {
        _dialog.Title.Text = video.Title;
        SetActiveRequest.Instance.OpenObject(_dialog);
        _videoPlayer.VideoLoading(video.Name, HttpsConfig.ResourceUrl + video.Path);
    }

    private void ButtonVideoBack()
    {
        _videoPlayer.ButtonVideoPause();
        SetActiveRequest.Instance.CloseObject(_dialog);
    }
}
