/*
 * Tests the server's accounts through its HTTP paths: login codes, passwords, tokens, and the
 * deletion of a user. xUnit creates a new instance for each case, so each starts with its own
 * server and database, and time is passed by advancing the test's clock. Where a reply does not
 * show enough, the tests look at the hash counter, the database or its files.
 */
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

        // The two misuses come first, so the login after them also shows that neither used up the
        // code. The last try shows that a successful login does.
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

    /// <summary>
    /// These are the edges of both limits: after four wrong tries the fifth may still be right, but
    /// a fifth wrong one ends the code. It works at 299 seconds and no longer at 300.
    /// </summary>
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
    public async Task No_answer_tells_whether_a_code_is_live()
    {
        // Sent before the phone has any code, so its reply is the one that the later wrong try
        // must match.
        var wrongWithoutCode = await _test.Post(ApiPaths.CodeLogin, new { phone = Phone, code = "000000" });
        var first = await _test.RequestCode();
        var wrongWithCode = await _test.Post(ApiPaths.CodeLogin, new { phone = Phone, code = "wrong" });
        Assert.Equal(
            (false, wrongWithoutCode.Code, wrongWithoutCode.Message),
            (wrongWithCode.Success, wrongWithCode.Code, wrongWithCode.Message)
        );

        // Asking again is answered as the first time; within the pause it sends nothing, after it a new code.
        Assert.True(await AsksForCode());
        Assert.Equal(first, _test.LastCode);
        _test.Clock.Advance(LoginCodes.ResendPause);
        var second = await _test.RequestCode();
        // A new code replaces the one before it. This try counts as a wrong one against the second
        // code, which has tries left.
        Assert.False(await LogsIn(first));
        Assert.True(await LogsIn(second));
    }

    [Fact]
    public async Task Wrong_tries_however_many_and_whenever_never_keep_a_new_code_from_its_own_tries()
    {
        // Over two hours, a guesser spends every code of the phone as it comes and guesses between codes.
        var owner = 0;
        // Each round takes five minutes, so 24 rounds make the two hours.
        for (var round = 0; round < 24; round++)
        {
            await _test.RequestCode();
            // Five wrong tries spend the code, and the sixth is made while none is live. Neither
            // may count against the next code.
            for (var i = 0; i < 6; i++)
                Assert.False(await LogsIn("wrong"));
            _test.Clock.Advance(LoginCodes.ResendPause);
            var sent = await _test.RequestCode();
            // Four wrong tries leave the owner exactly one.
            for (var i = 0; i < 4; i++)
                Assert.False(await LogsIn("wrong"));
            if (await LogsIn(sent))
                owner++;
            // The round has already used up the resend pause; this adds the rest of its five
            // minutes.
            _test.Clock.Advance(TimeSpan.FromMinutes(5) - LoginCodes.ResendPause);
        }
        Assert.Equal(24, owner);
    }

    [Fact]
    public async Task A_stolen_database_gives_no_code_away()
    {
        var code = await _test.RequestCode();
        var (salt, hash) = _test.Server.Database.Run(db =>
            db.Query($"SELECT salt, hash FROM login_codes", row => (row.Get<byte[]>("salt")!, row.Get<byte[]>("hash")!))
                .Single()
        );
        // SQLite keeps recent writes in the write-ahead log until they are copied into the main
        // file, so the fresh row is looked for there.
        var stored = File.ReadAllBytes(Path.Combine(_test.Server.Options.DataFolder, "server.db-wal"));

        // An HMAC made from the stored salt alone must not match, or the database would be enough
        // to try out codes. The server's key is needed too, and it must not be in the file.
        Assert.NotEqual(HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes(code)), hash);
        Assert.False(stored.AsSpan().IndexOf(_test.Server.Options.CodeKey) >= 0);
        _test.Restart(options => options with { CodeKey = new byte[ServerOptions.CodeKeyBytes] });
        Assert.False(await LogsIn(code));
    }

    [Fact]
    public async Task Every_phone_is_answered_alike_and_hashed_for_whether_it_has_a_password_or_not()
    {
        // Sets up two of the three kinds of phone: one with a password and one with an account but
        // no password. The third number in the list has no account.
        await SetPassword();
        await _test.LogIn(OtherPhone);

        foreach (
            var (phone, password) in ((string, string)[])
                [(Phone, "guess"), (OtherPhone, "guess"), ("13800000003", "guess")]
        )
        {
            var hashes = _test.Server.Hashing.Hashes;
            var reply = await _test.Post(ApiPaths.PasswordLogin, new { phone, password });
            Assert.Equal((phone, false, "手机号或密码不正确"), (phone, reply.Success, reply.Message));
            // One hash for each try, whatever the phone, keeps the time of an answer from telling
            // the kinds apart. The phone stands in the tuple above only so that a failure names
            // it.
            Assert.Equal(hashes + 1, _test.Server.Hashing.Hashes);
        }
    }

    [Fact]
    public async Task A_phone_is_hashed_for_ten_times_in_five_minutes_and_the_others_go_on()
    {
        var phones = (string[])["13800000003", "13800000004"];
        // Twice as many tries as the allowance, of which only the first half is hashed; the rest
        // are turned down without a hash.
        for (var i = 0; i < 2 * PasswordHashing.PhoneBurst; i++)
            Assert.False(
                (await _test.Post(ApiPaths.PasswordLogin, new { phone = phones[0], password = "guess" })).Success
            );
        Assert.Equal(PasswordHashing.PhoneBurst, _test.Server.Hashing.Hashes);

        await _test.Post(ApiPaths.PasswordLogin, new { phone = phones[1], password = "guess" });
        // Waits for one share of the period, which gives back one hash: with ten in five minutes,
        // that is 30 seconds.
        _test.Clock.Advance(PasswordHashing.PhonePeriod / PasswordHashing.PhoneBurst);
        await _test.Post(ApiPaths.PasswordLogin, new { phone = phones[0], password = "guess" });
        // One of the two more is the other phone's, which has its own allowance, and one is the
        // hash that the first phone got back.
        Assert.Equal(PasswordHashing.PhoneBurst + 2, _test.Server.Hashing.Hashes);
    }

    [Fact]
    public async Task A_token_lapses_a_month_after_its_last_use_and_can_be_revoked()
    {
        // Three logins of one phone give three tokens that live side by side, so each can meet a
        // different end.
        var (used, unused, revoked) = (await _test.LogIn(), await _test.LogIn(), await _test.LogIn());
        _test.Server.Database.Run(db =>
        {
            Tokens.Revoke(db, revoked);
            return 0;
        });
        Assert.Equal(Envelope.LoginExpired, (await _test.Post(ApiPaths.UserHome, token: revoked)).Code);
        // Each use renews the token: 87 days pass in steps of 29 and it still works, while the
        // unused one has lapsed. A full 30 days without use then end it as well.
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
    public async Task Setting_a_password_ends_old_logins_and_wrong_tries_never_lock_the_right_one_out()
    {
        var old = await _test.LogIn();
        // No password has been set yet, and an empty one must not match that.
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

        // The token from before the change no longer works.
        Assert.Equal(Envelope.LoginExpired, (await _test.Post(ApiPaths.UserHome, token: old)).Code);
        // Five wrong passwords every five minutes.
        for (var round = 0; round < 4; round++)
        {
            // Five wrong tries and the right one make six hashes, within the ten that a phone
            // gets. The five minutes after them refill the allowance for the next round.
            for (var i = 0; i < 5; i++)
                Assert.False(await TryPassword("guess"));
            Assert.True(await TryPassword(Password), $"round {round}");
            _test.Clock.Advance(TimeSpan.FromMinutes(5));
        }
        // What bounds guessing is the phone's rate of hashes: past it even the right one waits for the next turn.
        for (var i = 0; i < PasswordHashing.PhoneBurst; i++)
            Assert.False(await TryPassword("guess"));
        // The allowance is spent, so the right password is turned down as well. One share of the
        // period later, a single hash is free again and it works.
        Assert.False(await TryPassword(Password));
        _test.Clock.Advance(PasswordHashing.PhonePeriod / PasswordHashing.PhoneBurst);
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
        // Fetched as raw text, so the search below covers the whole reply and not just the fields
        // that are read elsewhere.
        var reply = await _test.PostRaw(ApiPaths.SendCode, new { phone = OtherPhone, type = CodeForLogin });
        // Closing the database moves the write-ahead log into `server.db`, the file that is read
        // next.
        _test.Restart();

        var stored = Encoding.UTF8.GetString(
            File.ReadAllBytes(Path.Combine(_test.Server.Options.DataFolder, "server.db"))
        );
        // Shows that the file really holds this account's data; without it, the search for secrets
        // could pass on a file that lacks the rows.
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
        // Taken from the server's own routes, so a new endpoint is covered at once. One meant to
        // work without a login must end in the guest suffix or contain `/unlogin/`, or this test
        // fails.
        var guarded = _test.Server.Routes.Paths.Where(path =>
            !path.EndsWith(ApiPaths.GuestSuffix) && !path.Contains("/unlogin/")
        );
        foreach (var path in guarded)
            Assert.Equal((path, Envelope.LoginExpired), (path, (await _test.Post(path, "{}", "false")).Code));

        // The same must hold when no token is sent at all, tried on three of the paths.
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
        // Both users send the same requests, so what is left afterwards can be told apart by its
        // number.
        foreach (var token in (string[])[leaving, staying])
        {
            foreach (
                var path in (string[])
                    [ApiPaths.UserHome, ApiPaths.SaveTrainingRecord, ApiPaths.UserDevices, ApiPaths.ClickLog]
            )
                await _test.Result<object>(path, "{}", token);
        }
        // The log store takes the phone from the query and not from a token, so this message is
        // tied to the user by phone number.
        await _test.Http.GetAsync($"{_test.Server.Addresses.LogStore}Phone={Phone}&Message=oops");

        var tablesThatKeepRows = _test.Server.Database.Run(db =>
        {
            Users.Delete(db, Users.Find(db, Phone)!);
            // Lists the tables with a `user_id` column but no foreign key to `users` that deletes
            // along with it. A new table that forgets the cascade therefore fails here, even if
            // this test writes no row to it.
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
        // Two records were saved, one for each user; the one left shows that the deletion stopped
        // at its own user.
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

    /// <summary>
    /// Each call is a real attempt: a wrong code counts against the live one, and a right one uses
    /// it up.
    /// </summary>
    private async Task<bool> LogsIn(string code, string phone = Phone) =>
        (await _test.Post(ApiPaths.CodeLogin, new { phone, code })).Success;

    /// <summary>
    /// Each call takes one hash from the phone's allowance while there is any left, so the number
    /// of calls matters in tests that count on it.
    /// </summary>
    private async Task<bool> TryPassword(string password) =>
        (await _test.Post(ApiPaths.PasswordLogin, new { phone = Phone, password })).Success;
}
