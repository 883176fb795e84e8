using System.Security.Cryptography;
using System.Text;
using static Lumora.Api.LoginConfig;
using static Lumora.Server.Tests.TestServer;

namespace Lumora.Server.Tests;

public sealed class AccountTests : IDisposable
{
    private const string Password = "小鸡-secret";
    private readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task A_code_works_once_for_its_own_phone_and_purpose()
    {
        var code = await _test.RequestCode();

        Assert.False(await LogsIn(code, OtherPhone));
        Assert.False(
            (
                await _test.Post(
                    ApiPaths.ModifyPassword,
                    new
                    {
                        phone = Phone,
                        code,
                        password = Password,
                    }
                )
            ).Success
        );
        Assert.True(await LogsIn(code));
        Assert.False(await LogsIn(code));
    }

    [Theory]
    [InlineData(4, 299, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 300, false)]
    public async Task A_code_allows_few_tries_and_little_time(int wrongTries, int seconds, bool works)
    {
        var code = await _test.RequestCode();
        for (var i = 0; i < wrongTries; i++)
            Assert.False(await LogsIn("wrong"));
        _test.Clock.Advance(TimeSpan.FromSeconds(seconds));

        Assert.Equal(works, await LogsIn(code));
    }

    [Fact]
    public async Task Asking_again_keeps_a_code_with_tries_left_and_a_new_one_still_waits()
    {
        var sent = await _test.RequestCode();
        _test.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.False(await AsksForCode());
        Assert.True(await LogsIn(sent));

        await _test.RequestCode();
        for (var i = 0; i < 5; i++)
            await LogsIn("wrong");
        Assert.False(await AsksForCode());
        _test.Clock.Advance(TimeSpan.FromSeconds(30));
        Assert.True(await LogsIn(await _test.RequestCode()));
    }

    [Fact]
    public async Task Guessing_never_spoils_a_code_sent_after_it_and_no_code_is_sent_that_could_not_be_tried()
    {
        for (var code = 0; code < 2; code++)
        {
            await _test.RequestCode();
            for (var i = 0; i < 5; i++)
                Assert.False(await LogsIn("wrong"));
            _test.Clock.Advance(TimeSpan.FromSeconds(30));
        }
        Assert.False(await AsksForCode());
        Assert.True(await LogsIn(await _test.RequestCode(OtherPhone), OtherPhone));

        // One wrong try comes back every six minutes, and a code gets no more than the phone has.
        _test.Clock.Advance(TimeSpan.FromMinutes(6));
        await _test.RequestCode();
        Assert.False(await LogsIn("wrong"));
        Assert.False(await LogsIn(_test.LastCode));
        _test.Clock.Advance(TimeSpan.FromMinutes(6));
        Assert.True(await LogsIn(await _test.RequestCode()));

        _test.Clock.Advance(TimeSpan.FromMinutes(30));
        var sent = await _test.RequestCode();
        for (var i = 0; i < 4; i++)
            Assert.False(await LogsIn("wrong"));
        Assert.True(await LogsIn(sent));
    }

    [Fact]
    public async Task A_phone_takes_ten_wrong_tries_an_hour_however_many_codes_it_is_sent()
    {
        var judged = 0;
        for (var turn = 0; turn < 2 * 120; turn++)
        {
            if (await AsksForCode())
                while (
                    (await _test.Post(ApiPaths.CodeLogin, new { phone = Phone, code = "000000" })).Message
                    == "验证码不正确"
                )
                    judged++;
            _test.Clock.Advance(TimeSpan.FromSeconds(30));
        }
        // Ten at once, and ten more in each hour.
        Assert.InRange(judged, 25, 30);
    }

