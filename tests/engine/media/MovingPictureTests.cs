/*
 * Checks GIF and video playback by stepping a Runtime and looking at the colour in the middle of
 * the texture. The clips come from one three-second film, red and then blue, so a colour tells
 * which part of the film is showing. Video players made by Player write their events into _events,
 * whose order and count the tests compare. Some tests use simulated time alone, while those with a
 * real decoder poll through Until or CatchUp, because ffmpeg works at its own pace. Two tests
 * drive FfmpegDecoder directly, without a Runtime.
 */
using Lumora.Desktop;

namespace Lumora.Engine.Tests.Media;

public sealed class MovingPictureTests : IDisposable
{
    // Red for a second, then blue for two.
    private const string Film = "-f lavfi -i color=red:64x48:10:d=3,drawbox=c=blue:t=fill:enable='gte(t,1)'";
    /// <summary>
    /// Encoded on first use and then shared by the tests, since running ffmpeg is slow. The sine
    /// track gives AVideoShowsSeeksAndSounds something to hear.
    /// </summary>
    private static readonly Lazy<byte[]> Mp4 = new(() =>
        Ffmpeg.Make("mp4", $"{Film} -f lavfi -i sine=440:d=3 -pix_fmt yuv420p -movflags +faststart")
    );

    // Its index comes after its pictures.
    private static readonly Lazy<byte[]> IndexLastMp4 = new(() => Ffmpeg.Make("mp4", $"{Film} -pix_fmt yuv420p"));
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Blue = new(0, 0, 1, 1);

