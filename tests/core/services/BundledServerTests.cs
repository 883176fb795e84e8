/*
 * Plays one session between the app's clients and the bundled server instead of a scripted one.
 * The settings are pointed at the server's addresses and its secret is shared before the first
 * call. A GIF, a skin bundle and an error report are then left in flight while a package update is
 * driven to its end, and Settle completes the rest.
 */
using Lumora.Server;

namespace Lumora.Core.Tests.Services;

public class BundledServerTests
{
    [Fact]
    public void The_clients_and_the_bundled_server_understand_each_other()
    {
        using var rig = new ServiceRig();
        // Covers a non-ASCII file name and an empty file.
        var files = new Dictionary<string, byte[]> { ["words/一.txt"] = "眼"u8.ToArray(), ["empty"] = [] };
        using var server = BundledServer.Start(new(rig.Folder) { Packages = _ => files });
        var at = server.Addresses;
        AppSettings.Current = new AppSettings().WithDefaultServers(at.Api, at.Statistics, at.Content, at.LogStore);
        BackendClient.ShareSecret(at.Api, BundledServer.SecretHeader, server.Secret);
        (PackageShelf.Current.Source, SoftwareDeclaration.IsAccepted) = (PackageSource.ServerCached, true);
        var skin = AppServices.Instance.SkinsAndMusic.SkinBundleName(0);
        var node = new Node("Stage");
        var gif = node.Add(new LoadGifUrl(node.Add(new Image())));

        gif.LoadGif("等待", at.Content + ContentPaths.Spinner).Forget();
        AwaitableClient.GetAssetBundle(new("皮肤", at.Content + ContentPaths.Bundle(skin), rig.Note("skin"))).Forget();
        AppServices.Instance.Errors.Report(new(LogLevel.Error, "坏了", new string('跟', 9000)));
        rig.Finish(AssetPackages.UpdatePackage("words", new RecordingUpdater()));
        // Nobody has logged in, so the expected answer is an expired login.
        Backend.Post("首页大厅", ApiPaths.UserHome, null);
        rig.Settle();

        Assert.DoesNotContain(rig.Logged, entry => entry.IsError);
        Assert.Equal(["skin", "login expired"], rig.Events);
        Assert.Equal(files["words/一.txt"], AssetPackages.GetPackage("words")?.Read("words/一.txt"));
        // A missing bundle gives null, and null >= 24 is false, so that fails too.
        Assert.True(AppServices.Instance.Bundles.GetAssetBundleAllFileNames(skin)?.Count >= 24);
        Assert.True(node.Components.OfType<GifPlayer>().Single().Length > 0);
    }
}
