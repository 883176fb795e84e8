/*
 * Follows the app from its launch through splash, consent, documents, analytics, download folders
 * and log file. Many tests call Restart to tell what is stored on disk or in preferences from what
 * lives in memory. After a restart the scene's nodes are new, so Declaration() is called afresh
 * each time instead of being kept in a variable. Document tests point ContentUrl at a server of
 * their own after the app has reached its home page.
 */
namespace Lumora.Core.Tests.Shell;

public sealed class StartUpTests
{
    /// <summary>
    /// At 4.9 seconds the splash still shows over the boot scene, and within one more second the
    /// home page must follow. Later starts go to the stored scene; a name missing from the table
    /// falls back to the home page with a tip.
    /// </summary>
    [Fact]
    public void The_splash_lasts_five_seconds_and_leads_to_the_last_zone()
    {
        using var app = Stage.Launch().Wait(4.9f);
        var splash = ShellController.Instance.System.PowerOn;
        Assert.True(splash.IsActiveInScene);
        Assert.Equal([0.8f, 0.5f], splash.AllInChildren<GifPlayer>().Select(player => player.Speed));
        Assert.Contains(app.LogEntries, entry => entry.Message == "下载请求结束处理:开机启动页");
        Assert.Equal(Boot.SceneName, app.Scene);

        app.WaitForScene(Stage.Home, seconds: 1);
        Assert.False(splash.IsAlive);

        Prefs.SetString(StartScene.StoredKey, "Zone");
        app.Restart().WaitForScene("Zone");

        Prefs.SetString(StartScene.StoredKey, "ZoneOfAnOlderVersion");
        app.Restart().WaitForScene(Stage.Home);
        Assert.True(app.Shows("检查该版本没有此课程"));
    }

    [Fact]
    public void Start_up_makes_a_cache_folder_for_each_kind_of_download_and_for_saved_games()
    {
        using var app = Stage.AtHome();
        string[] folders =
        [
            "videofile",
            "assetbundle",
            "texturefile",
            "audiofile",
            "textfile",
            "otherfile",
            "datapacket",
        ];
        // The folder name doubles as the failure message, so a failed check says which one is
        // missing.
        Assert.All(folders, folder => Assert.True(Directory.Exists(Path.Combine(DataFolder.Path, folder)), folder));
    }

    /// <summary>
    /// Leaving with the back key counts as no answer: nothing is accepted and the analytics stay
    /// off. Accepting a second time raises OnActive again but must not start the analytics twice.
    /// </summary>
    [Fact]
    public void Consent_is_asked_until_it_is_given_and_is_then_kept()
    {
        using var app = Stage.AtHome();
        var accepted = 0;
        Declaration().OnActive += () => accepted++;

        Declaration().InitSoftwareDeclaration();
        app.Tap(Key.Escape);
        Assert.False(app.Shows("同意") || SoftwareDeclaration.IsAccepted || ShellController.IsAnalyticsStarted);

        Declaration().InitSoftwareDeclaration();
        app.Tap("同意");
        Declaration().OpenPanel();
        app.Tap("同意");
        Assert.Equal(2, accepted);
        Assert.Single(app.LogEntries, entry => entry.Message.StartsWith("Analytics"));

        app.Restart().WaitForScene(Stage.Home);
        Declaration().InitSoftwareDeclaration();
        // With consent stored, the same call that showed the panel before now leaves it closed.
        Assert.False(Declaration().Node.Active);
    }

    [Fact]
    public void A_document_opens_at_its_start_and_a_failed_one_says_so()
    {
        using var app = Stage.AtHome();
        Declaration().OpenPanel();
        app.Tap("隐私政策").Settle();
        // The longest text on the screen is taken to be the document's body.
        var privacy = app.Texts().MaxBy(text => text.Length)!;
        app.Scroll(Display.Center, -3).Wait(1);
        // Guards the last check: without a real scroll here, a zero offset later would prove
        // nothing.
        Assert.NotEqual(Vector2.Zero, app.Find<ScrollView>().Offset);

        AppSettings.Current = AppSettings.Current with { ContentUrl = UnrulyServer.Down };
        app.AllowError("隐私协议").Tap(Key.Escape).Tap("用户协议").WaitForText("内容加载失败");
        // The failure must replace the earlier document, not appear beside it.
        Assert.DoesNotContain(privacy, app.Texts());

        AppSettings.Current = AppSettings.Current with { ContentUrl = app.Server.Addresses.Content };
        app.Tap("Close").Tap("隐私政策").WaitForText(privacy);
        Assert.Equal(Vector2.Zero, app.Find<ScrollView>().Offset);
    }

    [Theory]
    [InlineData("用户协议", "agreement")]
    [InlineData("隐私政策", "privacy")]
    public void Each_document_button_opens_its_own_document(string button, string document)
    {
        // The server answers any path with the same text, so the recorded path alone tells which
        // document was asked for.
        using var content = new UnrulyServer { Otherwise = new("协议的正文") };
        using var app = Stage.AtHome();
        AppSettings.Current = AppSettings.Current with { ContentUrl = content.Url };
        Declaration().OpenPanel();
        app.Tap(button).WaitForText("协议的正文");
        Assert.Single(content.Requests, sent => sent.Path.EndsWith($"/TextAsset/AgreementPolicy/{document}.txt"));
    }

