/*
 * Reads the app's log to see which home page pictures finished downloading, for a guest and then
 * for a user.
 */
namespace Lumora.Screens.Home;

public sealed class HomePictureTests
{
    private const string Downloaded = "下载请求结束处理:";

    // The names label each picture's downloads and its empty-address tip.
    [Fact]
    public void The_zone_and_personal_pictures_load_under_their_names()
    {
        string[] guest = ["首页弱视学堂", "首页斜视系统", "首页视功能", "首页散光训练", "首页近视防控", "点击登录"];
        using var app = TestCourses.Launch().Arrive();
        app.WaitUntil(() => guest.All(Downloads(app).Contains), what: string.Join(" ", guest));
        // The personal picture may load only after the login.
        Assert.DoesNotContain("个人中心", Downloads(app));

        app.LogIn().WaitUntil(() => Downloads(app).Contains("个人中心"), what: "个人中心");
    }

    /// <summary>
    /// Turns "下载请求结束处理:点击登录" into "点击登录". Each call reads the log afresh, so it can be polled.
    /// </summary>
    private static IEnumerable<string> Downloads(TestApp app) =>
        app
            .LogEntries.Select(entry => entry.Message)
            .Where(message => message.StartsWith(Downloaded))
            .Select(message => message[Downloaded.Length..]);
}