    [Fact]
    public async Task A_stolen_database_gives_no_code_away()
    {
        var code = await _test.RequestCode();
        var (salt, hash) = _test.Server.Database.Run(db =>
            db.Query($"SELECT salt, hash FROM login_codes", row => (row.Get<byte[]>("salt")!, row.Get<byte[]>("hash")!))
                .Single()
        );
        var stored = File.ReadAllBytes(Path.Combine(_test.Server.Options.DataFolder, "server.db-wal"));

        Assert.NotEqual(HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes(code)), hash);
        Assert.False(stored.AsSpan().IndexOf(_test.Server.Options.CodeKey) >= 0);
        _test.Restart(options => options with { CodeKey = new byte[ServerOptions.CodeKeyBytes] });
        Assert.False(await LogsIn(code));
    }

    [Fact]
    public async Task Every_phone_is_answered_alike_and_hashed_for_whether_it_has_a_password_or_one_that_is_paused()
    {
        await SetPassword();
        await _test.LogIn(OtherPhone);
        for (var i = 0; i < 5; i++)
            Assert.False(await TryPassword("guess"));

        foreach (
            var (phone, password) in ((string, string)[])
                [(Phone, Password), (Phone, "guess"), (OtherPhone, "guess"), ("13800000003", "guess")]
        )
        {
            var hashes = _test.Server.Hashing.Hashes;
            var reply = await _test.Post(ApiPaths.PasswordLogin, new { phone, password });
            Assert.Equal((phone, false, "手机号或密码不正确"), (phone, reply.Success, reply.Message));
            Assert.Equal(hashes + 1, _test.Server.Hashing.Hashes);
        }
    }

    [Fact]
    public async Task A_phone_is_hashed_for_ten_times_in_five_minutes_and_the_others_go_on()
    {
        var phones = (string[])["13800000003", "13800000004"];
        for (var i = 0; i < 2 * PasswordHashing.PhoneBurst; i++)
            Assert.False(
                (await _test.Post(ApiPaths.PasswordLogin, new { phone = phones[0], password = "guess" })).Success
            );
        Assert.Equal(PasswordHashing.PhoneBurst, _test.Server.Hashing.Hashes);

        await _test.Post(ApiPaths.PasswordLogin, new { phone = phones[1], password = "guess" });
        _test.Clock.Advance(PasswordHashing.PhonePeriod / PasswordHashing.PhoneBurst);
        await _test.Post(ApiPaths.PasswordLogin, new { phone = phones[0], password = "guess" });
        Assert.Equal(PasswordHashing.PhoneBurst + 2, _test.Server.Hashing.Hashes);
    }

    [Fact]
    public async Task A_token_lapses_a_month_after_its_last_use_and_can_be_revoked()
    {
        var (used, unused, revoked) = (await _test.LogIn(), await _test.LogIn(), await _test.LogIn());
        _test.Server.Database.Run(db =>
        {
            Tokens.Revoke(db, revoked);
            return 0;
        });
        Assert.Equal(Envelope.LoginExpired, (await _test.Post(ApiPaths.UserHome, token: revoked)).Code);
        for (var month = 0; month < 3; month++)
        {
            _test.Clock.Advance(TimeSpan.FromDays(29));
            Assert.True((await _test.Post(ApiPaths.UserHome, token: used)).Success);
        }
        Assert.Equal(Envelope.LoginExpired, (await _test.Post(ApiPaths.UserHome, token: unused)).Code);
        _test.Clock.Advance(TimeSpan.FromDays(30));
        Assert.Equal(Envelope.LoginExpired, (await _test.Post(ApiPaths.UserHome, token: used)).Code);
    }

    [Fact]
    public async Task Setting_a_password_ends_old_logins_and_guessing_it_brings_a_pause()
    {
        var old = await _test.LogIn();
        Assert.False(await TryPassword(""));
        var code = await _test.RequestCode(type: CodeForPassword);
        // A password that is turned down does not use up the code.
        Assert.False(
            (
                await _test.Post(
                    ApiPaths.ModifyPassword,
                    new
                    {
                        phone = Phone,
                        code,
                        password = "123",
                    }
                )
            ).Success
        );
        await _test.Result<object>(
            ApiPaths.ModifyPassword,
            new
            {
                phone = Phone,
                code,
                password = Password,
            }
        );

        Assert.Equal(Envelope.LoginExpired, (await _test.Post(ApiPaths.UserHome, token: old)).Code);
        Assert.True(await TryPassword(Password));
        for (var i = 0; i < 5; i++)
            Assert.False(await TryPassword("guess"));
        Assert.False(await TryPassword(Password));
        _test.Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.True(await TryPassword(Password));
    }

    [Fact]
    public async Task No_secret_is_in_the_database_and_no_code_in_a_reply()
    {
        await _test.Result<object>(
            ApiPaths.ModifyPassword,
            new
            {
                phone = Phone,
                code = await _test.RequestCode(type: CodeForPassword),
                password = Password,
            }
        );
        var token = await _test.LogIn();
        var reply = await _test.PostRaw(ApiPaths.SendCode, new { phone = OtherPhone, type = CodeForLogin });
        _test.Restart();

        var stored = Encoding.UTF8.GetString(
            File.ReadAllBytes(Path.Combine(_test.Server.Options.DataFolder, "server.db"))
        );
        Assert.Contains(Phone, stored);
        Assert.All(
            [token, Password, _test.LastCode],
            secret => Assert.DoesNotContain(secret, stored + reply, StringComparison.Ordinal)
        );
    }

    [Fact]
    public async Task Every_endpoint_outside_the_guest_and_login_paths_turns_a_false_token_away()
    {
        await _test.LogIn();
        var guarded = _test.Server.Routes.Paths.Where(path =>
            !path.EndsWith(ApiPaths.GuestSuffix) && !path.Contains("/unlogin/")
        );
        foreach (var path in guarded)
            Assert.Equal((path, Envelope.LoginExpired), (path, (await _test.Post(path, "{}", "false")).Code));

        foreach (
            var path in (string[])
                [ApiPaths.UserHome, ApiPaths.SaveTrainingRecord, ApiPaths.Module + ApiPaths.UserSuffix]
        )
            Assert.Equal(Envelope.LoginExpired, (await _test.Post(path, "{}")).Code);
    }

    [Fact]
    public async Task Deleting_an_account_leaves_no_row_of_it_and_spares_the_others()
    {
        var (leaving, staying) = (await _test.LogIn(), await _test.LogIn(OtherPhone));
        foreach (var token in (string[])[leaving, staying])
        {
            foreach (
                var path in (string[])
                    [ApiPaths.UserHome, ApiPaths.SaveTrainingRecord, ApiPaths.UserDevices, ApiPaths.ClickLog]
            )
                await _test.Result<object>(path, "{}", token);
        }
        await _test.Http.GetAsync($"{_test.Server.Addresses.LogStore}Phone={Phone}&Message=oops");

        var tablesThatKeepRows = _test.Server.Database.Run(db =>
        {
            Users.Delete(db, Users.Find(db, Phone)!);
            return db.Query(
                $"""
                SELECT t.name FROM sqlite_master t, pragma_table_info(t.name) c WHERE c.name = 'user_id' AND NOT EXISTS
                    (SELECT 1 FROM pragma_foreign_key_list(t.name) k WHERE k."table" = 'users' AND k.on_delete = 'CASCADE')
                """,
                row => row.Text("name")
            );
        });

        Assert.Empty(tablesThatKeepRows);
        Assert.Empty(_test.Server.Database.Run(LogStore.Messages));
        Assert.Single(_test.Server.Database.Run(TrainingRecords.All));
        Assert.Equal(Envelope.LoginExpired, (await _test.Post(ApiPaths.UserHome, token: leaving)).Code);
        Assert.True((await _test.Post(ApiPaths.UserHome, token: staying)).Success);
    }

    private async Task SetPassword() =>
        await _test.Result<object>(
            ApiPaths.ModifyPassword,
            new
            {
                phone = Phone,
                code = await _test.RequestCode(type: CodeForPassword),
                password = Password,
            }
        );

    private async Task<bool> AsksForCode() =>
        (await _test.Post(ApiPaths.SendCode, new { phone = Phone, type = CodeForLogin })).Success;

    private async Task<bool> LogsIn(string code, string phone = Phone) =>
        (await _test.Post(ApiPaths.CodeLogin, new { phone, code })).Success;

    private async Task<bool> TryPassword(string password) =>
        (await _test.Post(ApiPaths.PasswordLogin, new { phone = Phone, password })).Success;
}
