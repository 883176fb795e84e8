/*
 * Checks that playback moves the seek bar in the audio view without raising the slider's change
 * event, which is counted here as a seek.
 */
namespace Lumora.Programs.AudioVideo;

public sealed class AudioVideoTests
{
    [Fact]
    public void The_seek_bar_follows_the_sound_without_seeking_it()
    {
        using var app = new TestApp();
        var view = app.StartCourse(AudioVideo.FarGaze).Find<AudioVideoController>().AudioViewType;
        var seeks = 0;
        view.SliderAudio.Changed += _ => seeks++;

        app.WaitUntil(() => view.AudioPlayer.IsPlaying).Wait(4).Tap("听音频").Wait(2);

        Assert.Equal(0, seeks);
        // The two waits make 6 s of sound.
        Assert.InRange(view.SliderAudio.Value, 6, 8);
    }
}
