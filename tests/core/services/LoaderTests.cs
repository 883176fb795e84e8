/*
 * Checks the components that load pictures, GIFs, sounds, bundles, texts and videos into nodes. A
 * picture is looked for in memory, then in the file cache, then on the server, and the tests clear
 * or damage one layer at a time to see which answers next. The number of recorded requests is the
 * evidence: if it has not grown, a cache served the load. Settle has to run before a result is
 * read, while checks placed before it see the loading state.
 */
namespace Lumora.Core.Tests.Services;

public class LoaderTests
{
    [Fact]
    public void A_picture_comes_from_memory_then_the_file_and_again_from_the_server_once_that_is_damaged()
    {
        using var rig = new ServiceRig();
        rig.Server.Otherwise = new(ServiceRig.Png(8));
        var loader = PictureView();
        // The argument is the total number of requests since the test began, not those of this
        // load.
        void Load(int requests)
        {
            loader.LoadImage("封面", rig.Server.Url + "/cover.png", isSetNativeSize: true);
            rig.Settle();
            Assert.Equal(("picture", requests), (StateOf(loader), rig.Server.Requests.Count));
        }

        Load(requests: 1);
        // With isSetNativeSize the loaded node ends up 200 by 50, although its view is 200 by 100.
        Assert.Equal(new Vector2(200, 50), loader.LoadedNode.Rect.Size);
        // With memory empty the stored file serves, so the count stays at 1.
        AppServices.Instance.Textures.ClearTexture();
        Load(requests: 1);
        File.WriteAllText(Assert.Single(rig.CachedFiles()), "junk");
        // The file is junk by now, but memory still holds the picture and the file is not read.
        Load(requests: 1);
        AppServices.Instance.Textures.ClearTexture();
        // Memory is empty and the file is damaged, so the server is asked a second time.
        Load(requests: 2);
    }

