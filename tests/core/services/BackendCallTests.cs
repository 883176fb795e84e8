/*
 * Runs BackendClient, Backend and AwaitableClient against a scripted local server and checks what
 * the caller and the user would notice. A test builds a ServiceRig, scripts answers through
 * Otherwise or Replies, starts a call and drives the app with Settle or Finish until the work is
 * over. Callbacks, tips and notices such as an expired login land in rig.Events as they happen, so
 * the expected strings pin their order too. Addresses, network state and time limits are static
 * settings, changed after the rig is built and before the call starts.
 */
using System.Net;
using System.Net.Sockets;
using static Lumora.Harness.UnrulyServer;

namespace Lumora.Core.Tests.Services;

public class BackendCallTests
{
    /// <summary>
    /// Events are joined with '|': here the tip comes before the fail callback, while for an
    /// unreadable reply fail comes first.
    /// </summary>
    private const string Broken = "tip Info:请求\nMeg:请求执行过程中出现意外错误|fail";
    private const string Unreadable = "fail|tip " + Replies.UnreadableTip;
    private const string Ok = """{"code":200}""";

    /// <summary>
    /// The code in the body decides, not its success flag or a missing result: 200 succeeds even
    /// beside "success":false. A missing or null code fails, with the message as the tip if there
    /// is one. A 401 counts as an expired login whether it is the body's code or the HTTP status,
    /// and then neither callback runs.
    /// </summary>
    [Theory]
    [InlineData(200, """{"success":false,"code":200,"timestamp":1709647629000}""", Fault.None, "success")]
    [InlineData(200, """{"message":null,"code":200,"result":null,"timestamp":null}""", Fault.None, "success")]
    [InlineData(500, """{"code":500,"message":"坏了"}""", Fault.None, "fail|tip 坏了")]
    [InlineData(200, """{"message":"没有代码"}""", Fault.None, "fail|tip 没有代码")]
    [InlineData(200, """{"code":null,"message":null}""", Fault.None, "fail|tip " + Replies.NoReasonTip)]
    [InlineData(200, """{"code":401,"message":"过期"}""", Fault.None, "login expired")]
    [InlineData(401, Ok, Fault.None, "login expired")]
    [InlineData(500, "<html>", Fault.None, Unreadable)]
    [InlineData(200, "null", Fault.None, Unreadable)]
    [InlineData(200, "", Fault.None, Unreadable)]
    [InlineData(200, Ok, Fault.CutShort, Broken)]
    [InlineData(200, Ok, Fault.HangsUp, Broken)]
    [InlineData(200, Ok, Fault.NeverAnswers, "tip Info:请求\nMeg:请求未在指定时间内完成|fail")]
    internal void Every_reply_ends_in_its_callback_or_panel_and_is_posted_once(
        int status,
        string body,
        Fault fault,
        string expected
    )
    {
        using var rig = new ServiceRig();
        rig.Server.Otherwise = new(body, status, fault);
        // Without a shorter limit this case would sit out the client's full timeout.
        if (fault == Fault.NeverAnswers)
            HttpTransport.Current.TimeoutScale = 0.15;

        BackendClient.PostJson(new("请求", "/save", null, rig.Note("success"), rig.Note("fail")));
        // Checked before any frame has run: the spinner has to be up as soon as PostJson returns.
        Assert.True(rig.Spinner);
        rig.Settle();

        Assert.Equal(expected, string.Join('|', rig.Events));
        Assert.False(rig.Spinner);
        // Even a broken or timed-out reply leads to one request, because a POST that reached the
        // server may already have taken effect there.
        Assert.Single(rig.Server.Requests);
    }

    /// <summary>
    /// For Down the simulated network state makes no difference. An https host without a network
    /// gives the notice alone and runs neither callback, while the plain http address is reported
    /// as a cancelled request and does run fail.
    /// </summary>
    [Theory]
    [InlineData(Down, true, Broken)]
    [InlineData(Down, false, Broken)]
    [InlineData("https://api.invalid", false, "no network")]
    [InlineData("http://api.invalid", true, "tip Info:请求\nMeg:客户端已取消该请求|fail")]
    public void A_server_out_of_reach_is_reported(string address, bool connected, string expected)
    {
        using var rig = new ServiceRig();
        (HttpsConfig.FormalUrl, Network.Simulated) = (address, connected);

        BackendClient.PostJson(new("请求", "/save", null, rig.Note("success"), rig.Note("fail")));
        rig.Settle();

        Assert.Equal(expected, string.Join('|', rig.Events));
        Assert.False(rig.Spinner);
    }

