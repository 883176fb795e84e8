using System.Text;

namespace Lumora.Server.Tests;

/// <summary>A fresh server with a few courses and a clock that tests move, spoken to over real HTTP.</summary>
public sealed class TestServer : IDisposable
{
    public const string Phone = "13800000001";
    public const string OtherPhone = "13800000002";

    public static readonly CourseListing[] Courses =
    [
        new("Fruit", "合成水果", CourseCategory.FineVision)
        {
            Cover = "watermelon",
            HowTo = "左右拖动，松手放下水果，两个一样的会合成更大的",
        },
        new("BlocksFuse", "落块消除", CourseCategory.FusedVision)
        {
            Cover = "puzzle-piece",
            Glasses = Glasses.RedBlue,
            Difficulty = 2,
        },
        new("PlaneVR", "飞行隧道", CourseCategory.Stereoscopic)
        {
            Cover = "airplane",
            IsVr = true,
            InPark = true,
        },
        new("Dial", "眼肌转盘", CourseCategory.Strabismus) { Cover = "compass", Seconds = 90 },
        new("Axis", "轴向训练", CourseCategory.Astigmatism) { Cover = "cyclone" },
        new("Adjust", "调节训练", CourseCategory.Myopia) { Cover = "telescope" },
        new("Relax", "听音乐", CourseCategory.Myopia) { Cover = "musical-notes", Module = ModuleNames.Relaxation },
    ];

    /// <summary>
    /// The content folder that the app's test suites share. Its files are kept by the build of the recipes' code, so a
    /// file found there was made by the code under test, by this run or an earlier one, and is never made twice.
    /// </summary>
    public static readonly string SharedContent = Path.GetFullPath(
        Path.Combine(AppContext.BaseDirectory, "../../../content")
    );

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lumora-server-");
    private HttpClient? _http;

    public TestServer(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        var options = new ServerOptions(_folder.FullName)
        {
            Courses = Courses,
            Clock = Clock,
            OnLoginCode = code => LastCode = code.Code,
            OnError = Errors.Enqueue,
        };
        Server = BundledServer.Start(adjust?.Invoke(options) ?? options);
    }

    public BundledServer Server { get; private set; }
    public TestClock Clock { get; } = new();

    /// <summary>Speaks as the app does, with the server's secret.</summary>
    public HttpClient Http => _http ??= new(new SecretSender(() => Server.Secret));
    public System.Collections.Concurrent.ConcurrentQueue<string> Errors { get; } = new();
    public string LastCode { get; private set; } = "";

    /// <summary>Starts again on the same data, on another port.</summary>
    public void Restart(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        Server.Dispose();
        Server = BundledServer.Start(adjust?.Invoke(Server.Options) ?? Server.Options);
    }

    /// <summary>The app's client, on a connection from another loopback address.</summary>
    public HttpClient From(string address) => new(new SecretSender(() => Server.Secret, address));

    /// <summary>The reply's text. A body that is a string is sent as it is.</summary>
    public async Task<string> PostRaw(string path, object? body = null, string? token = null, HttpClient? via = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.Addresses.Api + path);
        if (body is not null)
            request.Content = new StringContent(
                body as string ?? ApiJson.Write(body),
                Encoding.UTF8,
                "application/json"
            );
        if (token is not null)
            request.Headers.Add(ApiPaths.TokenHeader, token);
        using var response = await (via ?? Http).SendAsync(request);
        return await response.Content.ReadAsStringAsync();
    }

    public async Task<Envelope> Post(string path, object? body = null, string? token = null, HttpClient? via = null) =>
        ApiJson.Read<Envelope>(await PostRaw(path, body, token, via));

    /// <summary>The result of a request that has to succeed.</summary>
    public async Task<T> Result<T>(string path, object? body = null, string? token = null)
        where T : new()
    {
        var reply = ApiJson.Read<Envelope<T>>(await PostRaw(path, body, token));
        Assert.True(reply.Code == Envelope.Ok, $"{path}: {reply.Code} {reply.Message} {string.Join('\n', Errors)}");
        return reply.Result;
    }

    public async Task<string> RequestCode(string phone = Phone, string type = LoginConfig.CodeForLogin)
    {
        await Result<object>(ApiPaths.SendCode, new { phone, type });
        return LastCode;
    }

    /// <summary>Returns the token.</summary>
    public async Task<string> LogIn(string phone = Phone) =>
        (
            await Result<LoginConfig.LoginResult>(ApiPaths.CodeLogin, new { phone, code = await RequestCode(phone) })
        ).Token;

    public Task<byte[]> Download(string contentPath) => Http.GetByteArrayAsync(Server.Addresses.Content + contentPath);

    public void Dispose()
    {
        _http?.Dispose();
        Server.Dispose();
        _folder.Delete(recursive: true);
    }
}