    [Fact]
    public void A_cover_dropped_from_memory_and_loaded_again_is_the_same_picture_until_its_file_changes()
    {
        using var rig = new ServiceRig();
        rig.Server.Otherwise = new(ServiceRig.Png(8));
        var url = rig.Server.Url + "/cover.png";
        var (first, second) = (PictureView(), PictureView());
        Texture? Shown(LoadTextureUrl loader) => loader.Image.Sprite?.Texture;
        void LoadAfresh(params LoadTextureUrl[] loaders)
        {
            foreach (var loader in loaders)
            {
                // Cleared before every loader, so the second one cannot simply pick up an entry
                // from memory.
                AppServices.Instance.Textures.ClearTexture(url);
                loader.LoadImage("封面", url);
            }
            rig.Settle();
        }

        LoadAfresh(first);
        var downloaded = Shown(first);
        LoadAfresh(first, second);
        Assert.NotNull(downloaded);
        // Both views get the texture of the first download back, not a second copy decoded from
        // the file.
        Assert.Equal((downloaded, downloaded), (Shown(first), Shown(second)));
        Assert.Single(rig.Server.Requests);
        // The file cache is written anew, as after another download: the picture is read again.
        var file = Assert.Single(rig.CachedFiles());
        File.WriteAllBytes(file, ServiceRig.Png(6));
        // Moves the time a minute ahead, so the change shows even if both writes fall within the
        // clock's resolution.
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(1));
        LoadAfresh(second);
        Assert.NotSame(downloaded, Shown(second));
        Assert.Equal(6, Shown(second)!.Width);
    }

    [Fact]
    public void A_failed_picture_says_so_and_can_be_tried_again()
    {
        using var rig = new ServiceRig();
        rig.Server.Otherwise = new("<html>not a picture</html>");
        var loader = PictureView();

        // A null address is reported at once, before any frame and without a request.
        loader.LoadImage("封面", null);
        Assert.Equal(["tip 图片检测\n封面下载地址为空！"], rig.Events);
        loader.LoadImage("封面", rig.Server.Url + "/cover.png");
        Assert.Equal("loading", StateOf(loader));
        rig.Settle();
        Assert.Equal("failed", StateOf(loader));
        Assert.Empty(rig.CachedFiles());

        rig.Server.Otherwise = new(ServiceRig.Png(8));
        // Repeats the last load without being given the address again.
        loader.ResetLoadImage();
        rig.Settle();
        Assert.Equal("picture", StateOf(loader));
    }

    [Fact]
    public void A_late_picture_reaches_neither_a_reused_loader_nor_a_destroyed_one()
    {
        using var rig = new ServiceRig();
        rig.Server.Otherwise = new(ServiceRig.Png(8));
        // Already in memory and 3 wide, so it can be told from the late picture, which is 8 wide.
        AppServices.Instance.Textures.AddTexture("https://a.test/kept.png", new(3, 3));
        var (reused, destroyed) = (PictureView(), PictureView());

        reused.LoadImage("旧", rig.Server.Url + "/late.png");
        // The loader now belongs to this picture; the reply to the first call arrives later and
        // must not replace it.
        reused.LoadImage("新", "https://a.test/kept.png");
        destroyed.LoadImage("旧", rig.Server.Url + "/late.png");
        // Destroyed while its download is still under way.
        destroyed.Node.DestroyNow();
        rig.Settle();

        Assert.Equal(3, reused.Image.Texture?.Width);
        Assert.Null(destroyed.Image.Texture);
    }

    [Fact]
    public void Animations_sounds_and_bundles_play_at_first_use_and_later_without_the_server()
    {
        using var rig = new ServiceRig();
        // The .gif address serves PNG bytes, so the loader has to go by content rather than by
        // extension.
        rig.Server.Replies["/spin.gif"] = new(ServiceRig.Png(8));
        rig.Server.Replies["/ding.wav"] = new(AudioClip.FromRecipe(1, _ => { }).EncodeWav());
        rig.Server.Replies["/rings"] = new(PictureBundle.Write([("rings", ServiceRig.Png(6))]));
        PlayAll();
        // The second round runs after a restart with new nodes, so what it plays has to come from
        // the files the first round stored.
        rig.Restart();
        PlayAll();
        Assert.Empty(rig.Server.Requests);

        void PlayAll()
        {
            var node = new Node("Stage");
            var (gif, grating) = (
                node.Add(new LoadGifUrl(node.Add(new Image()))),
                new Node("Grating").Add(new Image())
            );
            var sound = node.Add(new LoadAudioUrl(node.Add(new SoundSource())));
            gif.LoadGif("转", rig.Server.Url + "/spin.gif").Forget();
            sound.LoadAudio("叮", rig.Server.Url + "/ding.wav").Forget();
            rig.Finish(node.Add(new LoadAssetBundleUrl()).LoadBundleImage("rings", rig.Server.Url + "/rings", grating));
            Assert.Equal((8, 6, true), (gif.Image.Texture?.Width, grating.Texture?.Width, sound.AudioSource.IsPlaying));
        }
    }

    [Fact]
    public void A_gif_is_shown_as_it_was_opened_and_a_damaged_cache_file_is_fetched_again()
    {
        using var rig = new ServiceRig();
        var (file, url) = (ServiceRig.Png(8), rig.Server.Url + "/spin.gif");
        rig.Server.Otherwise = new(file);
        var node = new Node("Stage");
        var gif = node.Add(new LoadGifUrl(node.Add(new Image())));
        // As with the pictures, the argument is the running total of requests.
        void Load(int requests)
        {
            gif.LoadGif("转", url).Forget();
            rig.Settle();
            var player = node.Get<GifPlayer>();
            Assert.Equal((8, requests), (player?.Texture?.Width, rig.Server.Requests.Count));
            // The first picture was decoded once, when the file was opened.
            Assert.Equal(1, player?.Texture?.Version);
        }

        // The first time the file is fetched twice: once to show and once into the cache.
        Load(requests: 2);
        Load(requests: 2);
        File.WriteAllText(Assert.Single(rig.CachedFiles()), "junk");
        // A damaged file costs the same two requests as a first load, which takes the total from 2
        // to 4.
        Load(requests: 4);
        Assert.Single(rig.CachedFiles());

        var config = new HttpFromConfig("图", url, success: null);
        rig.Finish(AwaitableClient.GetTextureGif(config));
        // The raw file is handed out beside the decoded GIF.
        Assert.Equal(file, config.Byte);
        Assert.Equal(8, config.Gif?.Texture.Width);
    }

    [Fact]
    public void A_failed_text_is_none_rather_than_the_one_before()
    {
        using var rig = new ServiceRig();
        rig.Server.Replies["/agreement.txt"] = new("用户协议");
        var loader = new Node("Text").Add(new LoadTextUrl());

        Assert.Equal("用户协议", rig.Finish(loader.LoadText("协议", rig.Server.Url + "/agreement.txt")));
        // Nothing is scripted for this path, so the load fails and must give null rather than the
        // agreement loaded just before.
        Assert.Null(rig.Finish(loader.LoadText("协议", rig.Server.Url + "/privacy.txt")));
        Assert.Single(rig.CachedFiles());
    }

    [Fact]
    public void A_damaged_cached_video_is_deleted_and_the_retry_asks_the_server()
    {
        using var rig = new ServiceRig();
        var (node, url) = (new Node("Film"), rig.Server.Url + "/film.mp4");
        var loader = node.Add(new LoadVideoUrl(node.Add(new Image())) { FailedNode = node.AddChild("Fail") });
        FileCache.IsCached(url, DownloadFileType.Video, out var path);
        // Plants an unreadable file where the loader will look for a finished download.
        SafeFile.Write(path, "junk");

        loader.LoadVideo("影片", url);
        rig.Settle();
        Assert.StartsWith("tip Film视频加载失败！\n", Assert.Single(rig.Events));
        // The junk was found and deleted and the failure shown, but the server has not been asked
        // yet.
        Assert.Equal((true, false, 0), (loader.FailedNode!.Active, File.Exists(path), rig.Server.Requests.Count));

        loader.Reload();
        // With the stored file gone, the player is given the server's address.
        Assert.Equal(url, loader.VideoPlayer.Url);
        loader.LoadVideo("影片", "/home/someone/private.mp4");
        // A plain path on the device is not accepted as a video address, and the player is left
        // with an empty one.
        Assert.Equal("", loader.VideoPlayer.Url);
    }

    /// <summary>
    /// Builds a 200 by 100 view with one child node per state: picture, loading and failed.
    /// </summary>
    private static LoadTextureUrl PictureView()
    {
        var node = new Node("Cover").Sized(200, 100);
        var image = node.AddChild("picture").Add(new Image());
        return node.Add(
            new LoadTextureUrl(image) { LoadingNode = node.AddChild("loading"), FailedNode = node.AddChild("failed") }
        );
    }

    /// <summary>
    /// Assert.Single also fails when none or several of the children are active, so each use checks
    /// that the states exclude one another.
    /// </summary>
    private static string StateOf(LoadTextureUrl loader) =>
        Assert.Single(loader.Node.Children, state => state.Active).Name;
}