    /// <summary>
    /// Unlike BackendClient, this client looks at the HTTP status before the body, so 500 with a
    /// body of code 200 fails, and 401 gives fail and a tip as well as the expired login. With
    /// IsPopup false the 500 brings no tip, yet a message inside a readable reply is still shown.
    /// Rows without a fault use the default, Fault.None.
    /// </summary>
    [Theory]
    [InlineData(200, Ok, true, "success")]
    [InlineData(200, """{"code":401}""", true, "login expired")]
    [InlineData(200, """{"code":500,"message":"坏了"}""", false, "fail|tip 坏了")]
    [InlineData(401, Ok, true, "fail|tip Code:401,Info:请求网络协议错误,刷新网络连接|login expired")]
    [InlineData(500, Ok, false, "fail")]
    [InlineData(200, "<html>", true, "fail|tip Code:200,Info:请求访问成功地址:URL")]
    [InlineData(200, Ok, true, "fail|tip Code:0,Info:请求网络连接无法请求,检测没有移动网络", Fault.CutShort)]
    [InlineData(200, Ok, true, "fail|tip Code:0,Info:请求网络无法访问,服务器响应慢", Fault.NeverAnswers)]
    internal void The_awaitable_client_treats_an_error_status_as_a_failed_transfer(
        int status,
        string body,
        bool spinner,
        string expected,
        Fault fault = Fault.None
    )
    {
        using var rig = new ServiceRig();
        rig.Server.Otherwise = new(body, status, fault);
        // 1.8 s of the minute: long enough for the body to go out on a busy machine, since a deadline that passes
        // before then is a connection that timed out, told by another text.
        if (fault == Fault.NeverAnswers)
            HttpTransport.Current.TimeoutScale = 0.03;

        rig.Finish(
            AwaitableClient.PostJson(
                new("请求", rig.Server.Url, rig.Note("success"), rig.Note("fail")) { IsPopup = spinner }
            )
        );

        // The server's address is known only at run time and attribute arguments must be
        // constants, so the row holds the placeholder URL.
        Assert.Equal(expected.Replace("URL", rig.Server.Url), string.Join('|', rig.Events));
        Assert.False(rig.Spinner);
    }

    [Fact]
    public void A_failed_get_is_tried_three_times_and_a_background_download_twice()
    {
        using var rig = new ServiceRig();
        // The body is a valid picture, so it is the status 500 alone that makes the attempts fail.
        rig.Server.Otherwise = new(ServiceRig.Png(3), 500);
        // The leading slash is cut off because Path.Combine drops the folder when its second part
        // is rooted.
        HttpFromConfig Request(string path) => new("图", rig.Server.Url + path, Path.Combine(rig.Folder, path[1..]));

        BackendClient.GetTexture(Request("/shown.png"));
        BackendClient.DownloadToCache(Request("/kept.png"));
        rig.Settle();

        // Both calls overlap, so requests are counted by path rather than in total.
        Assert.Equal((3, 2), (rig.Server.CountOf("/shown.png"), rig.Server.CountOf("/kept.png")));
    }

    [Fact]
    public void The_awaitable_clients_state_text_names_a_refused_address_and_a_damaged_file()
    {
        using var rig = new ServiceRig();
        // The status is 200 and the transfer succeeds; the failure comes from decoding the bytes.
        rig.Server.Otherwise = new("not a picture"u8.ToArray());
        var refused = new HttpFromConfig("请求", "http://api.invalid/save", rig.Note("success"), rig.Note("fail"))
        {
            IsPopup = true,
        };
        // With no callbacks set, the outcome of this request is read from its Log.
        var damaged = new HttpFromConfig { Name = "图", Url = rig.Server.Url + "/cover.png" };

        rig.Finish(AwaitableClient.PostJson(refused));
        rig.Finish(AwaitableClient.GetTexture(damaged));

        // These events all come from the refused POST; the damaged picture adds none.
        Assert.Equal("fail|tip Code:0,Info:请求无网络状态", string.Join('|', rig.Events));
        // Read from its cache file, the picture has no status of its own.
        Assert.EndsWith(",Info:图网络接收数据丢失,截图联系服务老师", damaged.Log);
    }

    [Fact]
    public void A_post_that_never_got_a_connection_is_tried_three_times()
    {
        using var rig = new ServiceRig();
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var door = new TcpListener(IPAddress.Loopback, 0);
        door.Start();
        var knocks = 0;
        // Hanging up during the handshake leaves the request unsent.
        _ = Task.Run(async () =>
        {
            // Accepts until the listener is disposed at the end of the test, when the pending
            // accept throws and ends this unawaited task.
            while (true)
            {
                // Disposed at the end of each round, which is what hangs up on the caller.
                using var caller = await door.AcceptTcpClientAsync();
                // Runs on a pool thread while the test thread owns the variable, hence the
                // interlocked increment.
                Interlocked.Increment(ref knocks);
            }
        });
        HttpsConfig.FormalUrl = $"https://{door.LocalEndpoint}";

        BackendClient.PostJson(new("请求", "/save", null, rig.Note("success"), rig.Note("fail")));
        rig.Settle();

        // Three connections, but one tip and one fail: the retries stay hidden from the caller.
        Assert.Equal((Broken, 3), (string.Join('|', rig.Events), knocks));
    }

