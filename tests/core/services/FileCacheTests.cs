/*
 * Checks where downloads are stored, when a stored file is used instead of the server, and that
 * bad files do not stay. FileCache.IsCached turns an address and a kind into a path, and the tests
 * use that path even when nothing is stored there yet. The clients then fill or read the cache,
 * and the rig's request log shows whether the server was asked.
 */
using static Lumora.Harness.UnrulyServer;

namespace Lumora.Core.Tests.Services;

public class FileCacheTests
{
    /// <summary>
    /// Addresses whose last part is empty, climbs upwards, or holds characters that are unfit for a
    /// file name.
    /// </summary>
    [Theory]
    [InlineData("https://a.test/..")]
    [InlineData("https://a.test/")]
    [InlineData(@"https://a.test/..\..\prefs.json")]
    [InlineData("https://a.test/C:evil?x=\0")]
    [InlineData("..")]
    public void No_name_leaves_its_folder(string url)
    {
        using var rig = new ServiceRig();
        (DownloadFileType, string)[] kinds =
        [
            (DownloadFileType.Audio, "audiofile"),
            (DownloadFileType.AssetBundle, "assetbundle"),
            ((DownloadFileType)5, "otherfile"),
        ];
        foreach (var (kind, folder) in kinds)
        {
            FileCache.IsCached(url, kind, out var path);
            // GetFullPath resolves any ".." first, so a name that climbed out would show up as a
            // different folder.
            Assert.Equal(Path.Combine(DataFolder.Path, folder), Path.GetDirectoryName(Path.GetFullPath(path)));
            // The first character may not be a dot, which rules out "." and ".." as well as hidden
            // files.
            Assert.Matches(@"^[\w-][\w.-]*$", Path.GetFileName(path));
        }
    }

    [Fact]
    public void Files_of_one_name_stay_apart_and_survive_a_change_of_port()
    {
        using var rig = new ServiceRig();
        rig.Server.Replies["/a/cover.png"] = new(ServiceRig.Png(3));
        rig.Server.Replies["/b/cover.png"] = new(ServiceRig.Png(5));
        // The widths 3 and 5 tell the two pictures apart although both files are called cover.png.
        Assert.Equal((3, 5), (WidthOf("/a/cover.png"), WidthOf("/b/cover.png")));

        rig.Restart();

        Assert.Equal((3, 5), (WidthOf("/a/cover.png"), WidthOf("/b/cover.png")));
        // Both pictures came from disk, so the stored name cannot depend on the server's full
        // address.
        Assert.Empty(rig.Server.Requests);

        // Builds the address anew at each call, so after the restart it uses the server's current
        // one.
        int? WidthOf(string path)
        {
            var request = new HttpFromConfig { Url = rig.Server.Url + path };
            rig.Finish(AwaitableClient.GetTexture(request));
            return request.Texture2D?.Width;
        }
    }

    [Fact]
    public void A_cache_file_is_asked_for_from_its_first_byte_and_loaded_by_its_file_url()
    {
        using var rig = new ServiceRig();
        rig.Server.Otherwise = new(ServiceRig.Png(3));

        var url = rig.Server.Url + "/cover.png";
        FileCache.IsCached(url, DownloadFileType.Texture, out var path);

        Assert.Equal("file://" + path, rig.Finish(AwaitableClient.GetLocalFile(url, DownloadFileType.Texture)));
        // The Range header is sent even when no part of the file is stored.
        Assert.Equal("bytes=0-", rig.Server.Requests.Single().Headers["Range"]);
    }

    [Theory]
    [InlineData(200, Fault.CutShort)]
    [InlineData(404, Fault.None)]
    [InlineData(200, Fault.NeverAnswers)]
    internal void A_failed_download_leaves_no_file(int status, Fault fault)
    {
        using var rig = new ServiceRig();
        rig.Server.Otherwise = new(ServiceRig.Png(3), status, fault);
        if (fault == Fault.NeverAnswers)
            HttpTransport.Current.TimeoutScale = 0.002;
        var url = rig.Server.Url + "/cover.png";
        FileCache.IsCached(url, DownloadFileType.Texture, out var path);
        // Builds a new request for each of the three clients, so none sees results left by
        // another.
        HttpFromConfig Request() => new("图", url, path, rig.Note("success"), rig.Note("fail"));

        BackendClient.DownloadToCache(Request());
        BackendClient.GetTexture(Request());
        rig.Finish(AwaitableClient.GetTexture(Request()));

        // One fail per call, however many attempts it made.
        Assert.Equal(["fail", "fail", "fail"], rig.Events);
        Assert.Empty(rig.CachedFiles());
    }

    [Fact]
    public void A_bundle_is_found_by_name_in_later_scenes_and_fetched_again_when_damaged()
    {
        using var rig = new ServiceRig();
        // The entry zoo/big/owl is later listed as owl: folders inside a bundle are dropped from
        // its names.
        rig.Server.Otherwise = new(
            PictureBundle.Write([("zoo/big/owl", ServiceRig.Png(3)), ("cat", ServiceRig.Png(5))])
        );
        var bundles = AppServices.Instance.Bundles;
        var url = HttpsConfig.ResourceUrl + ContentPaths.Bundle("skin");
        Assert.False(bundles.IsAssetBundleFile("skin"));

        rig.Finish(AwaitableClient.GetAssetBundle(new("皮肤", url, rig.Note("success"))));
        Assert.Equal(["owl", "cat"], bundles.GetAssetBundleAllFileNames("skin"));
        Assert.Equal(5, bundles.GetAssetBundleFileNames<Sprite>("skin", "cat")?.Texture.Width);

        // Damages the stored file behind the app's back. The next load has to notice, ask the
        // server again and still end in success, without logging an error.
        File.WriteAllText(Assert.Single(rig.CachedFiles()), "junk");
        rig.Finish(AwaitableClient.GetAssetBundle(new("皮肤", url, rig.Note("success"))));
        Assert.Equal(["success", "success"], rig.Events);
        Assert.Equal(2, rig.Server.Requests.Count);
        Assert.DoesNotContain(rig.Logged, entry => entry.IsError);
    }

    [Fact]
    public void A_file_url_reaches_nothing_outside_the_cache()
    {
        using var rig = new ServiceRig();
        var secret = Path.Combine(rig.Folder, "secret.png");
        // A valid picture, so the load cannot fail merely because the bytes are unreadable.
        File.WriteAllBytes(secret, ServiceRig.Png(3));
        var url = WebRequest.UrlOfFile(AppFolders.Textures + "/../secret.png");

        rig.Finish(AwaitableClient.GetTextureGif(new("图", url, rig.Note("success"), rig.Note("fail"))));

        Assert.Equal(["fail"], rig.Events);
        // The refused file must not be deleted either, as a damaged cache file would be.
        Assert.True(File.Exists(secret));
    }
}
