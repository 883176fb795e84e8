/*
 * Drives SceneOpener through refused, replaced, failing and throwing openings, and checks what
 * crosses from one scene to the next. An opening is pending for some frames: its action runs while
 * the old scene is still active, and the new scene loads afterwards. The tests record actions and
 * loads in lists to pin that order, and use Stage's bare scenes as targets.
 */
namespace Lumora.Core.Tests.Shell;

public sealed class SceneOpeningTests
{
    private static SceneOpener Opener => SceneOpener.Instance;

    /// <summary>
    /// Zone is still pending while two others are refused: one is not in the table, the other needs
    /// a gamepad and none is connected. Neither action may run, and Zone's must still run from the
    /// home page.
    /// </summary>
    [Fact]
    public void A_refused_opening_gives_a_tip_and_leaves_the_pending_one_whole()
    {
        using var app = Stage.AtHome();
        var actions = new List<string>();
        Opener.Open("Zone", () => actions.Add($"zone from {app.Scene}"));

        Opener.Open("Nowhere", () => actions.Add("nowhere"));
        Assert.True(app.Shows("检查该版本没有此课程"));
        Opener.Open("GameVR", () => actions.Add("vr"));
        Assert.True(app.Shows("请检查是否已连接手柄！"));
        Assert.Equal(InputModel.Gamepad, InputDevices.Current.Model);

        app.WaitForScene("Zone");
        Assert.Equal(["zone from HomePage"], actions);
        Assert.False(ShellController.Instance.Package.LoadSceneAsync.Active);
    }

    [Fact]
    public void Of_two_openings_only_the_later_loads_and_only_once()
    {
        using var app = Stage.AtHome();
        var events = new List<string>();
        Scenes.Loaded += scene => events.Add(scene.Name);

        Opener.Open("Zone", () => events.Add("first action"));
        // One step gets the first opening under way without letting it load.
        app.Step();
        Opener.Open("VistrelView", () => events.Add("second action"));
        app.Wait(1);

        // The first action is dropped together with its scene, and the surviving action comes
        // before the load.
        Assert.Equal(["second action", "VistrelView"], events);
    }

    [Fact]
    public void Nothing_that_a_game_does_in_its_last_frame_reaches_the_next_scene()
    {
        using var app = Stage.AtHome().OpenDirectly(Stage.Game);
        // Read before Spoil, as these are the values that must come back.
        var gravities = (Physics2D.Gravity, Physics3D.Gravity);
        Spoil();
        TrainedCourse.Current.ShowsOwnMenu = false;
        // If the late restart brings Game back, that scene spoils the settings again while being
        // destroyed. The reset therefore has to follow the teardown of the old scene, not precede
        // it.
        Scenes.Loaded += scene =>
        {
            if (scene.Name == Stage.Game)
                scene.Add(new Hooks { WhenDestroyed = Spoil });
        };

        // The action runs in the old scene, so the restart is asked for in that scene's last
        // moments and competes with the pending Zone.
        Opener.Open("Zone", () => Scenes.Active.Add(new LastMomentRestart()));
        app.WaitForScene("Zone");

        Assert.Equal((1f, 60, 1f, false), (Time.Scale, Time.FrameRate, Audio.Volume, Audio.Paused));
        Assert.Equal(gravities, (Physics2D.Gravity, Physics3D.Gravity));
        Assert.True(Display.CursorVisible && Display.Quality == Quality.High && TrainedCourse.Current.ShowsOwnMenu);

        static void Spoil()
        {
            (Time.Scale, Time.FrameRate, Audio.Volume, Audio.Paused) = (0, 30, 0, true);
            (Physics2D.Gravity, Physics3D.Gravity) = (Vector2.One, Vector3.One);
            (Display.CursorVisible, Display.Quality) = (false, Quality.Low);
        }
    }

