/*
 * Checks what the click log and the error reporter send, by reading the requests that the rig's
 * server recorded. Each test logs something, lets the rig settle and then counts or decodes the
 * posts. The server's Otherwise reply decides whether a post is accepted, so the moment it is set
 * is part of the test.
 */
using System.Web;

namespace Lumora.Core.Tests.Services;

public class TelemetryTests
{
    /// <summary>
    /// Five flushes make three posts. The first is not accepted, so "first" goes out again with
    /// "second"; a press made while that post is under way waits for the next one, and the last
    /// flush has nothing to send.
    /// </summary>
    [Fact]
    public void Every_press_reaches_the_backend_once()
    {
        using var rig = new ServiceRig();
        var clicks = AppServices.Instance.ClickLog;
        clicks.AddClick("首页", "first");
        clicks.ClearLogData();
        rig.Settle();

        rig.Server.Otherwise = new("""{"code":200}""");
        clicks.AddClick("任务", "second");
        clicks.ClearLogData();
        clicks.AddClick("图集", "meanwhile");
        clicks.ClearLogData();
        rig.Settle();
        clicks.ClearLogData();
        rig.Settle();
        clicks.ClearLogData();
        rig.Settle();

        var posts = rig
            .Server.Requests.Select(post => ApiJson.Read<HomePageConfig.ClickLogRequest>(post.Body).ClickLogInfo)
            .Select(json => ApiJson.Read<OnClickLogManager.Data>(json).ClickLog)
            .ToList();
        Assert.Equal(
            ["first", "first second", "meanwhile"],
            posts.Select(post => string.Join(' ', post.Select(click => click.ButtonName)))
        );
        Assert.Matches(@"^\d{4}//\d\d//\d\d \d\d:\d\d:\d\d$", posts[0][0].ClickTime);
    }

    /// <summary>
    /// Of five log calls two are uploaded: the first error after consent, and its repeat once
    /// ClearLogData has forgotten it.
    /// </summary>
    [Fact]
    public void Errors_are_uploaded_after_consent_and_once_per_scene()
    {
        using var rig = new ServiceRig();
        rig.Server.Otherwise = new("");
        var reporter = AppServices.Instance.Errors;
        Log.Written += reporter.Report;
        rig.LoadScene("Maze");
        UserSession.Current.Token = "t0ken";

        Log.Error("before consent");
        SoftwareDeclaration.IsAccepted = true;
        Log.Warning("only a warning");
        Log.Error("坏了 & t0ken");
        Log.Error("坏了 & t0ken");
        reporter.ClearLogData();
        Log.Error("坏了 & t0ken");
        rig.Settle();

        Assert.Equal(2, rig.Server.Requests.Count);
        var query = HttpUtility.ParseQueryString(rig.Server.Requests.First().Target.Split('?')[1]);
        Assert.Equal("APIVersion Phone SceneName Message StackTrace VersionOS", string.Join(' ', query.AllKeys));
        // The ampersand survives because the message is encoded, and the session token is masked.
        Assert.Equal(("", "Maze", "坏了 & ***"), (query["Phone"], query["SceneName"], query["Message"]));
        Assert.Equal(23, query["VersionOS"]!.Split('\n').Length);
    }

    [Fact]
    public void A_failing_log_store_does_not_report_itself_for_ever()
    {
        using var rig = new ServiceRig();
        Log.Written += AppServices.Instance.Errors.Report;
        SoftwareDeclaration.IsAccepted = true;

        Log.Error("坏了");
        rig.Settle();

        // One error may cause two requests and no more; an endless chain would already fail in
        // Settle.
        Assert.Equal(2, rig.Server.Requests.Count);
        Assert.Empty(rig.Events);
    }
}
