namespace Lumora.Server.Tests;

public class HostingTests
{
    private const string CreateNotes = "CREATE TABLE notes (text TEXT)";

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

        Assert.Equal((false, code), (reply.success, reply.code));
        Assert.NotEmpty(reply.message);
        Assert.Empty(test.Errors);
    }

    [Fact]
    public async Task A_handler_is_one_transaction()
    {
        using var test = new TestServer(options => options with { FurtherEndpoints = [new Notes(CreateNotes)] });

        Assert.Equal(Refusal.ServerFault, (await test.Post("/note", "\"crash\"")).code);
        Assert.Single(test.Errors);
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 50).Select(_ => test.Post("/note", "\"'); DROP TABLE notes; --\""))
        );

        Assert.Single(replies, reply => reply.success);
        Assert.Equal(1, test.Server.Database.Run(db => db.Value<int>($"SELECT count(*) FROM notes")));
    }

    [Fact]
    public async Task A_new_schema_step_runs_once_and_an_older_app_leaves_newer_tables_alone()
    {
        using var test = new TestServer(options => options with { FurtherEndpoints = [new Notes(CreateNotes)] });
        await test.Result<object>("/note", "\"kept\"");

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
        Assert.Equal(Refusal.ServerFault, (await test.Post("/note", "\"late\"")).code);
    }

    /// <summary>Takes one note and no more, checking only after it has written.</summary>
    private sealed class Notes(params string[] steps) : IEndpointGroup
    {
        public Schema Schema => new("notes", steps);

        public void Map(Routes routes) =>
            routes.Anyone<string>(
                "/note",
                (call, text) =>
                {
                    var row = call.Db.Insert($"INSERT INTO notes VALUES ({text})");
                    if (text == "crash")
                        throw new InvalidOperationException();
                    return row == 1 ? null : throw new Refusal("满了");
                }
            );
    }
}
