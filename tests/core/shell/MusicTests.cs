/*
 * Follows the training music from the panel's buttons to the player, the stored preference and the
 * file cache. The tests share the TrainingMusic singleton of the app under test, so each starts
 * its own app at home.
 */
namespace Lumora.Core.Tests.Shell;

public sealed class MusicTests
{
    private static SoundSource Player => TrainingMusic.Instance.GameMusicSource;

    [Fact]
    public void The_chosen_track_and_the_switch_hold_after_a_restart()
    {
        using var app = Stage.AtHome();
        Assert.False(Player.IsPlaying);
        app.OpenDirectly(Stage.Game);
        Assert.True(Player.IsPlaying);

        app.Tap("Music").Tap("DropdownBgm").Tap(MusicTracks.Names[3]).Settle().Tap("播放音乐").Tap("好的");
        var chosen = Player.Clip!;
        // The switch sets the volume to 0 and leaves the chosen clip in place.
        Assert.Equal((0f, 3), (Player.Volume, Prefs.GetInt(TrainingMusic.TrackKey)));
        Assert.True(FileCache.IsCached(HttpsConfig.ResourceUrl + ContentPaths.Music(3), DownloadFileType.Audio, out _));

        app.Restart().WaitForScene(Stage.Home).OpenDirectly(Stage.Game);
        // The restarted app has a clip object of its own, so the lengths are compared.
        Assert.Equal((0f, chosen.Length), (Player.Volume, Player.Clip!.Length));
        app.Tap("Music").Tap("播放音乐");
        Assert.Equal(1, Player.Volume);
    }

    [Fact]
    public void The_first_entry_plays_a_random_track_of_the_others()
    {
        using var app = Stage.AtHome();
        Prefs.SetInt(TrainingMusic.TrackKey, 0);
        // With at least three other tracks, 24 random draws landing on one alone is all but
        // impossible.
        for (var start = 0; start < 24; start++)
            TrainingMusic.Instance.PlayGameMusic();
        app.Settle();

        var fetched = Enumerable
            .Range(0, MusicTracks.Names.Count)
            .Where(track =>
                FileCache.IsCached(HttpsConfig.ResourceUrl + ContentPaths.Music(track), DownloadFileType.Audio, out _)
            );
        Assert.DoesNotContain(0, fetched);
        Assert.True(fetched.Count() > 1, $"Only track {string.Join(", ", fetched)} was played.");
    }

    [Fact]
    public void A_track_that_arrives_after_the_training_stays_silent()
    {
        using var app = Stage.AtHome();
        // There is no Settle before leaving, so the track arrives during the wait, when the
        // training is already over.
        TrainingMusic.Instance.PlayGameMusic();
        ShellController.Instance.Training.ButtonBlackHome();
        app.Wait(1);

        Assert.False(Player.IsPlaying);
    }
}