    [Fact]
    public void Opening_a_scene_lets_go_of_what_the_last_one_kept_but_keeps_the_sounds()
    {
        using var app = Stage.AtHome();
        // Kept as the loaders keep them; let go of by the shell, which must hold the same caches.
        var kept = AppServices.Instance;
        var (cover, voice) = ("https://a.test/cover.png", "https://a.test/voice.wav");
        kept.Bundles.AddAssetBundleFile(
            "owl",
            AssetBundle.Decode(PictureBundle.Write([("owl", new Texture(3, 3).EncodePng())]))!
        );
        kept.Resources.Load("table", () => "first");
        kept.Textures.AddTexture(cover, new(3, 3));
        kept.Sounds.AddAudio(voice, AudioClip.FromRecipe(0.1f, _ => { }));
        kept.Errors.AddLogData("坏了");

        Opener.Open("Zone");
        app.WaitForScene("Zone");

        var services = ShellController.Instance.Services;
        Assert.Empty(services.Bundles.Loaded);
        // The factory runs only if the entry is gone; a kept entry would still answer "first".
        Assert.Equal("second", services.Resources.Load("table", () => "second"));
        Assert.False(services.Textures.ContainsKey(cover));
        Assert.False(services.Errors.IsHaveLogData("坏了"));
        Assert.True(services.Sounds.ContainsKey(voice));
    }

    /// <summary>
    /// The first start and the first reload fail because the server has no manifest, and the second
    /// reload succeeds once one is published. Later VistrelView fails twice: replaced by Zone it
    /// must show nothing, but on its own it brings up the panel with the quit button.
    /// </summary>
    [Fact]
    public void A_failed_update_can_be_reloaded_and_a_replaced_one_fails_unseen()
    {
        using var content = new UnrulyServer();
        using var app = Stage.Launch(new() { ContentUrl = content.Url }).AllowError("404").AllowError("Pakvo");
        app.WaitForText("请检查设备网络连接！\n线上资源清单文件请求失败！");
        app.Tap("重新加载").Settle().WaitForText("请检查设备网络连接！");

        var version = Publish(content, "Shell");
        app.Tap("重新加载").WaitForText("课程名称：首页");
        Assert.True(app.Shows("版本信息：" + version));
        app.WaitForScene(Stage.Home);

        Opener.Open("VistrelView");
        Opener.Open("Zone");
        app.WaitForScene("Zone");
        Assert.False(app.Shows("请检查设备网络连接！"));

        Opener.Open("VistrelView");
        app.Tap("退出应用");
        Assert.True(app.Runtime.QuitRequested);
    }

    /// <summary>
    /// The throw stops the opening: the app stays on its home page and the loading panel closes.
    /// </summary>
    [Fact]
    public void An_action_that_throws_does_not_leave_the_loading_panel_up()
    {
        using var app = Stage.AtHome().AllowError("broken action");
        Opener.Open("Zone", () => throw new InvalidOperationException("broken action"));
        app.Wait(1);

        Assert.Equal(Stage.Home, app.Scene);
        Assert.False(ShellController.Instance.Package.LoadSceneAsync.Active);
    }

    /// <summary>
    /// Sets up the two replies an update needs: a version file, and a manifest whose file name
    /// contains that version. Both must carry the same version, or the manifest would not be found.
    /// The file list is empty, so there is nothing further to download.
    /// </summary>
    private static string Publish(UnrulyServer content, string package)
    {
        var (folder, manifest) = (ContentPaths.Package(AppInfo.Version, package), PackageManifest.Of(package, []));
        content.Replies[$"{folder}/{PackageManifest.VersionFileName(package)}"] = new(manifest.Version);
        content.Replies[$"{folder}/{PackageManifest.ManifestFileName(package, manifest.Version)}"] = new(
            ApiJson.Write(manifest)
        );
        return manifest.Version;
    }

    private sealed class LastMomentRestart : Component
    {
        /// <summary>
        /// Late in the frame, after ordinary updates have had their turn.
        /// </summary>
        protected override void OnLateUpdate() => Scenes.Reload();
    }
}
