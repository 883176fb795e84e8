/*
 * Leads a new family from the declaration through login and questionnaire to the card, checking
 * the screen and the server's tables on the way.
 */
namespace Lumora.Screens.Home;

/// <summary>A family's first visit: the declaration, the welcome, the questionnaire and the card.</summary>
public sealed class HomePagePlay : Play<HomePage>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.WaitForScene(scene.Name).Wait(0.3f).Shot("declaration").Arrive().Wait(0.3f).Shot("guest").Wait(0.3f);

        app.TapTo("我的", ScreenNames.Login).WaitForText("需要登录才能查看呦！");
        app.Fill("请输入手机号", Road.Phone).Tap("我已阅读并同意").Tap("获取验证码");
        app.Fill("请输入验证码", app.ReadCode()).TapTo("登录", scene.Name).Wait(2).Shot("welcome");

        app.Tap("出发吧")
            .Tap("斜视")
            .Tap("类型还不清楚")
            .Tap("外斜视")
            .Wait(0.3f)
            .Shot("questionnaire")
            .Tap("提交")
            .Settle();
        // One row joins the chosen type with its problem, so the unclear subtype leaves no trace
        // in it.
        Assert.Equal(["斜视 外斜视"], app.Stored($"SELECT type || ' ' || problem AS value FROM vision_cases"));

        app.Tap("我的名片").Settle().WaitForText(Road.Phone).Wait(0.3f).Shot("card").Tap("Close");
        app.Tap("官方网站").WaitForText("这个链接还没有设置");
        app.GoToHub(Zone.Myopia).GoHome();
        // Coming home a second time must not bring back the welcome or the questionnaire.
        Assert.False(app.Shows("孩子的视力情况") || app.Shows("欢迎你"));
        // The tap on the way to the myopia hub must have reached the server's click log.
        Assert.Contains(app.Stored($"SELECT clicks AS value FROM click_logs"), clicks => clicks.Contains("ButMyopia"));
    }
}