    [Fact]
    public void Records_travel_both_ways_and_secrets_stay_out_of_the_log()
    {
        using var rig = new ServiceRig();
        // The password contains an escaped quote. Masking that stopped at the first quote
        // character would leave ss1 in the log, which is why the pattern below looks for that
        // tail.
        rig.Server.Replies["/login"] = new(
            """{"code":200,"result":{"token":"t0ken","code":"135790","password":"pa\"ss1"}}"""
        );
        // Here the token sits inside an ordinary message, so hiding fields by name would not be
        // enough to keep it out of the log.
        rig.Server.Replies["/list/user"] = new("""{"code":500,"message":"unknown t0ken"}""");

        Backend.Post(
            "登录",
            "/login",
            new { phone = "一三八" },
            (Login login) => UserSession.Current.Token = login.Token
        );
        // The login callback has to store the token before the second call is made, since that
        // call must carry it.
        rig.Settle();
        UserSession.Current.IsLoggedIn = true;
        Backend.Post("列表", HttpsConfig.WithLoginSuffix("/list"), null);
        rig.Settle();

        var (login, list) = (rig.Server.Requests.First(), rig.Server.Requests.Last());
        Assert.Equal(
            ("""{"phone":"一三八"}""", "application/json; charset=utf-8"),
            (login.Body, login.Headers["Content-Type"])
        );
        // No token was stored yet when the login was sent.
        Assert.DoesNotContain("X-Authorization-Token", login.Headers);
        Assert.Equal(("/list/user", "t0ken"), (list.Path, list.Headers["X-Authorization-Token"]));
        // The second call passes null as its data, so it declares no content type.
        Assert.DoesNotContain("Content-Type", list.Headers);
        // Logging still works and keeps the outer numeric code, although the code inside the
        // result is masked.
        Assert.Contains(rig.Logged, entry => entry.Message.Contains("\"code\":200"));
        Assert.All(rig.Logged, entry => Assert.DoesNotMatch("t0ken|135790|ss1", entry.Message));
    }

    /// <summary>
    /// Code 200 is not enough: the result is an array where Login needs an object, so the success
    /// callback is skipped and the reply counts as unreadable.
    /// </summary>
    [Fact]
    public void A_result_of_the_wrong_shape_is_a_failure()
    {
        using var rig = new ServiceRig();
        rig.Server.Otherwise = new("""{"code":200,"result":[1]}""");

        Backend.Post("登录", "/login", null, (Login _) => rig.Events.Add("success"), () => rig.Events.Add("fail"));
        rig.Settle();

        Assert.Equal(Unreadable, string.Join('|', rig.Events));
    }

    [Fact]
    public void Only_callbacks_that_outlive_their_scene_run_after_it()
    {
        using var rig = new ServiceRig();
        rig.Server.Otherwise = new(Ok);
        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");

        // Both calls are made while the load of Next is pending, so the scene they start in is
        // gone when the replies are handled.
        rig.App.Step(draw: () =>
        {
            Backend.Post("列表", "/list", null, () => rig.Events.Add("screen"));
            Backend.Post("记录", "/save", null, () => rig.Events.Add("shell"), outlivesScene: true);
        });
        rig.Settle();

        Assert.Equal(["shell"], rig.Events);
        // Both requests were still sent; leaving the scene drops the callback, not the call.
        Assert.Equal(2, rig.Server.Requests.Count);
    }

    [Fact]
    public void Queries_and_forms_escape_their_values()
    {
        using var rig = new ServiceRig();
        rig.Server.Replies["/find"] = new("found");
        var fields = new Dictionary<string, string> { ["q"] = "a b&c", ["n"] = "眼" };
        var search = new HttpFromConfig { Url = rig.Server.Url + "/find" };

        rig.Finish(AwaitableClient.GetWithParams(search, fields));
        // Nothing is scripted for /form, so the server answers 404. PostForm reports that by
        // throwing through Finish, and the request is still recorded for the check of its body.
        var refusal = Assert.Throws<HttpRequestException>(() =>
            rig.Finish(AwaitableClient.PostForm(new() { Url = rig.Server.Url + "/form" }, fields))
        );

        Assert.Equal("found", search.TextContent);
        // A space becomes +, & becomes %26, and 眼 becomes its three UTF-8 bytes; the form body
        // below uses the same encoding.
        Assert.Equal("/find?q=a+b%26c&n=%E7%9C%BC", rig.Server.Requests.First().Target);
        Assert.Equal("q=a+b%26c&n=%E7%9C%BC", rig.Server.Requests.Last().Body);
        Assert.StartsWith("POST请求失败: HTTP 404", refusal.Message);
    }

    /// <summary>
    /// Declares one field of the result; the code and password sent beside it are ignored when it
    /// is read.
    /// </summary>
    private sealed record Login
    {
        public string Token { get; set; } = "";
    }
}