    /// <summary>
    /// A number outside 1 to 3, such as 4, falls back to the agreement.
    /// </summary>
    [Theory]
    [InlineData(1, "agreement")]
    [InlineData(2, "privacy")]
    [InlineData(3, "logout")]
    [InlineData(4, "agreement")]
    public void A_document_is_chosen_by_its_number(int index, string document)
    {
        using var content = new UnrulyServer { Otherwise = new("协议的正文") };
        using var app = Stage.AtHome();
        AppSettings.Current = AppSettings.Current with { ContentUrl = content.Url };
        // Opens the panel directly by number, as the declaration's two buttons do not reach the
        // logout document.
        Scenes
            .AllNodes()
            .SelectMany(node => node.Components)
            .OfType<AgreementPolicyController>()
            .Single()
            .OpenPanel(index)
            .Forget();
        app.WaitForText("协议的正文");
        Assert.EndsWith($"/TextAsset/AgreementPolicy/{document}.txt", Assert.Single(content.Requests).Path);
    }

    /// <summary>
    /// The first event is sent before the analytics have started, and the scene changes while it
    /// waits. It must still arrive once, after the start entry. The registration follows, and
    /// number 3 leaves no entry.
    /// </summary>
    [Fact]
    public void The_first_login_event_starts_the_analytics_and_survives_the_scene_change()
    {
        using var app = Stage.AtHome();
        bool LoggedIn() => app.LogEntries.Any(entry => entry.Message.StartsWith("Analytics: login"));
        var asked = Time.UnscaledElapsed;
        // Events are told by number: 2 a login by password, 1 a registration, any other none.
        ShellController.Instance.UploadEvent(2).Forget();
        app.OpenDirectly("Zone").WaitUntil(LoggedIn, seconds: 1);
        // The layer is given three tenths of a second to start before its first event.
        Assert.Equal(0.3f, Time.UnscaledElapsed - asked, 0.05f);
        ShellController.Instance.UploadEvent(1).Forget();
        ShellController.Instance.UploadEvent(3).Forget();

        Assert.Equal(
            ["Analytics: started", "Analytics: login 账号密码登录 已登录", "Analytics: register 手机号注册"],
            app.LogEntries.Select(entry => entry.Message).Where(message => message.StartsWith("Analytics"))
        );
    }

    /// <summary>
    /// Three starts are compared. The second has the same edition, so the finished download stays
    /// and the half-written drafts go. Before the third the edition file is overwritten with
    /// another text, which clears the download but must spare the saved game.
    /// </summary>
    [Fact]
    public void Downloads_are_kept_across_starts_but_not_across_an_update_of_the_content_nor_when_cut_short()
    {
        using var app = Stage.AtHome();
        var skin = Path.Combine(AppFolders.AssetBundles, "skin_old");
        var savedGame = Path.Combine(AppFolders.LevelPackSaves, "progress");
        SafeFile.Write(skin, "old");
        SafeFile.Write(savedGame, "level 9");
        // One draft lies directly in a cache folder and one several levels down, so the clean-up
        // has to look into subfolders.
        string[] cutShort =
        [
            SafeFile.DraftOf(Path.Combine(AppFolders.Textures, "cover.png")),
            SafeFile.DraftOf(Path.Combine(AppFolders.Packages, Stage.Home, "files", "0123")),
        ];
        foreach (var draft in cutShort)
            File.WriteAllText(draft, "the first half");

        app.Restart().WaitForScene(Stage.Home);
        Assert.True(File.Exists(skin));
        Assert.DoesNotContain(cutShort, File.Exists);

        // Any text that differs from the current edition makes the next start treat the content as
        // updated.
        SafeFile.Write(Path.Combine(app.DataFolder, ContentEdition.FileName), "the release before");
        app.Restart().WaitForScene(Stage.Home);
        Assert.Equal((false, true), (File.Exists(skin), File.Exists(savedGame)));
    }

    /// <summary>
    /// Analytics lines and errors reach the file, while the plain warning and info do not. The
    /// token is masked inside the error line that carried it.
    /// </summary>
    [Fact]
    public void The_log_file_holds_events_and_errors_without_secrets_or_replies_and_stays_bounded()
    {
        using var app = Stage.AtHome().AllowError("broke");
        var folder = Path.Combine(app.DataFolder, LogFile.FolderName);
        UserSession.Current.Token = "t0ken";
        ShellController.Instance.InitAd();
        Log.Error("broke with t0ken");
        Log.Warning("a reply");
        Log.Info("a result");

        var written = File.ReadAllText(Path.Combine(folder, LogFile.FileName));
        // With (?s) the dot also matches line breaks, so the two entries may be on different lines
        // but must keep this order.
        Assert.Matches("(?s)Analytics: started.*broke with", written);
        Assert.DoesNotMatch("t0ken|a reply|a result", written);

        // Fifty lines of a tenth of MaxBytes make five times the limit. The folder must end
        // between one and three times MaxBytes, so old text is dropped, but not everything at
        // once.
        for (var line = 0; line < 50; line++)
            Log.Info(Analytics.LogPrefix + new string('x', LogFile.MaxBytes / 10));
        Assert.InRange(Folders.Size(folder), LogFile.MaxBytes, 3 * LogFile.MaxBytes);
    }

    /// <summary>
    /// Searches the nodes of the running app. Single throws unless exactly one declaration exists,
    /// so this works only where the home page has put one.
    /// </summary>
    private static SoftwareDeclaration Declaration() =>
        Scenes.AllNodes().SelectMany(node => node.Components).OfType<SoftwareDeclaration>().Single();
}