    /// <summary>
    /// The space, the Chinese character, the # and the %41 each need care when a path becomes a
    /// URI: left unescaped, # would start a fragment and %41 would be read as the letter A.
    /// </summary>
    private readonly string _path = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()} 海 #%41.mp4");
    private readonly List<string> _events = [];

    /// <summary>
    /// File.Delete accepts a file that does not exist, so tests that write nothing to _path need no
    /// special case.
    /// </summary>
    public void Dispose() => File.Delete(_path);

    [Fact]
    public void AGifLoopsAtItsSpeedWhileTheGameIsPaused()
    {
        using var app = new Runtime();
        DesktopMedia.Install(app);
        var image = new Node().Add(new Image());
        var gif = image.Node.Add(new GifPlayer(image) { Speed = 2 });
        // Game time stands still from here, so the GIF can advance only by a clock that ignores
        // the scale.
        Time.Scale = 0;

        // A file that breaks off after its signature is refused with false, and the same player
        // must still take a good file afterwards.
        Assert.False(gif.Play("GIF89a and no more"u8.ToArray()));
        Assert.True(gif.Play(Ffmpeg.Make("gif", Film)));
        Assert.Equal(3, gif.Length, 0.01f);
        // At double speed the steps reach 0.8, 1.2, 2.8 and 3.2 seconds of film. The last is 0.2
        // seconds into the second round, so it is red again.
        foreach (var (seconds, color) in new[] { (0.4f, Red), (0.2f, Blue), (0.8f, Blue), (0.2f, Red) })
        {
            app.StepSeconds(seconds);
            Assert.True(image.Sprite?.Texture.Shows(color));
        }
    }

    [Fact]
    public void A_gif_opened_off_the_main_thread_plays_without_being_decoded_again()
    {
        using var app = new Runtime();
        DesktopMedia.Install(app);
        var image = new Node().Add(new Image());
        var gif = image.Node.Add(new GifPlayer(image));
        var file = Ffmpeg.Make("gif", Film);
        GifPictures? opening = null;
        var opener = new Thread(() => opening = GifPictures.Open(file));
        opener.Start();
        // Joining makes sure that the opening has finished and its result is visible here before
        // it is checked.
        opener.Join();
        var pictures = Assert.IsType<GifPictures>(opening);
        // The version is noted before playing. If it is the same after a step, the player showed
        // the picture decoded on the other thread and did not write it again.
        var opened = pictures.Texture.Version;

        gif.Play(pictures);
        app.Step();
        Assert.Same(pictures.Texture, image.Sprite?.Texture);
        Assert.Equal(opened, pictures.Texture.Version);
        Assert.True(pictures.Texture.HoldsPixels);
        Assert.True(pictures.Texture.Shows(Red));
        app.StepSeconds(1.2f);
        Assert.True(pictures.Texture.Shows(Blue));
    }

    [Fact]
    public void A_gif_whose_pictures_stand_alone_keeps_none_of_them_once_it_has_moved_on()
    {
        using var app = new Runtime();
        DesktopMedia.Install(app);
        var image = new Node().Add(new Image());
        var gif = image.Node.Add(new GifPlayer(image));
        // With ffmpeg's GIF flags off, frames are stored whole and not as changes to the frame
        // before, so no earlier picture has to be kept to build the next.
        Assert.True(gif.Play(Ffmpeg.Make("gif", $"{Film} -gifflags 0")));
        var texture = Assert.IsType<Texture>(image.Sprite?.Texture);
        Assert.True(texture.IsStreamed);
        // Its first picture, decoded as it opened, waits for the window outside the collector's heap.
        Assert.False(texture.HoldsPixels);
        Assert.True(texture.Shows(Red));

        app.StepSeconds(1.2f);
        Assert.False(texture.HoldsPixels);
        Assert.True(texture.Shows(Blue));
        // The total is now 3.2 seconds, which is 0.2 seconds into the second round and therefore
        // red.
        app.StepSeconds(2);
        Assert.False(texture.HoldsPixels);
        Assert.True(texture.Shows(Red));
    }

    /// <summary>
    /// No DesktopMedia is installed here, so length, position and events must come from the file
    /// and the clock alone.
    /// </summary>
    [Fact]
    public void WithoutADecoderAVideoStillKeepsItsTime()
    {
        using var site = new Site(Mp4.Value, "video/mp4");
        using var app = new Runtime(new() { WaitsForBackgroundWork = true });
        var video = Player(site.Url + "replaced");
        // The first address would answer 404. It is replaced before a step is taken, and the event
        // list below shows that it raised no failure.
        video.Url = site.Url;
        video.Play();

        // This stops just short of the three-second end, so "ended" must not have come yet.
        app.StepSeconds(2.9f);
        Assert.Equal(["prepared"], _events);
        Assert.Equal(3, video.Length, 0.05f);
        // Five seconds pass while the node is inactive, more than the film has left. That the
        // video is still playing afterwards shows that its clock stood still.
        video.Node.Active = false;
        app.StepSeconds(5);
        video.Node.Active = true;
        Assert.True(video.IsPlaying);
        app.StepSeconds(5);
        Assert.Equal(["prepared", "ended"], _events);

        video.Loop = true;
        video.Play();
        // Seven seconds are two full rounds of three and one second more. The two rounds add two
        // "ended" events to the two events already there, and the position is 1.
        app.StepSeconds(7);
        Assert.Equal((4, true), (_events.Count, video.IsPlaying));
        Assert.Equal(1, video.Position, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoShowsSeeksAndSounds(bool streamed)
    {
        using var site = new Site(Mp4.Value, "video/mp4");
        File.WriteAllBytes(_path, Mp4.Value);
        using var app = new Runtime();
        DesktopMedia.Install(app);
        var video = Player(streamed ? site.Url : _path);

        app.Until(() => _events.Count > 0);
        Assert.Equal(["prepared"], _events);
        // The window copies each picture from the decoder's memory as it uploads it: the texture keeps none of its own.
        Assert.False(video.Texture!.HoldsPixels);
        Assert.True(video.Texture.Shows(Red));
        // Seeking is tried while the video is not playing: the end must show blue, and going back
        // to 0.5 must show red.
        video.Position = video.Length;
        app.Until(() => video.Texture.Shows(Blue));
        video.Position = 0.5f;
        app.Until(() => video.Texture.Shows(Red));

        var block = new float[1470];
        float Loudness()
        {
            // Reading takes the next block out of the mixer, so repeated calls hear the sound move
            // on. The peak of the block stands for its loudness.
            app.Get<AudioMixer>().Read(block);
            return block.Max();
        }
        video.Loop = true;
        video.Play();
        app.Until(() => Loudness() > 0.1f);
        app.Until(() => video.Texture.Shows(Blue));
        // A looping video raises "ended" at the end of a round and goes on. Red together with
        // sound proves that both picture and sound started again.
        app.Until(() => _events.Contains("ended") && video.Texture.Shows(Red) && Loudness() > 0.1f);
        video.Url = "";
        app.Until(() => Loudness() == 0);
        Assert.DoesNotContain("failed", _events);
    }

    [Fact]
    public async Task A_video_tells_when_it_has_the_picture_last_asked_for_or_none_is_coming()
    {
        File.WriteAllBytes(_path, Mp4.Value);
        using var decoder = new FfmpegDecoder();
        // The percent sign is escaped by hand, so that %41 in the name becomes %2541 and is read
        // back as %41 and not as A.
        var video = new UriBuilder(Uri.UriSchemeFile, "") { Path = _path.Replace("%", "%25") }.Uri;
        using var pictures = await decoder.OpenPictures(video, 64, 48);
        pictures.Show(0);
        // Opening has already waited for the first picture, so asking for time 0 leaves nothing to
        // wait for.
        Assert.True(pictures.HasCaughtUp);
        // Ahead it decodes on, and back it starts afresh: until then the latest picture is another time's.
        foreach (var (seconds, color) in new[] { (2.5, Blue), (0.5, Red) })
        {
            pictures.Show(seconds);
            // This must be checked directly after Show, before the decoder has had time to deliver
            // the picture.
            Assert.False(pictures.HasCaughtUp);
            await CatchUp(pictures);
            Assert.True(Texture.Streamed(64, 48, pictures.CopyLatest).Shows(color));
        }
        // Past the end, no picture is coming.
        pictures.Show(10);
        // No colour is checked here. The wait must simply end, because a reader waiting for a
        // picture that cannot come would hang.
        await CatchUp(pictures);
    }

    private static async Task CatchUp(IVideoPictures pictures)
    {
        // Gives up after 400 waits of 25 ms, about ten seconds, so a stuck decoder fails the test
        // and does not hang it.
        for (var waited = 0; !pictures.HasCaughtUp; waited++)
        {
            Assert.True(waited < 400, "The decoder never caught up");
            await Task.Delay(25);
        }
    }

    [Fact]
    public async Task A_video_is_fed_to_a_decoder_started_ahead_unless_its_pictures_come_before_its_index()
    {
        var (program, starts) = (_path + ".sh", _path + ".starts");
        // The script adds one line to the file and then becomes ffmpeg with the same arguments, so
        // the number of lines is the number of decoder starts.
        File.WriteAllText(program, $"#!/bin/sh\necho >> '{starts}'\nexec ffmpeg \"$@\"\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // Until the script has run for the first time there is no file, which counts as zero
        // starts.
        int Starts() => File.Exists(starts) ? File.ReadAllLines(starts).Length : 0;
        using var decoder = new FfmpegDecoder(program);
        var video = new UriBuilder(Uri.UriSchemeFile, "") { Path = _path.Replace("%", "%25") }.Uri;
        try
        {
            // The numbers are running totals. The first opening causes two starts, the one it
            // needs and one ahead; the later openings add one each.
            foreach (var (file, startsAfter) in new[] { (Mp4, 2), (Mp4, 3), (IndexLastMp4, 4) })
            {
                File.WriteAllBytes(_path, file.Value);
                using var pictures = await decoder.OpenPictures(video, 64, 48);
                Assert.True(pictures.Show(0));
                Assert.True(Texture.Streamed(64, 48, pictures.CopyLatest).Shows(Red));
                // The decoder started ahead runs its script in its own time.
                for (var waited = 0; Starts() < startsAfter && waited < 100; waited++)
                    await Task.Delay(50);
                // The wait above ends as soon as the count is reached, or after about five
                // seconds. Equality also catches a start too many that has been recorded by then.
                Assert.Equal(startsAfter, Starts());
            }
        }
        finally
        {
            File.Delete(program);
            File.Delete(starts);
        }
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("not a video")]
    [InlineData("no ffmpeg")]
    public void AVideoThatCannotPlayFailsOnce(string fault)
    {
        // For "missing" nothing is written, so the path names no file. "no ffmpeg" gets a good
        // film, so that the absent program is the sole fault.
        if (fault != "missing")
            File.WriteAllBytes(
                _path,
                fault switch
                {
                    "cut short" => Mp4.Value[..^100],
                    "not a video" => "<html>sorry</html>"u8.ToArray(),
                    _ => Mp4.Value,
                }
            );
        using var app = new Runtime(new() { WaitsForBackgroundWork = true });
        // The other three cases run with no decoder, so their faults have to be found from the
        // file itself.
        app.Get<MediaHost>().Video = fault == "no ffmpeg" ? new FfmpegDecoder("no-such-program") : null;
        var video = Player(_path);
        video.Play();

        app.StepSeconds(5);
        // Comparing the whole list rules out a second failure as well as a "prepared" before it.
        Assert.Equal(["failed"], _events);
    }

    /// <summary>
    /// Handlers are attached before the caller steps the app, so events raised while stepping are
    /// recorded in order.
    /// </summary>
    private VideoPlayer Player(string url)
    {
        var video = new Node().Add(new VideoPlayer { Url = url });
        video.Prepared += () => _events.Add("prepared");
        video.Ended += () => _events.Add("ended");
        video.Failed += _ => _events.Add("failed");
        return video;
    }
}
