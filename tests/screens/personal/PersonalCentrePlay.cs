/*
 * Walks the personal centre through the nickname, avatar, message, cache and account dialogs, and
 * checks each lasting change in the server's tables or on disk. The further tests cover the two
 * ways a login ends and the clearing of packages, which makes the app quit.
 */
using Lumora.Screens.Home;

namespace Lumora.Screens.Personal;

public sealed class PersonalCentrePlay : Play<PersonalCentre>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.GoHome().TapTo("我的", ScreenNames.Login);
        Enter(app).WaitForText(Road.Phone).Wait(3).Shot("profile").Wait(0.5f);

        app.Tap("修改昵称").Tap("确定").WaitForText("检测您的昵称为空！").Wait(3);
        app.Fill("请输入新昵称", "豆豆").Shot("nickname").TapTo("确定", scene.Name).WaitForText("豆豆").Wait(3);
        app.Tap("修改头像").Settle().Tap("确定").Tap("4").Shot("avatars").TapTo("确定", scene.Name).Wait(3);
        Assert.EndsWith("panda.png", ScreenStores.Instance.Home.HomePageResult.Avatar);

        app.Tap("举报留言").Tap("提交").WaitForText("检测举报留言为空！").Wait(3);
        app.Fill("请写下您的意见", "想要更多绘本").Shot("report").Tap("提交").WaitForText("感谢您的举报留言").Wait(3);
        Assert.Equal(["想要更多绘本"], app.Stored($"SELECT text AS value FROM comments"));

        app.Tap("清理缓存").Wait(0.3f).Shot("caches").Tap("Clear1").Tap("确定清理");
        // Clearing the pictures takes effect at once and, unlike clearing the packages, does not
        // end the app.
        Assert.Empty(Directory.GetFiles(AppFolders.Textures));
        Assert.False(app.Runtime.QuitRequested);

        app.ClosePanels().Tap("注销账号").Wait(0.3f).Shot("cancel").TapTo("确定注销", ScreenNames.HomePage);
        Assert.False(UserSession.Current.IsLoggedIn);
        // Cancelling the account deletes the user on the server, beyond ending the login in the
        // app.
        Assert.Empty(app.Stored($"SELECT phone AS value FROM users"));
    }

    [Fact]
    public void A_new_password_and_the_logout_button_both_end_the_login()
    {
        using var app = Enter(new()).Tap("修改密码").Tap("确定").WaitForText("检测验证码为空！").Wait(3);
        app.Tap("获取验证码").Settle().Fill("请输入验证码", app.ReadCode()).Fill("请输入新密码", "secret-123");
        app.TapTo("确定", ScreenNames.HomePage).WaitForText("密码修改成功");
        Assert.Single(app.Stored($"SELECT CAST(user_id AS TEXT) AS value FROM passwords"));
        // The new password is stored, yet the login that set it has ended and the family must log
        // in again.
        Assert.False(UserSession.Current.IsLoggedIn);

        app.Wait(31);
        Enter(app).TapTo("退出登录", ScreenNames.HomePage);
        // An empty table means that the logout button withdrew its token on the server and that
        // none is left from before the password change.
        Assert.Empty(app.Stored($"SELECT CAST(user_id AS TEXT) AS value FROM tokens"));
        app.Restart().Arrive();
        Assert.False(UserSession.Current.IsLoggedIn);
    }

    [Fact]
    public void Clearing_the_packages_warns_of_the_puzzles_takes_their_saves_and_quits()
    {
        using var app = Enter(new());
        string[] folders = [AppFolders.Packages, AppFolders.LevelPackSaves];
        // Nested files make sure that whole folder trees are removed, not just files at the top.
        foreach (var folder in folders)
            SafeFile.Write(Path.Combine(folder, "inner", "file"), "data");

        // The app must still be running one second after the confirmation and Back, and ask to
        // quit within the second after that.
        app.Tap("清理缓存").Tap("Clear2").WaitForText("关卡进度").Tap("确定清理").Tap("Back").Wait(1);
        Assert.False(app.Runtime.QuitRequested);
        app.WaitUntil(() => app.Runtime.QuitRequested, seconds: 1);
        Assert.DoesNotContain(folders, Directory.Exists);
    }

    /// <summary>
    /// Needs the login first, since the same button takes a guest to the login screen instead.
    /// </summary>
    private static TestApp Enter(TestApp app) => app.LogIn().TapTo("我的", ScreenNames.PersonalCentre);
}
