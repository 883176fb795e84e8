/*
 * Starts a server on this computer for nearly every test and checks what lies around the handlers:
 * who may call it, how bad requests are answered, and what survives a restart. TestServer holds
 * the running server, a client for it, the last login code and the errors it reported, so a test
 * can compare these before and after its requests. Restart swaps the server for one with other
 * options over the same data. The nested Notes group adds a table and a route of its own, with
 * which the transaction and schema tests provoke failures that the real endpoints would not give
 * on demand.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumora.Server.Tests;

public class HostingTests
{
    /// <summary>
    /// No constraint limits the rows, so only the handler of Notes, by undoing its own insert,
    /// keeps the table at one note.
    /// </summary>
    private const string CreateNotes = "CREATE TABLE notes (text TEXT)";

    /// <summary>Past the stranger's time by more than two sweeps of the gate.</summary>
    private static readonly TimeSpan LateBy = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The text "same length" is a marker, not a secret: attribute arguments must be constants, and
    /// the length of the real secret is known only once the server runs. A null sends no header at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", null)]
    [InlineData("127.0.0.9", null)]
    [InlineData("127.0.0.1", "wrong")]
    [InlineData("127.0.0.2", "same length")]
    public async Task A_program_without_the_secret_is_refused_on_every_path_from_any_address(string from, string? sent)
    {
        using var test = new TestServer();
        var token = await test.LogIn();
        // Taken after the login, which may itself hash and does set a code. If both are unchanged
        // at the end, no refused request got as far as hashing a password or issuing a code.
        var (hashes, code) = (test.Server.Hashing.Hashes, test.LastCode);
        var secret = sent == "same length" ? new string('0', test.Server.Secret.Length) : sent;
        using var stranger = new HttpClient(SecretSender.Loopback(from));
        // The unknown path belongs here because it must answer 403 like the rest: a 404 would tell
        // a stranger which paths exist.
        string[] paths = [.. test.Server.Routes.Paths, "/nowhere", ServerAddresses.LogPath];

        foreach (var path in paths)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, test.Server.Addresses.Api + path)
            {
                Content = new StringContent(
                    $$"""{"phone":"{{TestServer.Phone}}","type":"1","password":"guess-123","clickLogInfo":"[]"}""",
                    Encoding.UTF8,
                    "application/json"
                ),
            };
            // The token is valid and the body has the fields of several endpoints, so the secret
            // is the one thing that can be at fault.
            request.Headers.Add(ApiPaths.TokenHeader, token);
            if (secret is not null)
                request.Headers.Add(BundledServer.SecretHeader, secret);
            using var reply = await stranger.SendAsync(request);

            // The path stands on both sides only so that a failing comparison names it.
            Assert.Equal((path, HttpStatusCode.Forbidden), (path, reply.StatusCode));
            Assert.Equal((path, ""), (path, await reply.Content.ReadAsStringAsync()));
        }
        using var logged = await stranger.GetAsync(test.Server.Addresses.LogStore + "Message=forged");
        Assert.Equal(HttpStatusCode.Forbidden, logged.StatusCode);
        Assert.Equal((hashes, code), (test.Server.Hashing.Hashes, test.LastCode));
        Assert.Empty(test.Server.Database.Run(LogStore.Messages));
        // Content is open without the secret. This also shows that the stranger's client can reach
        // the server, so the refusals above were not failures to connect.
        Assert.True((await stranger.GetAsync(test.Server.Addresses.Content + Avatars.Paths[0])).IsSuccessStatusCode);
        Assert.True((await test.Post(ApiPaths.UserHome, token: token)).Success);
    }

    /// <summary>
    /// The number is the code inside the envelope, not the HTTP status. Bodies that cannot be read
    /// or lack a field give 400; a module, course or path that does not exist gives 404.
    /// </summary>
    [Theory]
    [InlineData(ApiPaths.SendCode, "not json", 400)]
    [InlineData(ApiPaths.SendCode, "", 400)]
    [InlineData(ApiPaths.SendCode, """{"phone":null,"type":"1"}""", 400)]
    [InlineData(ApiPaths.PasswordLogin, """{"phone":"' OR 1=1 --"}""", 400)]
    [InlineData(ApiPaths.Module + ApiPaths.GuestSuffix, """{"functionType":"5"}""", 404)]
    [InlineData(ApiPaths.Course + ApiPaths.GuestSuffix, "{}", 404)]
    [InlineData("/nowhere", "{}", 404)]
    public async Task A_bad_request_gets_an_envelope_with_a_message(string path, string body, int code)
    {
        using var test = new TestServer();
        var reply = await test.Post(path, body);

        Assert.Equal((false, code), (reply.Success, reply.Code));
        Assert.NotEmpty(reply.Message);
        // Bad input is refused without being reported as an error of the server; the crash in the
        // transaction test, by contrast, is reported.
        Assert.Empty(test.Errors);
    }

    [Theory]
    [InlineData("Host", "rebound.example")]
    [InlineData("Origin", "https://elsewhere.example")]
    [InlineData("Origin", "null")]
    [InlineData("Sec-Fetch-Site", "cross-site")]
    public async Task Another_sites_page_reaches_neither_the_accounts_nor_the_log_store(string header, string value)
    {
        using var test = new TestServer();
        // As a default header it goes with all requests of this client, whichever path they take.
        test.Http.DefaultRequestHeaders.Add(header, value);

        await test.PostRaw(ApiPaths.SendCode, new { phone = TestServer.Phone, type = LoginConfig.CodeForLogin });
        using var logged = await test.Http.GetAsync(test.Server.Addresses.LogStore + "Message=forged");

        // Judged by effects rather than by the reply: no code was issued, and below, no message
        // was stored.
        Assert.Equal("", test.LastCode);
        Assert.Empty(test.Server.Database.Run(LogStore.Messages));
    }

    /// <summary>
    /// A busy machine may read the app's request seconds after its connection was taken in, and the app's client opens
    /// spare connections that carry a request only later. A calm port waits for it, past the time a flood's strangers
    /// are given, rather than dropping the connection as a stranger's.
    /// </summary>
    [Fact]
    public async Task A_connection_that_begins_its_request_late_is_answered_on_a_calm_port()
    {
        using var test = new TestServer();
        // Connected by hand so that the connection is open while not one byte of a request has
        // been sent; HttpClient alone would connect only when it has something to send.
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, new Uri(test.Server.Addresses.Api).Port);
        await Task.Delay(ConnectionGate.StrangerPatience + LateBy);
        // The callback hands over the socket that is already open instead of making a new one, so
        // this client is good for a single connection. The stream owns the socket, and disposing
        // the client therefore closes it.
        using var late = new HttpClient(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = (_, _) => ValueTask.FromResult<Stream>(new NetworkStream(socket, ownsSocket: true)),
            }
        );
        using var request = new HttpRequestMessage(HttpMethod.Get, test.Server.Addresses.Content + Avatars.Paths[0]);
        request.Headers.Add(BundledServer.SecretHeader, test.Server.Secret);

        using var response = await late.SendAsync(request);

        Assert.True(response.IsSuccessStatusCode);
    }

    [Fact]
    public async Task The_database_is_closed_to_other_users_of_the_computer()
    {
        // Windows has no Unix file modes, and asking for one there throws.
        if (OperatingSystem.IsWindows())
            return;
        using var test = new TestServer(options =>
            options with
            {
                DataFolder = Path.Combine(options.DataFolder, "server"),
            }
        );
        // CreateDirectory makes a missing folder with the default rights of the process and leaves
        // an existing one as it is. The mode is read only after the login, when the database has
        // been in use.
        var folder = Directory.CreateDirectory(test.Server.Options.DataFolder).FullName;

        await test.LogIn();

        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(folder)
        );
    }

    [Fact]
    public void The_content_edition_outlasts_a_restart_but_not_a_changed_course()
    {
        using var test = new TestServer();
        var first = test.Server.Content.Edition;

        test.Restart();
        Assert.Equal(first, test.Server.Content.Edition);
        // Only the cover differs, in each of the courses; that alone must give another edition.
        test.Restart(options =>
            options with
            {
                Courses = [.. options.Courses.Select(course => course with { Cover = "bear" })],
            }
        );
        Assert.NotEqual(first, test.Server.Content.Edition);
    }

    [Fact]
    public async Task A_handler_is_one_transaction()
    {
        using var test = new TestServer(options => options with { FurtherEndpoints = [new Notes(CreateNotes)] });

        // The handler inserts before it throws. Were that row kept, the next insert would not be
        // row 1, and none of the fifty posts below could succeed.
        Assert.Equal(Refusal.ServerFault, (await test.Post("/note", "\"crash\"")).Code);
        Assert.Single(test.Errors);
        // Fifty posts at once: the first to run gets row 1 and stays, the other 49 insert, see a
        // higher row number and are undone. The text is SQL on purpose; that the table can still
        // be counted shows it was stored as a value.
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 50).Select(_ => test.Post("/note", "\"'); DROP TABLE notes; --\""))
        );

        Assert.Single(replies, reply => reply.Success);
        Assert.Equal(1, test.Server.Database.Run(db => db.Value<int>($"SELECT count(*) FROM notes")));
    }

    [Fact]
    public async Task A_new_schema_step_runs_once_and_an_older_app_leaves_newer_tables_alone()
    {
        using var test = new TestServer(options => options with { FurtherEndpoints = [new Notes(CreateNotes)] });
        await test.Result<object>("/note", "\"kept\"");

        // The first pass applies the added step and turns "kept" into "kept!". The second starts
        // with the same steps; if it ran the update again, the text would be "kept!!".
        for (var run = 0; run < 2; run++)
        {
            test.Restart(options =>
                options with
                {
                    FurtherEndpoints = [new Notes(CreateNotes, "UPDATE notes SET text = text || '!'")],
                }
            );
            Assert.Equal("kept!", test.Server.Database.Run(db => db.Value<string>($"SELECT text FROM notes")));
        }
        test.Restart(options => options with { FurtherEndpoints = [new Notes(CreateNotes)] });
        // This server knows one step while the database has taken two, so the post ends in a fault
        // and the newer table is not written.
        Assert.Equal(Refusal.ServerFault, (await test.Post("/note", "\"late\"")).Code);
    }

    /// <summary>Takes one note and no more, checking only after it has written.</summary>
    private sealed class Notes(params string[] steps) : IEndpointGroup
    {
        /// <summary>
        /// Steps count by their position: a test plays a later version by adding one at the end and
        /// an older version by leaving it off.
        /// </summary>
        public Schema Schema => new("notes", steps);

        public void Map(Routes routes) =>
            routes.Anyone<string>(
                "/note",
                (call, text) =>
                {
                    var row = call.Db.Insert($"INSERT INTO notes VALUES ({text})");
                    if (text == "crash")
                        throw new InvalidOperationException();
                    // Throwing after the insert is what makes the transaction undo it. A null
                    // result is a success with nothing to return.
                    return row == 1 ? null : throw new Refusal("满了");
                }
            );
    }

    [Fact]
    public void The_descriptor_limit_that_bounds_the_connections_is_read_as_the_system_states_it()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
            return;
        // The limit is asked through a shell because ulimit is built into it. The child inherits
        // the limits of this process, so both sides speak of the same number.
        using var shell = Process.Start(
            new ProcessStartInfo("sh", ["-c", "ulimit -n"]) { RedirectStandardOutput = true }
        )!;
        // Read to the end before waiting: a child that fills its output pipe would otherwise never
        // exit.
        var stated = shell.StandardOutput.ReadToEnd().Trim();
        shell.WaitForExit();

        Assert.Equal(stated, DescriptorLimit.Current()?.ToString(CultureInfo.InvariantCulture));
    }
}
