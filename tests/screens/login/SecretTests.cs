/*
 * Logs in once by code and once by password, collects each code, token and password used, and then
 * searches the log and the data folder for them. The search comes last, so that it covers both
 * logins, the logout and a finished course.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Lumora.Screens.Login;

public sealed class SecretTests
{
    [Fact]
    public void No_log_line_holds_a_secret_and_no_file_a_token_or_password()
    {
        const string password = "little-owl-42";
        using var app = TestCourses.Launch();
        var secrets = new List<string> { password };
        // Reads the code just sent and remembers it as a secret in the same step, so that no code
        // used here escapes the search.
        string Code()
        {
            secrets.Add(app.Settle().ReadCode());
            return secrets[^1];
        }

        app.Arrive().TapTo("点击登录", ScreenNames.Login).Tap("我已阅读并同意").Fill("请输入手机号", Road.Phone);
        app.Tap("获取验证码").Fill("请输入验证码", Code()).TapTo("登录", ScreenNames.HomePage);
        // Has to be read before the logout; the second login's token is added separately.
        secrets.Add(UserSession.Current.Token!);

        ILogout.Run();
        Assert.DoesNotContain(Road.Phone, AppServices.Instance.Devices.VersionStart);
        Assert.Equal("", ScreenStores.Instance.Home.DisplayName);
        app.Settle().WaitForText("点击登录").TapTo("点击登录", ScreenNames.Login).Tap("我已阅读并同意").Tap("设置密码");
        app.Fill("请输入手机号", Road.Phone)
            .Tap("获取验证码")
            .Fill("请输入验证码", Code())
            .Fill("请输入新密码", password);
        app.Tap("确定").Tap("密码登录").Fill("请输入手机号", Road.Phone).Fill("请输入密码", password);
        app.TapTo("登录", ScreenNames.HomePage).StartCourse(TestCourses.Plain).WaitForText("太棒了").Settle();
        secrets.Add(UserSession.Current.Token!);

        // A code's six digits may well be part of a longer number, such as a time stamp.
        var pattern = string.Join('|', secrets.Select(secret => $@"(?<!\d){Regex.Escape(secret)}(?!\d)"));
        Assert.All(app.LogEntries, entry => Assert.DoesNotMatch(pattern, entry.Message));
        var stored = Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories).Select(Read).ToList();
        // Codes consist of digits alone and could turn up by chance in any file, so the files are
        // searched only for the other secrets.
        Assert.All(
            secrets.Where(secret => !secret.All(char.IsAsciiDigit)),
            secret => Assert.DoesNotContain(stored, file => file.Contains(secret, StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// Latin-1 turns each byte into one character, so binary files can be searched as text too. The
    /// sharing mode allows reading while the app still has the file open.
    /// </summary>
    private static string Read(string file)
    {
        using var reader = new StreamReader(
            new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite),
            Encoding.Latin1
        );
        return reader.ReadToEnd();
    }
}
