/*
 * Checks how packages are updated, stored and opened by scenes. Publish places a version file, a
 * manifest and the content files on the server, Update runs AssetPackages.UpdatePackage with a
 * recording updater, and Open loads a scene that reads one file from the package. An update reads
 * the version, then that version's manifest, then the files it lacks. Success is heard as "ready",
 * while a failure shows up as an error in rig.Events. Source, settings and stored preferences are
 * shared static state.
 */
using System.Text;
using static Lumora.Harness.UnrulyServer;

namespace Lumora.Core.Tests.Services;

public class PackageTests
{
    private const string Name = "maze";
    private const string Offline = "error 请检查设备网络连接！\n";
    /// <summary>
    /// Begins with a slash and ends with one, so adding a file name gives the request path used as
    /// a key in Replies.
    /// </summary>
    private static readonly string Folder = ContentPaths.Package(AppInfo.Version, Name) + "/";

    [Fact]
    public void Packages_lie_in_the_folder_of_the_apps_three_part_version_without_its_dots()
    {
        Assert.Matches(@"^\d+\.\d+\.\d+$", AppInfo.Version);
        // The dots are dropped without padding: 1.2.10 becomes 1210.
        Assert.Equal("/Pakvo/Android/1210/maze", ContentPaths.Package("1.2.10", Name));
    }

