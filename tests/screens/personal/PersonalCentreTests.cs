/*
 * Drives the account screen through a launched app and judges it by the text shown, the scene
 * reached and the requests a scripted backend has counted. Replies are set up before the tap that
 * needs them, and counts are read after the app has waited or settled, so a late request is not
 * missed. The last test needs no backend: it writes files into the cache folders and reads the
 * sizes back through the two helpers at the end, which find a row by the name of its clear button.
 */
using static Lumora.Core.AppFolders;

namespace Lumora.Screens.Personal;

public sealed class PersonalCentreTests
{
    [Fact]
    public void A_guest_is_asked_for_no_profile_and_every_account_entry_leads_to_the_login()
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new PersonalCentre()).Arrive();
        // Taken after arrival, so profile requests made while the app starts are not blamed on the
        // screen; only a rise from here on fails the test.
        var profilesBefore = backend.CountOf(ApiPaths.UserHome);

        foreach (var entry in new[] { "修改头像", "修改昵称", "修改密码", "举报留言", "注销账号", "退出登录" })
        {
            // Each entry leaves for the login, so the screen has to be opened again every round.
            app.OpenDirectly(ScreenNames.PersonalCentre);
            Assert.True(app.Shows("还没有登录"));
            app.TapTo(entry, ScreenNames.Login);
        }
        app.OpenDirectly(ScreenNames.PersonalCentre).Tap("清理缓存").WaitForText("一共占用");
        Assert.Equal(profilesBefore, backend.CountOf(ApiPaths.UserHome));
        Assert.Equal(0, backend.CountOf(ApiPaths.UpdateUserInfo) + backend.CountOf(ApiPaths.UserWriteOff));
    }

    [Fact]
    public void A_bare_profile_shows_the_phone_offers_no_avatars_and_sends_a_nickname_of_spaces()
    {
        using var backend = Answers.Backend();
        backend.Answer(ApiPaths.UserHome, new { phone = "13900000009", avatarList = Array.Empty<string>() });
        using var app = TestCourses.LaunchOn(backend.Url, new PersonalCentre()).AsUser();
        app.OpenDirectly(ScreenNames.PersonalCentre);
        Assert.True(app.Shows("13900000009") && app.Shows("V" + AppInfo.Version));

        app.Tap("修改头像").Settle();
        // Avatars are tapped by their index, so with an empty list not even "0" exists. Confirming
        // without a choice must then send no update.
        Assert.False(app.CanTap("0"));
        app.Tap("确定").Settle().ClosePanels();
        Assert.Equal(0, backend.CountOf(ApiPaths.UpdateUserInfo));

        app.Tap("修改昵称").Fill("请输入新昵称", "  ").Tap("确定").WaitForText("修改昵称成功！");
        // Single also proves that the nickname was the only update sent, and Body holds what went
        // over the wire. The two spaces must arrive untrimmed.
        var sent = backend.Requests.Single(request => request.Path == ApiPaths.UpdateUserInfo).Body;
        Assert.Equal("  ", ApiJson.Read<PersonalCentreConfig.UpdateUserInfoRequest>(sent).NickName);
    }

    [Fact]
    public void A_refused_change_keeps_the_login_the_screen_and_its_panel()
    {
        using var backend = Answers.Backend();
        foreach (var path in new[] { ApiPaths.UpdateUserInfo, ApiPaths.UserWriteOff, ApiPaths.ModifyPassword })
            backend.Refuse(path, "这次不行");
        using var app = TestCourses.LaunchOn(backend.Url, new PersonalCentre()).AsUser();
        app.OpenDirectly(ScreenNames.PersonalCentre);
        // The instance is kept, not the name, so a reload of the same scene would be noticed by
        // Assert.Same.
        var screen = Scenes.Active;

        // The lambdas run one by one in the loop below, each starting from the screen the former
        // refusal left behind.
        Action[] attempts =
        [
            () => app.Tap("修改昵称").Fill("请输入新昵称", "豆豆").Tap("确定"),
            () => app.Tap("注销账号").Tap("确定注销"),
            () => app.Tap("修改密码").Fill("请输入验证码", "123456").Fill("请输入新密码", "secret-123").Tap("确定"),
        ];
        foreach (var attempt in attempts)
        {
            attempt();
            app.WaitForText("这次不行").Settle();
            Assert.True(UserSession.Current.IsLoggedIn);
            Assert.Same(screen, Scenes.Active);
            Assert.Single(SetActiveRequest.Instance.Objects);
            // All three attempts wait for the same message, so the panel is closed and two seconds
            // pass before the next one begins.
            app.ClosePanels().Wait(2);
        }
    }

    [Fact]
    public void A_change_lost_on_its_way_names_its_request_in_the_tip()
    {
        using var backend = Answers.Backend();
        // The connection is dropped instead of answered. The tip must then carry the request's
        // label, a line break and the start of the error text, which AllowError keeps from failing
        // the test.
        backend.Replies[ApiPaths.UpdateUserInfo] = new("", fault: UnrulyServer.Fault.HangsUp);
        using var app = TestCourses.LaunchOn(backend.Url, new PersonalCentre()).AllowError("Meg:").AsUser();
        app.OpenDirectly(ScreenNames.PersonalCentre);

        app.Tap("修改昵称").Fill("请输入新昵称", "豆豆").Tap("确定").WaitForText("修改个人信息\nMeg:");
    }

    [Fact]
    public void The_cache_sizes_count_every_file_and_a_missing_folder_is_empty()
    {
        using var app = TestCourses.Launch(null, new PersonalCentre()).Arrive();
        // Both folders are removed first, so files left from elsewhere cannot change the sums.
        // Videos stays missing and must read as 0 B with its button disabled.
        Folders.Delete(Videos);
        Folders.Delete(Texts);
        // 1000 bytes in a subfolder and 24 at the top make 1024, shown as 1.00 KB only if
        // subfolders are counted. Clearing removes the 24 and leaves 1000 B.
        SafeFile.Write(Path.Combine(Texts, "inner", "a.txt"), new byte[1000]);
        SafeFile.Write(Path.Combine(Texts, "b.txt"), new byte[24]);

        app.OpenDirectly(ScreenNames.PersonalCentre).Tap("清理缓存").WaitForText("1.00 KB");
        Assert.Equal((false, true), (ClearButton(app, 0).Interactable, ClearButton(app, 5).Interactable));
        Assert.Equal("0 B", SizeBeside(app, 0));

        // Only the files directly in the folder go.
        app.Tap("Clear5").Tap("确定清理").WaitForText("1000 B");
        Assert.Equal(["a.txt"], Directory.GetFiles(Texts, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
    }

    private static PushButton ClearButton(TestApp app, int row) =>
        app.FindAll<PushButton>().Single(button => button.Node.Name == $"Clear{row}");

    /// <summary>
    /// Looks at the button's siblings only, not deeper, and takes the last label among them, so the
    /// order of a row's children matters here.
    /// </summary>
    private static string SizeBeside(TestApp app, int row) =>
        ClearButton(app, row).Node.Parent!.Children.SelectMany(child => child.Components.OfType<Label>()).Last().Text;
}
