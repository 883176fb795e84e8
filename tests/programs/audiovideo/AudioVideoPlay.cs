/*
 * Plays the course through its picture view and its sound view, then lets the training run out.
 * Both players are fetched once from the controller after the menu opens, so the later checks
 * follow the same two objects across the view changes.
 */
namespace Lumora.Programs.AudioVideo;

public sealed class AudioVideoPlay : Play<AudioVideo>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        var controller = app.StartCourse(scene.Name).Wait(0.5f).Shot("menu").Find<AudioVideoController>();
        var (video, audio) = (controller.LoadVideoUrl.VideoPlayer, controller.AudioViewType.AudioPlayer);
        app.WaitUntil(() => audio.IsPlaying);

        app.Tap("看视频").WaitUntil(() => video.Position > 3).Shot("video").Wait(0.5f);

        app.Tap("听音频").Wait(1).Shot("audio");
        Assert.False(video.IsPlaying);
        Assert.Equal(scene.Name == AudioVideo.FarGaze, Scenes.ActiveNodes().Any(node => node.Name == "YTObj"));

        app.Tap("暂停").Tap(controller.AudioViewType.SliderAudio).Wait(1);
        // The tap on the slider lands at its middle, so the paused sound must stand at half its
        // length a second later.
        Assert.Equal(audio.Clip!.Length / 2, audio.Position, tolerance: 0.5f);
        Assert.True(app.Shows($"00:{(int)audio.Position:00}/{TimeText.MinutesSeconds(audio.Clip.Length)}"));

        // Leaving the audio view lifts its pause.
        app.Tap("看视频").Step();
        Assert.True(audio.IsPlaying && video.IsPlaying);
        app.WaitUntil(() => !ShellController.Instance.Training.IsCounting, 180).Settle();
    }
}