    [Fact]
    public void A_scene_reads_its_updated_files_and_a_new_version_fetches_only_what_changed()
    {
        using var rig = new ServiceRig();
        // The second name tries to climb out of the folder.
        var first = Publish(rig, ("levels/1.txt", "one"), ("../../../escape.txt", "x"));

        var updater = Update(rig);

        // The one-byte escape file comes first: 1 of 4 bytes gives 0.25, and the three bytes of
        // "one" bring the total to 4 of 4, which is 1.
        Assert.Equal(
            [
                first.Version,
                "正在加载1/2，总进度1.00B/4.00B",
                "0.25",
                "正在加载2/2，总进度4.00B/4.00B",
                "1",
                "1",
                "正在解压资源中，请耐心等待！",
                "ready",
            ],
            updater.Heard
        );
        Assert.Equal("one", Open(rig, "levels/1.txt"));
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(DataFolder.Path, "pakvo"), "*", SearchOption.AllDirectories));
        // Package refers to the package of the scene that Open has just loaded, so this has to
        // follow it.
        Assert.Equal(["levels/1.txt"], Package.Files("levels"));
        // The file was downloaded and counted above, yet nothing on disk carries its name.
        Assert.Empty(Directory.GetFiles(rig.Folder, "escape.txt", SearchOption.AllDirectories));

        var second = Publish(rig, ("levels/1.txt", "one"), ("levels/2.txt", "two"));
        Update(rig);
        Assert.Equal("two", Open(rig, "levels/2.txt"));
        // levels/1.txt did not change and keeps its remote name, so one request covers both
        // versions.
        Assert.Equal(1, rig.Server.CountOf(Folder + second.Files[0].RemoteName));
        Assert.Equal(second.Version, Prefs.GetString("mazeGameVersion"));
    }

    [Fact]
    public void At_most_ten_files_are_fetched_at_once()
    {
        using var rig = new ServiceRig();
        // Different texts give twelve different remote names, two more than may be fetched at
        // once.
        var published = Publish(rig, [.. Enumerable.Range(0, 12).Select(i => ($"file{i}", $"data {i}"))]);
        var files = published.Files.Select(file => Folder + file.RemoteName).ToHashSet();
        // Answers that never come keep their places taken, so the count stops at the limit.
        foreach (var file in files)
            rig.Server.Replies[file] = new("", fault: Fault.NeverAnswers);
        int Asked() => rig.Server.Requests.Count(request => files.Contains(request.Path));

        // Frames go on while the files are still coming, as in a window.
        rig.App.WaitsForBackgroundWork = false;
        PackageShelf.Current.Source = PackageSource.ServerCached;
        // Not awaited, because this update cannot finish during the test.
        _ = AssetPackages.UpdatePackage(Name, new RecordingUpdater());
        // Runs until ten files have been asked for, giving up after 1000 frames.
        for (var frame = 0; frame < 1000 && Asked() < 10; frame++)
            Step(rig);
        // Fifty more frames give an eleventh request the chance to appear, if one were allowed.
        for (var frame = 0; frame < 50; frame++)
            Step(rig);

        Assert.Equal(10, Asked());

        static void Step(ServiceRig rig)
        {
            rig.App.Step();
            // Gives the transfers on other threads some real time between frames.
            Thread.Sleep(2);
        }
    }

    /// <summary>
    /// "dada" is as long as "data", so a comparison of lengths would let it pass; the content
    /// itself has to be checked. The 500 carries the right bytes and must be refused because of its
    /// status.
    /// </summary>
    [Theory]
    [InlineData("data", 200, Fault.CutShort)]
    [InlineData("dada", 200, Fault.None)]
    [InlineData("data", 500, Fault.None)]
    [InlineData("data", 200, Fault.HangsUp)]
    internal void A_bad_file_fails_the_update_and_reload_fetches_what_is_still_missing(
        string body,
        int status,
        Fault fault
    )
    {
        using var rig = new ServiceRig();
        var files = Publish(rig, ("a", "data"), ("b", "fine")).Files.Select(file => Folder + file.RemoteName).ToArray();
        rig.Server.Replies[files[0]] = new(body, status, fault);

        Assert.DoesNotContain("ready", Update(rig).Heard);
        Assert.Equal(["error 请检查网络或重试！\n线上服务器资源请求失败！"], rig.Events);
        // The version is stored only after a complete update, otherwise a half-fetched package
        // would look current.
        Assert.False(Prefs.Has("mazeGameVersion"));
        // One attempt and three more before the update gives up.
        if (fault != Fault.HangsUp)
            Assert.Equal(4, rig.Server.CountOf(files[0]));

        rig.Server.Replies[files[0]] = new("data");
        Assert.Contains("ready", Update(rig).Heard);
        // The good file b was kept from the failed update and is not fetched again.
        Assert.Equal(("data", 1), (Open(rig, "a"), rig.Server.CountOf(files[1])));
    }

    [Theory]
    [InlineData("maze.version", "<html>log in first</html>")]
    [InlineData("maze.version", "../../elsewhere")]
    [InlineData("maze_VERSION.json", "<html>")]
    [InlineData("maze_VERSION.json", """{"version":null,"files":null}""")]
    [InlineData("maze_VERSION.json", """{"version":"VERSION","files":[{"name":"a","sha256":"../../prefs.json"}]}""")]
    public void A_nonsense_version_or_manifest_ends_in_the_panel(string file, string body)
    {
        using var rig = new ServiceRig();
        var version = Publish(rig, ("a", "data")).Version;
        // The version is computed by Publish, so VERSION stands for it in both the file name and
        // the body. Apart from that, the last case has a valid form and fails over the sha256 that
        // climbs out of the folder.
        rig.Server.Replies[Folder + file.Replace("VERSION", version)] = new(body.Replace("VERSION", version));

        Assert.DoesNotContain("ready", Update(rig).Heard);
        Assert.Equal([Offline + "线上资源清单文件请求失败！"], rig.Events);
    }

    [Fact]
    public void The_fallback_serves_while_the_main_base_is_down()
    {
        using var rig = new ServiceRig();
        AppSettings.Current = new() { ContentUrl = Down, FallbackContentUrl = rig.Server.Url };
        Publish(rig, ("a", "data"));

        Update(rig);

        Assert.Equal("data", Open(rig, "a"));
        // Falling back is normal operation and leaves no error in the log.
        Assert.DoesNotContain(rig.Logged, entry => entry.IsError);
    }

    [Theory]
    [InlineData("nothing", null)]
    [InlineData("files", "尝试加载本地资源清单内容失败！")]
    [InlineData("manifests", "尝试加载本地资源清单文件失败！")]
    public void Offline_the_stored_version_serves_if_it_is_whole(string damaged, string? reason)
    {
        using var rig = new ServiceRig();
        Publish(rig, ("a", "data"));
        Update(rig);
        // Restarted before the damage is done, so that the files have to be read from disk again.
        rig.Restart();
        // Matches the name of the containing folder: "files" damages the contents, "manifests" the
        // manifest, and "nothing" matches no folder.
        foreach (var file in rig.CachedFiles().Where(file => Path.GetDirectoryName(file)!.EndsWith(damaged)))
            File.WriteAllText(file, "junk");
        AppSettings.Current = new() { ContentUrl = Down };

        Assert.Equal(reason is null, Update(rig).Heard.Contains("ready"));
        Assert.Equal(reason is null ? [] : [Offline + reason], rig.Events);
        if (reason is null)
            Assert.Equal("data", Open(rig, "a"));
    }

    [Fact]
    public void Removed_packages_are_fetched_again()
    {
        using var rig = new ServiceRig();
        var file = Folder + Publish(rig, ("a", "data")).Files[0].RemoteName;
        Update(rig);

        rig.Finish(AssetPackages.RemoveAllPackage());
        Update(rig);

        // Once for each update: after the removal the stored copy can no longer serve.
        Assert.Equal(2, rig.Server.CountOf(file));
    }

    /// <summary>
    /// Built-in sources become ready without a request and store no version. ServerUncached asks
    /// the server and stores the version, but keeps no files.
    /// </summary>
    [Theory]
    [InlineData(PackageSource.BuiltIn, false)]
    [InlineData(PackageSource.BuiltInUnversioned, false)]
    [InlineData(PackageSource.ServerUncached, true)]
    public void The_other_sources_leave_nothing_in_the_package_cache(PackageSource source, bool asksServer)
    {
        using var rig = new ServiceRig();
        Publish(rig, ("a", "data"));
        var updater = new RecordingUpdater();
        // Set here rather than through Update, which would choose ServerCached.
        PackageShelf.Current.Source = source;

        rig.Finish(AssetPackages.UpdatePackage(Name, updater));

        Assert.Contains("ready", updater.Heard);
        Assert.Equal((asksServer, asksServer), (rig.Server.Requests.Count > 0, Prefs.Has("mazeGameVersion")));
        Assert.Empty(rig.CachedFiles());
    }

    /// <summary>
    /// Adds to the server's replies without removing earlier ones, so a second call moves the
    /// version file on to the new manifest while the older files stay available. The returned
    /// manifest gives the tests the version and the remote names.
    /// </summary>
    private static PackageManifest Publish(ServiceRig rig, params (string Name, string Text)[] files)
    {
        var contents = files.ToDictionary(file => file.Name, file => Encoding.UTF8.GetBytes(file.Text));
        var manifest = PackageManifest.Of(Name, contents);
        rig.Server.Replies[Folder + PackageManifest.VersionFileName(Name)] = new(manifest.Version);
        rig.Server.Replies[Folder + PackageManifest.ManifestFileName(Name, manifest.Version)] = new(
            ApiJson.Write(manifest)
        );
        foreach (var file in manifest.Files)
            rig.Server.Replies[Folder + file.RemoteName] = new(contents[file.Name]);
        return manifest;
    }

    private static RecordingUpdater Update(ServiceRig rig)
    {
        // Set on each call, so a test gets the cached source without having to choose it.
        PackageShelf.Current.Source = PackageSource.ServerCached;
        var updater = new RecordingUpdater();
        rig.Finish(AssetPackages.UpdatePackage(Name, updater));
        return updater;
    }

    /// <summary>What the scene's builder reads from the file.</summary>
    private static string? Open(ServiceRig rig, string file)
    {
        // Stays null if the scene's builder does not run.
        string? text = null;
        Scenes.Register("Maze", _ => text = Package.ReadText(file));
        rig.Finish(AssetPackages.LoadSceneAsync("Assets/HotUpdateResources/Other/maze/Maze", package: Name));
        return text;
    }
}
