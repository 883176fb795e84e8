/*
 * Shows help videos in one dialog, built hidden and used again for each video. ButtonVideoPlay
 * sets the title, opens the dialog and loads the video, which loops until the close button leads
 * to ButtonVideoBack.
 */
namespace Lumora.Training.EyeTests;

/// <summary>Plays a help video over the test.</summary>
public sealed class HelpVideoPanel
{
    private readonly Dialog _dialog;
    private readonly LoadVideoUrl _videoPlayer;

    public HelpVideoPanel()
    {
        var screen = new Node("Video").Add(new Image()).Stretched();
        var loading = Ui.Label("视频加载中…", colour: Color.White);
        // The player is made after this button and takes it as its VideoFail, so the lambda looks
        // the field up when clicked.
        var retry = Ui.Button("重新加载", () => _videoPlayer!.ResterLoading(), Icons.Restart).Hidden();
        _videoPlayer = screen.Node.Add(
            new LoadVideoUrl(screen)
            {
                IsPlaying = true,
                VideoLoad = loading,
                VideoFail = retry,
            }
        );
        _videoPlayer.VideoPlayer.Loop = true;
        _dialog = Ui.Dialog("视频", Ui.Box(Theme.Ink, 0).Sized(1280, 720).With(screen, loading, retry))
            .WithCloseButton(ButtonVideoBack)
            .Hidden();
    }

    public void ButtonVideoPlay(HelpVideo video)
    {
        _dialog.Title.Text = video.Title;
        SetActiveRequest.Instance.OpenObject(_dialog);
        _videoPlayer.VideoLoading(video.Name, HttpsConfig.ResourceUrl + video.Path);
    }

    private void ButtonVideoBack()
    {
        // The video loops and would not come to an end by itself, so it is paused before the
        // dialog goes.
        _videoPlayer.ButtonVideoPause();
        SetActiveRequest.Instance.CloseObject(_dialog);
    }
}
