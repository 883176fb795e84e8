namespace Lumora.Core.Tests.Wire;

/// <summary>
/// JSON that travels inside a string of another record, or that is put together by hand, is pinned by its whole text:
/// a sample written by the code that writes it, compared with the text that the backend and stored files expect.
/// </summary>
public sealed class JsonTextsTests
{
    [Fact]
    public void The_click_log_goes_inside_its_post_with_its_members_in_pascal_case()
    {
        var log = new OnClickLogManager.Data([new("首页", "开始", "2026//30//12 08:00:00"), new("设置", "返回", "")]);

        var text = ApiJson.Write(log);
        var post = ApiJson.Write(new HomePageConfig.ClickLogPlugin { ClickLogInfo = text });

        Assert.Equal(
            """{"ClickLog":[{"ChinaName":"首页","ButtonName":"开始","ClickTime":"2026//30//12 08:00:00"},{"ChinaName":"设置","ButtonName":"返回","ClickTime":""}]}""",
            text
        );
        Assert.Equal(
            """{"clickLogInfo":"{\"ClickLog\":[{\"ChinaName\":\"首页\",\"ButtonName\":\"开始\",\"ClickTime\":\"2026//30//12 08:00:00\"},{\"ChinaName\":\"设置\",\"ButtonName\":\"返回\",\"ClickTime\":\"\"}]}"}""",
            post
        );
    }
}
