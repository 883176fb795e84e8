/*
 * Tries the login form with missing entries, sets a password by code, and then logs in with that
 * password after one wrong attempt.
 */
namespace Lumora.Screens.Login;

/// <summary>Sets a password with a code, and logs in with it.</summary>
public sealed class LoginScreenPlay : Play<LoginScreen>
{
    private const string Password = "little-owl-42";

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.Arrive().TapTo("点击登录", scene.Name).Shot("code").Wait(0.3f);
        // The first tap brings up the consent question; only after agreeing does the form check
        // the phone number.
        app.Tap("登录").Tap("同意").Tap("登录").WaitForText("检测手机号为空！");
        app.Fill("请输入手机号", Road.Phone).Tap("登录").WaitForText("检测验证码为空！");

        app.Tap("设置密码").Fill("请输入手机号", Road.Phone).Tap("获取验证码");
        app.Fill("请输入验证码", app.ReadCode()).Tap("确定").WaitForText("检测密码为空！");
        app.Fill("请输入新密码", Password).Wait(2).Shot("set-password").Tap("确定").WaitForText("密码修改成功");

        app.Tap("密码登录").Fill("请输入密码", Password[..^1]).Tap("登录").Settle();
        Assert.False(UserSession.Current.IsLoggedIn);
        // The wrong attempt lacked just the last character, so End moves the caret behind the text
        // and the missing "2" completes it.
        app.Tap("请输入密码")
            .Tap(Key.End)
            .Type(Password[^1..])
            .Wait(2)
            .Shot("password")
            .TapTo("登录", ScreenNames.HomePage);
        Assert.Equal(Road.Phone, UserSession.Current.Phone);
    }
}
